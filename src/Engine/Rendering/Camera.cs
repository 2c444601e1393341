using System.Numerics;
using Zelnora.Engine.Rendering;

namespace Zelnora.Engine;

/// <summary>
/// An orthographic camera. It looks down its local +z (objects with a larger z are farther), x to
/// the right, y up; <see cref="orthographicSize"/> is half the height of the view in world units
/// and <see cref="rect"/> the part of the screen it draws into (normalised, origin bottom-left).
/// Cameras draw in order of <see cref="depth"/>; ties keep the order they were enabled in.
/// Nothing is clipped by depth: a 2D scene keeps everything in view whatever its z.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    private float _orthographicSize = 5f;
    private float _depth;
    private RectF _rect = new(0, 0, 1, 1);
    private float? _aspect;
    private RenderSystem? _system;
    internal int _slot = -1;

    /// <summary>Always drawn orthographically; kept so code written for both kinds reads naturally.</summary>
    public bool orthographic { get; set; } = true;

    public float orthographicSize
    {
        get => _orthographicSize;
        set => _orthographicSize = MathF.Max(1e-4f, value);
    }

    /// <summary>Draw order among cameras: higher draws later (on top).</summary>
    public float depth
    {
        get => _depth;
        set
        {
            if (_depth == value) return;
            _depth = value;
            _system?.MarkCameraOrderDirty();
        }
    }

    /// <summary>The viewport, normalised to the screen; clamped to it.</summary>
    public RectF rect
    {
        get => _rect;
        set
        {
            var x0 = Math.Clamp(value.X, 0f, 1f);
            var y0 = Math.Clamp(value.Y, 0f, 1f);
            var x1 = Math.Clamp(value.X + value.Width, 0f, 1f);
            var y1 = Math.Clamp(value.Y + value.Height, 0f, 1f);
            _rect = new RectF(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
        }
    }

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;
    /// <summary>Object layers (bits of <see cref="GameObject.layer"/>) this camera draws.</summary>
    public int cullingMask { get; set; } = -1;
    /// <summary>Where rays start (distance along the view); depth is not clipped.</summary>
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;

    /// <summary>The viewport in screen pixels.</summary>
    public RectF pixelRect
    {
        get
        {
            var w = World.Current;
            return new RectF(_rect.X * w.ScreenWidth, _rect.Y * w.ScreenHeight, _rect.Width * w.ScreenWidth, _rect.Height * w.ScreenHeight);
        }
    }

    public int pixelWidth => (int)MathF.Round(pixelRect.Width);
    public int pixelHeight => (int)MathF.Round(pixelRect.Height);

    /// <summary>Width over height of the viewport, unless set by hand (<see cref="ResetAspect"/> undoes that).</summary>
    public float aspect
    {
        get
        {
            if (_aspect is { } a) return a;
            var r = pixelRect;
            return r.Height > 0 ? r.Width / r.Height : 1f;
        }
        set => _aspect = value > 0 ? value : null;
    }

    public void ResetAspect() => _aspect = null;

    /// <summary>This camera's place in the drawing order of the enabled cameras (-1 when disabled); the camera part of its sort keys.</summary>
    public int SortSlot => _system?.SlotOf(this) ?? -1;

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? main
    {
        get
        {
            var cams = World.Current.FindService<RenderSystem>()?.Cameras;
            if (cams == null || cams.Count == 0) return null;
            for (var i = 0; i < cams.Count; i++)
                if (cams[i].CompareTag(MainCameraTag)) return cams[i];
            return cams[0];
        }
    }

    /// <summary>The enabled cameras, in the order they were enabled (a fresh array).</summary>
    public static Camera[] allCameras => World.Current.FindService<RenderSystem>()?.Cameras.ToArray() ?? [];

    public static int allCamerasCount => World.Current.FindService<RenderSystem>()?.Cameras.Count ?? 0;

    // World to the camera's own frame: x right, y up, z forward; scale of the camera object is ignored.
    public Matrix4x4 worldToCameraMatrix => Matrix4x4.Invert(cameraToWorldMatrix, out var inv) ? inv : Matrix4x4.Identity;

    public Matrix4x4 cameraToWorldMatrix =>
        Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    /// <summary>World point to (screen x, screen y, distance along the view), in one matrix (row vectors).</summary>
    public Matrix4x4 WorldToScreenMatrix
    {
        get
        {
            var r = pixelRect;
            var h = 2f * _orthographicSize;
            var sx = r.Width / MathF.Max(1e-6f, h * aspect);
            var sy = r.Height / h;
            return worldToCameraMatrix * Matrix4x4.CreateScale(sx, sy, 1f)
                   * Matrix4x4.CreateTranslation(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f, 0f);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var v = Vector3.Transform(position, worldToCameraMatrix);
        var h = 2f * _orthographicSize;
        return new Vector3(0.5f + v.X / MathF.Max(1e-6f, h * aspect), 0.5f + v.Y / h, v.Z);
    }

    /// <summary>A viewport point (z = distance from the camera) to the world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 position)
    {
        var h = 2f * _orthographicSize;
        var local = new Vector3((position.X - 0.5f) * h * aspect, (position.Y - 0.5f) * h, position.Z);
        return Vector3.Transform(local, cameraToWorldMatrix);
    }

    public Vector3 ViewportToScreenPoint(Vector3 position)
    {
        var r = pixelRect;
        return new Vector3(r.X + position.X * r.Width, r.Y + position.Y * r.Height, position.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 position)
    {
        var r = pixelRect;
        return new Vector3((position.X - r.X) / MathF.Max(1e-6f, r.Width), (position.Y - r.Y) / MathF.Max(1e-6f, r.Height), position.Z);
    }

    /// <summary>World point to screen pixels; z is the distance along the view.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position) => ViewportToScreenPoint(WorldToViewportPoint(position));

    /// <summary>Screen pixels (z = distance from the camera) to the world.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position) => ViewportToWorldPoint(ScreenToViewportPoint(position));

    /// <summary>The ray through a screen point: from the near plane, along the view.</summary>
    public Ray ScreenPointToRay(Vector3 position) =>
        new(ScreenToWorldPoint(new Vector3(position.X, position.Y, nearClipPlane)), Forward);

    public Ray ScreenPointToRay(Vector2 position) => ScreenPointToRay(new Vector3(position, 0f));

    public Ray ViewportPointToRay(Vector3 position) =>
        new(ViewportToWorldPoint(new Vector3(position.X, position.Y, nearClipPlane)), Forward);

    private Vector3 Forward => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, transform.rotation));

    protected internal override void OnEnable()
    {
        _system = RenderSystem.For(World.Current);
        _system.Add(this);
    }

    protected internal override void OnDisable() => _system?.Remove(this);

    protected internal override void OnCloned()
    {
        _system = null;
        _slot = -1;
    }
}
