/*
 * Adds the fixed controls to the treasury window: a title ribbon at the top and a row of three
 * buttons at the bottom. Build creates each button at zero and then calls Pin, which sets its real
 * place at the left or right end of the row. The row carries RtlMirror, so the buttons are laid
 * out here for left-to-right reading only.
 */
using System.Numerics;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.View;
using Zelnora.View.Buttons;

namespace Zelnora.Content.Treasury;

/// <summary>The treasury window's own controls: the room's name, the way back to the map, the achievements and the edit switch.</summary>
internal static class TreasuryHud
{
    public static void Build(RectTransform window)
    {
        var ribbon = ViewKit.Rect("TitleRibbon", window, new Vector2(0.5f, 1), new Vector2(0, -8), new Vector2(520, 100));
        var image = ribbon.gameObject.AddComponent<Image>();
        image.sprite = ViewKit.Sprite(SkinPaths.Ribbon);
        image.type = Image.Type.Sliced;
        // The ribbon is decoration and lets presses through to the room behind it.
        image.raycastTarget = false;
        var title = ViewKit.Label(ribbon, "Title", "treasury-title", 34, ViewKit.Cream, new Vector2(0, 8), new Vector2(400, 56), shadow: true);
        title.resizeTextForBestFit = true;
        title.resizeTextMinSize = 22;
        title.resizeTextMaxSize = 34;

        var row = ViewKit.Rect("Buttons", window, new Vector2(0.5f, 0), new Vector2(0, 14), new Vector2(1240, 100));
        row.gameObject.AddComponent<RtlMirror>();
        var back = ViewKit.IconButton<BackToMap>(row, "Back", ButtonStyle.Secondary, SkinPaths.IconHome, Vector2.Zero, 92);
        Pin(back.rectTransform!, new Vector2(0, 0.5f), new Vector2(10, 0));
        var list = ViewKit.IconButton<ShowLeaderboard>(row, "Achievements", ButtonStyle.Secondary, SkinPaths.IconTrophy, Vector2.Zero, 92);
        // The offset makes room for the edit button: its 10 inset, its 260 width and a gap of 20
        // add up to 290. A wider edit button needs a larger offset here.
        Pin(list.rectTransform!, new Vector2(1, 0.5f), new Vector2(-290, 0));
        var edit = ViewKit.TextButton<EditModeButton>(row, "Edit", ButtonStyle.Primary, "treasury-edit", Vector2.Zero, new Vector2(260, 88));
        Pin(edit.rectTransform!, new Vector2(1, 0.5f), new Vector2(-10, 0));
        // The search includes inactive children; if no label is found, the field keeps its value.
        if (edit.GetComponentInChildren<LocalizedLabel>(true) is { } label) edit.label = label;
    }

    private static void Pin(RectTransform rt, Vector2 corner, Vector2 offset)
    {
        // Using one point for anchors and pivot makes the offset a plain distance between matching
        // edges: (10, 0) at the left puts the button's left edge 10 inside the row.
        rt.anchorMin = rt.anchorMax = corner;
        rt.pivot = corner;
        rt.anchoredPosition = offset;
    }
}
