/*
 * Holds a fixed table of interface texts in three languages and serves one language's column as
 * key and text pairs, in the shape a TextSource returns.
 */
namespace Zelnora.Content.Localization;

/// <summary>
/// The texts of the game root's own screens (the language picker, the sound settings, the
/// please-wait panel), Persian in logical order.
/// </summary>
internal static class RootTexts
{
    /// <summary>
    /// Columns are matched by position, so a new row must keep the order key, fa, en, tr.
    /// </summary>
    private static readonly (string key, string fa, string en, string tr)[] Rows =
    [
        ("language-english", "انگلیسی", "English", "İngilizce"),
        ("language-farsi", "فارسی", "Farsi", "Farsça"),
        ("language-turkish", "ترکی", "Turkish", "Türkçe"),
        ("settings-language", "زبان", "Language", "Dil"),
        ("settings-music", "موسیقی", "Music", "Müzik"),
        ("settings-sfx", "جلوه‌های صوتی", "Sound effects", "Ses efektleri"),
        ("settings-volume", "بلندی صدا", "Volume", "Ses düzeyi"),
        ("please-wait", "لطفاً صبر کنید…", "Please wait…", "Lütfen bekleyin…"),
    ];

    /// <summary>
    /// Runs lazily, as the result is enumerated. A language other than the three gives an empty
    /// sequence, not an exception, because its text stays null and is skipped.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, string>> For(string language)
    {
        foreach (var (key, fa, en, tr) in Rows)
        {
            var text = language switch
            {
                "fa" => fa,
                "en" => en,
                "tr" => tr,
                _ => null,
            };
            if (text != null) yield return new KeyValuePair<string, string>(key, text);
        }
    }
}
