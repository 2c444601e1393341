using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes.Backdrops;

namespace Zelnora.Content.Scenes;

/// <summary>
/// The loose pieces of a room that a level sets before some of its items, so they are hidden
/// for real (a folded cloth on a shelf, a crate on the floor, a sack, an urn, a cushion, a
/// basket), and the plain picture every level draws under its items: the soft contact shadow. None of the pieces is ever asked for. Installed with
/// the item pictures, since levels are planned against both.
/// </summary>
public static class CoverArt
{
    public const string Root = "sprite/cover/";
    public const string ShadowPath = "sprite/levels/contact-shadow";
    public const int Size = 160;

    /// <summary>The pieces by name; the names are what the props check compares with the items.</summary>
    public static readonly IReadOnlyList<string> Names = ["cloth", "crate", "sack", "urn", "cushion", "basket"];

    /// <summary>Pieces only a room's set dressing stands about, too big to set before an item.</summary>
    public static readonly IReadOnlyList<string> DressingOnly = ["barrel", "stool"];

    public static string PathOf(string name) => Root + name;

    public static void Install(ContentContext context)
    {
        foreach (var name in Names.Concat(DressingOnly))
        {
            var n = name;
            context.Sprite(PathOf(n), Size, Size, (c, w, _) => Paint(c, w, n));
        }
        context.Sprite(ShadowPath, 128, 32, (c, w, h) => PaintShadow(c, w, h));
    }

    private static void PaintShadow(SKCanvas c, int w, int h)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, h / 2f), w / 2f,
                [new SKColor(20, 12, 8, 150), new SKColor(20, 12, 8, 70), new SKColor(20, 12, 8, 0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        };
        c.Save();
        c.Scale(1, h / (float)w, 0, h / 2f);
        c.DrawCircle(w / 2f, h / 2f, w / 2f, paint);
        c.Restore();
    }

    private static void Paint(SKCanvas c, int size, string name)
    {
        var s = size / 160f;
        c.Scale(s);
        switch (name)
        {
            case "cloth":
                // A folded cloth with a striped border, lying in soft layers.
                for (var i = 0; i < 3; i++)
                {
                    var y = 118 - i * 22f;
                    using var fold = Shapes.RoundRect(18 + i * 4, y - 26, 124 - i * 8, 30, 12);
                    Brushes.Solid(c, fold, i % 2 == 0 ? Palette.Pomegranate : Palette.Lighter(Palette.Pomegranate, 0.15f), 0.8f, 0.12f);
                    using var stripe = Brushes.Stroke(Palette.Saffron, 3);
                    c.DrawLine(26 + i * 4, y - 6, 134 - i * 4, y - 6, stripe);
                }
                break;
            case "crate":
                Props.Crate(c, SKRect.Create(20, 44, 120, 100), Props.Wood);
                break;
            case "sack":
                using (var sack = Shapes.Vessel(80, 146, 116, 118, 0.5f, 0.62f))
                    Brushes.Solid(c, sack, SKColor.Parse("#B89A6A"), 0.8f, 0.15f);
                using (var tie = Brushes.Stroke(SKColor.Parse("#6B4A2A"), 5)) c.DrawLine(58, 44, 102, 44, tie);
                break;
            case "urn":
                Props.Jar(c, 80, 148, 104, 132, SKColor.Parse("#B8683A"), Palette.Turquoise, 0.42f);
                break;
            case "cushion":
                Props.Cushion(c, 80, 104, 136, 72, Palette.Lapis, Palette.Gold);
                break;
            case "basket":
                Props.Basket(c, 80, 146, 128, 76, SKColor.Parse("#B08A52"));
                break;
            case "barrel":
                Props.Barrel(c, 80, 150, 112, 136, Props.Wood);
                break;
            case "stool":
                // A three-legged milking stool: a round seat seen a little from above.
                using (var leg = Brushes.Stroke(Props.DarkWood, 9))
                {
                    c.DrawLine(48, 84, 34, 150, leg);
                    c.DrawLine(112, 84, 126, 150, leg);
                    c.DrawLine(80, 88, 80, 146, leg);
                }
                using (var rung = Brushes.Stroke(Props.DarkWood, 5)) c.DrawLine(42, 122, 118, 122, rung);
                using (var side = Shapes.RoundRect(24, 66, 112, 22, 8)) Brushes.Solid(c, side, Props.Wood, 0.8f, 0.1f);
                using (var seat = Shapes.Oval(80, 66, 56, 14)) Brushes.Solid(c, seat, Palette.Lighter(Props.Wood, 0.15f), 0.6f, 0.05f);
                break;
            default:
                throw new ArgumentException("no cover piece named " + name, nameof(name));
        }
    }
}
