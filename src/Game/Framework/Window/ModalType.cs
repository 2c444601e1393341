namespace KIVO.Window;

/// <summary>
/// The kinds of modal panel. Each modal template stores its value, and game code asks for a
/// modal by it; the value names and numbers are stored with the templates, so they never change.
/// </summary>
public enum ModalType
{
    Confirm = 0,
    Custom = 1,
    LevelPack = 2,
    InGameFooter = 3,
    Combo = 4,
    Property = 5,
    TreasuryChest = 6,
    DroppingItem = 7,
    MainMenuFooter = 8,
    InputName = 9,
    GameResult = 10,
    Pause = 11,
    GlowingGem = 12,
    DecorInstantCancle = 13,
    DecorPopupEquip = 14,
    UpgradeProgressbar = 15,
    PleaseWait = 16,
    Stars = 17,
    RewardCode = 18,
    SettingModal = 19,
    CreditsModal = 20,
    LuckyWheelModal = 21,
    BackModal = 22,
    CoinBundle = 23,
    TutorialIcon = 24,
    Reward = 25,
    HintBundle = 26,
    IngameTimer = 27,
    WaitTheFuck = 28,
    ExitModal = 29,
    ToastModal = 30,
    AchievementModal = 31,
    ShowTutorialConfirm = 32,
    PurchaseEnergy = 33,
}
