/*
 * Checks which world objects hear a touch and in what order. Probes placed round the world origin
 * note the handlers called on them, and TapWorld at the origin sends a whole touch, press and
 * release. The cases vary distance, an interface element on top, and an added 3D collider, then
 * compare the notes.
 */
using Zelnora.Tests.Game.Framework.Profile;
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Input;

[Collection(ProfileStoreCollection.Name)]
public sealed class TouchManagerTests : IDisposable
{
    private readonly PlayRig _rig = new();

    /// <summary>
    /// The rig is a field initialiser, so it already exists when the level is made.
    /// </summary>
    public TouchManagerTests() => LevelKit.Level<HiddenObjectSimple>(0);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Notes the calls in the order they arrive, so a test can compare the sequence as well as the
    /// count.
    /// </summary>
    private sealed class Probe : Zelnora.Logic.Gameplay.Selectable
    {
        public readonly List<string> Calls = [];
        public override void FingerDownHandler() => Calls.Add("down");
        public override void FingerUpHandler() => Calls.Add("up");
        public override void TapHandler() => Calls.Add("tap");
    }

    /// <summary>
    /// The 2D circle is what the touch circle finds. With box3d the same object also gets a 3D box
    /// that the camera ray can hit.
    /// </summary>
    private static Probe At(Vector2 world, float radius = 0.04f, bool box3d = false)
    {
        var go = new GameObject("probe");
        go.transform.position = new Vector3(world, 0);
        go.AddComponent<CircleCollider2D>().radius = radius;
        if (box3d) go.AddComponent<BoxCollider>().size = new Vector3(0.2f, 0.2f, 0.2f);
        return go.AddComponent<Probe>();
    }

    [Fact]
    public void The_service_puts_its_touch_object_under_the_root()
    {
        var touch = _rig.Root.transform.Find(TouchManager.ObjectName);
        Assert.NotNull(touch);
        Assert.NotNull(touch.GetComponent<Zelnora.Engine.Gestures.TouchGestures>());
        Assert.True(_rig.Touch.Ready);
    }

    [Fact]
    public void Down_and_tap_go_to_the_nearest_shape_in_the_circle_and_up_to_every_one()
    {
        var near = At(new Vector2(0.1f, 0));
        var far = At(new Vector2(-0.2f, 0));
        _rig.TapWorld(Vector2.Zero);
        // The centres lie 0.1 and 0.2 from the touch, so both are in reach, but down and tap go to
        // the nearer one. Up reaches the far probe too, without a down before it.
        Assert.Equal(["down", "up", "tap"], near.Calls);
        Assert.Equal(["up"], far.Calls);
    }

    [Fact]
    public void A_shape_out_of_the_circle_is_not_touched()
    {
        // Its nearest edge is 0.3 - 0.02 = 0.28 from the touch, against 0.2 - 0.04 = 0.16 for the
        // far probe above.
        var away = At(new Vector2(0.3f, 0), radius: 0.02f);
        _rig.TapWorld(Vector2.Zero);
        Assert.Empty(away.Calls);
    }

    [Fact]
    public void A_touch_on_the_interface_reaches_no_world_object()
    {
        var under = At(new Vector2(0, 0));
        var cover = new GameObject("cover", rect: true);
        cover.transform.SetParent(_rig.Ui.MainCanvas!.transform, false);
        cover.rectTransform!.Stretch();
        cover.AddComponent<Image>().raycastTarget = true;
        // The frame lets the stretched cover take its size before the tap.
        _rig.Host.Frame();
        _rig.TapWorld(Vector2.Zero);
        Assert.Empty(under.Calls);
    }

    [Fact]
    public void An_object_hit_by_the_ray_and_nearest_in_the_circle_hears_one_tap_twice()
    {
        var both = At(Vector2.Zero, box3d: true);
        _rig.TapWorld(Vector2.Zero);
        // The ray and the circle each deliver a tap, and the two are not merged when they meet the
        // same object.
        Assert.Equal(2, both.Calls.Count(c => c == "tap"));
    }
}
