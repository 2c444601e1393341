using System.Numerics;
using Zelnora.Content;
using Zelnora.Content.Packages;
using Zelnora.Content.Text;
using Zelnora.Content.Texts;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.View;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Tests.Content.Views;

/// <summary>The rolling credits: every line, the last one too, stands whole on one line of the credits' width.</summary>
public sealed class CreditsFitTests : IDisposable
{
    private readonly string _cache = Directory.CreateTempSubdirectory("zel-credits-fit").FullName;

    public void Dispose() => Directory.Delete(_cache, true);

    [Theory]
    [InlineData("fa")]
    [InlineData("en")]
    public void Every_line_of_the_credits_fits_their_width_down_to_the_last(string lang)
    {
        var host = new HeadlessHost(1280, 720);
        ContentPack.Install(host.World, _cache);
        var template = Resources.Load<GameObject>("View/Modals/CreditsModal")!;
        var label = template.GetComponentInChildren<CreditScroller>(true)!.GetComponent<Text>()!;
        var font = new Font("vazirmatn", File.ReadAllBytes(AssetPackages.FontFile("Medium")), new SkiaGlyphRasterizer());
        var lines = TextTables.For(lang)[CreditContent.Key].Split('\n').Where(l => l.Length > 0).ToList();
        Assert.Equal(lang == "fa" ? "ممنون که بازی کردی!" : "Thank you for playing!", lines[^1]);

        var width = label.rectTransform!.rect.Width;
        var oneLine = new Vector2(width, label.fontSize * label.lineSpacing * 1.4f);
        // The measure sees a line too long for the width: all the credits run together are.
        Assert.True(Wraps(label, string.Join(" ", lines), font, oneLine));
        var cut = lines.Where(l => Wraps(label, l, font, oneLine)).ToList();
        Assert.True(cut.Count == 0, lang + ": credit lines that do not fit " + width + " px: " + string.Join(" | ", cut));
        _ = host;
    }

    // Laid out as the credits lay it out, but in a box one line high that cuts what wraps.
    private static bool Wraps(Text label, string line, Font font, Vector2 box)
    {
        var layout = new TextLayout
        {
            LineSpacing = label.lineSpacing,
            HorizontalOverflow = label.horizontalOverflow,
            VerticalOverflow = VerticalWrapMode.Truncate,
            Alignment = label.alignment,
            Rtl = RtlText.ContainsRtl(line),
        };
        layout.Update(line, font, label.fontSize, box);
        return layout.Truncated;
    }
}
