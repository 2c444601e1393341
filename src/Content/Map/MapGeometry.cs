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

    /// <summary>Blank paper beyond each end of the picture: enough for an end city to stand in the middle with its roll still full.</summary>
    public const float Leader = 6.5f;

    /// <summary>The rolls' radius (about 72 screen pixels across).</summary>
    public const float RollRadius = 0.5f;

    /// <summary>Gap between a roll and the edge of the screen.</summary>
    public const float RollMargin = 0.08f;

    /// <summary>How far a closed scroll's rolls stand from the middle before the map is unrolled.</summary>
    public const float ClosedHalfWidth = 0.6f;

    /// <summary>A point of the map picture (pixels, y down) in the map object's own space.</summary>
    public static Vector3 ToLocal(Vector2 mapPixel) =>
        new((mapPixel.X - MapLayout.Width * 0.5f) * UnitsPerPixel, (MapLayout.Height * 0.5f - mapPixel.Y) * UnitsPerPixel, 0f);

    /// <summary>The centre of a city's vignette in the map object's own space.</summary>
    public static Vector3 CityLocal(MapCity city) => ToLocal(city.Centre);

    public static float ToUnits(float mapPixels) => mapPixels * UnitsPerPixel;

    /// <summary>Half the width the camera shows, in world units, for a screen shape.</summary>
    public static float HalfViewWidth(float aspect) => OrthographicSize * aspect;

    /// <summary>Where a roll's bend point goes so the whole roll shows just inside the screen edge.</summary>
    public static float BendPointFor(float aspect) => HalfViewWidth(aspect) - RollRadius - RollMargin;
}
