/*
 * Runs a cinematic page in a headless world and checks its zoom, its walk from panel to panel and
 * its report of clashing indices. Page builds the scene, calls Dialogs first so that panels can
 * open a mini dialog, and runs one frame before handing the page over. The tests then move time on
 * with RunFor and send taps, and read the camera position and each panel's dialog to see where the
 * page stands. Dialogs also sets static fields, so a new page replaces the root and dialog root
 * left by the one before.
 */
using System.Numerics;
using CinematicSystem.Scripts;
using KivDialogSystem.Scripts;
using KIVO.Core;
using ResManager;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using PanelView = CinematicSystem.Scripts.View;

namespace Zelnora.Tests.Game.Story.Cinematics;

public sealed class CinematicItemTests
{
    /// <summary>
    /// Gives the dialog service a root to register with, and overrides OnLoadAll with nothing so
    /// that the root brings in no content of its own.
    /// </summary>
    private sealed class PageRoot : KIVO.Common.Game
    {
        public override void OnLoadAll() { }
    }

    // The dialog service with bare templates: a mini dialog is a view with no picture or balloon,
    // which still takes its time to come and to go.
    private static void Dialogs(HeadlessHost host)
    {
        host.World.Resources.Register(DialogManager.DialogCanvasPath, () => new GameObject("Layer"));
        foreach (var path in new[] { DialogManager.MiniPath, DialogManager.CompleteLeftPath, DialogManager.CompleteRightPath, DialogManager.StoryPath })
            host.World.Resources.Register(path, () =>
            {
                var go = new GameObject(path, rect: true);
                go.AddComponent<DialogView>();
                return go;
            });
        // An empty picture table stands under the characters' path, so the service has something
        // to load although no character has a picture here.
        host.World.Resources.Register(DialogCharacters.path, () => new ResSpriteDb());
        var root = new GameObject("Root").AddComponent<PageRoot>();
        // Both fields are static and outlive a test. They must point at this world's root before
        // the service is registered, because registering also initialises it.
        MonoBase.root = root;
        DialogManager.game = root;
        root.Register<DialogManager>(initOnRegister: true);
    }

    /// <summary>
    /// Lies on the full-screen cover that Page lays over the scene, so a tap here reaches the touch
    /// layer whichever panel the camera is on.
    /// </summary>
    private static readonly Vector2 Touch = new(640, 360);

    private static Sprite Picture(int w, int h) => new(new Texture2D(w, h));

    /// <summary>
    /// Builds one panel for each index, in the order given. The index and not the creation order
    /// decides the visit, so callers can pass a shuffled list such as 2, 0, 1.
    /// </summary>
    private static (HeadlessHost host, CinematicItem page) Page(params int[] indices)
    {
        var host = new HeadlessHost();
        Dialogs(host);
        var go = new GameObject("Page");
        go.AddComponent<SpriteRenderer>().sprite = Picture(1920, 1080);
        var cam = new GameObject("Camera");
        cam.transform.SetParent(go.transform, false);
        // The camera stands ten units in front of the panels. The page keeps this depth while it
        // moves, which is why the expected positions end in -10.
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>().aspect = 16f / 9f;
        for (var i = 0; i < indices.Length; i++)
        {
            var panel = new GameObject("Panel " + indices[i]);
            panel.transform.SetParent(go.transform, false);
            // Each index gets its own spot, so the camera position alone tells which panel is in
            // view: index 1 sits at (4, 1, 0) and index 2 at (8, 2, 0).
            panel.transform.position = new Vector3(indices[i] * 4, indices[i], 0);
            panel.AddComponent<SpriteRenderer>().sprite = Picture(640, 360);
            var view = panel.AddComponent<PanelView>();
            view.index = indices[i];
            view.spriteList.Add(Picture(4, 4));
        }
        // The page component comes after its camera and panels, so they are in place whenever it
        // looks for them.
        var page = go.AddComponent<CinematicItem>();

        // The touch layer over the page: a full-screen picture on a canvas.
        var layer = DefaultControls.CreateCanvas("CinematicCanvas");
        var cover = new GameObject("Cover", rect: true);
        cover.transform.SetParent(layer.transform, false);
        cover.rectTransform!.Stretch();
        cover.AddComponent<Image>();
        layer.gameObject.AddComponent<CinematicCanvas>();
        // One frame lets the new components start before a test reads the page's lists or its
        // camera.
        host.Frame();
        return (host, page);
    }

    /// <summary>
    /// The expected size is half the visible height in world units, at 100 pixels to a unit. A
    /// 1920x1080 picture is 19.2 by 10.8 units: half the height is 5.4, while fitting the width at
    /// 4:3 needs 19.2 / (4/3) / 2 = 7.2. The larger of the two needs wins.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 16f / 9f, 5.4f)]    // same shape: fits both
    [InlineData(1920, 1080, 4f / 3f, 7.2f)]     // a narrower screen fits the width
    [InlineData(1080, 1080, 16f / 9f, 5.4f)]    // a square on a wide screen fits the height
    [InlineData(3840, 1080, 16f / 9f, 10.8f)]   // a long strip fits the width
    public void The_zoom_shows_the_whole_picture(int w, int h, float aspect, float size)
    {
        var (_, page) = Page();
        page._camera!.aspect = aspect;
        var probe = new GameObject("Probe").AddComponent<SpriteRenderer>();
        probe.sprite = Picture(w, h);
        Assert.Equal(size, page.MeasureZoom(probe), 3);
    }

    [Fact]
    public void The_camera_visits_the_panels_by_index_a_tap_lands_at_once_and_the_next_waits_for_the_dialog_to_go()
    {
        var (host, page) = Page(2, 0, 1);
        var finished = 0;
        page.OnShowFinish = () => finished++;
        // The panels were created as 2, 0, 1, so this order shows that the page sorts them by
        // index.
        Assert.Equal([0, 1, 2], page.viewList.Select(v => v.Index));
        Assert.All(page.viewList, v => Assert.False(v.picture!.enabled));
        var camera = page._camera!.transform;
        var first = page.viewList[0];

        page.ViewOrderShow();
        host.RunFor(1.1);
        Assert.Equal(new Vector3(0, 0, -10), camera.position);
        var dialog = first.dialog;
        Assert.NotNull(dialog);
        Assert.True(dialog!.gameObject.activeSelf);

        // Once the dialog is in, a tap takes it away; the glide to the next panel waits until it has gone.
        host.RunFor(1.2);
        host.Tap(Touch);
        // The panel lets go of its dialog at the tap itself, though the view still needs time to
        // leave. A null dialog therefore doesn't mean that the screen is clear.
        Assert.Null(first.dialog);
        host.RunFor(0.5);
        Assert.Equal(new Vector3(0, 0, -10), camera.position);
        host.RunFor(0.8);
        Assert.NotEqual(new Vector3(0, 0, -10), camera.position);

        // A tap during the glide lands on the panel and lets it speak at once.
        host.Tap(Touch);
        // Panel 1 is at (4, 1, 0), and with the camera's own depth that makes (4, 1, -10). No time
        // runs between the tap and this check, so the landing has to be immediate.
        Assert.Equal(new Vector3(4, 1, -10), camera.position);
        Assert.NotNull(page.viewList[1].dialog);

        host.RunFor(1.2);
        host.Tap(Touch);
        // Three seconds cover the leaving dialog, the glide to the last panel and the opening of
        // its dialog.
        host.RunFor(3);
        Assert.NotNull(page.viewList[2].dialog);
        Assert.Equal(0, finished);
        // Two taps in a row must still end the page once, so the count below guards against a
        // second finish call.
        host.Tap(Touch);
        host.Tap(Touch);
        host.RunFor(1);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Two_panels_with_one_index_are_reported_and_the_page_has_no_panels()
    {
        // The capture has to be open before Page runs, since the clash is reported while the page
        // is being set up.
        using var log = Debug.Capture();
        var (_, page) = Page(0, 1, 1);
        Assert.Empty(page.viewList);
        Assert.Single(log.Errors, e => e.Contains("share the index 1"));
    }
}
