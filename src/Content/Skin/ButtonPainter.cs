using SkiaSharp;
using Zelnora.Content.Art;
using static Zelnora.Content.Skin.SkinPainter;

namespace Zelnora.Content.Skin;

/// <summary>
/// Buttons as thick tiles: a face with a slight top highlight standing on a darker lip, with a
/// soft shadow below. Pressed sinks the face onto its lip; disabled goes grey and flat.
/// </summary>
internal static class ButtonPainter
{
    /// <summary>Face colour, lip colour and edge colour of a style.</summary>
    private static (SKColor face, SKColor lip, SKColor edge) Colours(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => (Palette.Saffron, Palette.Mix(Palette.Darker(Palette.Saffron, 0.3f), Palette.Pomegranate, 0.25f), Palette.Darker(Palette.Mix(Palette.Saffron, Palette.Pomegranate, 0.3f), 0.55f)),
        ButtonStyle.Secondary => (Palette.Lighter(Palette.Turquoise, 0.18f), Palette.Darker(Palette.Turquoise, 0.35f), Palette.Darker(Palette.Turquoise, 0.6f)),
        ButtonStyle.Danger => (Palette.Pomegranate, Palette.Darker(Palette.Pomegranate, 0.38f), Palette.Darker(Palette.Pomegranate, 0.6f)),
        _ => (Palette.Parchment, Palette.Mix(Palette.Parchment, Palette.Gold, 0.7f), Palette.Darker(Palette.Gold, 0.45f)),
    };

    /// <summary>The grey the disabled look fades towards: warm, light enough for muted ink.</summary>
    private static readonly SKColor DisabledGrey = SKColor.Parse("#CFC8BC");

    private static (SKColor face, SKColor lip, SKColor edge) ForLook(ButtonStyle style, ButtonLook look)
    {
        var (face, lip, edge) = Colours(style);
        return look switch
        {
            ButtonLook.Pressed => (Palette.Darker(face, 0.12f), Palette.Darker(lip, 0.1f), edge),
            ButtonLook.Disabled => (Palette.Mix(Desaturate(face, 0.85f), DisabledGrey, 0.8f),
                Palette.Mix(Desaturate(lip, 0.85f), DisabledGrey, 0.35f), Palette.Mix(Desaturate(edge, 0.85f), DisabledGrey, 0.45f)),
            _ => (face, lip, edge),
        };
    }

    /// <summary>A nine-sliced button; the face geometry is in <see cref="SkinMetrics"/>.</summary>
    public static void Button(SKCanvas c, int w, int h, ButtonStyle style, ButtonLook look)
    {
        var sink = look == ButtonLook.Pressed ? SkinMetrics.ButtonPressDepth : 0f;
        var face = new SKRect(SkinMetrics.ButtonFaceLeft, SkinMetrics.ButtonFaceTop + sink, w - SkinMetrics.ButtonFaceRight, h - SkinMetrics.ButtonFaceBottom + sink);
        using var facePath = RoundRect(face, SkinMetrics.ButtonRadius);
        Tile(c, facePath, face, style, look, SkinMetrics.ButtonLip - sink);
    }

    /// <summary>A round base for icon buttons, the disc centred in the picture.</summary>
    public static void Round(SKCanvas c, int w, int h, ButtonStyle style, ButtonLook look)
    {
        var sink = look == ButtonLook.Pressed ? SkinMetrics.ButtonPressDepth : 0f;
        var r = SkinMetrics.RoundRadius;
        var face = new SKRect(w / 2f - r, h / 2f - r + sink, w / 2f + r, h / 2f + r + sink);
        using var facePath = Oval(face);
        Tile(c, facePath, face, style, look, SkinMetrics.ButtonLip - sink);
    }

    private static void Tile(SKCanvas c, SKPath facePath, SKRect face, ButtonStyle style, ButtonLook look, float lip)
    {
        var (faceColour, lipColour, edge) = ForLook(style, look);
        using var lipPath = Moved(facePath, 0, lip);
        using var whole = Union(facePath, lipPath);
        var (drop, blur, alpha) = look switch
        {
            ButtonLook.Pressed => (1.5f, 1.8f, (byte)110),
            ButtonLook.Disabled => (2f, 2.5f, (byte)70),
            _ => (4f, 3f, (byte)120),
        };
        Shadow(c, whole, drop, blur, alpha);
        FillPath(c, lipPath, lipColour);

        if (look == ButtonLook.Disabled) FillPath(c, facePath, faceColour);
        else Vertical(c, facePath, face.Top, face.Bottom,
            (0f, Palette.Lighter(faceColour, 0.16f)), (0.5f, faceColour), (1f, Palette.Darker(faceColour, 0.04f)));

        if (look != ButtonLook.Disabled)
        {
            // The top highlight: a soft band under the upper edge, brighter at the top-left.
            var band = new SKRect(face.Left + 5, face.Top + 3, face.Right - 5, face.Top + face.Height * 0.42f);
            using var bandPath = RoundRect(band, Math.Max(2, Math.Min(band.Height, band.Width) / 2f));
            using var clipped = Intersect(bandPath, facePath);
            Vertical(c, clipped, band.Top, band.Bottom,
                (0f, SKColors.White.WithAlpha(look == ButtonLook.Pressed ? (byte)40 : (byte)75)), (1f, SKColors.White.WithAlpha(0)));
            // A thin light rim on the upper edge of the face.
            InnerShade(c, facePath, SKColors.White.WithAlpha(look == ButtonLook.Pressed ? (byte)40 : (byte)90), 1.2f, 0.6f, 0.8f, 1.4f);
        }
        // An inlaid rule round the face, as on a glazed tile.
        var inset = new SKRect(face.Left + 4.5f, face.Top + 4.5f, face.Right - 4.5f, face.Bottom - 4.5f);
        using var rule = face.Width == face.Height ? Oval(inset) : RoundRect(inset, SkinMetrics.ButtonRadius - 4.5f);
        StrokePath(c, rule, Palette.WithAlpha(look == ButtonLook.Disabled ? Palette.Lighter(faceColour, 0.3f) : Palette.Darker(faceColour, 0.18f), 150), 1.3f);
        StrokePath(c, whole, edge, 2f);
        // The seam between face and lip, so the face reads as a separate tile.
        using var seam = Cut(lipPath, facePath);
        using var seamEdge = Stroke(Palette.WithAlpha(edge, 110), 1.2f);
        c.Save();
        c.ClipPath(seam, SKClipOperation.Intersect, true);
        c.DrawPath(facePath, seamEdge);
        c.Restore();
    }
}
