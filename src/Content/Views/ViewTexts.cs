using Zelnora.Content.Texts;
using Zelnora.Logic.Gameplay;
using Zelnora.View;

namespace Zelnora.Content.Views;

/// <summary>
/// Connects the windows' labels to the text tables (until the game root connects the merged
/// localisation tables), and adds the few words of the windows that the tables do not carry
/// yet. A table is read once, the first time its language is asked.
/// </summary>
public sealed class ViewTexts : IContentSet
{
    /// <summary>Words of the windows and modals missing from the shared tables: key → (fa, en, tr).</summary>
    internal static readonly IReadOnlyDictionary<string, (string fa, string en, string tr)> Extra =
        new Dictionary<string, (string, string, string)>(StringComparer.Ordinal)
        {
            ["setting-fullscreen"] = ("تمام‌صفحه", "Full screen", "Tam ekran"),
            ["setting-rewardcode-soon"] = ("کدهای جایزه با به‌روزرسانی بعدی باز می‌شوند.", "Reward codes open with the next update.", "Ödül kodları bir sonraki güncellemeyle açılıyor."),
            ["levelpack-title"] = ("مرحله‌ها", "Levels", "Bölümler"),
            ["decor-instant-title"] = ("همین حالا تمامش کنیم؟", "Finish it now?", "Hemen bitirelim mi?"),
            ["decor-progress-title"] = ("کارگر سرگرم کار است", "The worker is busy", "İşçi çalışıyor"),
        };

    public void Install(ContentContext context)
    {
        var tables = new Dictionary<ZelGame.language, IReadOnlyDictionary<string, string>?>();
        UiText.Connect(context.World, (key, language) =>
        {
            if (!tables.TryGetValue(language, out var table)) tables[language] = table = Read(language);
            return table != null && table.TryGetValue(key, out var text) ? text : null;
        }, Own);
    }

    private static string? Own(string key, ZelGame.language language) =>
        Extra.TryGetValue(key, out var own) ? language switch { ZelGame.language.fa => own.fa, ZelGame.language.tr => own.tr, _ => own.en } : null;

    /// <summary>The windows' own words as rows of a key and its three texts, for the shared tables to take in.</summary>
    public static IEnumerable<(string key, string fa, string en, string tr)> Rows() => Extra.Select(e => (e.Key, e.Value.fa, e.Value.en, e.Value.tr));

    private static IReadOnlyDictionary<string, string>? Read(ZelGame.language language)
    {
        try
        {
            return TextTables.For(language.ToString());
        }
        catch (Exception e) when (e is InvalidDataException or InvalidOperationException or ArgumentOutOfRangeException)
        {
            Zelnora.Engine.Debug.LogError(">> text table " + language + ": " + e.Message);
            return null;
        }
    }
}
