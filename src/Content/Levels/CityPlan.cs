namespace Zelnora.Content.Levels;

/// <summary>A city's run of levels in the catalogue and the stars its level list asks for.</summary>
/// <param name="FirstIndex">Index of the city's first level; also the number of levels (and stars) before it.</param>
public sealed record CityPlan(string City, int FirstIndex, int LevelCount, int StarRequirement);
