/*
 * Paints the jungle scene and describes it through a key, lamp points, prop names and placement
 * zones. The picture is split into far, middle and near passes, and within a pass the order of
 * calls is the depth order, because later shapes cover earlier ones. The passes hand nothing to
 * each other and agree only through constants and hand-matched canvas coordinates. The zones in
 * Layout rely on the same coordinates, so moving the painted log, rock or branch means moving its
 * zone as well. The scattered background comes from a SceneRandom with a fixed seed, which keeps
 * it identical between runs.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Scenes.Backdrops;

/// <summary>
/// A jungle clearing: greens in layers paling into mist, shafts of light from the upper left,
/// a great trunk with a branch, a fallen log and mossy rocks by a stream, leaves in front.
/// </summary>
internal sealed class JungleBackdrop : BackdropPainter
{
    private static readonly SKColor Mist = SKColor.Parse("#CFE3B0");
    private static readonly SKColor Moss = SKColor.Parse("#5E8A3A");
    /// <summary>
    /// Only PaintFar reads this. The trunk, log, rocks and zones use plain numbers chosen to suit
    /// 450, so changing it moves the floor and the head of the stream but leaves them behind.
    /// </summary>
    private const float GroundY = 450;

    public override string City => "jungle";

    /// <summary>
    /// The x values 300, 620 and 900 are repeated by the light shafts in PaintFar, so change both
    /// together.
    /// </summary>
    public override IReadOnlyList<Vector2> Lamps { get; } = [new(300, 240), new(620, 220), new(900, 260)];

    /// <summary>
    /// Nothing here checks these names against the paint calls; a prop added or removed in a pass
    /// has to be edited here by hand.
    /// </summary>
    public override IReadOnlyList<string> PropNames { get; } =
        ["tree trunk", "vine", "leaf", "fern", "palm", "flower", "grass", "fallen log", "rock", "stream", "moss"];

    /// <summary>
    /// Zone bottoms are matched to painted edges: the log zone ends at 396 + 70 = 466, by the log's
    /// top at 462, and the rock zone at 360 + 64 = 424, on the rock's upper edge. The extra last
    /// number is given for the Floor zones only.
    /// </summary>
    public override CityLayout Layout() => new(City,
    [
        Box("branch", ZoneKind.Shelf, 860, 170, 300, 70, 0.67f, 0.18f, 0.85f),
        Box("fallen log", ZoneKind.Table, 540, 396, 380, 70, 0.52f, 0.13f, 0.95f),
        Box("rock top", ZoneKind.Table, 1020, 360, 170, 64, 0.56f, 0.22f, 0.9f),
        Box("tree roots", ZoneKind.Floor, 60, 470, 350, 120, 0.43f, 0.09f, 1f, 0.86f),
        Box("clearing", ZoneKind.Floor, 420, 500, 470, 92, 0.46f, 0.08f, 1f, 0.86f),
        Box("stream bank", ZoneKind.Floor, 930, 510, 260, 82, 0.55f, 0.13f, 1f, 0.86f),
        Box("among the ferns", ZoneKind.Floor, 380, 300, 200, 90, 0.65f, 0.19f, 0.85f, 0.75f),
        Box("behind the front leaves", ZoneKind.Behind, 96, 240, 164, 160, 0.57f, 0.22f, 1f),
    ], ItemTint.Of("#F0FFE0", "#FFFFFF"));

    protected override void PaintFar(SKCanvas c)
    {
        // The air runs 40 past the ground line, to 490, so no gap can open at the seam; the floor
        // painted later covers the surplus.
        using (var air = Brushes.Vertical(0, GroundY + 40, SKColor.Parse("#E8F2C8"), Mist, SKColor.Parse("#9CC07A")))
            c.DrawRect(0, 0, Width, GroundY + 40, air);
        // Far trunks and canopy, pale with mist; nearer ones darker.
        var rng = new SceneRandom(41);
        // The order matters twice: paler layers must be painted first to sit behind, and the index
        // also sets trunk width, canopy height and undergrowth size.
        var layers = new[] { SKColor.Parse("#B4D296"), SKColor.Parse("#8DB872"), SKColor.Parse("#6A9A56") };
        for (var l = 0; l < layers.Length; l++)
        {
            using var trunk = Brushes.Fill(Palette.Darker(layers[l], 0.08f));
            for (var i = 0; i < 7; i++)
            {
                // Each draw advances the one generator shared by the layers, so adding a trunk or
                // reordering the loops shifts every later position in the scatter.
                var x = rng.Range(0, Width);
                var w = 14 + l * 10;
                c.DrawRect(x, 0, w, GroundY + 20, trunk);
            }
            // Canopy steps stay below 110 while radii are at least 60, so neighbours overlap
            // sideways (60 + 60 = 120). Starting at -40 covers the left edge.
            using var canopy = Brushes.Fill(layers[l]);
            for (var x = -40f; x < Width + 60; x += rng.Range(60, 110))
                c.DrawCircle(x, 40 + l * 30 + rng.Range(-20, 30), rng.Range(60, 110), canopy);
            // Undergrowth along the ground line of each layer.
            for (var x = -30f; x < Width + 30; x += rng.Range(30, 60))
                c.DrawCircle(x, GroundY - 10 + l * 8, rng.Range(30, 55) - l * 4, canopy);
        }
        // The forest floor and the stream running off to the right.
        using (var ground = Brushes.Vertical(GroundY, Height, SKColor.Parse("#7A9A48"), SKColor.Parse("#4E6A30")))
            c.DrawRect(0, GroundY, Width, Height - GroundY, ground);
        // The grain goes on before the stream and the dirt patch, so it textures the floor but not
        // them.
        Brushes.Grain(c, SKRect.Create(0, GroundY, Width, Height - GroundY), 0.04f, 40, 3);
        using (var stream = new SKPathBuilder())
        {
            // The outline runs down the left bank, out to x 1300, then back up the right bank,
            // leaving a mouth 80 wide between 860 and 940.
            stream.MoveTo(860, GroundY + 6);
            stream.CubicTo(980, GroundY + 30, 900, 560, 1100, 600);
            stream.LineTo(1300, 640);
            stream.LineTo(1300, 520);
            stream.CubicTo(1100, 500, 1040, GroundY + 20, 940, GroundY + 4);
            stream.Close();
            // Detach moves the outline out of the builder into a separate path, which therefore
            // needs its own using.
            using var s = stream.Detach();
            using var water = Brushes.Vertical(GroundY, 640, SKColor.Parse("#9ED8D0"), Palette.Turquoise);
            c.DrawPath(s, water);
            using var edge = Brushes.Stroke(SKColor.Parse("#3E5A2A"), Brushes.Line);
            c.DrawPath(s, edge);
            using var glint = Brushes.Stroke(SKColors.White.WithAlpha(150), 2);
            c.DrawLine(1000, 520, 1040, 530, glint);
            c.DrawLine(1120, 566, 1170, 574, glint);
        }
        using (var path = Shapes.Oval(620, 560, 320, 50)) using (var dirt = Brushes.Fill(SKColor.Parse("#A08A58").WithAlpha(120))) c.DrawPath(path, dirt);
        foreach (var x in new[] { 300f, 620f, 900f })
            Brushes.LightShaft(c, new SKPoint(x, -10), 70, 520, 90, SKColor.Parse("#FFF6C0"), 80);
        // This comes last so that it also covers the shafts and the stream; shapes from the other
        // passes are not touched by this call.
        Brushes.Vignette(c, Width, Height, 60);
    }

    protected override void PaintMiddle(SKCanvas c)
    {
        // The great trunk with its buttress roots.
        using (var trunk = new SKPathBuilder())
        {
            // The sides flare from 200 to 330 at the top to 110 to 420 at the roots, and the two
            // QuadTo calls arch upwards to cut gaps between the roots.
            trunk.MoveTo(200, 0);
            trunk.LineTo(330, 0);
            trunk.CubicTo(320, 200, 330, 380, 420, 500);
            trunk.LineTo(360, 490);
            trunk.QuadTo(320, 470, 300, 500);
            trunk.LineTo(230, 500);
            trunk.QuadTo(200, 470, 150, 505);
            trunk.LineTo(110, 500);
            trunk.CubicTo(190, 400, 210, 200, 200, 0);
            trunk.Close();
            using var t = trunk.Detach();
            Brushes.Solid(c, t, SKColor.Parse("#7A5A3A"), 1.4f, 0.2f);
            using var bark = Brushes.Stroke(SKColor.Parse("#4A3422").WithAlpha(150), 2);
            // Each line leans away from 265, the middle of the trunk's top, to follow the flare:
            // the one at 220 ends at 197.5 and the one at 310 ends at 332.5.
            for (var x = 220f; x < 320; x += 18) c.DrawLine(x, 20, x + (x - 265) * 0.5f, 460, bark);
        }
        // Moss and a vine on the trunk.
        Foliage.Spray(c, new SKPoint(320, 300), 0, 1.4f, 5, 40, Moss, 2, 0.4f);
        // The right-hand tree and its branch.
        using (var tree = Shapes.Polygon(new(1160, 0), new(1230, 0), new(1240, 460), new(1150, 460))) Brushes.Solid(c, tree, SKColor.Parse("#6A4A30"), 1.3f, 0.2f);
        using (var branch = new SKPathBuilder())
        {
            // The branch tapers from 32 thick at the right-hand tree to 18 at its tip. It starts
            // at 1170, inside the tree, so no gap shows at the joint.
            branch.MoveTo(1170, 230);
            branch.QuadTo(1000, 250, 840, 236);
            branch.LineTo(838, 254);
            branch.QuadTo(1000, 266, 1170, 262);
            branch.Close();
            using var b = branch.Detach();
            Brushes.Solid(c, b, SKColor.Parse("#7A5A3A"), 1.2f, 0.15f);
        }
        Foliage.Spray(c, new SKPoint(850, 240), MathF.PI * 0.9f, 1.2f, 5, 50, Foliage.Leaf, 5);
        // Vines hanging from the canopy.
        using (var vine = Brushes.Stroke(SKColor.Parse("#4E7A34"), 4))
            foreach (var (x, len) in new[] { (480f, 260f), (560f, 200f), (760f, 300f) })
            {
                using var pb = new SKPathBuilder();
                pb.MoveTo(x, 0);
                pb.QuadTo(x + 30, len * 0.5f, x, len);
                using var p = pb.Detach();
                c.DrawPath(p, vine);
                // Steps of 44 against a modulus of 88 alternate the two leaf angles: 40 gives 0.6,
                // 84 gives 2.5, and 128 leaves remainder 40 and gives 0.6 again. The offset of 10
                // roughly follows the vine's bulge, which peaks at 15.
                for (var y = 40f; y < len; y += 44) Foliage.LeafAt(c, new SKPoint(x + 10, y), y % 88 < 44 ? 0.6f : 2.5f, 30, 12, Foliage.Leaf, 0.4f);
            }
        // Ferns behind the log.
        Foliage.Spray(c, new SKPoint(470, 440), -MathF.PI / 2, 2.4f, 9, 110, SKColor.Parse("#3E7A3E"), 7);
        Foliage.Spray(c, new SKPoint(800, 450), -MathF.PI / 2, 2.2f, 8, 90, SKColor.Parse("#4A8A44"), 8);
        // The fallen log.
        using (var log = Shapes.RoundRect(540, 462, 400, 56, 26)) Brushes.Solid(c, log, SKColor.Parse("#8A6A44"), 1.3f, 0.18f);
        // The cut face shares the log's middle line, 462 + 28 = 490, and its full height of 56, so
        // it closes the end exactly.
        using (var end = Shapes.Oval(930, 490, 22, 28)) Brushes.Solid(c, end, SKColor.Parse("#C8A478"), 0, 0.1f);
        using (var rings = Brushes.Stroke(SKColor.Parse("#8A6A44"), 2)) { c.DrawOval(930, 490, 13, 17, rings); c.DrawOval(930, 490, 6, 8, rings); }
        Foliage.Spray(c, new SKPoint(600, 466), -1.2f, 1f, 3, 34, Moss, 9, 0.3f);
        Foliage.Palm(c, new SKPoint(1090, 450), new SKPoint(1040, 130), 150, SKColor.Parse("#4A8A40"), 4);
        Foliage.Spray(c, new SKPoint(700, 300), MathF.PI, 1.0f, 4, 60, SKColor.Parse("#5A9A4A"), 21, 0.5f);
        // Mossy rocks by the stream.
        using (var rock = Shapes.Polygon(new(1010, 520), new(1020, 440), new(1070, 420), new(1170, 424), new(1200, 470), new(1196, 520)))
            Brushes.Solid(c, rock, SKColor.Parse("#8A8C7A"), 1.4f, 0.2f);
        // The moss reuses the rock's top corners (1070, 420) and (1170, 424), so reshaping the
        // rock means editing both polygons.
        using (var moss = Shapes.Polygon(new(1030, 436), new(1070, 420), new(1170, 424), new(1180, 440), new(1100, 446))) using (var m = Brushes.Fill(Moss.WithAlpha(200))) c.DrawPath(moss, m);
        using (var pebble = Shapes.Oval(920, 570, 40, 18)) Brushes.Solid(c, pebble, SKColor.Parse("#9A9A88"));
        // Flowers in the undergrowth.
        foreach (var (x, y) in new[] { (420f, 470f), (880f, 440f), (150f, 520f) })
            Foliage.Rose(c, x, y, 12, SKColor.Parse("#E85A6A"));
        Foliage.Grass(c, 380, 1000, 600, 22, SKColor.Parse("#4E7A30"), 3);
    }

    protected override void PaintNear(SKCanvas c)
    {
        // Big leaves in the lower corners and a fringe of vines at the top.
        Foliage.Spray(c, new SKPoint(-20, Height + 10), -0.9f, 1.3f, 5, 210, SKColor.Parse("#2E6A36"), 11, 1.2f);
        // The angle mirrors the left corner's -0.9 about the vertical, and both sprays start
        // outside the canvas to hide where the leaves join.
        Foliage.Spray(c, new SKPoint(Width + 20, Height + 10), -MathF.PI + 0.9f, 1.3f, 5, 200, SKColor.Parse("#2A6232"), 12, 1.2f);
        Foliage.Spray(c, new SKPoint(-30, 320), -0.2f, 0.8f, 3, 140, SKColor.Parse("#336E3A"), 13, 1.2f);
        using var vine = Brushes.Stroke(SKColor.Parse("#2E5A2A"), 5);
        foreach (var (x, len) in new[] { (1120f, 150f), (1210f, 230f), (60f, 110f) })
        {
            c.DrawLine(x, 0, x + 6, len, vine);
            // The same alternation as on the middle vines, with half the modulus equal to the
            // step: 20 gives 0.5, 54 gives 2.6, 88 gives 0.5.
            for (var y = 20f; y < len; y += 34) Foliage.LeafAt(c, new SKPoint(x + 4, y), y % 68 < 34 ? 0.5f : 2.6f, 36, 15, SKColor.Parse("#2E6A36"), 0.8f);
        }
    }
}
