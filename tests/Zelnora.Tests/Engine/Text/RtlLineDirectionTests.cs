using Zelnora.Engine.Text;

namespace Zelnora.Tests.Engine.Text;

/// <summary>
/// Lines of a Persian interface that mix in Latin names and punctuation: each must read from
/// the right. The visual string is drawn left to right, so what a reader meets first sits at its end.
/// </summary>
public sealed class RtlLineDirectionTests
{
    [Theory]
    // Starts with a Latin word: still read from the right, the name first on the right.
    [InlineData("Twemoji، ساخته‌ی Twitter, Inc. و دیگر همکاران", "Twemoji", null, "Twitter, Inc.")]
    [InlineData("Zelnora بازی خوبی است", "Zelnora", null, null)]
    [InlineData("CC-BY 4.0 پروانه", "CC-BY 4.0", null, null)]
    // Ends with punctuation: the full stop or question mark closes it on the left.
    [InlineData("ساخته‌ی Twitter, Inc.", null, ".", "Twitter, Inc")]
    [InlineData("آیا Sinbad آمد؟", null, "\u061F", "Sinbad")]
    [InlineData("قلم Vazirmatn است.", null, ".", "Vazirmatn")]
    // A Latin phrase in the middle keeps its own order, numbers and brackets with it.
    [InlineData("وزیرمتن (Vazirmatn)، اثر صابر", null, null, "Vazirmatn")]
    [InlineData("نسخه‌ی 1.1 از SIL Open Font License", "\uFEE7", null, "SIL Open Font License")]
    public void A_line_with_persian_in_it_reads_from_the_right(string logical, string? rightEnd, string? leftEnd, string? keptWhole)
    {
        var visual = RtlText.Fix(logical);
        if (rightEnd != null) Assert.EndsWith(rightEnd, visual);
        if (leftEnd != null) Assert.StartsWith(leftEnd, visual);
        if (keptWhole != null) Assert.Contains(keptWhole, visual);
        // Laid out in a right-to-left label, the same line comes out the same.
        Assert.Equal(visual, Assert.Single(RtlText.FixLines(logical, s => s.Length, 1000)));
    }

    [Theory]
    [InlineData("Twitter, Inc.")]
    [InlineData("SIL Open Font License 1.1")]
    public void A_line_without_persian_stays_as_written(string line)
    {
        Assert.Same(line, RtlText.Fix(line));
    }
}
