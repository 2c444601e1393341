using System.Text.Json.Serialization;
using Zelnora.Content.Packages;

namespace Zelnora.Content.Items;

/// <summary>
/// One findable item of the hidden-object levels. <see cref="Id"/> is the picture name of the
/// item in a level and also its localisation key: the simple mode's label shows the text of
/// <c>Id</c>, the description mode the text of <c>Id + "-desc"</c>.
/// </summary>
/// <param name="Id">Stable lower-case name, words joined by hyphens ("brass-key").</param>
/// <param name="Emoji">Twemoji file stem of the picture ("1f511"), or "painted:" + the name of a painted picture.</param>
/// <param name="Cities">The cities whose pictures may hold the item (level pack names).</param>
public sealed record ItemDef(
    string Id,
    string Emoji,
    IReadOnlyList<string> Cities,
    string Fa,
    string En,
    string Tr,
    string FaDesc,
    string EnDesc,
    string TrDesc)
{
    /// <summary>Localisation key of the description clue.</summary>
    [JsonIgnore]
    public string DescKey => Id + ItemCatalogue.DescSuffix;

    /// <summary>The picture's SVG file; null when the icon package is missing or lacks the stem, and for a painted item.</summary>
    [JsonIgnore]
    public string? SvgPath => PaintedName == null ? AssetPackages.TwemojiSvg(Emoji) : null;

    /// <summary>The painter of an item drawn in the game's own hand ("painted:" + name in the table); null for an emoji picture.</summary>
    [JsonIgnore]
    public string? PaintedName => Emoji.StartsWith(Kinds.PaintedItems.Prefix, StringComparison.Ordinal) ? Emoji[Kinds.PaintedItems.Prefix.Length..] : null;

    public bool BelongsTo(string city) => Cities.Contains(city, StringComparer.Ordinal);
}
