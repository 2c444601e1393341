using System.Numerics;
using Zelnora.Content.Scenes;

namespace Zelnora.Content.Map;

/// <summary>
/// Where the paper map sits in the main scene's world: the camera shows 10 units of height, the
/// map's full height, so one unit is 102.4 map pixels (72 screen pixels at 1280×720).
/// </summary>
public static class MapGeometry
{
    public const float OrthographicSize = 5f;
    public const float Height = 2f * OrthographicSize;
    public const float UnitsPerPixel = Height / MapLayout.Height;
    public const float PictureWidth = MapLayout.Width * UnitsPerPixel;

    /// <summary>Blank paper beyond each end of the picture, wound up in the rolls.</summary>
    public const float Leader = 6.5f;

    /// <summary>The rolls' radius (about 72 screen pixels across).</summary>
    public const float RollRadius = 0.5f;

    /// <summary>Gap between a roll and the edge of the screen.</summary>
    public const float RollMargin = 0.08f;

    /// <summary>A point of the map picture (pixels, y down) in the map object's own space.</summary>
    public static Vector3 ToLocal(Vector2 mapPixel) =>
        new((mapPixel.X - MapLayout.Width * 0.5f) * UnitsPerPixel, (MapLayout.Height * 0.5f - mapPixel.Y) * UnitsPerPixel, 0f);

    /// <summary>The centre of a city's vignette in the map object's own space.</summary>
    public static Vector3 CityLocal(MapCity city) => ToLocal(city.Centre);

    public static float ToUnits(float mapPixels) => mapPixels * UnitsPerPixel;

    /// <summary>Half the width the camera shows, in world units, for a screen shape.</summary>
    public static float HalfViewWidth(float aspect) => OrthographicSize * aspect;

    /// <summary>
    /// How far the map may travel either way from the middle: until an end of the picture has
    /// wrapped the front quarter of its roll, so the roll's face and all the flat paper between the
    /// rolls show the painted map, never the blank leader behind it.
    /// </summary>
    public static float TravelFor(float aspect) => PictureWidth * 0.5f - BendPointFor(aspect) - MathF.PI * 0.5f * RollRadius;

    /// <summary>Where a roll's bend point goes so the whole roll shows just inside the screen edge.</summary>
    public static float BendPointFor(float aspect) => HalfViewWidth(aspect) - RollRadius - RollMargin;
}
