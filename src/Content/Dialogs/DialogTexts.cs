namespace Zelnora.Content.Dialogs;

/// <summary>
/// The texts of the dialogs' own furniture: the speakers' names on the ribbon, keyed
/// "dialog-speaker-" + the character's name with "-" for "_". Persian in logical order.
/// </summary>
public static class DialogTexts
{
    private static readonly (string key, string fa, string en, string tr)[] Rows =
    [
        ("dialog-speaker-zelnora", "زلنورا", "Zelnora", "Zelnora"),
        ("dialog-speaker-sinbad", "سندباد", "Sinbad", "Sinbad"),
        ("dialog-speaker-alibaba", "علی‌بابا", "Ali Baba", "Ali Baba"),
        ("dialog-speaker-indian-girl", "سیتا", "Sita", "Sita"),
        ("dialog-speaker-merchant", "قارونِ بازرگان", "Gharoon the Merchant", "Tüccar Karun"),
    ];

    /// <summary>A text source of the localisation tables: every key and text in one language.</summary>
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
