using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Content.Scenes;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Map;
using Zelnora.Platform.MapBend;

namespace Zelnora.Content.Map;

/// <summary>
/// Puts the map of cities into the main scene: the camera, the paper map laid open between its
/// two rolls, the ten cities on it and their tallies and names. The map is open from the scene's
/// first frame, so the fade lifts on the finished map rather than on a shut scroll over the dark. The main scene's builder
/// calls <see cref="Build"/>; everything made here lives and dies with the scene.
/// </summary>
public static class MapSceneBuilder
{
    public const string CameraName = "Main Camera";
    public const string MapName = "Map";
    public const string CanvasName = "MapCanvas";

    /// <summary>Under the windows' canvas, so every window and modal covers the map's own labels.</summary>
    public const int CanvasOrder = -10;

    public static void Build(Scene scene)
    {
        _ = scene;
        var camera = BuildCamera();
        var canvas = DefaultControls.CreateCanvas(CanvasName, CanvasOrder);
        var tallies = MapUi.Fill("Tallies", canvas.transform);
        BuildMap(camera.aspect, tallies);
    }

    private static Camera BuildCamera()
    {
        var go = new GameObject(CameraName) { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = MapGeometry.OrthographicSize;
        camera.backgroundColor = Palette.ToEngine(Palette.Darker(Palette.Ink, 0.15f));
        return camera;
    }

    internal static MapDragger BuildMap(float aspect, Transform tallies)
    {
        var go = new GameObject(MapName);
        var texture = Resources.Load<Sprite>(MapLayout.SpritePath)?.Texture;
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sortingOrder = -100;
        renderer.sharedMaterial = new Material((string?)null) { mainTexture = texture };

        var patches = go.AddComponent<MapGreyPatches>();
        patches.colour = texture;
        patches.grey = Resources.Load<Sprite>(MapLayout.GreySpritePath)?.Texture;
        patches.target = renderer;

        var bend = go.AddComponent<MapBend>();
        bend.pictureWidth = MapGeometry.PictureWidth;
        bend.height = MapGeometry.Height;
        bend.leader = MapGeometry.Leader;
        bend.paperColor = Palette.ToEngine(Palette.Parchment);
        bend.undersideColor = Palette.ToEngine(Palette.Mix(Palette.Parchment, Palette.Gold, 0.22f));
        bend.Build();

        var edge = MapGeometry.BendPointFor(aspect);
        var left = AddBend(go, BendSide.Left, -bend.TotalWidth * 0.5f, -edge);
        AddBend(go, BendSide.Right, bend.TotalWidth * 0.5f, edge);

        LevelPackCities(go.transform, texture, tallies, out var first, out var last);

        // The drag and the glides stop where an end of the picture meets its roll, so the flat
        // paper between the rolls is always the painted map and never the blank leader; the box is
        // as wide as that needs, and much wider than the screen, so a finger anywhere finds the map.
        var reach = MapGeometry.TravelFor(aspect);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(2f * (reach + 1f - left.offset.X), MapGeometry.Height, 0.5f);

        var dragger = go.AddComponent<MapDragger>();
        dragger.startTarget = first;
        dragger.endTarget = last;
        return dragger;
    }

    private static void LevelPackCities(Transform map, Texture2D? texture, Transform tallies, out Transform first, out Transform last)
    {
        first = last = map;
        for (var i = 0; i < MapLayout.Cities.Count; i++)
        {
            var pack = CityBuilder.Build(map, MapLayout.Cities[i], i, texture, tallies);
            if (i == 0) first = pack.transform;
            last = pack.transform;
        }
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
