/*
 * Compares the characters the shaping code can produce with the codepoints the real font file maps
 * to glyphs. The font is parsed once by TrueTypeCmap into a shared set. One test then enumerates
 * the shaper's tables, one runs a whole sentence through RtlText, and one pins a substitution made
 * for a glyph the font lacks.
 */
using Zelnora.Content.Packages;
using Zelnora.Engine.Text;

namespace Zelnora.Tests.Engine.Text;

/// <summary>The game's font must draw every character the right-to-left fix can write.</summary>
public sealed class FontCoverageTests
{
    private static readonly Lazy<HashSet<int>> Vazirmatn =
        new(() => TrueTypeCmap.ReadCodepoints(File.ReadAllBytes(AssetPackages.FontFile())));

    [Fact]
    public void Vazirmatn_has_every_form_the_shaper_emits()
    {
        var emitted = new SortedSet<int>();
        for (var c = '\u0600'; c <= '\u06FF'; c++)
        {
            if (!ArabicForms.HasForms(c)) continue;
            foreach (var before in new[] { false, true })
                foreach (var after in new[] { false, true })
                    emitted.Add(ArabicForms.Form(c, before, after));
        }
        // Lam and alef merge into one ligature, which the single-letter loop cannot reach. Four
        // alefs with two variants each add up to eight codepoints.
        foreach (var alef in "\u0622\u0623\u0625\u0627")
        {
            emitted.Add(ArabicForms.LamAlef(alef, false));
            emitted.Add(ArabicForms.LamAlef(alef, true));
        }
        foreach (var c in "۰۱۲۳۴۵۶۷۸۹٠١٢٣٤٥٦٧٨٩«»،؛؟٫٬٪\u0640\u064B\u064C\u064D\u064E\u064F\u0650\u0651\u0652\u0654\u0670") emitted.Add(c);

        var missing = emitted.Where(c => !Vazirmatn.Value.Contains(c)).Select(c => c.ToString("X4")).ToArray();
        Assert.Empty(missing);
        // The whole Persian alphabet went through the check, in all its forms.
        Assert.True(emitted.Count > 120);
    }

    [Fact]
    public void A_fixed_persian_sentence_draws_entirely_from_the_font()
    {
        const string pangram = "«ای پدر، چرا ژاله و گل‌های زرد؟» خ ذ ض ص ث ق ف غ ع ه ۀ ش س ی ب ل آ ت ن م ک ط ظ ئ ؤ إ أ لأ لإ لآ ـ ۱۲۳٫۵";
        var fixedText = RtlText.Fix(pangram, persianDigits: true);

        var missing = fixedText.Where(c => c != ' ' && !Vazirmatn.Value.Contains(c)).Select(c => ((int)c).ToString("X4")).ToArray();
        Assert.Empty(missing);
    }

    [Fact]
    public void The_isolated_heh_with_yeh_the_font_lacks_is_written_as_the_plain_letter()
    {
        // This assertion holds the reason for the substitution: a font that gained the glyph would
        // fail here. Only the isolated form is replaced; after a joining noon, as in the last
        // case, the final form FBA5 is still written.
        Assert.DoesNotContain(0xFBA4, Vazirmatn.Value);
        Assert.Equal("\u06C0", RtlText.Fix("ۀ"));
        Assert.Equal("\uFBA5\uFEE7\uFE8E\uFEA7", RtlText.Fix("خانۀ"));
    }
}
