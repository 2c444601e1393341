/*
 * Paints the pictures for the keepsake windows and builds three of those windows: the glowing gem,
 * the detail of one item and the achievement list. Install registers the sprites under path names,
 * and the static builders ask for them by the same constants and RarityBadge, so a path changes in
 * one place. Each builder starts from PanelModals.Titled, which gives the window object and its
 * body, then adds the parts and stores references to them in the fields of the modal component.
 * The builders only lay out and connect; apart from a few starting pictures, the item's own
 * content is not filled in here.
 */
using System.Numerics;
using KIVO.Window;
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Cast.Painting;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Content.Views.Modals;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View.Modals;

namespace Zelnora.Content.Treasury;

/// <summary>The glowing gem of a first trophy, the detail of a keepsake with its rarity, and the achievement list.</summary>
public sealed class KeepsakeModals : IContentSet
{
    public const string GemGlow = "sprite/treasury/gem-glow";
    public const string GemPicture = "sprite/treasury/gem";
    /// <summary>
    /// The name is appended as it comes, so "rare" gives "sprite/treasury/rarity-rare". Install
    /// registers common, uncommon and rare; a further rarity needs an entry there before its path
    /// leads to a picture.
    /// </summary>
    public static string RarityBadge(string rarity) => "sprite/treasury/rarity-" + rarity;

    private static readonly Vector2 Wide = new(780, 560);
    private static readonly Vector2 Medium = new(640, 460);

    public void Install(ContentContext context)
    {
        context.Sprite(GemGlow, 320, 320, (c, w, _) => PaintRays(c, w));
        context.Sprite(GemPicture, 160, 160, (c, w, _) => MedalPainter.Paint(c, w, Palette.Emerald, KeepsakeData.Emoji("diamond"), ribbon: false));
        // All three pills share one size and differ in colour, and each painter keeps the colour
        // of its own loop pass. The border of 22 on the left and right leaves the round ends alone
        // when DroppingItem draws the 160 wide sprite sliced at 170, so the middle takes the extra
        // 10.
        foreach (var (name, colour) in new[] { ("common", new SKColor(0x9A, 0xA4, 0xAE)), ("uncommon", Palette.Turquoise), ("rare", Palette.Saffron) })
            context.Sprite(RarityBadge(name), 160, 48, (c, w, h) => PaintPill(c, w, h, colour), border: new System.Numerics.Vector4(22, 0, 22, 0));
    }

    private static void PaintRays(SKCanvas c, int size)
    {
        // The picture is square, so the width alone gives the centre and the reach: at 320 the
        // rays start at 160 and run out to a radius of 160.
        var mid = size / 2f;
        Brush.Glow(c, mid, mid, mid, new SKColor(0xFF, 0xE0, 0x90, 200));
        for (var i = 0; i < 12; i++)
        {
            // Twelve rays stand 30 degrees apart. Each spreads 0.12 radians to both sides of this
            // angle, about 14 degrees in all, which leaves gaps of about 16 degrees where just the
            // round glow shows.
            var a = i * MathF.Tau / 12;
            using var ray = Brush.Path(p =>
            {
                p.MoveTo(mid, mid);
                p.LineTo(mid + MathF.Cos(a - 0.12f) * mid, mid + MathF.Sin(a - 0.12f) * mid);
                p.LineTo(mid + MathF.Cos(a + 0.12f) * mid, mid + MathF.Sin(a + 0.12f) * mid);
                p.Close();
            });
            using var paint = Brush.Fill(new SKColor(0xFF, 0xF0, 0xC0, 90));
            c.DrawPath(ray, paint);
        }
    }

    private static void PaintPill(SKCanvas c, int w, int h, SKColor colour)
    {
        // The 2 pixel inset keeps the edge inside the bitmap. At a height of 48 the body is 44
        // high and the radius 22, exactly half, so the ends are full half circles.
        using var pill = Brush.Path(p => p.AddRoundRect(new SKRect(2, 2, w - 2, h - 2), h / 2f - 2, h / 2f - 2));
        Brush.Shape(c, pill, colour, 2f);
        Brush.Glow(c, w * 0.3f, h * 0.3f, h * 0.8f, SKColors.White.WithAlpha(60));
    }

    internal static GameObject GlowingGem()
    {
        // No close button is asked for: the gem itself is the control the modal receives.
        var (go, body) = PanelModals.Titled<GlowingGemModal>(ModalType.GlowingGem, "gem-title", Medium, close: false);
        var modal = go.GetComponent<GlowingGemModal>()!;
        var glow = ViewKit.Picture(body, "Glow", GemGlow, new Vector2(0, 30), new Vector2(300, 300));
        modal.glow = glow.transform;
        var gem = ViewKit.Centered("Gem", body, new Vector2(0, 30), new Vector2(170, 170));
        var image = gem.gameObject.AddComponent<Image>();
        image.sprite = ViewKit.Sprite(GemPicture);
        // The gem's image has to take raycasts, because it is the surface the button is pressed
        // on.
        image.raycastTarget = true;
        var button = gem.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        modal.button = gem.gameObject.AddComponent<GlowingGemModalButton>();
        modal.button.button = button;
        ViewKit.Label(body, "Tap", "gem-text", 26, ViewKit.Ink, new Vector2(0, -140), new Vector2(540, 44));
        return go;
    }

    internal static GameObject DroppingItem()
    {
        var (go, body) = PanelModals.Titled<DroppingItemModal>(ModalType.DroppingItem, "item-title", Medium);
        var modal = go.GetComponent<DroppingItemModal>()!;
        ViewKit.Picture(body, "Glow", GemGlow, new Vector2(0, 70), new Vector2(240, 240));
        // The star and the common badge are just starting pictures. The modal gets the image
        // fields, and further down all three badge sprites, so the rarity can be changed without
        // building the window again.
        modal.droppingItemImage = ViewKit.Picture(body, "Picture", SkinPaths.IconStar, new Vector2(0, 70), new Vector2(170, 170));
        modal.rarityImage = ViewKit.Picture(body, "Rarity", RarityBadge("common"), new Vector2(0, -40), new Vector2(170, 48), Image.Type.Sliced);
        modal.rarityText = ViewKit.PlainLabel(modal.rarityImage.rectTransform, "Text", 22, ViewKit.Cream, new Vector2(0, 2), new Vector2(160, 44), shadow: true);
        modal.titleText = ViewKit.PlainLabel(body, "Title", 34, ViewKit.Ink, new Vector2(0, -95), new Vector2(540, 50), shadow: false);
        modal.descriptionText = ViewKit.PlainLabel(body, "Description", 22, ViewKit.Ink, new Vector2(0, -145), new Vector2(560, 56));
        // A long description shrinks from 22 down to 16 to stay within its 560 by 56 box.
        modal.descriptionText.resizeTextForBestFit = true;
        modal.descriptionText.resizeTextMinSize = 16;
        modal.descriptionText.resizeTextMaxSize = 22;
        // The note lies over the same area as the picture and is not hidden here, so whoever fills
        // the window has to show one or the other. The field holds the whole object for that
        // switch.
        modal.emptyNote = ViewKit.Label(body, "Empty", "item-none-note", 24, ViewKit.Ink, new Vector2(0, 60), new Vector2(540, 100)).gameObject;
        modal.commonSprite = ViewKit.Sprite(RarityBadge("common"));
        modal.uncommonSprite = ViewKit.Sprite(RarityBadge("uncommon"));
        modal.rareSprite = ViewKit.Sprite(RarityBadge("rare"));
        return go;
    }

    internal static GameObject Achievements()
    {
        var (go, body) = PanelModals.Titled<AchievementModal>(ModalType.AchievementModal, "achievements-title", Wide);
        var view = ViewKit.Fill("List", body);
        view.offsetMin = new Vector2(0, 0);
        view.offsetMax = new Vector2(0, -10);
        var hit = view.gameObject.AddComponent<Image>();
        // Almost transparent, yet still an image that takes raycasts, so a drag that starts in a
        // gap between rows reaches the scroll.
        hit.color = new Color(0, 0, 0, 0.001f);
        hit.raycastTarget = true;
        var scroll = view.gameObject.AddComponent<Zelnora.View.DragScroll>();
        scroll.horizontal = false;
        var content = ViewKit.Rect("Content", view, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(680, 100));
        // With anchor and pivot both at the top, a taller content grows downwards and its first
        // row stays put. The height of 100 is only a starting value.
        content.pivot = new Vector2(0.5f, 1);
        // The row pitch is the row's 92 plus a gap of 6, so ten rows need 980.
        content.gameObject.AddComponent<AchievementPanel>().rowHeight = KeepsakeViews.RowSize.Y + 6;
        content.gameObject.AddComponent<Zelnora.View.ViewClip>().view = view;
        scroll.content = content;
        scroll.view = view;
        return go;
    }
}
