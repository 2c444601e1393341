using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Logic.Levels;
using Zelnora.View.Modals;

// Which event earns which badge. Totals must hit the listed value exactly; a total that jumps
// past it does not earn it. Only the purse counts "or more".
public partial class AchievementManager
{
    public const int CoinGoal = 1500;

    private static readonly int[] ComboGoals = [5, 10, 15, 25];
    private static readonly int[] StarGoals = [1, 3, 7, 10];

    private void Subscribe()
    {
        if (_listening) return;
        _listening = true;
        ComboModal.OnComboAddEvent += OnCombo;
        LuckyWheelLogic.PlayingLuckyWheel += PlayingLuckyWheel;
        LevelManager.StarCountEvent += OnStars;
        LevelManager.TrophyCountEvent += OnTrophies;
        DecorItemManager.AllSameLevelDecorEvent += OnSameLevelDecor;
        ZelGame.CoinAddedEvent += OnCoins;
        Level.PerfectLevelPlayed += OnPerfect;
        DroppingItemManager.ItemDroppedEvent += OnItemDropped;
        DecorItemManager.DecorInstalledEvent += OnDecorInstalled;
        Zelnora.Logic.Gameplay.AchievementManager.CityAchievementEvent += OnCityAchievement;
    }

    private void Unsubscribe()
    {
        if (!_listening) return;
        _listening = false;
        ComboModal.OnComboAddEvent -= OnCombo;
        LuckyWheelLogic.PlayingLuckyWheel -= PlayingLuckyWheel;
        LevelManager.StarCountEvent -= OnStars;
        LevelManager.TrophyCountEvent -= OnTrophies;
        DecorItemManager.AllSameLevelDecorEvent -= OnSameLevelDecor;
        ZelGame.CoinAddedEvent -= OnCoins;
        Level.PerfectLevelPlayed -= OnPerfect;
        DroppingItemManager.ItemDroppedEvent -= OnItemDropped;
        DecorItemManager.DecorInstalledEvent -= OnDecorInstalled;
        Zelnora.Logic.Gameplay.AchievementManager.CityAchievementEvent -= OnCityAchievement;
    }

    internal void OnCombo(int count) => EarnAt(count, ComboGoals, AchievemenType.achievement01);

    /// <summary>The lucky wheel was played.</summary>
    public void PlayingLuckyWheel() => Earn(AchievemenType.achievement05);

    internal void OnStars(int total) => EarnAt(total, StarGoals, AchievemenType.achievement07);

    private void OnTrophies(int total)
    {
        if (total is >= 1 and <= 10) Earn(AchievemenType.achievement11 + (total - 1));
    }

    private void OnSameLevelDecor(int level)
    {
        if (level is >= 1 and <= 6) Earn(AchievemenType.achievement21 + (level - 1));
    }

    private void OnCoins(int total)
    {
        if (total >= CoinGoal) Earn(AchievemenType.achievement27);
    }

    private void OnPerfect() => Earn(AchievemenType.achievement30);

    // There are no video adverts on the desktop, so the first keepsake earns this badge instead.
    private void OnItemDropped(DroppingItemData item) => Earn(AchievemenType.achievement06);

    // The first level the worker installs.
    private void OnDecorInstalled(DecorDataStruct level) => Earn(AchievemenType.achievement28);

    // Every city open on the map (the first is open from the start).
    private void OnCityAchievement(AchievementItemData item)
    {
        var cities = Enum.GetValues<Level.LevelPackType>().Length - 1;
        if ((KIVO.Profile.ProfileManager.Profile.unlockedLevelPacks?.Distinct().Count() ?? 0) >= cities) Earn(AchievemenType.achievement29);
    }

    private void EarnAt(int value, int[] goals, AchievemenType first)
    {
        var at = Array.IndexOf(goals, value);
        if (at >= 0) Earn(first + at);
    }
}
