/*
 * Drives the button widgets, the toast and the phone menu with simulated pointer input and frames,
 * then checks scale, visibility, pictures and sounds. The button tests call Screen(), which makes
 * the host and canvas and puts a recorder into the static UiSound hooks, then Button<T>(), which
 * builds a widget at the middle of the canvas. They run a first frame before the widget is used,
 * and Run() then moves time on so that animations can finish. The toast test needs the window
 * service and takes its screen from UiRig.
 */
using System.Numerics;
using KIVO.Common;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.View;

namespace Zelnora.Tests.Game.Framework.Widgets;

public sealed class WidgetTests
{
    /// <summary>
    /// A power of two, so the step is exact in binary floating point and 0.25 s is exactly 16
    /// frames.
    /// </summary>
    private const float Step = 1f / 64f;
    /// <summary>
    /// Widgets from Button() keep their default position in the middle of the canvas, so a pointer
    /// here hits them.
    /// </summary>
    private static readonly Vector2 Centre = new(640, 360);

    /// <summary>
    /// Keeps the sounds in the order they were asked for, so a test can check both how many clicks
    /// came and which they were.
    /// </summary>
    private sealed class Clicks : IClickSound
    {
        public readonly List<SFXType> Played = new();
        public void PlayClick(SFXType sound) => Played.Add(sound);
    }

    private static (HeadlessHost host, Canvas canvas, Clicks clicks) Screen()
    {
        var host = new HeadlessHost(step: Step);
        var clicks = new Clicks();
        UiSound.Click = clicks;
        // The fixed seed makes the picks the same on each run, so the test that expects all nine
        // sounds cannot pass or fail by chance.
        UiSound.Random = new Random(5);
        var canvas = DefaultControls.CreateCanvas();
        return (host, canvas, clicks);
    }

    /// <summary>A button at the centre, set up while still switched off (as a template is) and then switched on.</summary>
    private static T Button<T>(Canvas canvas, Vector2 size, Action<T>? setup = null) where T : KivButton, new()
    {
        var go = new GameObject("Button", rect: true);
        // Components are added while the object is off, so the widget is first switched on with
        // its button and the fields from setup already filled in. Adding them to an active object
        // would let it start half configured.
        go.SetActive(false);
        go.transform.SetParent(canvas.transform, false);
        go.rectTransform!.sizeDelta = size;
        go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        var kiv = go.AddComponent<T>();
        kiv.button = button;
        setup?.Invoke(kiv);
        go.SetActive(true);
        return kiv;
    }

    /// <summary>
    /// Rounds to the nearest frame: 0.3 s is 19.2 steps and runs 19 frames, slightly less than
    /// asked. UiRig.Run rounds up instead.
    /// </summary>
    private static void Run(HeadlessHost host, float seconds) => host.Frames((int)MathF.Round(seconds / Step));

    [Fact]
    public void A_press_squashes_the_button_and_the_release_springs_it_back_with_a_click()
    {
        var (host, canvas, clicks) = Screen();
        var kiv = Button<KivButton>(canvas, new Vector2(200, 80));
        host.Frame();
        host.PointerDown(Centre);
        // The pointer is still down here, so the squash is checked as a held state, and the click
        // must not sound before the release.
        Run(host, 0.25f);
        Assert.Equal(new Vector3(0.8f), kiv.transform.localScale);
        Assert.Empty(clicks.Played);
        host.PointerUp();
        Run(host, 0.5f);
        Assert.Equal(Vector3.One, kiv.transform.localScale);
        Assert.Single(clicks.Played);
    }

    [Fact]
    public void Each_click_is_one_of_the_nine_button_sounds_and_all_nine_come_up()
    {
        var (host, canvas, clicks) = Screen();
        var kiv = Button<KivButton>(canvas, new Vector2(200, 80));
        host.Frame();
        // Invoking the event directly skips pointer handling and needs no frames. With even picks,
        // the chance that 120 draws miss one of nine sounds is about 9 × (8/9)^120, or under one
        // in a hundred thousand.
        for (var i = 0; i < 120; i++) kiv.button!.onClick.Invoke();
        Assert.Equal(120, clicks.Played.Count);
        // The comparison is on the numeric enum values, so it relies on the button sounds being
        // numbered in one run from Button01 to Button09.
        Assert.All(clicks.Played, s => Assert.InRange((int)s, (int)SFXType.Button01, (int)SFXType.Button09));
        Assert.Equal(9, clicks.Played.Distinct().Count());
    }

    [Fact]
    public void A_button_that_is_not_interactable_is_faint_takes_no_touch_and_does_not_squash()
    {
        var (host, canvas, clicks) = Screen();
        var kiv = Button<KivButton>(canvas, new Vector2(200, 80));
        host.Frame();
        kiv.Interactable = false;
        var group = kiv.GetComponent<CanvasGroup>()!;
        Assert.Equal(0.2f, group.alpha);
        host.Tap(Centre);
        // Gives a squash time to show if the tap had wrongly started one.
        Run(host, 0.3f);
        Assert.Equal(Vector3.One, kiv.transform.localScale);
        Assert.Empty(clicks.Played);
        kiv.Interactable = true;
        Assert.Equal(1f, group.alpha);
        // The same tap at the same point now clicks, which proves that the earlier silence came
        // from the switch and not from a missed button.
        host.Tap(Centre);
        Assert.Single(clicks.Played);
    }

    [Fact]
    public void A_toast_hides_itself_after_three_seconds_and_a_new_text_starts_the_wait_again()
    {
        var rig = Window.UiRig.Make();
        var menu = rig.Ui.ChangeWindow(KIVO.KvSample.Scripts.WindowType.MainMenu)!;
        var toast = (Zelnora.View.Modals.ToastModal)menu.ShowModal(KIVO.Window.ModalType.ToastModal)!;
        toast.SetToast("## NOT ENOUGH COINS", 3f);
        Assert.Equal("## NOT ENOUGH COINS", toast.toastText!.text);
        rig.Run(2f);
        // Two seconds of the first wait have passed. The new text must drop the old timer: 2.5 s
        // later, 4.5 s after the first text, the toast is still up, although the first wait would
        // have ended at 3 s.
        menu.ShowModal(KIVO.Window.ModalType.ToastModal);
        toast.SetToast("again", 3f);
        rig.Run(2.5f);
        Assert.True(toast.IsVisible);
        Assert.Equal("again", toast.toastText.text);
        // Half a second of the second wait is left; the rest of this second leaves room for the
        // hide transition, after which the object is switched off.
        rig.Run(1f);
        Assert.False(toast.gameObject.activeSelf);
    }

    [Fact]
    public void A_flipping_button_confirms_only_on_its_back_face_and_turns_back_on_a_press_elsewhere()
    {
        var (host, canvas, _) = Screen();
        var confirmed = 0;
        // The faces and the action are set in the setup callback, while the button is off, so the
        // back face is already hidden when the first frame has run.
        var flip = Button<FlippingButton>(canvas, new Vector2(200, 80), f =>
        {
            f.normalView = Face(f, "Front");
            f.flippedView = Face(f, "Back");
            f.flippedAction = () => confirmed++;
        });
        host.Frame();
        Assert.False(flip.flippedView!.activeSelf);

        flip.Pressed();
        // The second press comes while the button is still turning. It must neither confirm nor
        // turn the button back.
        flip.Pressed();
        Run(host, 0.3f);
        Assert.True(flip.bFlipped);
        Assert.True(flip.flippedView.activeSelf);
        Assert.False(flip.normalView!.activeSelf);
        Assert.Equal(0, confirmed);

        // The button covers x 540 to 740 and y 320 to 400, so this point is well outside it. Such
        // a press cancels the question without running the action.
        host.Tap(new Vector2(100, 100));
        Run(host, 0.3f);
        Assert.False(flip.bFlipped);
        Assert.Equal(0, confirmed);

        // Here the turn is allowed to finish before the second press, so that press lands on the
        // back face and confirms. Confirming also turns the button back, to a rotation of exactly
        // zero.
        flip.Pressed();
        Run(host, 0.3f);
        flip.Pressed();
        Run(host, 0.3f);
        Assert.Equal(1, confirmed);
        Assert.False(flip.bFlipped);
        Assert.Equal(Vector3.Zero, flip.transform.localEulerAngles);
    }

    /// <summary>
    /// The names read the wrong way round: the first press turns the toggle on and shows OffSprite,
    /// and the second turns it off and shows OnSprite. Swapping them to match their names would
    /// break this.
    /// </summary>
    [Fact]
    public void A_sprite_toggle_shows_its_off_picture_while_on()
    {
        var (host, canvas, _) = Screen();
        var toggle = Button<KivToggleSprite>(canvas, new Vector2(80, 80));
        var on = new Sprite(Texture2D.CreateWhite(), "on");
        var off = new Sprite(Texture2D.CreateWhite(), "off");
        toggle.OnSprite = on;
        toggle.OffSprite = off;
        var told = new List<bool>();
        toggle.onValueChanged = told.Add;
        host.Frame();
        toggle.Pressed();
        Assert.True(toggle.isOn);
        Assert.Same(off, toggle.GetComponent<Image>()!.sprite);
        toggle.Pressed();
        Assert.Same(on, toggle.GetComponent<Image>()!.sprite);
        Assert.Equal([true, false], told);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void The_expanding_menu_is_a_phone_control(bool phone, bool active)
    {
        var (host, canvas, _) = Screen();
        // Must be set before the button is built, because Button() switches the control on and it
        // may look at the device from then on.
        host.IsPhone = phone;
        var expand = Button<ExpandButton>(canvas, new Vector2(80, 80));
        host.Frame();
        Assert.Equal(active, expand.gameObject.activeSelf);
    }

    /// <summary>
    /// Makes a child that fills the button, so either face covers the same area.
    /// </summary>
    private static GameObject Face(KivButton button, string name)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(button.transform, false);
        go.rectTransform!.Stretch();
        go.AddComponent<Image>();
        return go;
    }
}
