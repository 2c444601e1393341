using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Platform;

/// <summary>
/// The desktop debug keys: Ctrl+T switches turbo mode, and a small label at the top left says
/// whether it is on. Turbo mode hands out coins and skips the story, so the keys answer only in
/// a developer's run (the program's --dev); a player's Ctrl+T does nothing.
/// </summary>
public class CheatManager : MonoBase
{
    private sealed class Dev
    {
        public bool On;
    }

    /// <summary>The debug keys answer in this run; set by the program at start-up.</summary>
    public static bool DevMode
    {
        get => World.Current.GetService(static _ => new Dev()).On;
        set => World.Current.GetService(static _ => new Dev()).On = value;
    }

    public const int OverlaySortingOrder = 32000;
    private static readonly Vector2 LabelSize = new(200, 100);

    public Text? label;

    private bool _shown;

    /// <summary>Makes the overlay under the root.</summary>
    public static CheatManager Create(ZelGame root)
    {
        var canvas = DefaultControls.CreateCanvas("CheatCanvas", OverlaySortingOrder);
        canvas.transform.SetParent(root.transform, false);
        canvas.GetComponent<GraphicRaycaster>()!.enabled = false;

        var go = new GameObject("Turbo", rect: true);
        go.transform.SetParent(canvas.transform, false);
        var rt = go.rectTransform!;
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0, 1);
        rt.anchoredPosition = new Vector2(8, -6);
        rt.sizeDelta = LabelSize;
        var text = go.AddComponent<Text>();
        text.font = Resources.Load<Font>(ZelGame.UiEnFont);
        text.fontSize = 18;
        text.color = new Color(1f, 1f, 1f, 0.6f);
        text.alignment = TextAnchor.UpperLeft;
        text.raycastTarget = false;

        var cheats = canvas.gameObject.AddComponent<CheatManager>();
        cheats.label = text;
        return cheats;
    }

    protected override void Update()
    {
        var root = game;
        if (root == null) return;
        var ctrl = Input.GetKey(KeyCode.LeftControl) || Input.GetKey(KeyCode.RightControl);
        if (ctrl && Input.GetKeyDown(KeyCode.T) && DevMode) root.turboMode = !root.turboMode;
        if (label != null && (!_shown || label.text != Caption(root.turboMode)))
        {
            label.text = Caption(root.turboMode);
            // The label speaks up only while turbo is on, so a player's top bar stays clear.
            label.enabled = root.turboMode;
            _shown = true;
        }
    }

    public static string Caption(bool turbo) => "Turbo: " + turbo;
}
