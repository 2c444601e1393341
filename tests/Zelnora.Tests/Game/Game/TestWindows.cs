/*
 * Registers resource factories from which the window system builds its windows and modals, so that
 * the game root can run without real layouts. The window database names one window and the path it
 * loads from; that path's factory attaches the property modal as a static one, while the other
 * three modals are registered under the modals folder. Call Install before the game root starts.
 */
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.View;
using Zelnora.View.Modals;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Tests.Game.Game;

/// <summary>
/// A bare main-menu window carrying a coin display, and the toast, coin bundle and please-wait
/// modals, registered where the game looks for them.
/// </summary>
internal static class TestWindows
{
    public const string MainMenuPath = "View/Windows/MainMenu";

    public static void Install(ResourceRegistry resources)
    {
        resources.Register(WindowDB.Path, () => new WindowDB { WindowsList = [new WindowKVP(WindowType.MainMenu, MainMenuPath)] });
        resources.Register(MainMenuPath, () =>
        {
            var go = new GameObject("MainMenu", rect: true);
            var window = go.AddComponent<ZelWindow>();
            window.WinType = WindowType.MainMenu;
            // The modal is attached through StaticModals and is not parented to the window object
            // here.
            var property = Modal<PropertyModal>("Property", ModalType.Property);
            property.coinText = Label(property.transform);
            window.StaticModals.Add(property);
            return go;
        });
        resources.Register(WindowManager<WindowType>.ModalsFolder + "/ToastModal", () =>
        {
            var toast = Modal<ToastModal>("ToastModal", ModalType.ToastModal);
            toast.toastText = Label(toast.transform);
            return toast.gameObject;
        });
        resources.Register(WindowManager<WindowType>.ModalsFolder + "/CoinBundle", () => Modal<CoinBundleModal>("CoinBundle", ModalType.CoinBundle).gameObject);
        resources.Register(WindowManager<WindowType>.ModalsFolder + "/PleaseWait", () => Modal<PleaseWaitModal>("PleaseWait", ModalType.PleaseWait).gameObject);
    }

    private static T Modal<T>(string name, ModalType type) where T : ModalWindow, new()
    {
        var go = new GameObject(name, rect: true);
        // Switching the object off first keeps the modal hidden and lets ModalType be set before
        // it is ever active.
        go.SetActive(false);
        var modal = go.AddComponent<T>();
        modal.ModalType = type;
        return modal;
    }

    private static Text Label(Transform parent)
    {
        var go = new GameObject("Text", rect: true);
        go.transform.SetParent(parent, false);
        return go.AddComponent<Text>();
    }
}
