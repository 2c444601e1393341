using System.Numerics;

namespace Zelnora.Engine.UI;

/// <summary>One graphic under a screen point, as found by the interface ray cast.</summary>
public struct RaycastResult
{
    public GameObject? gameObject;
    public GraphicRaycaster? module;
    public Graphic? graphic;
    public float distance;
    /// <summary>Position in the result list: 0 is the top-most hit.</summary>
    public int index;
    /// <summary>Order among the hits in its canvas: 0 is the one drawn on top.</summary>
    public int depth;
    public int sortingOrder;
    public Vector2 screenPosition;

    public readonly bool isValid => gameObject != null;

    public void Clear() => this = default;

    public override readonly string ToString() => gameObject == null ? "(none)" : gameObject.name;
}
