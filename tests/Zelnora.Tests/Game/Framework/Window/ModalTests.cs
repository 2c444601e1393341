/*
 * Checks how windows create, share, stack and close their modals, and how the confirm and exit
 * dialogs build on that. A test makes a UiRig, opens a window, gets a modal from ShowModal and
 * runs simulated time, usually half a second, so that transitions end before the state is read.
 * Dynamic modals sit in the static list KvWindow<WindowType>.dynamicModals, which all windows
 * share, and the tests that count it expect a new rig to start with none. Static modals belong to
 * one window and are found through FindStaticModal.
 */
using System.Numerics;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Framework.Window;

public sealed class ModalTests
{
    [Fact]
    public void A_dynamic_modal_is_made_once_and_shared_by_every_window()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        var fromMenu = menu.ShowModal(ModalType.ToastModal);
        var game = rig.Ui.ChangeWindow(WindowType.InGame)!;
        // The menu was hidden by the change, yet its toast is found in the shared list and moved
        // under the new window instead of being built a second time.
        var fromGame = game.ShowModal(ModalType.ToastModal);
        Assert.NotNull(fromMenu);
        Assert.Same(fromMenu, fromGame);
        Assert.Single(KvWindow<WindowType>.dynamicModals);
        // Shown over the window that asked for it, so it is seen there.
        Assert.Same(game.transform, fromGame!.transform.parent);
        Assert.True(fromGame.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Hiding_a_window_closes_every_dynamic_modal_at_once_without_callbacks()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        var toast = (ToastModal)menu.ShowModal(ModalType.ToastModal)!;
        toast.SetToast("hello");
        var custom = menu.ShowModal(ModalType.Custom)!;
        var callbacks = 0;
        toast.OnHideCallback = custom.OnHideCallback = () => callbacks++;
        // Seven frames, so both modals are still on their way in or just shown when the window
        // changes.
        rig.Run(0.1f);

        rig.Ui.ChangeWindow(WindowType.InGame);
        // No frame has run since the change, so the modals must be switched off inside
        // ChangeWindow itself, without their hide transitions.
        Assert.False(toast.gameObject.activeSelf);
        Assert.False(custom.gameObject.activeSelf);
        // Long enough for a leftover toast timer or transition to end and call back, which would
        // show up in the count.
        rig.Run(4f);
        Assert.Equal(0, callbacks);
    }

    /// <summary>
    /// Later siblings are drawn over earlier ones, so the last index, childCount - 1, is the front.
    /// Showing the toast again must take that place back from the custom panel.
    /// </summary>
    [Fact]
    public void A_modal_is_moved_to_the_front_each_time_it_is_shown()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        var toast = menu.ShowModal(ModalType.ToastModal)!;
        var custom = menu.ShowModal(ModalType.Custom)!;
        Assert.Equal(menu.transform.childCount - 1, custom.transform.GetSiblingIndex());
        menu.ShowModal(ModalType.ToastModal);
        Assert.Equal(menu.transform.childCount - 1, toast.transform.GetSiblingIndex());
    }

    /// <summary>
    /// UiRig registers no template for Pause. Asking for it gives null, hiding it does no harm, and
    /// no empty entry is left in the shared list.
    /// </summary>
    [Fact]
    public void A_type_without_a_template_shows_nothing()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        Assert.Null(menu.ShowModal(ModalType.Pause));
        menu.HideModal(ModalType.Pause);
        Assert.Empty(KvWindow<WindowType>.dynamicModals);
    }

    [Fact]
    public void Showing_a_visible_modal_plays_its_show_again()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        var custom = menu.ShowModal(ModalType.Custom)!;
        var shown = 0;
        custom.OnShowCallback = () => shown++;
        rig.Run(0.5f);
        // Unlike a window, which answers Failed_IsShown when it is already up, a modal accepts a
        // second Show.
        Assert.Equal(WindowResult.Success, custom.Show());
        // The scale transition starts over from almost zero rather than going on from full size.
        // The limit of 0.01 allows for a start value that is not exactly zero.
        Assert.True(custom.transform.localScale.X < 0.01f);
        rig.Run(0.5f);
        // The callback was set after the first show had begun, and it runs once over the two shows
        // together.
        Assert.Equal(1, shown);
        Assert.Equal(Vector3.One, custom.transform.localScale);
    }

    /// <summary>
    /// The 200 by 200 panel in the middle covers x 540 to 740 and y 260 to 460. So (700, 420) is
    /// inside, while (1200, 360) is level with the panel but too far right.
    /// </summary>
    [Theory]
    [InlineData(640, 360, true)]
    [InlineData(700, 420, true)]
    [InlineData(100, 100, false)]
    [InlineData(1200, 360, false)]
    public void A_press_outside_the_panel_closes_the_modal_and_one_inside_does_not(float x, float y, bool staysOpen)
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        var custom = menu.ShowModal(ModalType.Custom)!;
        // The panel grows from almost nothing, so the tap has to wait until it has its full size;
        // earlier, a point meant to be inside could still be outside.
        rig.Run(0.5f);
        rig.Host.Tap(new Vector2(x, y));
        rig.Run(0.5f);
        Assert.Equal(staysOpen, custom.gameObject.activeSelf);
        Assert.Equal(staysOpen, custom.IsVisible);
    }

    [Fact]
    public void HideModal_closes_through_the_hide_transition_then_calls_back()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        var custom = menu.ShowModal(ModalType.Custom)!;
        rig.Run(0.5f);
        var hidden = 0;
        custom.OnHideCallback = () => hidden++;
        menu.HideModal(ModalType.Custom);
        // IsVisible turns false as soon as hiding begins, but the object stays active while the
        // transition plays on it. Code that asks whether a modal is open should therefore read
        // IsVisible, not activeSelf.
        Assert.True(custom.gameObject.activeSelf);
        Assert.False(custom.IsVisible);
        rig.Run(0.5f);
        Assert.Equal(1, hidden);
        Assert.False(custom.gameObject.activeSelf);
    }

    [Fact]
    public void Static_modals_are_the_window_s_own_copies_and_not_dynamic_ones()
    {
        var rig = UiRig.Make();
        var game = rig.Ui.ChangeWindow(WindowType.InGame)!;
        var property = game.FindStaticModal(ModalType.Property);
        Assert.IsType<PropertyModal>(property);
        Assert.Same(game.transform, property!.transform.parent);
        Assert.NotSame(rig.Ui.GetModalPrefab(ModalType.Property), property);
        // ContainModal looks among the dynamic modals, so a window's own static copy does not turn
        // up there.
        Assert.Null(game.ContainModal(ModalType.Property));
        // The static copy is on screen together with its window, without a call to ShowModal.
        Assert.True(property.gameObject.activeInHierarchy);

        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        Assert.Null(menu.FindStaticModal(ModalType.Property));
    }

    [Fact]
    public void The_confirm_dialog_runs_the_chosen_answer_and_is_reused_once_closed()
    {
        var rig = UiRig.Make();
        rig.Ui.ChangeWindow(WindowType.MainMenu);
        var answers = new List<string>();
        var dialog = Form.ShowDialog("Sure?", "Yes", () => answers.Add("yes"), "No", () => answers.Add("no"))!;
        Assert.Equal("Sure?", dialog.titleText!.text);
        Assert.True(dialog.noButton!.gameObject.activeSelf);
        rig.Run(0.5f);

        // A second question while the first is up gets a dialog of its own.
        var second = Form.ShowDialog("Really?", "OK", () => answers.Add("ok"), "", null)!;
        Assert.NotSame(dialog, second);
        // An empty text for the second answer hides its button, which leaves a dialog with one
        // choice.
        Assert.False(second.noButton!.gameObject.activeSelf);

        dialog.noButton.button!.onClick.Invoke();
        rig.Run(0.5f);
        Assert.Equal(["no"], answers);
        Assert.False(dialog.gameObject.activeSelf);

        // The first dialog has finished closing while the second is still open, so the first is
        // the free one and is taken again instead of a third being built.
        Assert.Same(dialog, Form.ShowDialog("Again?", "Yes", () => answers.Add("again"), "No", () => { }));
    }

    [Fact]
    public void The_confirm_dialog_without_its_template_is_logged()
    {
        // A bare host without UiRig's templates, so the dialog cannot be found: ShowDialog logs
        // that and returns null.
        var host = new HeadlessHost();
        using var log = Debug.Capture();
        Assert.Null(Form.ShowDialog("Sure?", "Yes", null, "No", null));
        Assert.Contains(log.Lines, l => l.line.EndsWith("Could not Find ConfirmModalWindow", StringComparison.Ordinal));
        // The host is not used after its creation, so the garbage collector could take it before
        // ShowDialog runs; this call keeps it reachable until here.
        GC.KeepAlive(host);
    }

    [Fact]
    public void The_back_key_opens_closes_and_opens_the_exit_question()
    {
        var rig = UiRig.Make();
        rig.Host.World.Resources.Register("View/Modals/ExitModal", () =>
        {
            var go = new GameObject("Exit", rect: true);
            go.AddComponent<ExitModal>().ModalType = ModalType.ExitModal;
            return go;
        });
        // The rig loaded its templates when it was made, so the exit modal registered above is
        // unknown until the service loads again.
        rig.Ui.LoadService();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        menu.gameObject.AddComponent<ExitForPc>();
        rig.Host.Frame();

        var seen = new List<bool>();
        // Either key toggles the question. No time is run between the presses, which works because
        // IsVisible changes at once.
        foreach (var key in new[] { KeyCode.Escape, KeyCode.Backspace, KeyCode.Escape })
        {
            rig.Host.PressKey(key);
            // ContainModal gives null until the modal has first been built, and the pattern counts
            // that as not visible.
            seen.Add(menu.ContainModal(ModalType.ExitModal) is { IsVisible: true });
        }
        Assert.Equal([true, false, true], seen);

        // Keys typed into a field are the field's own, Escape that ends the editing included.
        menu.HideModal(ModalType.ExitModal);
        // 40 frames are 0.625 s, enough for the hide transition to end before the field takes the
        // keys.
        rig.Host.Frames(40);
        var fieldObject = new GameObject("Field", rect: true);
        fieldObject.transform.SetParent(menu.transform, false);
        var field = fieldObject.AddComponent<Zelnora.Engine.UI.InputField>();
        field.textComponent = fieldObject.AddComponent<Zelnora.Engine.UI.Text>();
        field.ActivateInputField();
        rig.Host.Frame();
        rig.Host.PressKey(KeyCode.Backspace);
        // This press ends the editing and must not open the exit question as well.
        rig.Host.PressKey(KeyCode.Escape);
        Assert.False(menu.ContainModal(ModalType.ExitModal)!.IsVisible);
    }
}
