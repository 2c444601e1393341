using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;
using Zelnora.Content.Levels;
using Zelnora.Content.Tutorials;
using TutorialSystem.Scripts;
using Zelnora.Engine.UI;

namespace Zelnora.Content.Play.MiniGames;

/// <summary>The parts every mini-game level is made of: its root and record, camera, and plain pictures.</summary>
internal static class MiniGameKit
{
    public const string CameraName = "Main Camera";
    public const float OrthographicSize = 3.6f;
    public const float PixelsPerUnit = 100f;

    /// <summary>The world height of the play area's centre: halfway between the 64 px bar and the 120 px footer.</summary>
    public const float PlayCentreY = (360f - (64f + (720f - 120f)) / 2f) / PixelsPerUnit;

    public static T Root<T>(LevelEntry entry, out GameObject root) where T : Level, new()
    {
        root = new GameObject(entry.Id);
        var level = root.AddComponent<T>();
        level.levelPackType = Enum.TryParse<Level.LevelPackType>(entry.City, ignoreCase: false, out var city) ? city : Level.LevelPackType.none;
        level.KeepMe = true;
        level._leveldata = entry.ToLevelData();
        AddCamera(root.transform);
        return level;
    }

    private static void AddCamera(Transform parent)
    {
        var go = new GameObject(CameraName) { tag = Zelnora.Engine.Camera.MainCameraTag };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = OrthographicSize;
        camera.backgroundColor = Palette.ToEngine(Palette.Darker(Palette.Dusk, 0.5f));
    }

    public static GameObject Empty(Transform parent, string name, Vector3 position, float scale = 1f)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        return go;
    }

    public static SpriteRenderer Picture(Transform parent, string name, string spritePath, Vector3 position, float scale, int order)
    {
        var go = Empty(parent, name, position, scale);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = Resources.Load<Sprite>(spritePath);
        renderer.sortingOrder = order;
        if (renderer.sprite == null) Debug.LogWarning(">> mini-game picture missing: " + spritePath);
        return renderer;
    }

    /// <summary>
    /// A stand-in over part of the play area (reference pixels of the 1280×720 screen, y down) for
    /// the mode's first-time word to light and point at; it shows nothing but its rim, and that
    /// only while the word is said.
    /// </summary>
    public static GameObject AreaMark(Transform parent, string name, RectF area, TutorialMarks.Step step)
    {
        var canvas = DefaultControls.CreateCanvas(name + "Canvas", AreaCanvasOrder);
        canvas.transform.SetParent(parent, false);
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(canvas.transform, false);
        var rt = go.rectTransform!;
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = new Vector2(area.X + area.Width / 2f, -(area.Y + area.Height / 2f));
        rt.sizeDelta = new Vector2(area.Width, area.Height);

        // The rim's band lies on the area's edge, where the dim stops.
        var rimGo = new GameObject("Rim", rect: true);
        rimGo.transform.SetParent(go.transform, false);
        var rim = rimGo.AddComponent<Image>();
        rim.sprite = Resources.Load<Sprite>(TutorialArt.FramePath);
        rim.type = Image.Type.Sliced;
        rim.color = new Color(1f, 1f, 1f, 0f);
        rim.raycastTarget = false;
        var rimRect = rimGo.rectTransform!;
        rimRect.Stretch();
        rimRect.offsetMin = new Vector2(-TutorialArt.FrameReach, -TutorialArt.FrameReach);
        rimRect.offsetMax = new Vector2(TutorialArt.FrameReach, TutorialArt.FrameReach);
        go.AddComponent<LitFrame>().rim = rim;
        TutorialMarks.Mark(go, step);
        return go;
    }

    /// <summary>Under every window: the stand-in draws nothing until a tutorial lifts it.</summary>
    public const int AreaCanvasOrder = -200;

    /// <summary>The city's picture over the whole screen, dimmed, so the game in front reads clearly.</summary>
    public static void DimBackdrop(Transform parent, string city, int order)
    {
        var back = Picture(parent, "Backdrop", MiniGameArt.ScenePath(city), Vector3.Zero, 1f, order);
        back.color = new Color(0.3f, 0.28f, 0.34f, 1f);
    }
}
