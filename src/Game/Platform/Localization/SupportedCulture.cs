namespace Zelnora.Platform;

/// <summary>A language the game ships text for.</summary>
/// <param name="Code">The culture code, for example "fa-IR".</param>
/// <param name="LanguageCode">The two-letter language code, also the name of its text table ("fa").</param>
/// <param name="NativeName">The language's name in itself, for pickers.</param>
/// <param name="IsRightToLeft">Whether its text runs from the right.</param>
public sealed record SupportedCulture(string Code, string LanguageCode, string NativeName, bool IsRightToLeft);
