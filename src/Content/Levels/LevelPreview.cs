/*
 * Renders level plans to bitmaps with Skia, and writes the whole catalogue's previews and a table
 * of figures to disk. Paint stacks the pictures from back to front on one canvas, so the order of
 * its calls decides what hides what. Layer, Item and the light pass all end in Draw, which turns
 * an engine texture into a Skia image. WriteAll plans each level, paints it with marks and hands
 * the collected plans to LevelFigures.
 */
using SkiaSharp;
using Zelnora.Content.Baking;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// Paints a level plan the way the level will show it (far, middle, the items behind and among,
/// near, the items in front), so plans can be looked at without playing; with marks, a ring
/// round every item's sure touch disc, green for quests and red for decoys.
/// </summary>
public static class LevelPreview
{
    /// <summary>
    /// The caller owns the returned bitmap and must dispose it, as WriteAll does. A layer, item or
    /// light whose picture does not load is left out, and the rest is still painted.
    /// </summary>
    public static SKBitmap Paint(LevelPlan plan, ResourceRegistry resources, bool marks = false)
    {
        var bitmap = new SKBitmap(new SKImageInfo(Scenes.CityBackdrops.Width, Scenes.CityBackdrops.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        Layer(canvas, resources, plan.FarPath, plan.Mirrored);
        Layer(canvas, resources, plan.MiddlePath, plan.Mirrored);
        // Covers are merged with the items before sorting, so that a cover piece can land between
        // two items of the same depth by its Order.
        var all = plan.Items.Concat(plan.Covers).ToList();
        foreach (var item in all.Where(i => i.Depth != ItemDepth.Front).OrderBy(i => i.Depth).ThenBy(i => i.Order))
            Item(canvas, resources, item, plan.RoomLight);
        Layer(canvas, resources, plan.NearPath, plan.Mirrored);
        foreach (var item in all.Where(i => i.Depth == ItemDepth.Front).OrderBy(i => i.Order))
            Item(canvas, resources, item, plan.RoomLight);
        // The light goes on after the near layer and the front items so that it tints them too,
        // and before the rings, which keep their full colour.
        var light = plan.RoomLight.IsLit ? resources.Load<Sprite>(Scenes.RoomLightArt.PathOf(plan.City, plan.RoomLight))?.Texture : null;
        if (light != null)
        {
            // DstIn multiplies the light picture by this alpha, so strength fades it without
            // changing its hue: 0.5 gives alpha 128, about half.
            using var gentler = SKColorFilter.CreateBlendMode(SKColors.White.WithAlpha((byte)MathF.Round(plan.RoomLight.Strength * 255)), SKBlendMode.DstIn);
            canvas.Save();
            if (plan.Mirrored) Flip(canvas);
            Draw(canvas, light, SKRect.Create(0, 0, bitmap.Width, bitmap.Height), gentler);
            canvas.Restore();
        }
        if (marks)
        {
            using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
            foreach (var item in plan.Items)
            {
                ring.Color = item.IsQuest ? new SKColor(40, 220, 90, 160) : new SKColor(230, 50, 40, 160);
                // With half the smallest centre gap as radius, two rings just touch at the allowed
                // distance and overlap when items stand closer.
                canvas.DrawCircle(item.Center.X, item.Center.Y, FairnessRules.MinCentreGap / 2, ring);
            }
        }
        canvas.Flush();
        return bitmap;
    }

    /// <summary>Writes a marked preview of every catalogue level into a folder, one PNG per level.</summary>
    public static bool WriteAll(ContentContext context, string dir)
    {
        Directory.CreateDirectory(dir);
        var planner = new LevelPlanner(new LevelArt(context.Resources));
        var ok = true;
        var plans = new List<LevelPlan>();
        foreach (var entry in LevelCatalogPlan.HiddenObjectLevels)
        {
            try
            {
                var plan = planner.Plan(entry);
                // Added before painting, so a level whose PNG cannot be written still counts in
                // the figures; one that cannot be planned does not.
                plans.Add(plan);
                using var bitmap = Paint(plan, context.Resources, marks: true);
                File.WriteAllBytes(Path.Combine(dir, "level-" + entry.Id + ".png"), SkiaImages.EncodePng(bitmap));
            }
            catch (Exception e) when (e is LevelGenerationException or IOException or UnauthorizedAccessException)
            {
                // One failed level is logged and skipped; the others are still written, and the
                // result turns false.
                Debug.LogWarning(">> no preview of " + entry.Id + ": " + e.Message);
                ok = false;
            }
        }
        try
        {
            // Written after the loop because the table compares each level with the others of its
            // city.
            File.WriteAllText(Path.Combine(dir, "figures.tsv"), LevelFigures.Table(plans));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(">> no level figures: " + e.Message);
            ok = false;
        }
        return ok;
    }

    private static void Layer(SKCanvas canvas, ResourceRegistry resources, string path, bool mirrored)
    {
        var texture = resources.Load<Sprite>(path)?.Texture;
        if (texture == null) return;
        canvas.Save();
        if (mirrored) Flip(canvas);
        Draw(canvas, texture, SKRect.Create(0, 0, texture.Width, texture.Height), null);
        canvas.Restore();
    }

    /// <summary>Turns what is drawn next end to end about the room's middle, as a flipped room's level draws its layers.</summary>
    private static void Flip(SKCanvas canvas) => canvas.Scale(-1, 1, Scenes.CityBackdrops.Width / 2f, 0);

    /// <summary>
    /// The shadow is drawn first, outside the item's rotation, so it lies under the picture and
    /// stays level. Positions are used as planned, even in a mirrored room.
    /// </summary>
    private static void Item(SKCanvas canvas, ResourceRegistry resources, PlacedItem item, RoomLight light)
    {
        var shadow = item.Shadow > 0 ? resources.Load<Sprite>(Scenes.CoverArt.ShadowPath)?.Texture : null;
        if (shadow != null)
        {
            var (at, sw, sh) = light.ShadowOf(item);
            using var faint = SKColorFilter.CreateBlendMode(SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(light.ShadowStrength, 0f, 1f) * 255)), SKBlendMode.DstIn);
            Draw(canvas, shadow, SKRect.Create(at.X - sw / 2, at.Y - sh / 2, sw, sh), faint);
        }
        var texture = resources.Load<Sprite>(item.SpritePath)?.Texture;
        if (texture == null) return;
        var w = item.Size;
        // Size is the width, and the height follows the picture's proportions: size 80 with a 200
        // by 100 texture gives 40.
        var h = item.Size * texture.Height / texture.Width;
        canvas.Save();
        canvas.Translate(item.Center.X, item.Center.Y);
        // Counter-clockwise on screen is a negative turn on Skia's y-down canvas.
        canvas.RotateDegrees(-item.Rotation);
        // Modulate multiplies channel by channel, so a white tint changes nothing and others only
        // darken. The tint's own alpha is not used.
        using var tint = SKColorFilter.CreateBlendMode(
            new SKColor((byte)MathF.Round(item.Tint.r * 255), (byte)MathF.Round(item.Tint.g * 255), (byte)MathF.Round(item.Tint.b * 255)), SKBlendMode.Modulate);
        Draw(canvas, texture, SKRect.Create(-w / 2, -h / 2, w, h), tint);
        canvas.Restore();
    }

    /// <summary>
    /// The pixels are declared as unpremultiplied, and Skia converts them for the premultiplied
    /// canvas. They are copied into a new image on each call, which is disposed here; the filter
    /// remains the caller's to dispose.
    /// </summary>
    private static void Draw(SKCanvas canvas, Texture2D texture, SKRect dst, SKColorFilter? filter)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, texture.ReadPixelsOrClear());
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.DrawImage(image, dst, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
