/*
 * Loads each painted surface, picks the area where its label goes and compares the label colour
 * from SkinLabels with the pixels there. Middle takes that area from the nine-slice border, while
 * the button test works it out from SkinMetrics. WorstContrast then returns the lowest ratio
 * found, so one bad pixel fails a surface. The disabled-label test instead samples a single centre
 * pixel, because it compares two looks with each other. Pixels are read with SkinArtTests.Pixel,
 * whose row 0 is the top.
 */
using SkiaSharp;
using Zelnora.Content.Art;
using Zelnora.Content.Skin;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Skin;

/// <summary>Text on every skin surface stays readable, measured on the painted pixels.</summary>
public sealed class SkinContrastTests(SkinFixture skin) : IClassFixture<SkinFixture>
{
    [Fact]
    public void Ink_on_parchment_reaches_seven_to_one()
    {
        Assert.True(SkinLabels.Contrast(Palette.Ink, Palette.Parchment) >= 7);
        var panel = skin.Load(SkinPaths.PanelParchment).Texture;
        Assert.True(WorstContrast(panel, SkinLabels.OnParchment, Middle(panel, SkinMetrics.PanelBorder)) >= 7);
    }

    /// <summary>
    /// Pairs every style with every look straight from the enums, so a new member is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<ButtonStyle, ButtonLook> Buttons()
    {
        var data = new TheoryData<ButtonStyle, ButtonLook>();
        foreach (var style in Enum.GetValues<ButtonStyle>())
            foreach (var look in Enum.GetValues<ButtonLook>())
                data.Add(style, look);
        return data;
    }

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Button_labels_keep_four_and_a_half_to_one_on_the_whole_label_band(ButtonStyle style, ButtonLook look)
    {
        var button = skin.Load(SkinPaths.Button(style, look)).Texture;
        // A pressed face is painted lower. Adding the same shift to its top and bottom moves the
        // label band along with it and keeps its height.
        var sink = look == ButtonLook.Pressed ? SkinMetrics.ButtonPressDepth : 0;
        var faceTop = SkinMetrics.ButtonFaceTop + sink;
        var faceBottom = button.Height - SkinMetrics.ButtonFaceBottom + sink;
        // A 26 px label centred on the face, clear of the rounded ends.
        var mid = (faceTop + faceBottom) / 2;
        // The bottom and right edges are exclusive in WorstContrast, so with mid at 40 the band is
        // rows 27 to 52, which is 26 rows.
        var band = new SKRectI(SkinMetrics.ButtonFaceLeft + SkinMetrics.ButtonRadius, mid - 13,
            button.Width - SkinMetrics.ButtonFaceRight - SkinMetrics.ButtonRadius, mid + 13);
        var label = SkinLabels.For(style, look);
        Assert.True(WorstContrast(button, label, band) >= 4.5, $"{style} {look}: {WorstContrast(button, label, band):0.00}");
    }

    [Fact]
    public void Disabled_labels_are_quieter_than_normal_ones_but_readable()
    {
        foreach (var style in Enum.GetValues<ButtonStyle>())
        {
            var normal = skin.Load(SkinPaths.Button(style, ButtonLook.Normal)).Texture;
            var disabled = skin.Load(SkinPaths.Button(style, ButtonLook.Disabled)).Texture;
            // One point serves both pictures: neither look is sunk, so their faces are taken to
            // have the same centre.
            var centre = (normal.Width / 2, (SkinMetrics.ButtonFaceTop + normal.Height - SkinMetrics.ButtonFaceBottom) / 2);
            var normalContrast = SkinLabels.Contrast(SkinLabels.For(style, ButtonLook.Normal), SkinArtTests.Pixel(normal, centre.Item1, centre.Item2));
            var disabledContrast = SkinLabels.Contrast(SkinLabels.For(style, ButtonLook.Disabled), SkinArtTests.Pixel(disabled, centre.Item1, centre.Item2));
            // Checks both ends at once: at least 4.5, yet below the normal label. The normal
            // contrast must therefore be 4.51 or more for any value to pass.
            Assert.InRange(disabledContrast, 4.5, normalContrast - 0.01);
        }
    }

    [Theory]
    [InlineData(SkinPaths.PanelLapis)]
    [InlineData(SkinPaths.Ribbon)]
    [InlineData(SkinPaths.Pill)]
    [InlineData(SkinPaths.BalloonLeft)]
    [InlineData(SkinPaths.BalloonRight)]
    public void Text_on_panels_keeps_four_and_a_half_to_one(string path)
    {
        // Single throws when the path is missing from the catalogue or listed twice, so the border
        // used below belongs to exactly one entry.
        var entry = SkinCatalog.All.Single(e => e.Path == path);
        var label = path switch
        {
            SkinPaths.PanelLapis => SkinLabels.OnLapis,
            SkinPaths.Ribbon => SkinLabels.OnRibbon,
            SkinPaths.Pill => SkinLabels.OnPill,
            _ => SkinLabels.OnBalloon,
        };
        var texture = skin.Load(path).Texture;
        Assert.True(WorstContrast(texture, label, Middle(texture, entry.Border)) >= 4.5);
    }

    /// <summary>The stretched middle of a nine-slice picture, where text goes; for the ribbon the band's centre rows.</summary>
    private static SKRectI Middle(Texture2D t, System.Numerics.Vector4 border)
    {
        // W is the top border and Y the bottom one. A zero means the picture does not stretch that
        // way, so fixed rows around the centre are used: at height 64 that is rows 20 to 35,
        // slightly above the middle.
        var top = border.W > 0 ? (int)border.W : t.Height / 2 - 12;
        var bottom = border.Y > 0 ? t.Height - (int)border.Y : t.Height / 2 + 4;
        return new SKRectI((int)border.X, top, t.Width - (int)border.Z, bottom);
    }

    /// <summary>The lowest contrast of the label colour against any opaque pixel of the area.</summary>
    private static double WorstContrast(Texture2D t, SKColor label, SKRectI area)
    {
        var worst = double.MaxValue;
        var seen = 0;
        for (var y = area.Top; y < area.Bottom; y++)
            for (var x = area.Left; x < area.Right; x++)
            {
                var p = SkinArtTests.Pixel(t, x, y);
                // Skips see-through pixels such as shadow and soft edges, where what lies behind
                // would change the result. Those from 230 up are then treated as solid.
                if (p.Alpha < 230) continue;
                seen++;
                worst = Math.Min(worst, SkinLabels.Contrast(label, p.WithAlpha(255)));
            }
        // Without this, an area with no painted pixels would return double.MaxValue and pass any
        // minimum.
        Assert.True(seen > 0, "no painted pixels in the label area");
        return worst;
    }
}
