using KIVO.Common;
using Zelnora.Engine;

namespace KIVO.Window;

/// <summary>
/// Ready-made dialogs. <see cref="ShowDialog"/> asks a yes-or-no question over everything else,
/// reusing a closed dialog when there is one.
/// </summary>
public class Form : ViewBase
{
    public const string ConfirmPath = "View/Modals/ConfirmModal";

    // Class-wide for the run, kept with the running world.
    private sealed class Pool
    {
        public ConfirmModalWindow? Template;
        public readonly List<ConfirmModalWindow> Dialogs = new();
    }

    private static Pool Dialogs => World.Current.GetService(static _ => new Pool());

    /// <summary>Shows a question with its answers; null (and a log line) when there is no dialog template.</summary>
    public static ConfirmModalWindow? ShowDialog(string header, string yesString, Action? yesPressed, string? noString, Action? noPressed)
    {
        var pool = Dialogs;
        if (pool.Template == null || !pool.Template.IsAlive)
        {
            pool.Template = Resources.Load<GameObject>(ConfirmPath)?.GetComponent<ConfirmModalWindow>();
            if (pool.Template == null)
            {
                Log(LogLevel.Error, "Could not Find ConfirmModalWindow");
                return null;
            }
        }
        ConfirmModalWindow? dialog = null;
        foreach (var pooled in pool.Dialogs)
            if (pooled.IsAlive && pooled.ModalType == ModalType.Confirm && !pooled.IsVisible)
            {
                dialog = pooled;
                break;
            }
        if (dialog == null)
        {
            dialog = Instantiate(pool.Template, UiManager?.MainCanvas?.transform);
            pool.Dialogs.Add(dialog);
        }
        dialog.SetConfirmData(header, yesString, yesPressed, noString, noPressed);
        dialog.Show();
        dialog.transform.SetAsLastSibling();
        return dialog;
    }
}
