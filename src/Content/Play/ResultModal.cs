/*
 * Builds the result panel as one object tree and hands the parts that change to the
 * GameResultModal on its root. GameResult works downwards: the titled shell, the score bar with
 * star and trophy, the three figures, the row of buttons, the video button, and last the tutorial
 * marks. It shows no result itself; the modal reaches the images, labels and buttons through the
 * fields set here.
 */
using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Content.Skin;
using Zelnora.Content.Tutorials;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Buttons;
using Zelnora.View.Modals;
using KIVO.Window;

namespace Zelnora.Content.Play;

/// <summary>
/// The result panel: the score bar with the star over its middle and the trophy at its end, the
/// score, best combo and time, and the three ways on.
/// </summary>
internal static class ResultModal
{
    /// <summary>
    /// Half of this, 260, is also the trophy's x, so a new width moves the trophy along with the
    /// bar's right end.
    /// </summary>
    public const float BarWidth = 520;

    public static GameObject GameResult()
    {
        var (go, body) = InGameModals.Titled<GameResultModal>(ModalType.GameResult, "result-title", new Vector2(780, 560));
        // The ! relies on Titled having put a GameResultModal on go itself; without one, setting
        // progressImage below would throw.
        var modal = go.GetComponent<GameResultModal>()!;

        var track = ViewKit.Centered("Bar", body, new Vector2(0, 122), new Vector2(BarWidth, 40)).gameObject.AddComponent<Image>();
        track.sprite = ViewKit.Sprite(SkinPaths.BarTrack);
        track.type = Image.Type.Sliced;
        var fillRt = ViewKit.Fill("Fill", track.rectTransform);
        fillRt.offsetMin = new Vector2(4, 4);
        fillRt.offsetMax = new Vector2(-4, -4);
        // A pivot on the left edge keeps that end in place when the width or scale changes. With 4
        // px off each side, the full fill is 512 by 32.
        fillRt.pivot = new Vector2(0, 0.5f);
        var fill = fillRt.gameObject.AddComponent<Image>();
        fill.sprite = ViewKit.Sprite(SkinPaths.BarFill);
        fill.type = Image.Type.Sliced;
        modal.progressImage = fill;

        modal.starImage = ViewKit.Picture(track.rectTransform, "Star", SkinPaths.IconStarEmpty, new Vector2(0, 6), new Vector2(96, 96));
        modal.trophyImage = ViewKit.Picture(track.rectTransform, "Trophy", SkinPaths.IconTrophyEmpty, new Vector2(BarWidth / 2, 8), new Vector2(104, 104));
        // Both pictures start with the empty art, so the modal is given the filled and the empty
        // sprite of each.
        modal.filledSprite = ViewKit.Sprite(SkinPaths.IconStar);
        modal.filledTrophy = ViewKit.Sprite(SkinPaths.IconTrophy);
        modal.emptyStar = ViewKit.Sprite(SkinPaths.IconStarEmpty);
        modal.emptyTrophy = ViewKit.Sprite(SkinPaths.IconTrophyEmpty);

        // The score, the best combo and the time stand together, so the tutorial's line about all
        // three lights all three.
        var figures = ViewKit.Centered("Figures", body, new Vector2(0, -12.5f), new Vector2(600, 145));
        // The score reaches up to 42.5 + 30 = 72.5 and the time down to -51.5 - 21 = -72.5, which
        // is just the 145 height of their box.
        modal.gameResultCoin = ViewKit.PlainLabel(figures, "Score", 40, ViewKit.Ink, new Vector2(0, 42.5f), new Vector2(600, 60));
        modal.gameResultCombo = ViewKit.PlainLabel(figures, "Combo", 28, Palette.ToEngine(SkinLabels.Muted), new Vector2(0, -11.5f), new Vector2(600, 42));
        modal.gameTimeText = ViewKit.PlainLabel(figures, "Time", 28, Palette.ToEngine(SkinLabels.Muted), new Vector2(0, -51.5f), new Vector2(600, 42));

        var row = ViewKit.Centered("Buttons", body, new Vector2(0, -150), new Vector2(660, 90));
        row.gameObject.AddComponent<RtlMirror>();
        // Centres 222 apart and widths of 204 leave gaps of 18; the outer edges, at 324, stay
        // inside the row's half width of 330.
        modal.replyButton = ViewKit.TextButton<ReplayLevel>(row, "Replay", ButtonStyle.Secondary, "result-replay", new Vector2(-222, 0), new Vector2(204, 80));
        modal.homeButton = ViewKit.TextButton<GameResultOkButton>(row, "Home", ButtonStyle.Plain, "result-map", new Vector2(0, 0), new Vector2(204, 80));
        modal.nextButton = ViewKit.TextButton<LoadNextLevel>(row, "Next", ButtonStyle.Primary, "result-next", new Vector2(222, 0), new Vector2(204, 86));

        // Its parent is the body and not the row, which keeps it out of the Buttons mark.
        modal.videoButton = ViewKit.IconButton<ShowVideoButton>(body, "Video", ButtonStyle.Primary, SkinPaths.IconVideo, new Vector2(300, 28), 96);

        TutorialMarks.Mark(track.gameObject, TutorialMarks.Bar);
        TutorialMarks.Mark(figures.gameObject, TutorialMarks.Score);
        TutorialMarks.Mark(row.gameObject, TutorialMarks.Buttons);
        return go;
    }
}
