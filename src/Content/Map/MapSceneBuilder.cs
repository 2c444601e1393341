using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Platform.MapBend;

namespace Zelnora.Content.Map;

/// <summary>
/// Puts the map of cities into the main scene: the camera, the bent paper map with its cities,
/// the tallies that follow them and the map's buttons. The scene's own builder calls
/// <see cref="Build"/>; everything made here lives and dies with the scene.
/// </summary>
public static class MapSceneBuilder
{
    public const string CameraName = "Main Camera";
    public const string MapName = "Map";

    public static void Build(Scene scene)
    {
        _ = scene;
        var camera = BuildCamera();
        BuildMap(camera.aspect);
    }

    private static Camera BuildCamera()
    {
        var go = new GameObject(CameraName) { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = MapGeometry.OrthographicSize;
        camera.backgroundColor = Palette.ToEngine(Palette.Darker(Palette.Dusk, 0.35f));
        return camera;
    }

    internal static GameObject BuildMap(float aspect)
    {
        var go = new GameObject(MapName);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sortingOrder = -100;
        renderer.sharedMaterial = new Material((string?)null) { mainTexture = Resources.Load<Sprite>(MapLayout.SpritePath)?.Texture };

        var bend = go.AddComponent<MapBend>();
        bend.pictureWidth = MapGeometry.PictureWidth;
        bend.height = MapGeometry.Height;
        bend.leader = MapGeometry.Leader;
        bend.paperColor = Palette.ToEngine(Palette.Parchment);
        bend.undersideColor = Palette.ToEngine(Palette.Mix(Palette.Parchment, Palette.Gold, 0.22f));
        bend.Build();

        var edge = MapGeometry.BendPointFor(aspect);
        AddBend(go, BendSide.Left, -bend.TotalWidth * 0.5f, -edge);
        AddBend(go, BendSide.Right, bend.TotalWidth * 0.5f, edge);
        return go;
    }

    private static BendModifier AddBend(GameObject map, BendSide side, float origin, float bendPoint)
    {
        var b = map.AddComponent<BendModifier>();
        b.side = side;
        b.origin = origin;
        b.gizmoPos = new Vector3(0f, MapGeometry.RollRadius, 0f);
        b.offset = new Vector3(b.OffsetFor(bendPoint), 0f, 0f);
        return b;
    }
}
