/*
 * Tests zooming and panning of the level picture through real pointer input. The constructor
 * builds a level for its camera and puts a LevelZoom on it; tests then scroll, drag or tap at
 * screen points computed from world points by ScreenOf. Since zooming moves the camera, a screen
 * point has to be computed again after each zoom. Probe objects count the touches that reach them.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Game.Play.Runtime;

[Collection(ProfileStoreCollection.Name)]
public sealed class LevelZoomTests : IDisposable
{
    private readonly PlayRig _rig = new();
    private readonly LevelZoom _zoom;

    public LevelZoomTests()
    {
        // The level comes first because it brings the tagged camera that Camera.main finds on the
        // next line.
        LevelKit.Level<HiddenObjectSimple>(0);
        _zoom = Camera.main!.gameObject.AddComponent<LevelZoom>();
        _rig.Host.Frame();
    }

    public void Dispose() => _rig.Dispose();

    private sealed class Probe : Zelnora.Logic.Gameplay.Selectable
    {
        public int Downs;
        public override void FingerDownHandler() => Downs++;
    }

    private static Probe At(Vector2 world)
    {
        var go = new GameObject("probe");
        go.transform.position = new Vector3(world, 0);
        // An item about 40 px across, the smallest a quest may be.
        go.AddComponent<CircleCollider2D>().radius = 0.2f;
        return go.AddComponent<Probe>();
    }

    private Vector2 ScreenOf(Vector2 world)
    {
        var s = Camera.main!.WorldToScreenPoint(new Vector3(world, 0));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The pointer is moved before the frame runs, so that the scroll is applied round the given
    /// point and not round an older one.
    /// </summary>
    private void Wheel(Vector2 screen, float notches)
    {
        _rig.Host.PointerMove(screen);
        _rig.Host.World.InputFrame.Scroll = new Vector2(0, notches);
        _rig.Host.Frame();
    }

    [Fact]
    public void The_wheel_zooms_round_the_pointer_up_to_two_and_a_half_and_back_to_the_whole_picture()
    {
        var spot = new Vector2(3f, -1.5f);
        var screen = ScreenOf(spot);
        Wheel(screen, 2);
        // Notches multiply instead of adding up: two of them give WheelStep squared.
        Assert.Equal(LevelZoom.WheelStep * LevelZoom.WheelStep, _zoom.Zoom, 3);
        // The picture point under the pointer stays under it.
        var under = Camera.main!.ScreenToWorldPoint(new Vector3(screen, 0));
        Assert.Equal(spot.X, under.X, 2);
        Assert.Equal(spot.Y, under.Y, 2);
        // Twenty notches overshoot and are held at MaxZoom; forty back are held at 1, where the
        // camera must also return to the middle.
        Wheel(screen, 20);
        Assert.Equal(LevelZoom.MaxZoom, _zoom.Zoom, 3);
        Wheel(screen, -40);
        Assert.Equal(1f, _zoom.Zoom, 3);
        Assert.Equal(Vector3.Zero with { Z = -10 }, Camera.main.transform.position);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(2.5f)]
    public void A_tap_when_zoomed_in_hits_the_item_under_the_finger_and_not_its_neighbour(float zoom)
    {
        var item = At(new Vector2(1.0f, 0.5f));
        // The centres are 0.46 apart and each radius is 0.2, so the shapes miss each other by only
        // 0.06 units.
        var neighbour = At(new Vector2(1.46f, 0.5f));
        _zoom.ZoomAt(ScreenOf(new Vector2(1.2f, 0.4f)), zoom);
        _rig.Host.Frame();
        Assert.Equal(zoom, _zoom.Zoom, 3);
        // Zoomed in, the neighbour lies farther from the item on screen than its touch reach.
        Assert.True(Vector2.Distance(ScreenOf(new Vector2(1.0f, 0.5f)), ScreenOf(new Vector2(1.46f, 0.5f))) > 80);
        // Lands about 11 px off the item's centre, as a finger might, which is still well inside
        // its shape.
        _rig.Host.Tap(ScreenOf(new Vector2(1.0f, 0.5f)) + new Vector2(9, -6));
        Assert.Equal(1, item.Downs);
        Assert.Equal(0, neighbour.Downs);
        // Thirty frames, a little under a second, keep the two taps from counting as a double
        // click, which would reset the zoom.
        _rig.Host.Frames(30);
        _rig.Host.Tap(ScreenOf(new Vector2(1.46f, 0.5f)));
        Assert.Equal(1, neighbour.Downs);
        Assert.Equal(1, item.Downs);
    }

    [Fact]
    public void A_drag_pans_only_while_zoomed_in_never_past_the_picture_and_a_double_click_returns()
    {
        var centre = ScreenOf(Vector2.Zero);
        Drag(centre, centre + new Vector2(200, 0));
        Assert.Equal(0f, Camera.main!.transform.position.X, 3);

        _zoom.ZoomAt(centre, 2f);
        Drag(centre, centre + new Vector2(120, 0));
        Assert.True(Camera.main.transform.position.X < -0.5f, "dragging right shows more of the left");
        // Dragged far, the view stops at the picture's edge: half the picture's width, less half the view.
        Drag(centre, centre + new Vector2(1500, 0));
        // At zoom 2 the view is half as wide as the picture, so the camera may move half the
        // picture's half-width: a half-width of 8 would allow 4.
        var limit = LevelContentBuilderHalfWidth() * (1 - 1 / 2f);
        Assert.Equal(-limit, Camera.main.transform.position.X, 2);

        _rig.Host.Tap(centre);
        _rig.Host.Tap(centre);
        Assert.Equal(1f, _zoom.Zoom, 3);
        Assert.Equal(0f, Camera.main.transform.position.X, 3);
    }

    /// <summary>
    /// Uses the constant size and not the camera's current one, so the result is the whole
    /// picture's half-width even while zoomed in.
    /// </summary>
    private static float LevelContentBuilderHalfWidth() => Zelnora.Content.Play.LevelContentBuilder.OrthographicSize * Camera.main!.aspect;

    /// <summary>
    /// Spreads the movement over ten frames, so it is seen as a drag and not as one jump. The
    /// frames after release set it apart from whatever press comes next.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        _rig.Host.PointerDown(from);
        _rig.Host.Frame();
        for (var i = 1; i <= 10; i++)
        {
            _rig.Host.PointerMove(Vector2.Lerp(from, to, i / 10f));
            _rig.Host.Frame();
        }
        _rig.Host.PointerUp();
        _rig.Host.Frames(30);
    }
}
