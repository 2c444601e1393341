using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Platform;
using Text = Zelnora.Engine.UI.Text;

namespace KivDialogSystem.Scripts;

/// <summary>
/// "Tap to continue" in a balloon's corner: the words in the current language, always set
/// against the bobbing chevron that sits in the corner, whichever way the dialog is mirrored.
/// </summary>
public sealed class TapHint : MonoBase
{
    public const string TextKey = "global-taptocontinue";

    public Text? label;
    /// <summary>Whether the chevron is at the right end of the row (in the row's own frame).</summary>
    public bool chevronOnRight = true;

    private bool _subscribed;

    protected override void OnEnable()
    {
        if (!_subscribed)
        {
            Localization.LanguageChanged += Refresh;
            _subscribed = true;
        }
        Refresh();
    }

    protected override void OnDisable()
    {
        if (!_subscribed) return;
        Localization.LanguageChanged -= Refresh;
        _subscribed = false;
    }

    public void Refresh()
    {
        if (label == null) return;
        label.rtl = Localization.IsRightToLeft;
        if (game is { } root && root.GetNewFont(label.font) is { } font) label.font = font;
        label.text = Localization.Get(TextKey);
        Align();
    }

    // A mini dialog on the left flips its texts back by their own scale, which turns their
    // alignment round too.
    protected override void LateUpdate() => Align();

    private void Align()
    {
        if (label == null) return;
        var towardsRight = chevronOnRight ^ (label.transform.localScale.X < 0f);
        var want = towardsRight ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        if (label.alignment != want) label.alignment = want;
    }
}
