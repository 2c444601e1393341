using System.Numerics;
using Zelnora.Engine.Text;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Tests.Support;

/// <summary>Lays words out the way a label would show them, to tell whether any of them would be cut off.</summary>
internal static class TextFit
{
    /// <summary>True when <paramref name="words"/>, in <paramref name="font"/> and with the label's size, fitting and wrapping, do not all fit <paramref name="box"/>.</summary>
    public static bool IsCut(Text label, string words, Font? font, Vector2 box)
    {
        var layout = new TextLayout
        {
            BestFit = label.resizeTextForBestFit,
            MinSize = label.resizeTextMinSize,
            LineSpacing = label.lineSpacing,
            HorizontalOverflow = label.horizontalOverflow,
            VerticalOverflow = label.verticalOverflow,
            Alignment = label.alignment,
            Rtl = RtlText.ContainsRtl(words),
        };
        layout.Update(words, font, label.resizeTextForBestFit ? label.resizeTextMaxSize : label.fontSize, box);
        return layout.Truncated;
    }
}
