using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.UI;

/// <summary>The blinking bar of a focused input field, drawn over its text in the text's own space.</summary>
internal sealed class InputCaret : Graphic
{
    private Vector2 _at;
    private float _height = 16f;
    private float _width = 1f;

    public InputCaret() => raycastTarget = false;

    public void Place(Vector2 at, float height, float width)
    {
        if (_at == at && _height == height && _width == width) return;
        _at = at;
        _height = height;
        _width = width;
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(UIGeometry geometry)
    {
        // The caret object sits on the text's rectangle, so text space is this space.
        geometry.AddQuad(UIQuad.Rect(_at.X, _at.Y, _at.X + _width, _at.Y + _height, new RectF(0, 0, 1, 1), color));
    }
}
