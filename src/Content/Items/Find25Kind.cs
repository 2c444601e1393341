namespace Zelnora.Content.Items;

/// <summary>
/// One kind of the find-25 levels and the Twemoji pictures that read as that kind. The level
/// generator reaches twenty-five finds by varying size, rotation and tint of these pictures;
/// where there are fewer than <see cref="Find25Kinds.MinimumDistinct"/>, painted ones must be added.
/// </summary>
/// <param name="Id">The kind's value name, also the localisation key of its name.</param>
/// <param name="Fa">Persian name; Persian keeps the singular after a number.</param>
/// <param name="En">English name, plural because the label counts them.</param>
/// <param name="Tr">Turkish name; Turkish keeps the singular after a number.</param>
/// <param name="Stems">Twemoji file stems, each a different picture of the kind.</param>
/// <param name="Note">Which look-alikes were left out, and what the painter should add.</param>
public sealed record Find25Kind(
    string Id,
    string Fa,
    string En,
    string Tr,
    IReadOnlyList<string> Stems,
    string Note)
{
    public int DistinctPictures => Stems.Count;

    public bool NeedsPaintedPictures => Stems.Count < Find25Kinds.MinimumDistinct;
}
