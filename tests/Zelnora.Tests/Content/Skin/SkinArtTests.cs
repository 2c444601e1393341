/*
 * Holds the painted skin pictures against the constants in SkinPaths, the entries of SkinCatalog
 * and the sizes in SkinMetrics. The tests load sprites through one shared SkinFixture, so the skin
 * is installed once for the class. The path tests compare sets of names; the look tests read
 * texture bytes through Pixel and the measuring helpers at the end of the class. Those helpers
 * tell button face from shadow by alpha alone, so a change in how opaque either is painted shifts
 * their results.
 */
using System.Reflection;
using SkiaSharp;
using Zelnora.Content.Baking;
using Zelnora.Content.Skin;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Skin;

public sealed class SkinArtTests(SkinFixture skin) : IClassFixture<SkinFixture>
{
    /// <summary>
    /// Reads the const strings by reflection, so a new constant is tested without being listed
    /// here. IsLiteral leaves out static readonly fields, and Root is skipped because it is the
    /// common prefix and not a picture.
    /// </summary>
    private static IEnumerable<string> Constants() => typeof(SkinPaths)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(string) && f.Name != nameof(SkinPaths.Root))
        .Select(f => (string)f.GetRawConstantValue()!);

    [Fact]
    public void Every_documented_path_is_a_sprite_of_its_declared_size_and_nothing_is_undocumented()
    {
        var documented = Constants().ToHashSet();
        var catalogued = SkinCatalog.All.Select(e => e.Path).ToHashSet();
        Assert.Equal(documented.Order(), catalogued.Order());
        // Sets swallow repeats, so only this count shows a path that is catalogued twice.
        Assert.Equal(SkinCatalog.All.Count, catalogued.Count);
        foreach (var entry in SkinCatalog.All)
        {
            Assert.StartsWith(SkinPaths.Root, entry.Path);
            var sprite = skin.Load(entry.Path);
            Assert.Equal((entry.Width, entry.Height), ((int)sprite.Width, (int)sprite.Height));
            Assert.Equal(entry.Border, sprite.Border);
            // A sprite of the right size could still be fully transparent, hence the count of
            // painted pixels.
            Assert.True(Painted(sprite.Texture) > 0, entry.Path + " is empty");
        }
    }

    [Fact]
    public void Path_helpers_name_the_documented_pictures()
    {
        var documented = Constants().ToHashSet();
        foreach (var style in Enum.GetValues<ButtonStyle>())
            foreach (var look in Enum.GetValues<ButtonLook>())
            {
                Assert.Contains(SkinPaths.Button(style, look), documented);
                Assert.Contains(SkinPaths.Round(style, look), documented);
            }
        // Mode takes a plain string, so these names are spelled out by hand and a new mode must be
        // added here.
        foreach (var mode in new[] { "HiddenObjectSimple", "HiddenObjectSubjective", "HiddenObjectFind25", "Puzzle", "FindDifference", "TwoPair" })
            Assert.Contains(SkinPaths.Mode(mode), documented);
    }

    [Fact]
    public void Nine_slice_borders_stay_under_half_of_each_side_and_buttons_fit_their_minimum_height()
    {
        var sliced = SkinCatalog.All.Where(e => e.NineSlice).ToList();
        Assert.NotEmpty(sliced);
        foreach (var e in sliced)
        {
            var b = e.Border;
            // Staying strictly under half on each side leaves a middle to stretch: at width 100,
            // borders of 49 and 49 still leave 2 pixels.
            Assert.True(b.X < e.Width / 2f && b.Z < e.Width / 2f, e.Path + " left/right border too wide");
            Assert.True(b.Y < e.Height / 2f && b.W < e.Height / 2f, e.Path + " top/bottom border too tall");
        }
        Assert.True(SkinMetrics.ButtonBorder.Y + SkinMetrics.ButtonBorder.W <= SkinMetrics.ButtonMinHeight);
    }

    [Fact]
    public void Nine_slice_corners_keep_their_ornament_out_of_the_stretched_middle()
    {
        // The middle of a panel must be plain: any ornament there would smear when stretched.
        var panel = skin.Load(SkinPaths.PanelParchment).Texture;
        var b = SkinMetrics.PanelBorder;
        var centre = Pixel(panel, panel.Width / 2, panel.Height / 2);
        // Row 0 is the top of the picture, so W, the top border, gives the first row and Y, the
        // bottom border, is taken off the height. Every fourth pixel each way is sampled, which
        // keeps the loop short.
        for (var y = (int)b.W; y < panel.Height - (int)b.Y; y += 4)
            for (var x = (int)b.X; x < panel.Width - (int)b.Z; x += 4)
                Assert.True(Distance(Pixel(panel, x, y), centre) < 6, $"panel middle not plain at {x},{y}");
    }

    [Theory]
    [InlineData(ButtonStyle.Primary)]
    [InlineData(ButtonStyle.Secondary)]
    [InlineData(ButtonStyle.Danger)]
    [InlineData(ButtonStyle.Plain)]
    public void Pressed_is_darker_and_disabled_less_saturated_than_normal(ButtonStyle style)
    {
        // The cast gives the array its delegate type, so the second method group converts to it
        // and both button shapes go through the same checks.
        foreach (var paths in new[] { (Func<ButtonStyle, ButtonLook, string>)SkinPaths.Button, SkinPaths.Round })
        {
            var normal = skin.Load(paths(style, ButtonLook.Normal)).Texture;
            var pressed = skin.Load(paths(style, ButtonLook.Pressed)).Texture;
            var disabled = skin.Load(paths(style, ButtonLook.Disabled)).Texture;
            Assert.True(MeanOpaque(pressed, Lightness) < MeanOpaque(normal, Lightness) - 0.03, style + " pressed not darker");
            // The && binds tighter than the ||. Normally disabled must fall below 60% of the
            // normal saturation, so 0.50 asks for less than 0.30. A style already under 0.15 has
            // little colour to lose, so there any drop is enough.
            Assert.True(MeanOpaque(disabled, Saturation) < MeanOpaque(normal, Saturation) * 0.6 || MeanOpaque(normal, Saturation) < 0.15
                && MeanOpaque(disabled, Saturation) < MeanOpaque(normal, Saturation), style + " disabled not greyer");
        }
    }

    [Fact]
    public void Pressed_face_sinks_and_its_shadow_shrinks()
    {
        var normal = skin.Load(SkinPaths.ButtonPrimary).Texture;
        var pressed = skin.Load(SkinPaths.ButtonPrimaryPressed).Texture;
        // A larger row number lies lower, so the pressed face must start exactly ButtonPressDepth
        // rows further down.
        Assert.Equal(FirstOpaqueRow(normal) + SkinMetrics.ButtonPressDepth, FirstOpaqueRow(pressed));
        Assert.True(Shadowed(pressed) < Shadowed(normal));
    }

    [Fact]
    public void The_sheet_is_a_real_picture()
    {
        // The Guid keeps parallel runs from writing the same file, and the finally block removes
        // it even when an assertion fails.
        var file = Path.Combine(Path.GetTempPath(), "zel-skin-sheet-" + Guid.NewGuid() + ".png");
        try
        {
            Assert.True(SkinSheet.Write(skin.Context, file));
            var sheet = SkiaImages.Decode(File.ReadAllBytes(file))!;
            Assert.True(sheet.Width >= 1000 && sheet.Height >= 1000);
        }
        finally { File.Delete(file); }
    }

    internal static SKColor Pixel(Texture2D t, int x, int y)
    {
        // Pixels are stored row by row, four bytes each in the order red, green, blue, alpha. In a
        // texture 10 wide, x = 2, y = 1 starts at byte (10 + 2) * 4 = 48.
        var i = (y * t.Width + x) * 4;
        return new SKColor(t.Pixels[i], t.Pixels[i + 1], t.Pixels[i + 2], t.Pixels[i + 3]);
    }

    /// <summary>
    /// The largest difference in any one channel, not the sum, so a limit of 6 bounds each channel
    /// by itself.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));

    private static int Painted(Texture2D t)
    {
        var n = 0;
        // Starts at byte 3 and steps by 4 to visit the alpha bytes alone.
        for (var i = 3; i < t.Pixels.Length; i += 4) if (t.Pixels[i] > 0) n++;
        return n;
    }

    /// <summary>Mean of a measure over the fully opaque pixels (the face, not the shadow).</summary>
    private static double MeanOpaque(Texture2D t, Func<SKColor, double> measure)
    {
        double sum = 0;
        var n = 0;
        for (var y = 0; y < t.Height; y++)
            for (var x = 0; x < t.Width; x++)
            {
                var p = Pixel(t, x, y);
                if (p.Alpha < 255) continue;
                sum += measure(p);
                n++;
            }
        // With no opaque pixel this is 0.0 / 0, which is NaN; comparisons with NaN are false, so
        // the calling assertions fail instead of passing on an empty picture.
        return sum / n;
    }

    private static double Lightness(SKColor c) => SkinLabels.Luminance(c);

    private static double Saturation(SKColor c)
    {
        c.ToHsv(out _, out var s, out _);
        // SkiaSharp gives saturation as 0 to 100; the limits in the tests are written for 0 to 1.
        return s / 100.0;
    }

    private static int FirstOpaqueRow(Texture2D t)
    {
        // Scans down the centre column only, clear of rounded corners. The alpha limit passes over
        // faint pixels above the face, and -1 means the column has none solid enough.
        for (var y = 0; y < t.Height; y++)
            if (Pixel(t, t.Width / 2, y).Alpha > 128) return y;
        return -1;
    }

    /// <summary>How much half-see-through shadow lies below the button.</summary>
    private static int Shadowed(Texture2D t)
    {
        var n = 0;
        // Counts alpha 9 to 199 over the whole picture, so soft edge pixels are included; the
        // caller compares two counts and does not rely on the number itself.
        for (var i = 3; i < t.Pixels.Length; i += 4) if (t.Pixels[i] is > 8 and < 200) n++;
        return n;
    }
}
