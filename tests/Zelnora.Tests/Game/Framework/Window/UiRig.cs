/*
 * Gives the window and modal tests a running UI without a real screen. Make() builds the host,
 * registers builders for the templates and lets KivUiManager load them; ChangeWindow and ShowModal
 * then take their windows and modals from these. Time stands still until Run or Host.Frames moves
 * it, so a test decides when a transition ends. ViewBase.UiManager is static and points to the
 * newest rig, so a test should work with one rig at a time.
 */
using System.Numerics;
using KIVO.Common;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Framework.Window;

/// <summary>
/// A headless screen with the window service over small templates: MainMenu (fading), InGame
/// (carrying a coin display), Treasury (no transitions); Shop has no table entry. Modals: a
/// toast, a custom panel that closes on a press outside its 200×200 centre, the coin display
/// and the confirm dialog.
/// </summary>
internal sealed class UiRig
{
    public const float Step = 1f / 64f;

    /// <summary>
    /// The order matters: Init loads the templates and the window table, so they must be registered
    /// first, and the manager must have its canvas by then.
    /// </summary>
    private UiRig()
    {
        Host = new HeadlessHost(step: Step);
        Register(Host.World.Resources);
        Canvas = DefaultControls.CreateCanvas("MainCanvas");
        Ui = new KivUiManager();
        ViewBase.UiManager = Ui;
        Ui.MainCanvas = Canvas;
        Ui.Init(true);
        Host.Frame();
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public KivUiManager Ui { get; }

    public static UiRig Make() => new();

    /// <summary>
    /// Null when no window is current, for instance after a change that failed.
    /// </summary>
    public ZelWindow Window => (ZelWindow)Ui.currentWindow!;

    /// <summary>
    /// Rounds up, so a wait is not cut short: 0.1 s is 6.4 steps and runs 7 frames. The small
    /// subtraction absorbs floating-point noise, so that a quotient a hair over 160 still gives 160
    /// frames and not 161.
    /// </summary>
    public void Run(float seconds) => Host.Frames((int)MathF.Ceiling(seconds / Step - 1e-4f));

    private static void Register(ResourceRegistry r)
    {
        var db = new WindowDB();
        // Shop is left out on purpose of the table, which gives the tests a type that cannot be
        // opened. The loop variable is new in each pass, so each builder below keeps its own type.
        foreach (var type in new[] { WindowType.MainMenu, WindowType.InGame, WindowType.Treasury })
        {
            var path = "View/Windows/" + type;
            db.WindowsList.Add(new WindowKVP(type, path));
            r.Register(path, () => WindowTemplate(type));
        }
        r.RegisterInstance(WindowDB.Path, db);
        // The builder runs when the resource is loaded, not here.
        r.Register("View/Modals/ToastModal", () =>
        {
            var toast = Modal<ToastModal>("Toast", ModalType.ToastModal);
            toast.toastText = new GameObject("Text", rect: true).AddComponent<Zelnora.Engine.UI.Text>();
            toast.toastText.transform.SetParent(toast.transform, false);
            return toast.gameObject;
        });
        r.Register("View/Modals/Custom", () =>
        {
            var custom = Modal<CustomModal>("Custom", ModalType.Custom);
            custom.hideOnTapOut = true;
            var panel = new GameObject("Panel", rect: true);
            panel.transform.SetParent(custom.transform, false);
            panel.rectTransform!.sizeDelta = new Vector2(200, 200);
            // This rectangle is what counts as inside for hideOnTapOut; the modal itself fills its
            // parent, so without it no press would be outside.
            custom.rect = panel.rectTransform;
            return custom.gameObject;
        });
        r.Register("View/Modals/Property", () => Modal<PropertyModal>("Property", ModalType.Property).gameObject);
        r.Register(Form.ConfirmPath, () =>
        {
            var confirm = Modal<ConfirmModalWindow>("Confirm", ModalType.Confirm);
            confirm.titleText = Label(confirm.transform, "Title");
            confirm.yesButton = ButtonWithLabel(confirm.transform, "Yes", out confirm.yesText);
            confirm.noButton = ButtonWithLabel(confirm.transform, "No", out confirm.noText);
            return confirm.gameObject;
        });
    }

    private static GameObject WindowTemplate(WindowType type)
    {
        var go = new GameObject(type.ToString(), rect: true);
        go.rectTransform!.Stretch();
        var window = go.AddComponent<ZelWindow>();
        window.WinType = type;
        // Treasury gets no transitions, so tests can see a window switch within a single call.
        if (type != WindowType.Treasury) Transitions(go, KIVO.KvSample.Scripts.Transitions.TransitionType.Fade);
        // Loads the Property template while the window is being built. Its path is registered
        // after the windows, which works because this code runs at load time, when registration is
        // complete.
        if (type == WindowType.InGame)
            window.StaticModals.Add(Resources.Load<GameObject>("View/Modals/Property")!.GetComponent<ModalWindow>());
        return go;
    }

    /// <summary>
    /// The type set here is the key by which the manager finds the template, so it must match the
    /// type a test asks for. The scale transitions make showing and hiding take time.
    /// </summary>
    private static T Modal<T>(string name, ModalType type) where T : ModalWindow, new()
    {
        var go = new GameObject(name, rect: true);
        go.rectTransform!.Stretch();
        var modal = go.AddComponent<T>();
        modal.ModalType = type;
        Transitions(go, KIVO.KvSample.Scripts.Transitions.TransitionType.Scale);
        return modal;
    }

    public static void Transitions(GameObject go, KIVO.KvSample.Scripts.Transitions.TransitionType type)
    {
        go.AddComponent<ZelShowTransition>().transitionType = type;
        go.AddComponent<ZelHideTransition>().transitionType = type;
    }

    private static Zelnora.Engine.UI.Text Label(Transform parent, string name)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        return go.AddComponent<Zelnora.Engine.UI.Text>();
    }

    /// <summary>
    /// The Image gives the button an area on screen. The label is handed out separately so that the
    /// dialog can set its text.
    /// </summary>
    private static KivButton ButtonWithLabel(Transform parent, string name, out Zelnora.Engine.UI.Text? label)
    {
        var go = new GameObject(name, rect: true);
        go.transform.SetParent(parent, false);
        go.AddComponent<Image>();
        var kiv = go.AddComponent<KivButton>();
        kiv.button = go.AddComponent<Button>();
        label = Label(go.transform, "Label");
        return kiv;
    }
}
