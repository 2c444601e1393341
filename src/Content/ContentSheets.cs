/*
 * Gathers the game's pictures into labelled cells, family by family, and hands each list to
 * ContactSheet to be written as a PNG; the item table goes out as tab-separated text. Most
 * families load their sprites through the context's resources, so these must be registered before
 * WriteAll is called. Item pictures and the Find-25 stems are instead drawn afresh by Painted and
 * Picture. Backdrops and maps pass through Composite, which flattens layers into one picture. Each
 * writer returns whether its output succeeded, and WriteAll combines the answers.
 */
using System.Text;
using SkiaSharp;
using Zelnora.Content.Baking;
using Zelnora.Content.Cast;
using Zelnora.Content.Items;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content;

/// <summary>
/// Writes every family of the game's art as labelled PNG sheets into a folder, with the item
/// table beside them, so the whole content can be reviewed without playing.
/// </summary>
public static class ContentSheets
{
    /// <summary>
    /// True only if every writer succeeded. The &amp;= operator does not short-circuit, so one
    /// failure never keeps the later sheets from being written. In the sheets gathered here, a
    /// picture that fails to load is left out without itself turning the result false.
    /// </summary>
    public static bool WriteAll(ContentContext context, string dir)
    {
        Directory.CreateDirectory(dir);
        var ok = WriteItems(dir);
        ok &= WriteItemTable(Path.Combine(dir, "items.tsv"));
        ok &= WriteFind25(dir);
        ok &= WriteKinds(context, dir);
        ok &= WriteBackdrops(context, dir);
        ok &= WriteMap(context, dir);
        ok &= SkinSheet.Write(context, Path.Combine(dir, "skin.png"));
        ok &= WriteCast(context, dir);
        ok &= WriteCinematics(context, dir);
        ok &= LevelPreview.WriteAll(context, Path.Combine(dir, "levels"));
        return ok;
    }

    /// <summary>
    /// Writes one sheet per city, and carries on with the next city when one fails.
    /// </summary>
    private static bool WriteItems(string dir)
    {
        var ok = true;
        foreach (var city in ItemCatalogue.Cities)
        {
            var cells = new List<SheetCell>();
            foreach (var item in ItemCatalogue.ForCity(city))
            {
                // A painted name wins over an SVG path; the path is looked at only when there is
                // no painted name. An item for which Picture returns null gets no cell.
                var sprite = item.PaintedName is { } painted ? Painted(painted, 128) : Picture(item.SvgPath, 128);
                if (sprite != null) cells.Add(new SheetCell(sprite, item.Id, item.Fa, item.En));
            }
            // The number in the title counts the cells made, not the city's items, so it drops
            // when a picture is missing.
            ok &= ContactSheet.Write(Path.Combine(dir, "items-" + city + ".png"), "Items of " + city + " (" + cells.Count + ")", cells, 128, 10);
        }
        return ok;
    }

    private static bool WriteFind25(string dir)
    {
        var cells = new List<SheetCell>();
        // A kind gets one cell for each stem that renders, all with the same labels.
        foreach (var kind in Find25Kinds.All)
            foreach (var stem in kind.Stems)
                if (Picture(Packages.AssetPackages.TwemojiSvg(stem), 128) is { } sprite)
                    cells.Add(new SheetCell(sprite, kind.Id, kind.Fa, kind.En));
        return ContactSheet.Write(Path.Combine(dir, "find25-kinds.png"), "Find-25 kinds", cells, 128, 10);
    }

    private static bool WriteKinds(ContentContext context, string dir)
    {
        var pairs = new List<SheetCell>();
        foreach (var kind in Kinds.PairKinds.Names)
            foreach (var path in Kinds.PairKinds.Paths(kind))
                if (context.Resources.Load<Sprite>(path) is { } s) pairs.Add(new SheetCell(s, kind));
        var find25 = new List<SheetCell>();
        foreach (var kind in Kinds.Find25Art.Names)
            foreach (var path in Kinds.Find25Art.Paths(kind))
                if (context.Resources.Load<Sprite>(path) is { } s) find25.Add(new SheetCell(s, kind));
        // The single & matters: with && a failed first sheet would keep the second from being
        // written.
        return ContactSheet.Write(Path.Combine(dir, "pair-kinds.png"), "Pair kinds (14 a kind)", pairs, 96, 14)
               & ContactSheet.Write(Path.Combine(dir, "find25-painted.png"), "Find-25 kinds, painted", find25, 96, 14);
    }

    private static bool WriteBackdrops(ContentContext context, string dir)
    {
        var cells = new List<SheetCell>();
        foreach (var city in CityBackdrops.Cities)
        {
            // The order is the drawing order: far first, near last and on top. A depth without a
            // sprite is dropped and the others are still stacked; a city with none at all gets no
            // cell.
            var layers = new[] { BackdropDepth.Far, BackdropDepth.Middle, BackdropDepth.Near }
                .Select(d => context.Resources.Load<Sprite>(CityBackdrops.SpritePath(city, d)))
                .Where(s => s != null).Select(s => s!).ToList();
            if (layers.Count == 0) continue;
            cells.Add(new SheetCell(Composite(layers, 640, 360), city));
        }
        return ContactSheet.Write(Path.Combine(dir, "backdrops.png"), "City backdrops (far + middle + near)", cells, 640, 2);
    }

    private static bool WriteMap(ContentContext context, string dir)
    {
        var cells = new List<SheetCell>();
        // The coloured and the grey map each pass through Composite as a single layer, which
        // stretches them to 2048 × 512 whatever their own size.
        foreach (var path in new[] { MapLayout.SpritePath, MapLayout.GreySpritePath })
            if (context.Resources.Load<Sprite>(path) is { } map)
                cells.Add(new SheetCell(Composite([map], 2048, 512), path));
        return ContactSheet.Write(Path.Combine(dir, "map.png"), "The paper map", cells, 2048, 1);
    }

    private static bool WriteCast(ContentContext context, string dir)
    {
        var cells = new List<SheetCell>();
        foreach (var member in CastPaths.Members)
        {
            // The label is what follows the last slash: "a/b/c" gives "c". Without a slash
            // LastIndexOf returns -1, the slice starts at 0 and the whole path is kept.
            foreach (var frame in CastPaths.AvatarFrames(member))
                if (context.Resources.Load<Sprite>(frame) is { } avatar) cells.Add(new SheetCell(avatar, member, frame[(frame.LastIndexOf('/') + 1)..]));
            if (context.Resources.Load<Sprite>(CastPaths.Portrait(member)) is { } portrait) cells.Add(new SheetCell(portrait, member, "portrait"));
        }
        foreach (var logo in new[] { SkinPaths.LogoPublisher, SkinPaths.LogoDeveloper })
            if (context.Resources.Load<Sprite>(logo) is { } sprite) cells.Add(new SheetCell(sprite, logo));
        return ContactSheet.Write(Path.Combine(dir, "cast-and-logos.png"), "The cast and the studio logos", cells, 256, 4);
    }

    private static bool WriteCinematics(ContentContext context, string dir)
    {
        var cells = new List<SheetCell>();
        // A frame lacking a caption in one language still gets its cell, with an empty label in
        // that place.
        foreach (var frame in CinematicScript.All())
            if (context.Resources.Load<Sprite>(frame.Sprite) is { } sprite)
                cells.Add(new SheetCell(sprite, frame.Key, frame.Caption("fa") ?? "", frame.Caption("en") ?? ""));
        return ContactSheet.Write(Path.Combine(dir, "cinematics.png"), "Cinematic frames with their captions", cells, 480, 2);
    }

    private static bool WriteItemTable(string path)
    {
        // The header names must stay in the same order as the fields joined below. Fields are
        // written as they are, so the columns rely on values free of tabs and line breaks.
        var sb = new StringBuilder("id\tfa\ten\ttr\tfa-desc\ten-desc\ttr-desc\n");
        foreach (var i in ItemCatalogue.All)
            sb.Append(string.Join('\t', i.Id, i.Fa, i.En, i.Tr, i.FaDesc, i.EnDesc, i.TrDesc)).Append('\n');
        try
        {
            // UTF-8 without a byte order mark, so the file starts directly with the "id" heading.
            File.WriteAllText(path, sb.ToString(), new UTF8Encoding(false));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Disk and permission errors are logged and become a false result, so the remaining
            // sheets still get written. Other exceptions pass through to the caller.
            Debug.LogError(">> could not write " + path + ": " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Paints a square picture, which is why the painter gets only the width. The bitmap is
    /// disposed on return; the sprite lives on the texture made from it.
    /// </summary>
    private static Sprite Painted(string name, int size)
    {
        using var bitmap = ContentContext.PaintBitmap(size, size, (c, w, _) => Kinds.PaintedItems.TryPaint(c, w, name));
        return new Sprite(SkiaImages.ToTexture(bitmap));
    }

    /// <summary>
    /// Null in, null out: no path, or a render that yields nothing, gives no sprite, and callers
    /// leave the cell out.
    /// </summary>
    private static Sprite? Picture(string? svg, int size)
    {
        if (svg == null) return null;
        using var bitmap = SvgRaster.Render(svg, size, shadow: true);
        return bitmap == null ? null : new Sprite(SkiaImages.ToTexture(bitmap));
    }

    /// <summary>Layers drawn over each other and scaled into one picture.</summary>
    private static Sprite Composite(IReadOnlyList<Sprite> layers, int width, int height)
    {
        using var bitmap = ContentContext.PaintBitmap(width, height, (c, w, h) =>
        {
            // List order is stacking order: each layer is blended over those already drawn.
            foreach (var layer in layers)
            {
                var t = layer.Texture;
                // Declares the copied bytes as straight alpha. Half-clear red is 255, 0, 0, 128
                // that way, but 128, 0, 0, 128 when premultiplied; the wrong label would give
                // wrong colours at soft edges.
                var info = new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
                using var src = new SKBitmap(info);
                var px = t.ReadPixelsOrClear();
                // Copies the whole array into the bitmap's own memory, so its length must not
                // exceed width × height × 4 bytes: 921,600 for a 640 × 360 texture.
                System.Runtime.InteropServices.Marshal.Copy(px, 0, src.GetPixels(), px.Length);
                // Each layer is stretched over the whole target, whatever its own shape, so layers
                // line up only if they share the same proportions.
                c.DrawBitmap(src, SKRect.Create(0, 0, w, h), new SKSamplingOptions(SKFilterMode.Linear), null);
            }
        });
        return new Sprite(SkiaImages.ToTexture(bitmap));
    }
}
