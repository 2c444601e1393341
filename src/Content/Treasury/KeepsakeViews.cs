/*
 * Builds two free-standing views, a keepsake for the chest and a row for the achievement list.
 * Both are made without a parent and returned as root objects, to be placed by whoever asks for
 * them. The component on each root holds references to the parts that vary, so the view can be
 * filled without searching its children. The two sizes are shared with the windows that hold these
 * views: the chest takes its slot size and the list its row pitch from here.
 */
using System.Numerics;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.View.Modals;

namespace Zelnora.Content.Treasury;

/// <summary>The views of one keepsake in the chest and of one achievement in the list.</summary>
internal static class KeepsakeViews
{
    /// <summary>
    /// The keepsake is made 12 smaller than its slot, 168 by 218, which leaves a 6 wide margin on
    /// every side when it is centred.
    /// </summary>
    public static readonly Vector2 SlotSize = new(180, 230);
    public static readonly Vector2 RowSize = new(660, 92);

    /// <summary>A keepsake in the chest: its picture on a little plinth, its name, and a "new" flag.</summary>
    public static GameObject DroppingItem()
    {
        var rt = ViewKit.Centered("dropping-item", null, Vector2.Zero, SlotSize - new Vector2(12, 12));
        var button = ViewKit.DressAsButton<DroppingItem>(rt, ButtonStyle.Plain, round: false);
        button.dropping_item_image = ViewKit.Picture(rt, "Picture", SkinPaths.IconStar, new Vector2(0, 26), new Vector2(120, 120));
        button.dropping_item_title = ViewKit.PlainLabel(rt, "Title", 22, ViewKit.Ink, new Vector2(0, -70), new Vector2(160, 56));
        button.dropping_item_title.resizeTextForBestFit = true;
        button.dropping_item_title.resizeTextMinSize = 16;
        button.dropping_item_title.resizeTextMaxSize = 22;
        // Anchor and pivot both end up in the top right corner, so the offset of -6 is the
        // distance from the card's edges to the flag's own edges.
        var badge = ViewKit.Rect("New", rt, new Vector2(1, 1), new Vector2(-6, -6), new Vector2(74, 36));
        badge.pivot = new Vector2(1, 1);
        var pill = badge.gameObject.AddComponent<Image>();
        pill.sprite = ViewKit.Sprite(SkinPaths.Pill);
        pill.type = Image.Type.Sliced;
        pill.color = Art.Palette.ToEngine(Art.Palette.Pomegranate);
        // The flag lies over the button and must let presses through to it.
        pill.raycastTarget = false;
        ViewKit.Label(badge, "Text", "item-new", 18, ViewKit.Cream, Vector2.Zero, new Vector2(70, 34));
        // The pill holds the text as a child, so switching this one object hides both.
        button.new_badge = badge.gameObject;
        return rt.gameObject;
    }

    /// <summary>One achievement: its badge, its title over its description, and a tick once earned.</summary>
    public static GameObject AchievementRow()
    {
        var rt = ViewKit.Rect("achievement-row", null, new Vector2(0.5f, 1), Vector2.Zero, RowSize);
        // The anchor stays at the top of the list while the pivot moves to the row's middle, so a
        // position means the row's centre: a first row flush with the top sits at -46, half of 92.
        rt.pivot = new Vector2(0.5f, 0.5f);
        var back = rt.gameObject.AddComponent<Image>();
        back.sprite = ViewKit.Sprite(SkinPaths.Pill);
        back.type = Image.Type.Sliced;
        back.color = new Color(1, 1, 1, 0.55f);
        back.raycastTarget = false;
        // The contents sit in a child of their own, so the mirroring for right-to-left languages
        // is attached to them and not to the root that the list positions.
        var row = ViewKit.Fill("Row", rt);
        row.gameObject.AddComponent<Zelnora.View.RtlMirror>();
        var view = rt.gameObject.AddComponent<AchievementItemView>();
        // The badge covers -320 to -240 and the text boxes start at -230, so moving or widening
        // one means checking the other.
        view.image = ViewKit.Picture(row, "Badge", SkinPaths.IconTrophy, new Vector2(-280, 0), new Vector2(80, 80));
        view.titleText = ViewKit.PlainLabel(row, "Title", 26, ViewKit.Ink, new Vector2(30, 18), new Vector2(520, 40), TextAnchor.MiddleLeft);
        view.descriptionText = ViewKit.PlainLabel(row, "Description", 20, ViewKit.Ink, new Vector2(30, -20), new Vector2(520, 40), TextAnchor.MiddleLeft);
        view.descriptionText.resizeTextForBestFit = true;
        view.descriptionText.resizeTextMinSize = 15;
        view.descriptionText.resizeTextMaxSize = 20;
        var tick = ViewKit.Picture(row, "Tick", SkinPaths.CheckboxTick, new Vector2(290, 0), new Vector2(44, 44));
        view.check = tick.gameObject;
        return rt.gameObject;
    }
}
