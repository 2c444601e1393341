using System.Numerics;
using CinematicSystem.Scripts;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace Zelnora.Tests.Game.Story.Cinematics;

public sealed class CinematicItemTests
{
    /// <summary>A dialog that takes half a second to go away, recording what happens to it.</summary>
    private sealed class FakeDialog(View view, List<string> events) : IViewDialog
    {
        public void Show(Ease avatarEase, Ease baloonEase) => events.Add("show " + view.Index);

        public void Hide(Ease avatarEase, Ease baloonEase, Action onHidden)
        {
            events.Add("hide " + view.Index);
            Tween.DelayedCall(0.5f, () =>
            {
                events.Add("gone " + view.Index);
                onHidden();
            });
        }
    }

    private static readonly Vector2 Touch = new(640, 360);

    private static Sprite Picture(int w, int h) => new(new Texture2D(w, h));

    private static (HeadlessHost host, CinematicItem page, List<string> events) Page(params int[] indices)
    {
        var host = new HeadlessHost();
        var events = new List<string>();
        View.DialogOpener = v => new FakeDialog(v, events);
        var go = new GameObject("Page");
        go.AddComponent<SpriteRenderer>().sprite = Picture(1920, 1080);
        var cam = new GameObject("Camera");
        cam.transform.SetParent(go.transform, false);
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>().aspect = 16f / 9f;
        for (var i = 0; i < indices.Length; i++)
        {
            var panel = new GameObject("Panel " + indices[i]);
            panel.transform.SetParent(go.transform, false);
            panel.transform.position = new Vector3(indices[i] * 4, indices[i], 0);
            panel.AddComponent<SpriteRenderer>().sprite = Picture(640, 360);
            var view = panel.AddComponent<View>();
            view.index = indices[i];
            view.spriteList.Add(Picture(4, 4));
        }
        var page = go.AddComponent<CinematicItem>();

        // The touch layer over the page: a full-screen picture on a canvas.
        var layer = DefaultControls.CreateCanvas("CinematicCanvas");
        var cover = new GameObject("Cover", rect: true);
        cover.transform.SetParent(layer.transform, false);
        cover.rectTransform!.Stretch();
        cover.AddComponent<Image>();
        layer.gameObject.AddComponent<CinematicCanvas>();
        host.Frame();
        return (host, page, events);
    }

    [Theory]
    [InlineData(1920, 1080, 16f / 9f, 5.4f)]    // same shape: fits both
    [InlineData(1920, 1080, 4f / 3f, 7.2f)]     // a narrower screen fits the width
    [InlineData(1080, 1080, 16f / 9f, 5.4f)]    // a square on a wide screen fits the height
    [InlineData(3840, 1080, 16f / 9f, 10.8f)]   // a long strip fits the width
    public void The_zoom_shows_the_whole_picture(int w, int h, float aspect, float size)
    {
        var (_, page, _) = Page();
        page._camera!.aspect = aspect;
        var probe = new GameObject("Probe").AddComponent<SpriteRenderer>();
        probe.sprite = Picture(w, h);
        Assert.Equal(size, page.MeasureZoom(probe), 3);
    }

    [Fact]
    public void The_camera_visits_the_panels_by_index_a_tap_lands_at_once_and_the_next_waits_for_the_dialog_to_go()
    {
        var (host, page, events) = Page(2, 0, 1);
        var finished = 0;
        page.OnShowFinish = () => finished++;
        Assert.Equal([0, 1, 2], page.viewList.Select(v => v.Index));
        Assert.All(page.viewList, v => Assert.False(v.picture!.enabled));
        var camera = page._camera!.transform;

        page.ViewOrderShow();
        host.RunFor(1.1);
        Assert.Equal(new Vector3(0, 0, -10), camera.position);
        Assert.Equal(["show 0"], events);

        // A tap while the dialog is up hides it; the glide to the next panel starts only once it has gone.
        host.Tap(Touch);
        host.RunFor(0.3);
        Assert.Equal(["show 0", "hide 0"], events);
        Assert.Equal(new Vector3(0, 0, -10), camera.position);
        host.RunFor(0.4);
        Assert.Contains("gone 0", events);
        host.RunFor(0.3);
        Assert.NotEqual(new Vector3(0, 0, -10), camera.position);

        // A tap during the glide lands on the panel and lets it speak at once.
        host.Tap(Touch);
        Assert.Equal(new Vector3(4, 1, -10), camera.position);
        Assert.Equal("show 1", events[^1]);

        host.Tap(Touch);
        host.RunFor(2);
        Assert.Equal("show 2", events[^1]);
        host.Tap(Touch);
        host.Tap(Touch);
        host.RunFor(1);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Two_panels_with_one_index_are_reported_and_the_page_has_no_panels()
    {
        using var log = Debug.Capture();
        var (_, page, _) = Page(0, 1, 1);
        Assert.Empty(page.viewList);
        Assert.Single(log.Errors, e => e.Contains("share the index 1"));
    }
}
