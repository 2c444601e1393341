using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes.Backdrops;

namespace Zelnora.Content.Scenes.Map;

/// <summary>
/// Each city appears on the map as a round medallion holding its own backdrop in miniature
/// (the far and middle depths, vector-scaled), ringed in gold like a tile roundel.
/// </summary>
internal static class MapVignettes
{
    public static void Paint(SKCanvas c, MapCity city)
    {
        var centre = new SKPoint(city.Centre.X, city.Centre.Y);
        var r = city.Radius;
        using (var disc = Shapes.Oval(centre.X, centre.Y, r + 14, r + 14)) Brushes.Shadow(c, disc, 2.2f, 14);
        var painter = CityBackdrops.Painter(city.City);
        c.Save();
        using (var clip = Shapes.Oval(centre.X, centre.Y, r, r)) c.ClipPath(clip, antialias: true);
        if (painter != null)
        {
            // The picture's centre of interest sits a little above its middle (the footer is empty).
            var scale = 2 * r / 560f;
            c.Translate(centre.X, centre.Y);
            c.Scale(scale);
            c.Translate(-CityBackdrops.Width / 2f, -330);
            using var recorder = new SKPictureRecorder();
            var rc = recorder.BeginRecording(SKRect.Create(0, 0, CityBackdrops.Width, CityBackdrops.Height));
            painter.Paint(rc, BackdropDepth.Far);
            painter.Paint(rc, BackdropDepth.Middle);
            using var picture = recorder.EndRecording();
            c.DrawPicture(picture);
        }
        c.Restore();
        // A warm wash so the miniatures sit on the paper, then the gold ring.
        using (var wash = Brushes.Radial(centre, r, SKColors.Transparent, SKColors.Transparent, SKColor.Parse("#8A5A2A").WithAlpha(90)))
            c.DrawCircle(centre, r, wash);
        using (var ring = Brushes.Stroke(Palette.Gold, 12)) c.DrawCircle(centre, r + 6, ring);
        using (var inner = Brushes.Stroke(Palette.Darker(Palette.Gold, 0.4f), 2.5f)) { c.DrawCircle(centre, r, inner); c.DrawCircle(centre, r + 12, inner); }
        using var bead = Brushes.Fill(Palette.Lighter(Palette.Gold, 0.4f));
        for (var i = 0; i < 24; i++)
        {
            var a = i * MathF.PI / 12;
            c.DrawCircle(centre.X + MathF.Cos(a) * (r + 6), centre.Y + MathF.Sin(a) * (r + 6), 2.5f, bead);
        }
    }
}
