using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Content.Levels;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Play;

/// <summary>
/// Builds the content object of a hidden-object level from its plan: the camera, the backdrop's
/// three layers, the quest items and decoys with their touch shapes and contact shadows, the
/// cover pieces, the hour's light, and on the root the mode's level with the record that names
/// it. Everything draws on the default layer, back to front: far, middle, the items behind and
/// among the clutter (each just over its own shadow, nearer ones over further ones), near, the
/// items in front, the light over all of it; the flying items and the effects draw above.
/// </summary>
public static class LevelContentBuilder
{
    public const string CameraName = "Main Camera";

    /// <summary>Half the picture's height in world units: 720 reference pixels are 7.2 units.</summary>
    public const float OrthographicSize = 3.6f;

    public const int FarOrder = -1000;
    public const int MiddleOrder = -900;
    public const int BehindOrder = -800;
    public const int AmongOrder = -600;
    public const int NearOrder = -400;
    public const int FrontOrder = -300;
    public const int LightOrder = -100;

    public static string StoryKey(string city) => "dialog-story-" + city;

    /// <summary>Every picture <see cref="Build"/> draws the level with, so they can be decoded ahead.</summary>
    public static IEnumerable<string> Pictures(LevelPlan plan)
    {
        yield return plan.FarPath;
        yield return plan.MiddlePath;
        yield return plan.NearPath;
        if (plan.RoomLight.IsLit) yield return Scenes.RoomLightArt.PathOf(plan.City, plan.RoomLight);
        yield return Scenes.CoverArt.ShadowPath;
        foreach (var item in plan.Items) yield return item.SpritePath;
        foreach (var cover in plan.Covers) yield return cover.SpritePath;
    }

    public static GameObject Build(LevelEntry entry, LevelPlan plan)
    {
        var root = new GameObject(entry.Id);
        var level = AddLevel(root, entry, plan);
        level.levelPackType = Enum.TryParse<Level.LevelPackType>(entry.City, ignoreCase: false, out var city) ? city : Level.LevelPackType.none;
        level.KeepMe = true;
        level._leveldata = entry.ToLevelData();

        AddCamera(root.transform);
        Layer(root.transform, "Far", plan.FarPath, FarOrder, plan.Mirrored);
        Layer(root.transform, "Middle", plan.MiddlePath, MiddleOrder, plan.Mirrored);
        Layer(root.transform, "Near", plan.NearPath, NearOrder, plan.Mirrored);
        var items = new GameObject("Items");
        items.transform.SetParent(root.transform, false);
        foreach (var item in plan.Items) Item(items.transform, item, plan.Mode, plan.RoomLight);
        foreach (var cover in plan.Covers) Cover(items.transform, cover, plan.RoomLight);
        Light(root.transform, plan.City, plan.RoomLight, plan.Mirrored);
        return root;
    }

    /// <summary>
    /// Adds the component that runs the mode and returns it as the shared base type, so Build can
    /// fill in the common fields. A mode outside the three throws here, before the camera, layers
    /// or items are made.
    /// </summary>
    private static Level AddLevel(GameObject root, LevelEntry entry, LevelPlan plan)
    {
        switch (plan.Mode)
        {
            case GameMode.HiddenObjectSimple:
                var simple = root.AddComponent<HiddenObjectSimple>();
                simple.dialogkey = StoryKey(entry.City);
                return simple;
            case GameMode.HiddenObjectSubjective:
                return root.AddComponent<HiddenObjectSubjective>();
            case GameMode.HiddenObjectFind25:
                var find25 = root.AddComponent<HiddenObjectFind25>();
                // An unknown kind is only logged: the level is still built, and the component
                // keeps the kind it had by default.
                if (Enum.TryParse<HiddenObjectFind25.Find25Type>(plan.Find25Kind, out var kind)) find25._find25Type = kind;
                else Debug.LogWarning(">> level " + entry.Id + " names no known find-25 kind: " + plan.Find25Kind);
                return find25;
            default:
                throw new ArgumentOutOfRangeException(nameof(plan), plan.Mode, "Level type is : " + plan.Mode);
        }
    }

    private static void AddCamera(Transform parent)
    {
        var go = new GameObject(CameraName) { tag = Camera.MainCameraTag };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = OrthographicSize;
        camera.backgroundColor = Palette.ToEngine(Palette.Darker(Palette.Dusk, 0.5f));
        // Searching a dense room wants a closer look now and then.
        go.AddComponent<LevelZoom>();
    }

    /// <param name="mirrored">Draws the picture flipped left to right about the room's middle, for a level that sees the room the other way round.</param>
    private static void Layer(Transform parent, string name, string spritePath, int order, bool mirrored)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(spritePath);
        renderer.sortingOrder = order;
        renderer.flipX = mirrored;
        if (renderer.sprite == null) Debug.LogWarning(">> level backdrop missing: " + spritePath);
    }

    /// <summary>
    /// The hour's light: one picture of its colours stretched over the whole room, items and all,
    /// so they share it; a low sun grades it from one side, the room's lamps keep pools in it.
    /// </summary>
    private static void Light(Transform parent, string city, RoomLight light, bool mirrored)
    {
        if (!light.IsLit) return;
        var path = Scenes.RoomLightArt.PathOf(city, light);
        var go = new GameObject("Room Light");
        go.transform.SetParent(parent, false);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(path);
        renderer.color = new Color(1, 1, 1, light.Strength);
        renderer.sortingOrder = LightOrder;
        // The flipped room's light is the painted room's light flipped (its lamps and sun moved with it).
        renderer.flipX = mirrored;
        if (renderer.sprite == null)
        {
            Debug.LogWarning(">> room light picture missing: " + path);
            return;
        }
        // Stretch the small picture over the 1280×720 room.
        go.transform.localScale = new Vector3(Scenes.CityBackdrops.Width / (float)renderer.sprite.Texture.Width, Scenes.CityBackdrops.Height / (float)renderer.sprite.Texture.Height, 1);
    }

    /// <summary>A soft shadow where the item meets its surface, drawn just under the item.</summary>
    private static void Shadow(Transform parent, PlacedItem item, RoomLight light)
    {
        if (item.Shadow <= 0) return;
        var go = new GameObject(item.Id + " shadow");
        go.transform.SetParent(parent, false);
        var (centre, width, height) = light.ShadowOf(item);
        var at = PlacedItem.ToWorld(centre);
        go.transform.localPosition = new Vector3(at.X, at.Y, LevelItem.ItemDepth);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(Scenes.CoverArt.ShadowPath);
        renderer.sortingOrder = OrderOf(item) - 1;
        renderer.color = new Color(1, 1, 1, Math.Clamp(light.ShadowStrength, 0f, 1f));
        if (renderer.sprite == null) return;
        go.transform.localScale = new Vector3(width / renderer.sprite.Texture.Width, height / renderer.sprite.Texture.Height, 1);
    }

    /// <summary>A piece of the room set before other things: drawn in its place among them, never touched.</summary>
    private static void Cover(Transform parent, PlacedItem cover, RoomLight light)
    {
        Shadow(parent, cover, light);
        var go = new GameObject(cover.Id);
        go.transform.SetParent(parent, false);
        var world = cover.WorldPosition;
        go.transform.localPosition = new Vector3(world.X, world.Y, LevelItem.ItemDepth);
        go.transform.localEulerAngles = new Vector3(0, 0, cover.Rotation);
        go.transform.localScale = new Vector3(cover.Scale, cover.Scale, 1f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(cover.SpritePath);
        renderer.color = cover.Tint;
        renderer.sortingOrder = OrderOf(cover);
        if (renderer.sprite == null) Debug.LogWarning(">> cover picture missing: " + cover.SpritePath);
    }

    private static void Item(Transform parent, PlacedItem item, GameMode mode, RoomLight light)
    {
        Shadow(parent, item, light);
        var go = new GameObject(item.Id);
        go.transform.SetParent(parent, false);
        var world = item.WorldPosition;
        go.transform.localPosition = new Vector3(world.X, world.Y, LevelItem.ItemDepth);
        go.transform.localEulerAngles = new Vector3(0, 0, item.Rotation);
        var scale = item.Scale;
        go.transform.localScale = new Vector3(scale, scale, 1f);

        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(item.SpritePath);
        renderer.color = item.Tint;
        renderer.sortingOrder = OrderOf(item);
        if (renderer.sprite == null) Debug.LogWarning(">> level item picture missing: " + item.SpritePath);

        // The shape's sizes are screen pixels; the object's own units are texture pixels / 100 before its scale.
        var local = 1f / (PlacedItem.PixelsPerUnit * Math.Max(scale, 1e-4f));
        if (item.Touch.Kind == TouchShapeKind.Circle)
            go.AddComponent<CircleCollider2D>().radius = item.Touch.Width / 2f * local;
        else
            go.AddComponent<BoxCollider2D>().size = new Vector2(item.Touch.Width, item.Touch.Height) * local;

        if (!item.IsQuest)
        {
            go.AddComponent<WrongItem>();
            return;
        }
        go.AddComponent<ItemCollectUi>()._renderer = renderer;
        switch (mode)
        {
            case GameMode.HiddenObjectSimple:
                go.AddComponent<HiddenObjectSimpleItem>();
                break;
            case GameMode.HiddenObjectSubjective:
                go.AddComponent<HiddenObjectSubjectiveItem>();
                break;
            default:
                go.AddComponent<HiddenObjectFind25Item>();
                break;
        }
    }

    /// <summary>The item's sorting order; every item keeps the order below its own for its shadow.</summary>
    public static int OrderOf(PlacedItem item) => item.Depth switch
    {
        ItemDepth.Behind => BehindOrder,
        ItemDepth.Among => AmongOrder,
        _ => FrontOrder,
    } + 2 * item.Order + 1;
}
