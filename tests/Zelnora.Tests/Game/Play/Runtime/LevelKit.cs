using System.Numerics;
using Zelnora.Content.Play;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Game.Play.Runtime;

/// <summary>Small pictures built in the scene: a camera as the level content has, and items in a row.</summary>
internal static class LevelKit
{
    private static readonly Texture2D Picture = new(64, 64, Enumerable.Repeat((byte)200, 64 * 64 * 4).ToArray(), "item");

    /// <summary>A level of type <typeparamref name="T"/> with the record of catalogue level <paramref name="index"/>.</summary>
    public static T Level<T>(int index, Level.LevelPackType city = Zelnora.Logic.Levels.Level.LevelPackType.ship) where T : Level, new()
    {
        var go = new GameObject("level");
        go.SetActive(false);
        var level = go.AddComponent<T>();
        level._leveldata = new LevelData { index = index };
        level.levelPackType = city;
        var cam = new GameObject(LevelContentBuilder.CameraName) { tag = Camera.MainCameraTag };
        cam.transform.SetParent(go.transform, false);
        cam.transform.localPosition = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>().orthographicSize = LevelContentBuilder.OrthographicSize;
        go.SetActive(true);
        return level;
    }

    /// <summary>Items named item0, item1 … along a row 1.2 units apart, each with a round touch shape of radius 0.3.</summary>
    public static List<TItem> Items<TItem>(Level level, int count, float y = 0.5f) where TItem : LevelItem, new()
    {
        var list = new List<TItem>();
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject("item" + i);
            go.SetActive(false);
            go.transform.SetParent(level.transform, false);
            go.transform.localPosition = new Vector3(-5.4f + 1.2f * (i % 10), y - 1.2f * (i / 10), 0);
            var renderer = go.AddComponent<SpriteRenderer>();
            renderer.sprite = new Sprite(Picture, LevelItem.ItemsSpriteFolder + "item" + i);
            go.AddComponent<CircleCollider2D>().radius = 0.3f / 0.64f;
            go.AddComponent<ItemCollectUi>();
            list.Add(go.AddComponent<TItem>());
            go.SetActive(true);
        }
        return list;
    }

    public static WrongItem Decoy(Level level, Vector2 at)
    {
        var go = new GameObject("decoy");
        go.transform.SetParent(level.transform, false);
        go.transform.localPosition = new Vector3(at, 0);
        go.AddComponent<CircleCollider2D>().radius = 0.3f;
        return go.AddComponent<WrongItem>();
    }
}
