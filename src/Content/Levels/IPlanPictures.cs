using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// The pictures the planner measures against: item footprints and each city's near layer.
/// <see cref="LevelArt"/> serves them from a world's resources; tests may serve their own.
/// </summary>
public interface IPlanPictures
{
    /// <summary>The footprint of the sprite at this path, or null when there is no such picture.</summary>
    PictureFootprint? Footprint(string spritePath);

    /// <summary>The city's near layer (1280×720, rows from the top), or null when it is missing.</summary>
    Texture2D? NearLayer(string city);

    /// <summary>Sprite paths of every picture of a find-25 kind, in a fixed order.</summary>
    IReadOnlyList<string> Find25Pictures(string kind);
}
