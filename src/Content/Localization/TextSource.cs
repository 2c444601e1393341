namespace Zelnora.Content.Localization;

/// <summary>A source of the game's texts: every key and text it has in one language ("fa", "en" or "tr").</summary>
public delegate IEnumerable<KeyValuePair<string, string>> TextSource(string language);
