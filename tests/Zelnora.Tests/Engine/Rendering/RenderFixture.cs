using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Engine.Rendering;

/// <summary>Small builders shared by the rendering tests: a host, a camera, sprites, and near-equality checks.</summary>
internal static class RenderFixture
{
    /// <summary>A camera 10 units in front of the z = 0 plane; with size 5 on 1280×720 a world unit is 72 pixels.</summary>
    public static Camera MakeCamera(float size = 5f, Vector3? position = null, string name = "camera")
    {
        var go = new GameObject(name);
        go.transform.position = position ?? new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        cam.orthographicSize = size;
        return cam;
    }

    /// <summary>A 100×100 pixel sprite at 100 pixels per unit: one world unit square.</summary>
    public static Sprite MakeSprite(string name = "pic", Vector2? pivot = null, Vector4 border = default, int px = 100)
    {
        var tex = new Texture2D(px, px, name: name);
        return new Sprite(tex, new RectF(0, 0, px, px), pivot ?? new Vector2(0.5f, 0.5f), 100f, border, name);
    }

    public static SpriteRenderer MakeSpriteObject(string name, Vector3 position, Sprite? sprite = null)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite ?? MakeSprite(name);
        return sr;
    }

    /// <summary>Commands drawn with a texture of that name, in drawing order.</summary>
    public static DrawCommand[] Named(HeadlessHost host, string textureName) =>
        host.DrawCommands().Where(c => c.Texture?.Name == textureName).ToArray();

    public static void Near(Vector2 expected, Vector2 actual, float tolerance = 1e-3f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    public static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
    {
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
