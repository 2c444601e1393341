using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;

namespace Zelnora.Logic.Gameplay;

/// <summary>Sizes the cinematic camera so the picture's width or height, whichever needs more, fills the screen.</summary>
public class CamScaler : MonoBase
{
    private const float BackDistance = 30f;
    private const float FarPlane = 200f;

    public float MinWidth = 9.5f;
    public float MinHeight = 5.4f;
    public Camera? _camera;

    protected override void Awake()
    {
        _camera ??= GetComponent<Camera>();
        MinWidth = MinWidth * Zelnora.Engine.Screen.height / Math.Max(1, Zelnora.Engine.Screen.width);
        if (_camera != null)
        {
            _camera.orthographicSize = Math.Max(MinWidth, MinHeight);
            _camera.farClipPlane = FarPlane;
        }
        transform.position += new Vector3(0f, 0f, -BackDistance);
    }
}
