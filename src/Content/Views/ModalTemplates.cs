/*
 * Maps modal types to the functions that build their templates, and registers each function under
 * the path the window manager uses for that type. The builders live in the classes for their
 * screens; this table is the link between them and the modal types. Adding a modal therefore means
 * writing a builder and giving it an entry here.
 */
using KIVO.Window;
using Zelnora.Content.Views.Modals;
using Zelnora.Engine;

namespace Zelnora.Content.Views;

/// <summary>A template for every modal type, each carrying the modal class the game expects for it.</summary>
public sealed class ModalTemplates : IContentSet
{
    /// <summary>
    /// The values are method references, so filling the table builds nothing. Entries are written
    /// with the indexer, which means a type listed twice would not throw: the later line would
    /// silently replace the earlier one. The order of entries carries no meaning, since lookup is
    /// by type.
    /// </summary>
    internal static readonly IReadOnlyDictionary<ModalType, Func<GameObject>> Builders = new Dictionary<ModalType, Func<GameObject>>
    {
        [ModalType.Confirm] = DialogModals.Confirm,
        [ModalType.Custom] = PanelModals.Custom,
        [ModalType.LevelPack] = Zelnora.Content.Map.LevelPackTemplate.Build,
        [ModalType.InGameFooter] = Play.InGameModals.InGameFooter,
        [ModalType.Combo] = Play.InGameModals.Combo,
        [ModalType.Property] = HudModals.Property,
        [ModalType.TreasuryChest] = Treasury.TreasuryModals.TreasuryChest,
        [ModalType.DroppingItem] = Treasury.KeepsakeModals.DroppingItem,
        [ModalType.MainMenuFooter] = HudModals.MainMenuFooter,
        [ModalType.InputName] = PanelModals.InputName,
        [ModalType.GameResult] = Play.ResultModal.GameResult,
        [ModalType.Pause] = Play.InGameModals.Pause,
        [ModalType.GlowingGem] = Treasury.KeepsakeModals.GlowingGem,
        [ModalType.DecorInstantCancle] = Treasury.TreasuryModals.DecorInstantCancle,
        [ModalType.DecorPopupEquip] = Treasury.TreasuryModals.DecorPopupEquip,
        [ModalType.UpgradeProgressbar] = Treasury.TreasuryModals.UpgradeProgress,
        [ModalType.PleaseWait] = NoticeModals.PleaseWait,
        [ModalType.Stars] = HudModals.Stars,
        [ModalType.RewardCode] = PanelModals.RewardCode,
        [ModalType.SettingModal] = SettingsTemplate.Build,
        [ModalType.CreditsModal] = CreditsTemplate.Build,
        [ModalType.LuckyWheelModal] = Zelnora.Content.Shop.ShopModals.LuckyWheel,
        [ModalType.BackModal] = DialogModals.Back,
        [ModalType.CoinBundle] = Zelnora.Content.Shop.ShopModals.CoinBundle,
        [ModalType.TutorialIcon] = HudModals.TutorialIcon,
        [ModalType.Reward] = Zelnora.Content.Shop.ShopModals.Reward,
        [ModalType.HintBundle] = PanelModals.HintBundle,
        [ModalType.IngameTimer] = HudModals.IngameTimer,
        [ModalType.WaitTheFuck] = Play.InGameModals.WaitTheFuck,
        [ModalType.ExitModal] = DialogModals.Exit,
        [ModalType.ToastModal] = NoticeModals.Toast,
        [ModalType.AchievementModal] = Treasury.KeepsakeModals.Achievements,
        [ModalType.ShowTutorialConfirm] = PanelModals.ShowTutorialConfirm,
        [ModalType.PurchaseEnergy] = PanelModals.PurchaseEnergy,
    };

    /// <summary>
    /// The path comes from ModalPaths.For, which asks the window manager itself, so registration
    /// and lookup cannot drift apart. A type without an entry gets no template from this set.
    /// </summary>
    public void Install(ContentContext context)
    {
        foreach (var (type, build) in Builders)
            context.Resources.RegisterTemplate(ModalPaths.For(type), build);
    }
}
