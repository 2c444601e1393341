using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>Clips the children to this element's rectangle, shrunk by <see cref="padding"/> (left, bottom, right, top); needs no graphic.</summary>
public sealed class RectMask2D : Component
{
    public Vector4 padding { get; set; }

    protected internal override void Awake() => UIUtil.EnsureRect(this);
}
