/*
 * Publishes a table that maps each of four window types to a template path, and registers under
 * each path a callback that builds that window in code. Install only sets up the table and
 * callbacks. Build does the assembling: a root with its window component, the static modals looked
 * up by path, then extras for the map and the treasury. Because Build loads modal templates
 * through Resources, they must be registered before a window is built.
 */
using System.Numerics;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.View;

namespace Zelnora.Content.Views;

/// <summary>
/// The four windows and their table. A window is a clear layer over the whole screen; what it
/// shows are its static modals (the coin display, the footers, the combo meter, the map's help button) and a settings
/// button on the map.
/// </summary>
public sealed class WindowTemplates : IContentSet
{
    public const string Folder = "View/Windows/";

    public void Install(ContentContext context)
    {
        var db = new WindowDB();
        foreach (var type in new[] { WindowType.MainMenu, WindowType.InGame, WindowType.Treasury, WindowType.Shop })
        {
            // The enum name becomes part of the path, as in View/Windows/Shop, and the table entry
            // and the template must share this same string.
            var path = Folder + type;
            db.WindowsList.Add(new WindowKVP(type, path));
            context.Resources.RegisterTemplate(path, () => Build(type));
        }
        context.Resources.RegisterInstance(WindowDB.Path, db);
    }

    /// <summary>The static modals each window carries.</summary>
    internal static ModalType[] StaticModalsOf(WindowType type) => type switch
    {
        WindowType.MainMenu => [ModalType.MainMenuFooter, ModalType.Property, ModalType.TutorialIcon],
        WindowType.InGame => [ModalType.InGameFooter, ModalType.Combo, ModalType.Property],
        _ => [ModalType.Property],
    };

    private static GameObject Build(WindowType type)
    {
        var root = ViewKit.Fill(type.ToString(), null);
        var go = root.gameObject;
        var window = go.AddComponent<ZelWindow>();
        window.WinType = type;
        ViewKit.Transitions(go, duration: 0.3f);
        go.AddComponent<ExitForPc>();
        foreach (var modal in StaticModalsOf(type))
        {
            // A modal without a template, or whose template lacks a ModalWindow, is logged and
            // skipped, so the window still opens without it.
            var template = Resources.Load<GameObject>(ModalPaths.For(modal))?.GetComponent<ModalWindow>();
            if (template != null) window.StaticModals.Add(template);
            else Debug.LogError(">> window " + type + ": no template for its " + modal + " modal");
        }
        if (type == WindowType.MainMenu)
        {
            var settings = ViewKit.IconButton<ShowModal>(root, "Settings", ButtonStyle.Secondary, SkinPaths.IconSettings, Vector2.Zero, 96);
            settings.type = ModalType.SettingModal;
            var rt = settings.rectTransform!;
            // Both anchors sit at the top right corner, so negative offsets move the button left
            // and down into the screen.
            rt.anchorMin = rt.anchorMax = new Vector2(1, 1);
            rt.anchoredPosition = new Vector2(-62, -50);
            Modals.HudModals.EnergyCounter(root);
            var gift = ViewKit.IconButton<DailyReward.Scripts.DailyRewardButton>(root, "DailyReward", ButtonStyle.Primary, Zelnora.Content.Shop.ShopPaths.Gift, Vector2.Zero, 96);
            var grt = gift.rectTransform!;
            grt.anchorMin = grt.anchorMax = new Vector2(1, 1);
            // Same height as the settings button and 108 further left (170 - 62), so moving one
            // means checking the other.
            grt.anchoredPosition = new Vector2(-170, -50);
        }
        if (type == WindowType.Treasury) Treasury.TreasuryHud.Build(root);
        return go;
    }
}
