using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.View;

namespace Zelnora.Tests.Game.Framework.Window;

public sealed class WindowManagerTests
{
    [Fact]
    public void Loading_takes_the_window_table_and_each_modal_template_is_found_when_asked_for()
    {
        var rig = UiRig.Make();
        Assert.True(rig.Ui.Ready);
        Assert.Equal(3, rig.Ui.windowDb!.WindowsList.Count);
        Assert.Empty(rig.Ui.modalWindows); // nothing made ahead of its use
        foreach (var type in new[] { ModalType.Confirm, ModalType.Custom, ModalType.Property, ModalType.ToastModal })
            Assert.Equal(type, rig.Ui.GetModalPrefab(type)!.ModalType);
        Assert.Null(rig.Ui.GetModalPrefab(ModalType.Pause));
    }

    [Fact]
    public void Changing_to_the_current_window_returns_it_and_changes_nothing()
    {
        var rig = UiRig.Make();
        var first = rig.Ui.ChangeWindow(WindowType.MainMenu);
        rig.Run(0.5f);
        var again = rig.Ui.ChangeWindow(WindowType.MainMenu);
        Assert.Same(first, again);
        Assert.Equal(WindowResult.Failed_IsShown, first!.Show());
        // Still Noone, because asking for the current window is not a change and must not make it
        // its own predecessor.
        Assert.Equal(WindowType.Noone, rig.Ui.previousWindowType);
        Assert.Single(rig.Ui.windows);
    }

    [Fact]
    public void Back_returns_to_the_window_before_and_a_second_back_shows_it_again()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        // Waits for the fade to end; until then the window being left may still be active.
        rig.Run(0.5f);
        var game = rig.Ui.ChangeWindow(WindowType.InGame)!;
        rig.Run(0.5f);
        Assert.False(menu.gameObject.activeSelf);
        Assert.True(game.gameObject.activeSelf);

        Assert.Equal(WindowResult.Success, rig.Ui.Back());
        rig.Run(0.5f);
        Assert.Same(menu, rig.Ui.currentWindow);
        Assert.Equal(WindowType.MainMenu, rig.Ui.currentWindowType);
        Assert.True(menu.gameObject.activeSelf);
        Assert.False(game.gameObject.activeSelf);

        // Back does not swap the two: the previous window is still the menu.
        Assert.Equal(WindowResult.Success, rig.Ui.Back());
        rig.Run(0.5f);
        Assert.Same(menu, rig.Ui.currentWindow);
        Assert.True(menu.gameObject.activeSelf);
    }

    [Fact]
    public void A_window_without_a_table_entry_is_logged_and_none_becomes_current()
    {
        var rig = UiRig.Make();
        rig.Ui.ChangeWindow(WindowType.MainMenu);
        using var log = Debug.Capture();
        // The menu is hidden before the lookup fails, so the screen ends up with no window, while
        // the current type already says Shop.
        Assert.Null(rig.Ui.ChangeWindow(WindowType.Shop));
        // The text must match the logged message letter by letter, spelling included; EndsWith
        // allows for a prefix.
        Assert.Contains(log.Lines, l => l.line.EndsWith("Faild to Show window type: Shop", StringComparison.Ordinal));
        Assert.Null(rig.Ui.currentWindow);
        Assert.Equal(WindowType.Shop, rig.Ui.currentWindowType);
    }

    [Fact]
    public void Changing_to_no_window_hides_the_current_one_silently()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        using var log = Debug.Capture();
        // Gives null just like a missing entry does, but here that is the wanted result, so
        // nothing is logged.
        Assert.Null(rig.Ui.ChangeWindow(WindowType.Noone));
        rig.Run(0.5f);
        Assert.False(menu.gameObject.activeSelf);
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_window_hidden_from_outside_cannot_be_left_and_only_the_types_move()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        Assert.Equal(WindowResult.Success, menu.Hide());
        Assert.Equal(WindowResult.Failed_IsHidden, menu.Hide());
        using var log = Debug.Capture();
        // The manager first tries to hide the menu, which is hidden already, and stops at that
        // failure. InGame is not built, and the menu stays the current window although both types
        // have moved on.
        Assert.Null(rig.Ui.ChangeWindow(WindowType.InGame));
        Assert.Contains(log.Lines, l => l.line.EndsWith("Faild to Hide: MainMenu", StringComparison.Ordinal));
        Assert.Same(menu, rig.Ui.currentWindow);
        Assert.Equal((WindowType.InGame, WindowType.MainMenu), (rig.Ui.currentWindowType, rig.Ui.previousWindowType));
        Assert.Single(rig.Ui.windows);
    }

    [Fact]
    public void A_window_without_transitions_switches_and_calls_back_at_once()
    {
        var rig = UiRig.Make();
        rig.Ui.ChangeWindow(WindowType.MainMenu);
        var treasury = rig.Ui.ChangeWindow(WindowType.Treasury)!;
        var hidden = 0;
        treasury.OnHideCallback = () => hidden++;
        rig.Ui.ChangeWindow(WindowType.MainMenu);
        // No frame has run since the change, so both the callback and the switching off happened
        // inside ChangeWindow.
        Assert.Equal(1, hidden);
        Assert.False(treasury.gameObject.activeSelf);
    }

    [Fact]
    public void Windows_live_under_the_first_child_of_the_main_canvas()
    {
        var rig = UiRig.Make();
        var menu = rig.Ui.ChangeWindow(WindowType.MainMenu)!;
        // Windows share one container, which keeps their sibling order apart from other children
        // of the canvas.
        Assert.Same(rig.Canvas.transform.GetChild(0), menu.transform.parent);
        Assert.Same(rig.Ui.Container, menu.transform.parent);
    }
}
