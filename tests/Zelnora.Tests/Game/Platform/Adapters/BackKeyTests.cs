using KIVO.Common;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Platform.Adapters;

public sealed class BackKeyTests
{
    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Back)]
    [InlineData(KeyCode.Backspace)]
    public void The_back_key_opens_closes_and_opens_again_the_exit_question_on_the_current_window(KeyCode key)
    {
        var host = new HeadlessHost();
        var manager = new KivUiManager();
        manager.Init(false);
        ViewBase.UiManager = manager;
        var template = new GameObject("exit-modal", rect: true);
        template.SetActive(false);
        var exit = template.AddComponent<ExitModal>();
        exit.ModalType = ModalType.ExitModal;
        manager.modalWindows.Add(exit);

        var windowGo = new GameObject("main-menu", rect: true);
        var window = windowGo.AddComponent<ZelWindow>();
        manager.currentWindow = window;
        new GameObject("back-key").AddComponent<ExitForPc>();
        host.Frame();

        bool Open() => window.ContainModal(ModalType.ExitModal) is { IsVisible: true };
        host.PressKey(key);
        Assert.True(Open());
        host.PressKey(key);
        host.RunFor(1);
        Assert.False(Open());
        host.PressKey(key);
        Assert.True(Open());
    }
}
