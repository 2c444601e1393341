/*
 * Checks the order in which things are drawn, both through whole frames and directly on the packed
 * long keys from SortKeys. A lower key draws first, and its fields rank from camera slot through
 * sorting layer and order down to distance, with overlay keys above those of the cameras. The
 * frame tests give objects different textures by name and compare the names in the draw list,
 * dropping or checking the clears that each camera puts before its sprites. The last test covers
 * the fixed table of sorting layers that the layer field relies on.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using static Zelnora.Tests.Engine.Rendering.RenderFixture;

namespace Zelnora.Tests.Engine.Rendering;

public sealed class SortingTests
{
    [Fact]
    public void Sprites_draw_by_layer_then_order_then_farther_first()
    {
        var host = new HeadlessHost();
        MakeCamera();
        // Objects are made in an order unlike the expected one, so creation order cannot pass for
        // sorting.
        void Make(string name, string layer, int order, float z)
        {
            var sr = MakeSpriteObject(name, new Vector3(0, 0, z));
            sr.sortingLayerName = layer;
            sr.sortingOrder = order;
        }
        Make("front-high", "Foreground", 4, 0);
        Make("front-near", "Foreground", -3, -1);
        Make("back", "Background", 100, 0);
        Make("front-far", "Foreground", -3, 5);
        Make("default", "Default", 500, 0);
        Make("ui", "UI", -500, 0);
        host.Frame();

        var order = host.DrawCommands().Skip(1).Select(c => c.Texture!.Name).ToArray();
        // Layer decides first, so "default" with order 500 comes before "back" with 100. The two
        // sprites at order -3 are split by distance from the camera at z = -10: 15 units for
        // "front-far", 9 for "front-near".
        Assert.Equal(["default", "back", "front-far", "front-near", "front-high", "ui"], order);
    }

    [Fact]
    public void Equal_keys_keep_the_order_renderers_were_enabled_in()
    {
        var host = new HeadlessHost();
        MakeCamera();
        var a = MakeSpriteObject("a", Vector3.Zero);
        MakeSpriteObject("b", Vector3.Zero);
        host.Frame();
        Assert.Equal(["a", "b"], host.DrawCommands().Skip(1).Select(c => c.Texture!.Name));

        // Enabling again puts the renderer at the end of the order, behind others with an equal
        // key.
        a.enabled = false;
        a.enabled = true;
        host.Frame();
        Assert.Equal(["b", "a"], host.DrawCommands().Skip(1).Select(c => c.Texture!.Name));
    }

    [Fact]
    public void Cameras_draw_whole_in_depth_order_each_after_its_own_clear()
    {
        var host = new HeadlessHost();
        var top = MakeCamera(name: "top");
        top.depth = 1;
        top.backgroundColor = Color.red;
        // Bit 8 limits this camera to object layer 8, and the other camera's mask of 1 covers
        // layer 0 alone, so each sprite is drawn by exactly one camera.
        top.cullingMask = 1 << 8;
        var bottom = MakeCamera(name: "bottom");
        bottom.depth = 0;
        bottom.backgroundColor = Color.blue;
        bottom.cullingMask = 1;
        var world = MakeSpriteObject("world", Vector3.Zero);
        // Sorting layer and order are set to argue for the opposite result; the camera's depth
        // must still win.
        world.sortingLayerName = "UI";
        world.sortingOrder = 30000;
        var ui = MakeSpriteObject("hud", Vector3.Zero);
        ui.gameObject.layer = 8;
        ui.sortingOrder = -30000;
        host.Frame();

        var cmds = host.DrawCommands();
        Assert.Equal(4, cmds.Length);
        Assert.Equal(Color.blue, cmds[0].Color);
        Assert.Equal("world", cmds[1].Texture!.Name);
        Assert.Equal(Color.red, cmds[2].Color);
        Assert.Equal("hud", cmds[3].Texture!.Name);
        Assert.Equal(0, bottom.SortSlot);
        Assert.Equal(1, top.SortSlot);

        top.depth = -1;
        // The slot is right as soon as depth changes, with no frame in between.
        Assert.Equal(0, top.SortSlot);
        host.Frame();
        Assert.Equal(Color.red, host.DrawCommands()[0].Color);
    }

    /// <summary>
    /// Each pair holds the key that must draw first, then the one that must draw later. In most
    /// pairs the fields below the tested one are set to pull the other way: in the first, camera 0
    /// has the higher layer, the highest order and the nearer distance, yet still sorts below
    /// camera 1.
    /// </summary>
    public static TheoryData<long, long> Ordered => new()
    {
        // lower first, per field, each field outranking all below it
        { SortKeys.World(0, 6, 32767, -1000f), SortKeys.World(1, 0, -32768, 1000f) },
        { SortKeys.World(0, 0, 32767, -1000f), SortKeys.World(0, 1, -32768, 1000f) },
        { SortKeys.World(0, 2, -1, -1000f), SortKeys.World(0, 2, 0, 1000f) },
        { SortKeys.World(0, 2, 0, 10f), SortKeys.World(0, 2, 0, 9.99f) },
        { SortKeys.World(0, 2, 0, 0.001f), SortKeys.World(0, 2, 0, -0.001f) },
        { SortKeys.World(3, 0, 0, float.MaxValue), SortKeys.World(3, 0, 0, float.MinValue) },
        // a camera's clear and clip open before its first renderer and close after its last
        { SortKeys.CameraStart(2), SortKeys.World(2, 0, short.MinValue, float.MaxValue) },
        { SortKeys.World(2, 31, short.MaxValue, float.MinValue), SortKeys.CameraEnd(2) },
        { SortKeys.CameraEnd(2), SortKeys.CameraStart(3) },
        // overlay canvases above every camera, then by layer, order and depth index
        { SortKeys.CameraEnd(SortKeys.MaxCameraSlot), SortKeys.Overlay(short.MinValue, 0) },
        { SortKeys.Overlay(5, SortKeys.MaxOverlayDepthIndex), SortKeys.Overlay(6, 0) },
        { SortKeys.Overlay(-5, 7), SortKeys.Overlay(-5, 8) },
        { SortKeys.Overlay(30000, 99, layer: 0), SortKeys.Overlay(-30000, 0, layer: 1) },
    };

    [Theory]
    [MemberData(nameof(Ordered))]
    public void Sort_keys_order_fields_from_camera_down_to_distance(long lower, long higher)
    {
        Assert.True(lower < higher, $"{lower:X16} should sort before {higher:X16}");
        // Keys are signed longs, so a set top bit would make one negative and sort it before all
        // the others.
        Assert.True(lower >= 0 && higher >= 0);
    }

    [Fact]
    public void Sort_keys_tell_overlay_from_camera_keys()
    {
        Assert.True(SortKeys.IsOverlay(SortKeys.Overlay(0, 0)));
        Assert.False(SortKeys.IsOverlay(SortKeys.World(255, 31, 32767, -5)));
        Assert.Equal(7, SortKeys.CameraSlotOf(SortKeys.World(7, 3, 2, 1)));
        // Zero and negative zero compare equal but differ in their bits, so a key built from raw
        // float bits must treat them alike or equal depths would sort apart.
        Assert.Equal(SortKeys.World(0, 0, 0, 0f), SortKeys.World(0, 0, 0, -0f));
    }

    [Fact]
    public void Sorting_layers_are_looked_up_by_exact_name()
    {
        string[] names = ["Default", "Background", "Middle", "Foreground", "Items", "Effects", "UI"];
        Assert.Equal(names, SortingLayer.layers.Select(l => l.name));
        for (var i = 0; i < names.Length; i++)
        {
            // A layer's ID and its sorting value are both its position in the list.
            Assert.Equal(i, SortingLayer.NameToID(names[i]));
            Assert.Equal(i, SortingLayer.GetLayerValueFromName(names[i]));
        }
        // Lookup is case-sensitive, and -1 means the name was not found.
        Assert.Equal(-1, SortingLayer.NameToID("ui"));

        var host = new HeadlessHost();
        var sr = new GameObject("x").AddComponent<SpriteRenderer>();
        using var log = Debug.Capture();
        sr.sortingLayerName = "Items";
        Assert.Equal(4, sr.sortingLayerID);
        sr.sortingLayerName = "Nowhere";
        // An unknown name resets the renderer to Default with a warning; it does not keep the
        // earlier "Items".
        Assert.Equal("Default", sr.sortingLayerName);
        Assert.Single(log.Warnings);
    }
}
