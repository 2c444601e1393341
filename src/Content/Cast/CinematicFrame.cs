namespace Zelnora.Content.Cast;

/// <summary>One picture of a cinematic with its caption's localisation key and texts.</summary>
public sealed record CinematicFrame(string Key, string Sprite, string English, string Persian, string Turkish)
{
    /// <summary>The caption in a language code ("en", "fa", "tr"); null for other codes.</summary>
    public string? Caption(string language) => language switch
    {
        "en" => English,
        "fa" => Persian,
        "tr" => Turkish,
        _ => null,
    };
}
