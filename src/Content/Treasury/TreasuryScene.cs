/*
 * Builds the treasury room as one tree of objects under a "Treasury" root that carries the
 * TreasuryGame component. Build adds the camera and backdrop, then gives each place in the
 * layout's decor list a slot to show the piece and a marker to edit it, and finishes with the
 * chest slot and the shelf. Layout positions are in picture pixels, and World turns them into
 * scene units for slots, markers and shelf places alike.
 */
using System.Numerics;
using SkiaSharp;
using Zelnora.Content.Play;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Treasury;

/// <summary>The scene of the treasury room: camera, backdrop, decor slots and their markers, the chest and the shelf.</summary>
internal static class TreasuryScene
{
    public const int MarkerOrder = 200;

    public static void Build(Scene scene)
    {
        var root = new GameObject("Treasury");
        var room = root.AddComponent<TreasuryGame>();
        room.KeepMe = true;
        room._leveldata = new LevelData { Type = GameMode.Treasury };

        var camera = new GameObject(LevelContentBuilder.CameraName) { tag = Camera.MainCameraTag };
        camera.transform.SetParent(root.transform, false);
        camera.transform.localPosition = new Vector3(0, 0, -10);
        var cam = camera.AddComponent<Camera>();
        cam.orthographicSize = LevelContentBuilder.OrthographicSize;
        cam.backgroundColor = Color.black;

        var back = new GameObject("Backdrop");
        back.transform.SetParent(root.transform, false);
        var backRenderer = back.AddComponent<SpriteRenderer>();
        backRenderer.sprite = Resources.Load<Sprite>(TreasuryRoomContent.Backdrop);
        backRenderer.sortingOrder = -600;

        foreach (var place in TreasuryRoomLayout.Decor)
        {
            Slot(root.transform, place.Name, place.Type, place.Rect, place.Order);
            Marker(root.transform, place);
        }
        // The chest goes through Slot alone, so unlike the decor places it gets no marker.
        Slot(root.transform, "chest", TreasuryDecorType.chest, TreasuryRoomLayout.Chest, TreasuryGame.ChestOrder);
        var i = 0;
        foreach (var point in TreasuryRoomLayout.ShelfPlaces())
        {
            // Slots are numbered from 0 in the order the layout yields its shelf places, so
            // reordering those places renames the slots.
            var go = new GameObject("achievement-slot-" + i++);
            go.transform.SetParent(root.transform, false);
            go.transform.localPosition = World(point);
            go.AddComponent<AchievementSlot>();
        }
    }

    private static void Slot(Transform parent, string name, TreasuryDecorType type, SKRect rect, int order)
    {
        var go = new GameObject("slot-" + name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = World(new SKPoint(rect.MidX, rect.MidY));
        // The renderer gets an order but no sprite here; the slot component beside it only learns
        // which decor type it stands for.
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sortingOrder = order;
        go.AddComponent<TreasuryDecorSlot>().DecorType = type;
    }

    private static void Marker(Transform parent, TreasuryRoomLayout.Place place)
    {
        var go = new GameObject("marker-" + place.Name);
        go.transform.SetParent(parent, false);
        // Four types have a spot of their own instead of the middle of their rectangle. Lights
        // keep their own x, moved 80 pixels right, so lights at different places get markers at
        // different places too.
        var at = place.Type switch
        {
            TreasuryDecorType.walls => new SKPoint(640, 450),
            // Clear of the window's buttons in the bottom corners and of the chest.
            TreasuryDecorType.ground => new SKPoint(640, 690),
            TreasuryDecorType.carpet => new SKPoint(420, 650),
            TreasuryDecorType.lights => new SKPoint(place.Rect.MidX + 80, 60),
            _ => new SKPoint(place.Rect.MidX, place.Rect.MidY),
        };
        go.transform.localPosition = World(at);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(TreasuryRoomContent.MarkerPicture);
        renderer.sortingOrder = MarkerOrder;
        go.AddComponent<BoxCollider2D>().size = new Vector2(0.84f, 0.84f);
        var marker = go.AddComponent<TreasuryDecorSlotEdit>();
        marker.decorType = place.Type;
        marker.decorIcon = renderer;
    }

    /// <summary>
    /// Pixel (640, 360) becomes the scene's origin, and y is flipped because pixels count
    /// downwards: the walls marker at (640, 450) lands at x 0 and 90 pixels' worth of units below
    /// the middle.
    /// </summary>
    private static Vector3 World(SKPoint p) => new((p.X - 640) / TreasuryRoomContent.PixelsPerUnit, (360 - p.Y) / TreasuryRoomContent.PixelsPerUnit, 0);
}
