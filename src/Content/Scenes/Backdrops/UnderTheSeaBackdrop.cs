/*
 * Paints the sea floor from the open water down to the sand, then the wreck, rock and chest, then
 * the plants closest to the viewer. Scattered marks such as ripples, caustics and bubbles take
 * their positions from SceneRandom with fixed seeds, and each block in the far pass has its own
 * generator, so changing one leaves the others as they were. Layout and Lamps give the item
 * placing code the same scene as numbers, which have to be kept in step with the painted shapes by
 * hand.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// The sea floor: blue deepening downwards, rippled light from the surface up on the left,
/// far rocks, a broken wreck, coral and kelp on pale sand, a sunken chest and an amphora.
/// </summary>
internal sealed class UnderTheSeaBackdrop : BackdropPainter
{
    private static readonly SKColor Sand = SKColor.Parse("#D8C08A");
    /// <summary>
    /// Both the last colour of the water and the tint of the nearest sand, so the two darken
    /// towards the same blue.
    /// </summary>
    private static readonly SKColor Deep = SKColor.Parse("#123A6A");
    /// <summary>
    /// The level the sand's edge swings around, not a straight horizon. Plants and props are rooted
    /// at literal heights and do not follow it.
    /// </summary>
    private const float SandY = 440;

    public override string City => "underthesea";

    /// <summary>
    /// The first point is also the centre of the glow on the chest in PaintMiddle.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(635, 470), new(470, 200), new(1000, 220)];

    public override IReadOnlyList<string> PropNames { get; } =
        ["coral", "kelp", "jar", "rock", "wreck", "shell", "chest", "sand", "light"];

    /// <summary>
    /// Zone bottoms rest on what is painted: the wreck deck at 240 + 70 = 310 lies within the deck
    /// board, and the flat rock at 400 lies just under its top edge. The water zone counts among
    /// CityLayout.Open, which leaves out only the Behind kind.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("wreck deck", ZoneKind.Shelf, 840, 240, 300, 70, 0.43f, 0.09f, 0.8f),
        Box("flat rock", ZoneKind.Table, 110, 330, 250, 70, 0.41f, 0.06f, 0.9f),
        Box("chest lid", ZoneKind.Table, 560, 396, 150, 70, 0.43f, 0.09f, 0.9f),
        Box("open water", ZoneKind.Water, 420, 110, 360, 150, 0.54f, 0.07f, 0.8f),
        Box("sand, left", ZoneKind.Floor, 250, 480, 220, 110, 0.66f, 0.05f, 1f, 0.86f),
        Box("sand, middle", ZoneKind.Floor, 500, 510, 320, 82, 0.61f, 0.14f, 1f, 0.86f),
        Box("sand, right", ZoneKind.Floor, 850, 470, 180, 120, 0.62f, 0.13f, 1f, 0.86f),
        Box("behind the kelp, left", ZoneKind.Behind, 70, 320, 140, 150, 0.44f, 0.09f, 0.9f),
        Box("behind the coral, right", ZoneKind.Behind, 1040, 340, 190, 90, 0.34f, 0.09f, 0.9f),
    ], ItemTint.Of("#D8F2FF", "#FFFFFF"));

    protected override void PaintFar(SKCanvas c)
    {
        using (var water = Brushes.Vertical(0, Height, SKColor.Parse("#5EC4E0"), SKColor.Parse("#2A7EB8"), Palette.Lapis, Deep))
            c.DrawRect(0, 0, Width, Height, water);
        // Light from the surface: rippled shafts leaning from the upper left.
        foreach (var (x, w) in new[] { (160f, 90f), (420f, 60f), (700f, 110f), (980f, 50f) })
            Brushes.LightShaft(c, new SKPoint(x, -20), w, 620, 70, SKColor.Parse("#CFF6FF"), 70);
        using (var ripple = Brushes.Stroke(SKColors.White.WithAlpha(70), 3))
        {
            var rng = new SceneRandom(91);
            for (var i = 0; i < 40; i++)
            {
                // Each pass draws x, y and then a width from the generator, so one more call here
                // would shift the marks that follow.
                var x = rng.Range(0, Width); var y = rng.Range(0, 140);
                // Angles run clockwise from the right, so 190 to 350 is the upper half of the oval
                // less 10 degrees at each end: a shallow crest.
                c.DrawArc(SKRect.Create(x, y, rng.Range(30, 70), 14), 190, 160, false, ripple);
            }
        }
        // Far rocks, blue with depth.
        using (var far = Shapes.Polygon(new(0, SandY + 10), new(0, 300), new(120, 250), new(260, 320), new(400, 280), new(560, 350), new(760, 310), new(900, 360), new(1100, 290), new(Width, 330), new(Width, SandY + 10)))
        using (var fp = Brushes.Vertical(250, SandY, SKColor.Parse("#3A84B4"), SKColor.Parse("#2E6A9A")))
            c.DrawPath(far, fp);
        // Sand with ripples.
        using (var sand = new SKPathBuilder())
        {
            sand.MoveTo(0, SandY);
            // The edge rises to about y 426 near x 320, meets the second curve at (640, 444) and
            // sinks to about 451 near x 960.
            sand.QuadTo(320, SandY - 30, 640, SandY + 4);
            sand.QuadTo(960, SandY + 30, Width, SandY - 20);
            sand.LineTo(Width, Height);
            sand.LineTo(0, Height);
            sand.Close();
            using var s = sand.Detach();
            // Starts at y 410, above the highest point of the edge, so the gradient spans the
            // whole body of sand. Blue is mixed in at both ends, lighter at the back and deeper at
            // the front.
            using var sp = Brushes.Vertical(SandY - 30, Height, Palette.Mix(Sand, SKColor.Parse("#6AB0C8"), 0.35f), Palette.Mix(Sand, Deep, 0.25f));
            c.DrawPath(s, sp);
        }
        using (var lines = Brushes.Stroke(Palette.Darker(Sand, 0.25f).WithAlpha(90), 2))
        {
            var rng = new SceneRandom(92);
            for (var i = 0; i < 50; i++)
            {
                // Starting at 460 keeps the ripples below the lowest dip of the sand's edge, so
                // none is drawn on the water.
                var x = rng.Range(0, Width); var y = rng.Range(SandY + 20, Height);
                c.DrawArc(SKRect.Create(x, y, 60, 10), 200, 140, false, lines);
            }
        }
        // Caustics: the net of light on the sand.
        using (var caustic = Brushes.Stroke(SKColors.White.WithAlpha(55), 2.5f))
        {
            var rng = new SceneRandom(93);
            for (var i = 0; i < 60; i++)
            {
                // Stops 80 px above the bottom, leaving the nearest sand without caustics. The
                // ovals are much wider than high, which makes them lie flat on the ground.
                var x = rng.Range(0, Width); var y = rng.Range(SandY, Height - 80);
                c.DrawOval(x, y, rng.Range(16, 30), rng.Range(5, 8), caustic);
            }
        }
        Brushes.Vignette(c, Width, Height, 80);
    }

    protected override void PaintMiddle(SKCanvas c)
    {
        // A broken hull lying on the right.
        using (var hull = Shapes.Polygon(new(820, 440), new(840, 310), new(1160, 290), new(1200, 330), new(1180, 450)))
            Brushes.Solid(c, hull, SKColor.Parse("#5A5A58"), 1.3f, 0.1f);
        Ornaments.Planks(c, SKRect.Create(844, 312, 320, 130), SKColor.Parse("#6A6458"), 26, 94);
        // Covers y 306 to 318 and so hides the upper edge of the planking, which begins at 312.
        using (var deck = Shapes.Rect(830, 306, 330, 12)) Brushes.Solid(c, deck, SKColor.Parse("#7A7466"), 0.8f);
        using (var mast = Shapes.Polygon(new(1000, 306), new(1014, 306), new(960, 80), new(948, 84))) Brushes.Solid(c, mast, SKColor.Parse("#6A6050"), 1f);
        // Comes after the planks so that it reads as a hole through them.
        using (var hole = Shapes.Oval(1060, 380, 30, 24)) using (var hp = Brushes.Fill(SKColor.Parse("#1E3040"))) c.DrawPath(hole, hp);
        // A flat rock on the left.
        using (var rock = Shapes.Polygon(new(90, 470), new(100, 410), new(160, 396), new(340, 398), new(380, 430), new(370, 470)))
            Brushes.Solid(c, rock, SKColor.Parse("#6A7A8A"), 1.3f, 0.18f);
        // Coral and sea fans.
        Foliage.Coral(c, 440, 470, 120, SKColor.Parse("#F07A6A"), 3);
        Foliage.Coral(c, 780, 470, 100, SKColor.Parse("#F2A24A"), 4);
        // Rooted at y 396, the top of the flat rock, while the other two corals stand in the sand
        // at 470.
        Foliage.Coral(c, 200, 396, 70, SKColor.Parse("#E86AA0"), 5);
        // Kelp rising from the sand.
        foreach (var (x, h, seed) in new[] { (380f, 320f, 1), (500f, 260f, 2), (1220f, 380f, 3), (740f, 230f, 4) })
            Foliage.Kelp(c, x, 470, h, 18, 22, SKColor.Parse("#3E8A5A"), seed);
        // The sunken chest and an amphora on its side.
        using (var chest = Shapes.RoundRect(560, 466, 150, 70, 6)) Brushes.Solid(c, chest, SKColor.Parse("#7A4A2A"));
        using (var lid = Shapes.RoundRect(552, 448, 166, 28, 12)) Brushes.Solid(c, lid, SKColor.Parse("#8A5A34"), 0.5f);
        // The straps run from the lid's top at 448 to the chest's foot at 536, across both parts.
        // The lock plate is centred on x 635, the middle of the chest.
        using (var bands = Brushes.Fill(Palette.Gold)) { c.DrawRect(588, 448, 10, 88, bands); c.DrawRect(672, 448, 10, 88, bands); c.DrawRect(628, 478, 14, 16, bands); }
        Brushes.Glow(c, new SKPoint(635, 470), 90, Palette.Saffron, 60);
        c.Save();
        // Turns about the jar's own foot, so it tips over to the left without leaving its place,
        // 20 degrees short of lying flat. The Restore keeps the stars and bubbles upright.
        c.RotateDegrees(-70, 960, 560);
        Props.Jar(c, 960, 560, 50, 90, SKColor.Parse("#C0703A"), SKColor.Parse("#2B2118"));
        c.Restore();
        // Shells and starfish on the sand; bubbles rising.
        foreach (var (x, y, col) in new[] { (300f, 560f, Palette.Saffron), (820f, 580f, SKColor.Parse("#F07A6A")) })
            using (var star = Shapes.Star(x, y, 20, 9, 5)) Brushes.Solid(c, star, col, 0.6f, 0.15f, true, Brushes.FineLine);
        using var bubble = Brushes.Stroke(SKColors.White.WithAlpha(170), 2);
        var rng = new SceneRandom(95);
        // Six bubbles a column, 50 px apart with up to 20 px of jitter, so they keep their order:
        // the first lies at y 400 to 420, the last at 150 to 170. The columns share one generator,
        // so changing the first alters the others.
        foreach (var x in new[] { 470f, 640f, 1000f })
            for (var i = 0; i < 6; i++) c.DrawCircle(x + rng.Range(-10, 10), 420 - i * 50 - rng.Range(0, 20), rng.Range(4, 9), bubble);
    }

    /// <summary>
    /// Roots lie 10 to 30 px below the picture, so the cut ends of the stems stay out of sight.
    /// These plants are what the two Behind zones refer to.
    /// </summary>
    protected override void PaintNear(SKCanvas c)
    {
        // Kelp fronds up the left edge and coral in the lower corners.
        Foliage.Kelp(c, 20, Height + 20, 700, 30, 44, SKColor.Parse("#2E6A44"), 7);
        Foliage.Kelp(c, 70, Height + 20, 440, 24, 34, SKColor.Parse("#347A4A"), 8);
        Foliage.Coral(c, 1190, Height + 10, 260, SKColor.Parse("#D85A5A"), 9);
        Foliage.Coral(c, 160, Height + 30, 160, SKColor.Parse("#E8884A"), 10);
    }
}
