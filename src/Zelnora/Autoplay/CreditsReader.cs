using System.Numerics;
using KIVO.Window;
using Zelnora.Logic.Gameplay;
using Zelnora.View.Modals;

using static Zelnora.App.Autoplay.ScreenTargets;

namespace Zelnora.App.Autoplay;

/// <summary>
/// With --autoplay-credits the bot, once the map is free, opens the settings and their credits
/// and then only reads: the credits roll on to their last line for a screenshot to catch.
/// </summary>
internal sealed class CreditsReader
{
    public bool Enabled { get; set; }

    /// <summary>The credits are up: the bot taps nothing more.</summary>
    public bool Reading => Enabled && TopModal(skipToasts: true) is CreditsModal;

    public bool TryFind(out Vector2 screen, out object? what, out string label)
    {
        screen = default;
        what = null;
        label = "";
        if (!Enabled || Zelnora.Engine.World.Current.Scenes.GetActiveScene().name != nameof(ZelSceneType.S03_MainScene)) return false;
        switch (TopModal(skipToasts: true))
        {
            case SettingModal settings:
                foreach (var swap in settings.GetComponentsInChildren<SwapModal>())
                    if (swap.type == ModalType.CreditsModal && swap.isActiveAndEnabled)
                        return Button(swap, out screen, out what, out label, "credits");
                return false;
            case null:
                return SettingsButton(out screen, out what, out label);
            default:
                return false;
        }
    }
}
