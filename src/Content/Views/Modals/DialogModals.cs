/*
 * Builds the templates of three yes-or-no dialogs on one pattern. ViewKit.PanelModal makes the
 * modal and its panel, a ribbon and the content follow, and Answers supplies the row that holds
 * the two buttons. The buttons are stored in the modal's yesButton and noButton fields, and no
 * click handler is attached here. Confirm is built with tapOut off, the other two with it on.
 */
using System.Numerics;
using KIVO.Common;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Content.Views.Modals;

/// <summary>The question dialogs: the confirm dialog, back to the map, and leaving the game.</summary>
internal static class DialogModals
{
    private static readonly Vector2 Size = new(660, 380);
    /// <summary>
    /// Centred at -130 and 130, two answers of this width leave 30 units between them and reach 245
    /// to each side, inside the 560-wide row.
    /// </summary>
    private static readonly Vector2 AnswerSize = new(230, 84);

    /// <summary>
    /// The question and both captions start empty, since this dialog has no wording of its own
    /// beyond the ribbon; the modal keeps references to all three texts so they can be set later.
    /// </summary>
    public static GameObject Confirm()
    {
        var (modal, panel) = ViewKit.PanelModal<ConfirmModalWindow>("ConfirmModal", ModalType.Confirm, Size, tapOut: false);
        ViewKit.Ribbon(panel, "global-sure");
        modal.titleText = ViewKit.PlainLabel(panel, "Question", 30, ViewKit.Ink, new Vector2(0, 30), new Vector2(540, 150));
        modal.titleText.text = "";
        var row = Answers(panel);
        modal.yesButton = ViewKit.TextButton<KivButton>(row, "Yes", ButtonStyle.Primary, "", new Vector2(130, 0), AnswerSize);
        modal.noButton = ViewKit.TextButton<KivButton>(row, "No", ButtonStyle.Plain, "", new Vector2(-130, 0), AnswerSize);
        // TextButton returns only the button, so its caption is looked up among the children; true
        // includes inactive ones.
        modal.yesText = modal.yesButton.GetComponentInChildren<Zelnora.Engine.UI.Text>(true);
        modal.noText = modal.noButton.GetComponentInChildren<Zelnora.Engine.UI.Text>(true);
        return modal.gameObject;
    }

    public static GameObject Back()
    {
        var (modal, panel) = ViewKit.PanelModal<BackModal>("BackModal", ModalType.BackModal, Size, tapOut: true);
        ViewKit.Ribbon(panel, "back-title", 500);
        ViewKit.Picture(panel, "Map", SkinPaths.IconHome, new Vector2(0, 30), new Vector2(120, 120));
        var row = Answers(panel);
        modal.yesButton = ViewKit.TextButton<KivButton>(row, "Yes", ButtonStyle.Primary, "global-yes", new Vector2(130, 0), AnswerSize);
        modal.noButton = ViewKit.TextButton<KivButton>(row, "No", ButtonStyle.Plain, "global-no", new Vector2(-130, 0), AnswerSize);
        return modal.gameObject;
    }

    /// <summary>
    /// The places are swapped against the other two dialogs: noButton stands at 130 and yesButton
    /// at -130. The fields follow the meaning of the answer, not its side.
    /// </summary>
    public static GameObject Exit()
    {
        var (modal, panel) = ViewKit.PanelModal<ExitModal>("ExitModal", ModalType.ExitModal, Size, tapOut: true);
        ViewKit.Ribbon(panel, "exit-title", 500);
        ViewKit.Label(panel, "Text", "exit-text", 30, ViewKit.Ink, new Vector2(0, 30), new Vector2(540, 120));
        var row = Answers(panel);
        // Staying is the call the screen makes; leaving is the red one.
        modal.noButton = ViewKit.TextButton<KivButton>(row, "Stay", ButtonStyle.Primary, "exit-no", new Vector2(130, 0), AnswerSize);
        modal.yesButton = ViewKit.TextButton<KivButton>(row, "Leave", ButtonStyle.Danger, "exit-yes", new Vector2(-130, 0), AnswerSize);
        return modal.gameObject;
    }

    /// <summary>The row of answers at the bottom of a dialog, the main answer at the end of the reading direction (right in English, left in Persian).</summary>
    private static RectTransform Answers(RectTransform panel)
    {
        // The row stands on its bottom edge 52 units above the panel's bottom. Its buttons are
        // placed for left-to-right reading only; RtlMirror handles the other direction.
        var row = ViewKit.Rect("Answers", panel, new Vector2(0.5f, 0f), new Vector2(0, 52), new Vector2(560, 90));
        row.pivot = new Vector2(0.5f, 0f);
        row.gameObject.AddComponent<RtlMirror>();
        return row;
    }
}
