using System.Numerics;
using BenchmarkDotNet.Attributes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;

namespace Zelnora.Bench;

/// <summary>
/// The cost of one frame (the world's tick and its draw list) for a busy scene. The scene is
/// built by <see cref="BuildScene"/> from one small adder per kind of content, so a new kind
/// (sprites, interface) is one more adder and one more count.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    public const int Components = 2000;
    public const int Tweens = 200;
    public const int Sprites = 500;

    private World _world = null!;
    private readonly FakeClock _clock = new();

    [GlobalSetup]
    public void Setup()
    {
        _world = BuildScene(Components, Tweens, Sprites);
        // Let starts run and every list reach its working size before measuring.
        for (var i = 0; i < 120; i++) Frame();
    }

    [Benchmark(Description = "World.Tick + BuildDrawList")]
    public DrawList Frame()
    {
        _world.MakeCurrent();
        _clock.Advance(1.0 / 60.0);
        _world.Tick(_clock.Now);
        return _world.BuildDrawList();
    }

    /// <summary>A fresh world, made current, holding the benchmark's scene.</summary>
    public static World BuildScene(int components, int tweens, int sprites = 0)
    {
        var world = new World();
        world.MakeCurrent();
        AddUpdaters(components);
        AddTweens(tweens);
        AddSprites(sprites);
        return world;
    }

    /// <summary>A camera and sprites spread over the view in ten sorting orders, as a level shows its items.</summary>
    public static void AddSprites(int count)
    {
        if (count == 0) return;
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.tag = Camera.MainCameraTag;
        cam.orthographicSize = 3.6f;
        cam.transform.position = new Vector3(0, 0, -10);
        var texture = new Texture2D(64, 64);
        var sprite = new Sprite(texture);
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject("sprite " + i);
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingOrder = i % 10;
            go.transform.position = new Vector3(-6f + (i % 25) * 0.5f, -3f + (i / 25) * 0.3f, 0);
        }
    }

    /// <summary>Objects with one small component each that does a little work every update.</summary>
    public static void AddUpdaters(int count)
    {
        for (var i = 0; i < count; i++)
            new GameObject("updater " + i).AddComponent<Ticker>();
    }

    /// <summary>Endless tweens of the kinds the game runs most: moves, scales, turns and plain numbers.</summary>
    public static void AddTweens(int count)
    {
        var values = new float[count];
        for (var i = 0; i < count; i++)
        {
            var t = new GameObject("tweened " + i).transform;
            var duration = 0.5f + i % 7 * 0.1f;
            switch (i % 4)
            {
                case 0:
                    t.DOMove(new Vector3(i, 2, 0), duration).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 1:
                    t.DOScale(1.3f, duration).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
                    break;
                case 2:
                    t.DOLocalRotate(new Vector3(0, 0, 90), duration, RotateMode.FastBeyond360).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);
                    break;
                default:
                    var k = i;
                    Tween.To(() => values[k], v => values[k] = v, 1f, duration).SetLoops(-1).SetTarget(t);
                    break;
            }
        }
    }

    private sealed class Ticker : Component
    {
        private float _elapsed;
        private int _frames;

        protected internal override void Update()
        {
            _elapsed += Time.deltaTime;
            _frames++;
        }
    }
}
