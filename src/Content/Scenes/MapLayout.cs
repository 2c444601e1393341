using System.Numerics;

namespace Zelnora.Content.Scenes;

/// <summary>
/// The paper map: 4096×1024 pixels, shown 720 px high in a 1280×720 view (scale 0.703, so it is
/// 2880 px wide there, about two and a quarter screens to drag through). The engine bends the
/// two ends into rolls, so the outer <see cref="RollMargin"/> at each end carries decoration only
/// and the ten city vignettes stand between, left to right in map order.
/// </summary>
public static class MapLayout
{
    public const int Width = 4096;
    public const int Height = 1024;
    public const string SpritePath = "sprite/map-difuse";
    public const string GreySpritePath = "sprite/map-difuse_bw";

    /// <summary>8 % of the width at each end, rolled up by the bend.</summary>
    public const float RollMargin = Width * 0.08f;

    public const float VignetteRadius = 150;

    /// <summary>The cities in map order; centres zigzag along the road so neighbours keep apart.</summary>
    public static IReadOnlyList<MapCity> Cities { get; } = BuildCities();

    /// <summary>The vignette of a city; an unknown name is a programming error.</summary>
    public static MapCity City(string name)
    {
        foreach (var c in Cities)
            if (c.City == name) return c;
        throw new ArgumentException("no city '" + name + "' on the map", nameof(name));
    }

    private static MapCity[] BuildCities()
    {
        var names = CityBackdrops.Cities;
        var span = Width - 2 * RollMargin;
        var step = span / names.Count;
        var result = new MapCity[names.Count];
        for (var i = 0; i < names.Count; i++)
        {
            var y = i % 2 == 0 ? 430f : 610f;
            result[i] = new MapCity(names[i], new Vector2(RollMargin + step * (i + 0.5f), y), VignetteRadius);
        }
        return result;
    }
}
