/*
 * Checks an orthographic camera's conversions between world, screen and viewport space, its
 * clipping to part of the screen, and the choice of the main camera. Each test constructs a
 * HeadlessHost before anything else, because that makes a new world current and the cameras and
 * objects created next go into it. The expected numbers follow from MakeCamera's defaults: at z =
 * -10 with size 5 on 1280×720, one unit is 720 / (2 × 5) = 72 pixels around a centre of (640,
 * 360). Only the drawing test runs a frame; the others query the camera directly.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using static Zelnora.Tests.Engine.Rendering.RenderFixture;

namespace Zelnora.Tests.Engine.Rendering;

public sealed class CameraTests
{
    [Fact]
    public void World_points_map_to_known_screen_and_viewport_points()
    {
        var host = new HeadlessHost(1280, 720);
        var cam = MakeCamera();
        Assert.Equal(1280f / 720f, cam.aspect, 5);
        // Screen y grows upwards: x = 640 + 1 × 72 = 712 and y = 360 + 2 × 72 = 504. The z result
        // is the distance along the view, 0 - (-10) = 10.
        Near(new Vector3(712, 504, 10), cam.WorldToScreenPoint(new Vector3(1, 2, 0)));
        Near(new Vector3(0.55625f, 0.7f, 12), cam.WorldToViewportPoint(new Vector3(1, 2, 2)));
        // The z passed in is a distance from the camera, so 10 lands on the plane z = 0. The left
        // edge is -5 × 1280 / 720 = -8.8889.
        Near(new Vector3(-8.8889f, -5, 0), cam.ScreenToWorldPoint(new Vector3(0, 0, 10)));
        Near(new Vector3(8.8889f, 5, 5), cam.ViewportToWorldPoint(new Vector3(1, 1, 15)));
    }

    public static TheoryData<Vector3, Vector3, float, RectF> Setups => new()
    {
        { new Vector3(0, 0, -10), Vector3.Zero, 5f, new RectF(0, 0, 1, 1) },
        { new Vector3(3, -2, -30), new Vector3(0, 0, 30), 2.5f, new RectF(0, 0, 1, 1) },
        { new Vector3(-1, 4, -5), new Vector3(20, 35, 0), 7f, new RectF(0.25f, 0.1f, 0.5f, 0.8f) },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void World_to_screen_and_back_returns_the_same_point(Vector3 position, Vector3 euler, float size, RectF viewport)
    {
        var host = new HeadlessHost(1280, 720);
        var cam = MakeCamera(size, position);
        cam.transform.eulerAngles = euler;
        cam.rect = viewport;
        foreach (var p in new[] { Vector3.Zero, new Vector3(1.5f, -2.25f, 3), new Vector3(-7, 4, 12) })
        {
            var screen = cam.WorldToScreenPoint(p);
            // The way back works only because the screen point carries its depth in z.
            Near(p, cam.ScreenToWorldPoint(screen), 1e-3f);
            Near(p, cam.ViewportToWorldPoint(cam.WorldToViewportPoint(p)), 1e-3f);
            // The matrix the renderer uses agrees with the point conversion.
            var viaMatrix = Vector3.Transform(p, cam.WorldToScreenMatrix);
            // The tolerance is wider here because this difference is in pixels, not world units.
            Near(screen, viaMatrix, 1e-2f);
        }
    }

    [Fact]
    public void A_screen_ray_starts_on_the_near_plane_and_runs_along_the_view()
    {
        var host = new HeadlessHost();
        var cam = MakeCamera();
        var ray = cam.ScreenPointToRay(new Vector2(712, 504));
        // The near plane lies 0.3 in front of the camera, so the ray starts at -10 + 0.3 = -9.7
        // and needs 9.7 more to reach z = 0.
        Near(new Vector3(1, 2, -9.7f), ray.origin);
        Near(Vector3.UnitZ, ray.direction);
        Near(new Vector3(1, 2, 0), ray.GetPoint(9.7f));

        cam.transform.eulerAngles = new Vector3(0, 90, 0); // now looking along +x
        ray = cam.ScreenPointToRay(new Vector2(640, 360));
        Near(Vector3.UnitX, ray.direction);
        Near(new Vector3(0.3f, 0, -10), ray.origin);
    }

    [Fact]
    public void A_camera_with_a_viewport_draws_only_inside_it()
    {
        var host = new HeadlessHost(1280, 720);
        var cam = MakeCamera(position: new Vector3(5, 0, -10));
        cam.rect = new RectF(0.5f, 0, 0.5f, 1);
        Assert.Equal(new RectF(640, 0, 640, 720), cam.pixelRect);
        Assert.Equal(640f / 720f, cam.aspect, 5);
        MakeSpriteObject("pic", new Vector3(5, 0, 0));
        // The sprite's right edge is at x = 0.5, which is 4.5 units from the view's centre, so it
        // misses by only about 0.06.
        MakeSpriteObject("left-of-view", new Vector3(0, 0, 0)); // 5 units left: past the 4.44 half-width
        host.Frame();

        var cmds = host.DrawCommands();
        Assert.Equal(DrawKind.PushClip, cmds[0].Kind);
        Assert.Equal(cam.pixelRect, cmds[0].Clip);
        Near(new Vector2(640, 0), cmds[1].P0); // the clear covers the viewport only
        Near(new Vector2(1280, 720), cmds[1].P2);
        Assert.Equal("pic", cmds[2].Texture!.Name);
        // The viewport's centre is 640 + 640 / 2 = 960; its full height keeps the scale at 72
        // pixels a unit.
        Near(new Vector2(960 - 36, 360 - 36), cmds[2].P0);
        Assert.Equal(DrawKind.PopClip, cmds[^1].Kind);
        Assert.Equal(4, cmds.Length);
        Near(new Vector3(960, 360, 10), cam.WorldToScreenPoint(new Vector3(5, 0, 0)));
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_MainCamera_else_the_first_enabled()
    {
        var host = new HeadlessHost();
        Assert.Null(Camera.main);
        var first = MakeCamera(name: "first");
        var tagged = MakeCamera(name: "tagged");
        Assert.Same(first, Camera.main);
        tagged.tag = Camera.MainCameraTag;
        Assert.Same(tagged, Camera.main);
        tagged.gameObject.SetActive(false);
        Assert.Same(first, Camera.main);
        Assert.Equal(1, Camera.allCamerasCount);
        first.enabled = false;
        Assert.Null(Camera.main);
        Assert.Empty(Camera.allCameras);
    }

    [Fact]
    public void Each_world_has_its_own_cameras()
    {
        var a = new HeadlessHost();
        var camA = MakeCamera();
        var b = new HeadlessHost();
        // Constructing the second host made its empty world current, so the first world's camera
        // is out of reach until MakeCurrent.
        Assert.Null(Camera.main);
        a.World.MakeCurrent();
        Assert.Same(camA, Camera.main);
    }
}
