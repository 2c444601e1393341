/*
 * Flips the open room between Normal and Edit and keeps the label in step. The mode itself lives
 * in TreasuryGame, so the label is read afresh from there whenever the button is enabled, and a
 * press with no open room changes nothing.
 */
using KIVO.Common;
using Zelnora.View;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>Switches the room between looking and furnishing.</summary>
public class EditModeButton : KivButton
{
    public const string EditKey = "treasury-edit";
    public const string DoneKey = "treasury-editdone";

    /// <summary>The button's words: "decorate" in normal mode, "done" in edit mode.</summary>
    public LocalizedLabel? label;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowMode(TreasuryGame.Mode);
    }

    public override void Pressed()
    {
        base.Pressed();
        if (TreasuryGame.Current is not { } room) return;
        var mode = TreasuryGame.Mode == TreasuryMode.Edit ? TreasuryMode.Normal : TreasuryMode.Edit;
        room.SetMode(mode);
        ShowMode(mode);
    }

    /// <summary>
    /// The label names what the next press does, not the current mode: in Edit it shows DoneKey.
    /// </summary>
    private void ShowMode(TreasuryMode mode)
    {
        if (label == null) return;
        label.key = mode == TreasuryMode.Edit ? DoneKey : EditKey;
        label.Refresh();
    }
}
