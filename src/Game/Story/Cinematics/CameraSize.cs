using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay;

/// <summary>Keeps the main camera's picture at the 768 by 432 proportion of the cinematic art, anchored at the bottom.</summary>
public class CameraSize : MonoBase
{
    private const float ArtWidth = 768f;
    private const float ArtHeight = 432f;

    protected override void Start()
    {
        var camera = Camera.main;
        if (camera == null)
        {
            Log(LogLevel.Warning, "## CameraSize: there is no camera to fit");
            return;
        }
        camera.rect = new RectF(0f, 0f, 1f, (Screen.width / ArtWidth) / (Screen.height / ArtHeight));
    }
}
