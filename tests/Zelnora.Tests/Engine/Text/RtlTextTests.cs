using Zelnora.Engine.Text;

namespace Zelnora.Tests.Engine.Text;

public sealed class RtlTextTests
{
    // Expected strings are in visual order, left to right, as the renderer draws them.
    [Theory]
    // Words: initial + medial + final, right-joining letters breaking the word, Persian letters.
    [InlineData("سلام", "\uFEE1\uFEFC\uFEB3")]                        // meem iso, lam-alef final, seen initial
    [InlineData("کتاب", "\uFE8F\uFE8E\uFE98\uFB90")]                  // beh iso after alef, alef final, teh medial, keheh initial
    [InlineData("گل", "\uFEDE\uFB94")]                                 // lam final, gaf initial
    [InlineData("پنجره", "\uFEE9\uFEAE\uFEA0\uFEE8\uFB58")]           // heh iso after reh, reh final, jeem/noon medial, peh initial
    [InlineData("زندگی", "\uFBFD\uFB94\uFEAA\uFEE7\uFEAF")]           // farsi yeh final, gaf initial after dal, dal final, noon initial, zain iso
    // Lam-alef: alone, after a joining letter, after a right-joining one, with hamza and madda.
    [InlineData("لا", "\uFEFB")]
    [InlineData("بلا", "\uFEFC\uFE91")]
    [InlineData("إلا", "\uFEFB\uFE87")]
    [InlineData("ملأ", "\uFEF8\uFEE3")]
    [InlineData("لإ", "\uFEF9")]
    [InlineData("الآن", "\uFEE5\uFEF5\uFE8D")]
    // ZWNJ breaks the join and disappears; tatweel joins on both sides; harakat stay next to their letter.
    [InlineData("می\u200Cخواهم", "\uFEE2\uFEEB\uFE8D\uFEEE\uFEA7\uFBFD\uFEE3")]
    [InlineData("ـبـ", "\u0640\uFE92\u0640")]
    [InlineData("بَد", "\uFEAA\u064E\uFE91")]
    // Numbers keep their order and stay whole; neutrals between runs follow the paragraph.
    [InlineData("سطح 12 از 80 — Level", "Level — 80 \uFEAF\uFE8D 12 \uFEA2\uFEC4\uFEB3")]
    [InlineData("قیمت 1,200 و 3.5", "3.5 \uFEED 1,200 \uFE96\uFEE4\uFBFF\uFED7")]
    [InlineData("ساعت 10:30", "10:30 \uFE96\uFECB\uFE8E\uFEB3")]
    [InlineData("۱۲ سیب", "\uFE90\uFBFF\uFEB3 ۱۲")]
    [InlineData("٣٫٥ كيلو", "\uFEEE\uFEE0\uFEF4\uFEDB ٣٫٥")]
    // Latin words inside Persian, and Persian inside English.
    [InlineData("سلام Zelnora", "Zelnora \uFEE1\uFEFC\uFEB3")]
    [InlineData("بازی Hidden Object", "Hidden Object \uFBFC\uFEAF\uFE8E\uFE91")]
    [InlineData("مرحله Level 5 تمام", "\uFEE1\uFE8E\uFEE4\uFE97 Level 5 \uFEEA\uFEE0\uFEA3\uFEAE\uFEE3")]
    // A line with any Persian in it is a Persian line, even when it starts with a Latin word.
    [InlineData("Hello سلام world", "world \uFEE1\uFEFC\uFEB3 Hello")]
    // Punctuation at the end lands on the visual left; brackets and guillemets are mirrored.
    [InlineData("سلام!", "!\uFEE1\uFEFC\uFEB3")]
    [InlineData("سلام، دنیا؟", "\u061F\uFE8E\uFBFF\uFEE7\uFEA9 \u060C\uFEE1\uFEFC\uFEB3")]
    [InlineData("(سلام)", "(\uFEE1\uFEFC\uFEB3)")]
    [InlineData("«سلام»", "«\uFEE1\uFEFC\uFEB3»")]
    [InlineData("بازی (Hidden Object) جدید", "\uFEAA\uFBFE\uFEAA\uFE9F (Hidden Object) \uFBFC\uFEAF\uFE8E\uFE91")]
    // A surrogate pair (emoji) survives the reversal in one piece.
    [InlineData("سلام \U0001F600", "\U0001F600 \uFEE1\uFEFC\uFEB3")]
    // Lines are fixed one by one, each with its own direction.
    [InlineData("سلام\nLevel 5", "\uFEE1\uFEFC\uFEB3\nLevel 5")]
    public void Fix_gives_the_visual_order_of_joined_forms(string logical, string visual)
    {
        Assert.Equal(Hex(visual), Hex(RtlText.Fix(logical)));
    }

    [Theory]
    [InlineData("سطح 12", "\u06F1\u06F2 \uFEA2\uFEC4\uFEB3")]
    [InlineData("Level 12", "Level \u06F1\u06F2")]
    [InlineData("٣ سیب", "\uFE90\uFBFF\uFEB3 \u06F3")]
    public void Persian_digits_are_written_before_shaping(string logical, string visual)
    {
        Assert.Equal(Hex(visual), Hex(RtlText.Fix(logical, persianDigits: true)));
    }

    [Theory]
    [InlineData("Level 12 (hard) 3.5%")]
    [InlineData("Türkçe: ğüşıöç İ")]
    [InlineData("")]
    public void Text_without_right_to_left_letters_comes_back_as_the_same_instance(string text)
    {
        Assert.Same(text, RtlText.Fix(text));
    }

    [Theory]
    [InlineData("سطح 12 از 80 — Level")]
    [InlineData("می\u200Cخواهم (بازی) کنم!")]
    [InlineData("«سلام» Zelnora")]
    public void Fixing_twice_changes_nothing(string logical)
    {
        var once = RtlText.Fix(logical);
        Assert.Same(once, RtlText.Fix(once));
    }

    [Fact]
    public void Right_to_left_detection_covers_letters_but_not_digits()
    {
        Assert.True(RtlText.IsRtl('س'));
        Assert.True(RtlText.IsRtl('\uFEB3'));
        Assert.True(RtlText.IsRtl('א'));
        Assert.False(RtlText.IsRtl('۱'));
        Assert.False(RtlText.IsRtl('A'));
        Assert.True(RtlText.ContainsRtl("Level سطح"));
        Assert.False(RtlText.ContainsRtl("Level ۱۲"));
    }

    [Fact]
    public void Persian_digits_replace_ascii_and_arabic_indic_digits_only()
    {
        Assert.Equal("سطح ۱۲۰ / ۴۵۶ x", RtlText.ToPersianDigits("سطح 120 / ٤٥٦ x"));
        const string none = "no digits";
        Assert.Same(none, RtlText.ToPersianDigits(none));
    }

    [Fact]
    public void Wrapping_happens_in_logical_order_and_each_line_is_then_reordered()
    {
        // Every character one unit wide, lines of at most 12: "من امروز به" / "بازار رفتم".
        var lines = RtlText.FixLines("من امروز به بازار رفتم", s => s.Length, 12);

        Assert.Equal(2, lines.Count);
        Assert.Equal(Hex(RtlText.Fix("من امروز به")), Hex(lines[0]));
        Assert.Equal(Hex(RtlText.Fix("بازار رفتم")), Hex(lines[1]));
    }

    [Fact]
    public void A_wrapped_line_that_starts_with_a_latin_word_keeps_the_paragraph_direction()
    {
        // "Zelnora است" reads from the right, on its own as much as the second line of a Persian sentence.
        var lines = RtlText.FixLines("این بازی Zelnora است", s => s.Length, 11);

        Assert.Equal(
            [Hex("\uFBFC\uFEAF\uFE8E\uFE91 \uFEE6\uFBFE\uFE8D"), Hex("\uFE96\uFEB3\uFE8D Zelnora")],
            lines.Select(Hex).ToArray());
        Assert.Equal(RtlText.Fix("Zelnora است"), lines[1]);
    }

    [Fact]
    public void A_word_longer_than_the_line_is_cut_between_letters_keeping_marks_with_them()
    {
        var lines = RtlText.FixLines("بَبَبَ", s => s.Count(c => c != '\u064E'), 2);

        Assert.Equal(2, lines.Count);
        Assert.Equal(4, lines[0].Length);
        Assert.Equal('\u064E', lines[1][0]);
    }

    [Fact]
    public void When_nothing_fits_every_letter_gets_a_line_and_no_line_is_blank()
    {
        var lines = RtlText.FixLines("سلام دنیا", s => s.Length, 0);

        Assert.Equal(["\uFEB3", "\uFEFC", "\uFEE1", "\uFEA9", "\uFEE7", "\uFBFF", "\uFE8E"], lines);
    }

    internal static string Hex(string s) => string.Join(" ", s.Select(c => ((int)c).ToString("X4")));
}
