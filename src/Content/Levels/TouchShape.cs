using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// An item's touch shape in 1280×720 reference pixels, centred on the item and turned with it
/// (sizes are before the item's rotation). Round pictures get a circle, long ones a box.
/// </summary>
/// <param name="Width">Box width, or the circle's diameter.</param>
/// <param name="Height">Box height, or the circle's diameter.</param>
public readonly record struct TouchShape(TouchShapeKind Kind, float Width, float Height)
{
    public float Radius => Kind == TouchShapeKind.Circle ? Width / 2 : MathF.Sqrt(Width * Width + Height * Height) / 2;

    /// <summary>The screen-aligned bounds of the shape centred at <paramref name="centre"/> and turned with its item.</summary>
    public RectF BoundsAt(Vector2 centre, float rotation)
    {
        float ex, ey;
        if (Kind == TouchShapeKind.Circle)
        {
            ex = ey = Width / 2;
        }
        else
        {
            var rad = rotation * Math.PI / 180.0;
            float c = MathF.Abs((float)Math.Cos(rad)), s = MathF.Abs((float)Math.Sin(rad));
            ex = c * Width / 2 + s * Height / 2;
            ey = s * Width / 2 + c * Height / 2;
        }
        return new RectF(centre.X - ex, centre.Y - ey, 2 * ex, 2 * ey);
    }

    public static TouchShape Circle(float diameter) => new(TouchShapeKind.Circle, diameter, diameter);

    public static TouchShape Box(float width, float height) => new(TouchShapeKind.Box, width, height);
}
