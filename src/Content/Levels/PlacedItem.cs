using System.Numerics;
using Zelnora.Engine;

namespace Zelnora.Content.Levels;

/// <summary>
/// One picture in a level. Positions are 1280×720 reference pixels with y measured down from the
/// top edge, as the backdrop zones are; <see cref="WorldPosition"/> converts for a camera showing
/// 7.2 units over 720 px.
/// </summary>
/// <param name="Id">The picture name: for the hidden-object lists also the localisation key of
/// the item's name (and of its clue, + "-desc"); for find-25 pictures the kind is what the label names.</param>
/// <param name="SpritePath">The resource path of the picture.</param>
/// <param name="Center">Centre of the picture (reference px, y down); also the touch shape's centre.</param>
/// <param name="Size">Drawn width of the whole picture in reference px.</param>
/// <param name="PicturePixels">Width of the picture's texture, so a renderer can scale it to <paramref name="Size"/>.</param>
/// <param name="Rotation">Degrees, counter-clockwise as seen on screen (the engine's z rotation).</param>
/// <param name="Tint">Multiply colour; near white, it lets the item take on the room's light.</param>
/// <param name="Depth">Which layers the item lies between.</param>
/// <param name="Order">Drawing order among items (and cover pieces) of the same depth, higher in front;
/// nearer things (a lower foot on the picture) come later, so they cover what stands behind them.</param>
/// <param name="IsQuest">True for a findable <c>LevelItem</c>; false for a decoy (<c>WrongItem</c>) or a cover piece.</param>
/// <param name="Touch">The touch shape.</param>
/// <param name="Zone">Name of the backdrop zone the item sits in.</param>
/// <param name="Shadow">Width of the soft contact shadow under the item (reference px); 0 for none (hanging, swimming).</param>
/// <param name="Foot">The y the item rests on (reference px, y down): where the shadow lies.</param>
/// <param name="IsCover">A piece of the room set before other things: drawn, never touched.</param>
public sealed record PlacedItem(
    string Id,
    string SpritePath,
    Vector2 Center,
    float Size,
    int PicturePixels,
    float Rotation,
    Color Tint,
    ItemDepth Depth,
    int Order,
    bool IsQuest,
    TouchShape Touch,
    string Zone,
    float Shadow = 0,
    float Foot = 0,
    bool IsCover = false)
{
    public const float PixelsPerUnit = 100f;

    /// <summary>Height of the contact shadow as a share of its width: a flat ellipse on the surface.</summary>
    public const float ShadowFlatness = 0.22f;

    /// <summary>Scale to draw the texture at, for a sprite of <see cref="PixelsPerUnit"/>.</summary>
    public float Scale => Size / PicturePixels;

    /// <summary>The centre in world units of a camera centred on the picture, y up.</summary>
    public Vector2 WorldPosition => ToWorld(Center);

    /// <summary>Where the contact shadow's centre lies, in world units.</summary>
    public Vector2 ShadowWorldPosition => ToWorld(new Vector2(Center.X, Foot));

    public static Vector2 ToWorld(Vector2 picture) =>
        new((picture.X - Scenes.CityBackdrops.Width / 2f) / PixelsPerUnit, (Scenes.CityBackdrops.Height / 2f - picture.Y) / PixelsPerUnit);
}
