using System.Numerics;
using KIVO.Window;
using Zelnora.Engine;

namespace Zelnora.View;

/// <summary>The game's ready-made views beyond the framework's dialogs: the floating score.</summary>
public class ZelForm : Form
{
    public const string PopUpScorePath = "View/PopUpScore";
    public const string MissingLine = "Could not Find PopUpScore";

    // Class-wide for the run; kept with the world so a test's fresh host starts with none.
    private sealed class Pool
    {
        public PopUpScore? Template;
        public bool Loaded;
        public readonly List<PopUpScore> Popups = new();
    }

    private static Pool Popups => World.Current.GetService(static _ => new Pool());

    /// <summary>A floating score with <paramref name="text"/> at a screen position; none (logged) without its template.</summary>
    public static PopUpScore? ShowPopUpScore(string text, float x, float y)
    {
        var pool = Popups;
        if (!pool.Loaded || pool.Template == null)
        {
            pool.Loaded = true;
            pool.Template = Resources.Load<GameObject>(PopUpScorePath)?.GetComponent<PopUpScore>();
            if (pool.Template == null)
            {
                Log(LogLevel.Warning, MissingLine);
                return null;
            }
        }
        PopUpScore? popup = null;
        foreach (var pooled in pool.Popups)
            if (Alive(pooled) && !pooled.gameObject.activeSelf)
            {
                popup = pooled;
                break;
            }
        if (popup == null)
        {
            var canvas = UiManager?.MainCanvas;
            popup = Instantiate(pool.Template, canvas?.transform);
            pool.Popups.RemoveAll(static p => !Alive(p));
            pool.Popups.Add(popup);
        }
        popup.SetData(text, new Vector3(x, y, 0f));
        // Over the windows and modals, under nothing.
        popup.transform.SetAsLastSibling();
        return popup;
    }
}
