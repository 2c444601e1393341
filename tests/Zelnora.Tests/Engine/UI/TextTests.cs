using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Text;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Engine.UI;

// Inside Zelnora.Tests.Engine the name Text is the text tests' namespace.
using Text = Zelnora.Engine.UI.Text;

// Fake glyphs at size s: letters advance s/2 with a 0.4s × 0.7s box 0.05s right of the pen,
// spaces advance 0.3s; ascent 0.8s, descent 0.2s, line height 1.2s.
public sealed class TextTests
{
    private static Text MakeText(Transform parent, string s, float w, float h, int size = 20)
    {
        var t = UIKit.Box("label", parent, 0, 0, w, h).AddComponent<Text>();
        t.font = Font.CreatePlaceholder("font/test", 256);
        t.fontSize = size;
        t.text = s;
        return t;
    }

    [Fact]
    public void Glyphs_land_in_the_rectangle_in_the_text_colour_and_are_rasterised_at_screen_scale()
    {
        var (host, canvas) = UIKit.Screen(1920, 1080); // scale 1.5
        var t = MakeText(canvas.transform, "ab", 200, 50);
        t.color = Color.green;
        t.alignment = TextAnchor.MiddleCenter;
        host.Frame();

        var quads = UIKit.Quads(host);
        Assert.Equal(2, quads.Length);
        Assert.All(quads, q => Assert.Equal(Color.green, q.Color));
        // 20 reference pixels are 30 screen pixels: the glyph box is 21 pixels tall in the atlas and on screen.
        Assert.Equal(21, quads[0].Source.Height);
        Assert.Equal(21, quads[0].Bounds.Height, 2);
        // Centred: the two advances (2 × 10 reference pixels) straddle the screen's middle.
        Assert.Equal(960 - 15 + 2, quads[0].Bounds.X, 1); // the pen offset rounds to 2 pixels
        Assert.True(quads[1].Bounds.X > quads[0].Bounds.X);
    }

    [Fact]
    public void A_fitter_sizes_a_label_to_its_words_and_wrapping_sets_its_height()
    {
        var (host, canvas) = UIKit.Screen();
        var t = MakeText(canvas.transform, "abc de", 10, 10);
        var fitter = t.gameObject.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        host.Frame();
        Assert.Equal(3 * 10 + 6 + 2 * 10, t.rectTransform.rect.Width, 2);
        Assert.Equal(20, t.rectTransform.rect.Height, 2);

        // Changing the words asks for layout again.
        t.text = "abcdefgh";
        host.Frame();
        Assert.Equal(80, t.rectTransform.rect.Width, 2);

        fitter.horizontalFit = ContentSizeFitter.FitMode.Unconstrained;
        t.rectTransform.sizeDelta = new Vector2(45, 10);
        t.text = "abc de";
        host.Frame();
        Assert.Equal(20 + 24, t.rectTransform.rect.Height, 2); // two lines
    }

    [Fact]
    public void Best_fit_shrinks_the_size_until_the_text_fits()
    {
        var (host, canvas) = UIKit.Screen();
        var t = MakeText(canvas.transform, "abcdefghij", 100, 40); // 10 letters: fits at size 20
        t.resizeTextForBestFit = true;
        t.resizeTextMinSize = 8;
        t.resizeTextMaxSize = 60;
        host.Frame();
        Assert.Equal(20, t.resolvedFontSize);
        t.resizeTextMaxSize = 15;
        host.Frame();
        Assert.Equal(15, t.resolvedFontSize);
    }

    [Fact]
    public void A_right_to_left_text_shows_logical_persian_fixed_for_display()
    {
        var (host, canvas) = UIKit.Screen();
        const string logical = "سلام دنیا";
        var t = MakeText(canvas.transform, logical, 400, 40);
        t.rtl = true;
        t.alignment = TextAnchor.MiddleRight;
        host.Frame();
        var drawn = string.Concat(t.layout.Quads.ToArray().OrderBy(q => q.Destination.X).Select(q => char.ConvertFromUtf32(q.Codepoint)));
        Assert.Equal(RtlText.Fix(logical).Replace(" ", ""), drawn);
        Assert.Equal(logical, t.text);
        // Right-aligned: the last glyph ends at the rectangle's right edge (pen offsets aside).
        Assert.True(UIKit.Quads(host).Max(q => q.Bounds.XMax) > 640 + 200 - 3);
    }

    [Fact]
    public void A_label_over_a_button_passes_the_press_to_the_button()
    {
        var (host, canvas) = UIKit.Screen();
        var clicks = 0;
        var button = UIKit.ButtonBox("b", canvas.transform, 0, 0, 200, 60, () => clicks++);
        var label = MakeText(button.transform, "OK", 200, 60);
        label.alignment = TextAnchor.MiddleCenter;
        host.Frame();
        host.Tap(new Vector2(640, 360));
        Assert.Equal(1, clicks);
        Assert.Same(label.gameObject, EventSystem.current.RaycastAt(new Vector2(640, 360)).gameObject);
    }
}
