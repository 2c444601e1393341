/*
 * Boots a fresh TreasuryRig in each test and drives the keepsake drops, their modals and the
 * achievement badges through the booted root and the static tracker. Outcomes are checked in
 * memory and in what was stored: ProfileManager.Load reads the saved profile back, and PlayerPrefs
 * holds the badges. Both stores are shared statics, so the class joins the profile store
 * collection, whose tests xUnit does not run in parallel. A new instance is made for each case,
 * and Dispose ends its rig.
 */
using KIVO.Profile;
using Zelnora.Content.Treasury;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Treasury;

[Collection(ProfileStoreCollection.Name)]
public sealed class KeepsakeTests : IDisposable
{
    private readonly TreasuryRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Items_drop_in_list_order_whatever_their_rarity_each_saved_and_none_once_all_are_owned()
    {
        var root = _rig.Boot();
        var drops = root.droppingItemManager!;
        var shipped = KeepsakeData.Drops.Select(d => d.id).ToList();
        // Without a rare entry in the list, matching the list order would not show that rarity is
        // ignored.
        Assert.Contains(KeepsakeData.Drops, d => d.rarity == Rarity.rare);

        var first = Enumerable.Range(0, 3).Select(_ => drops.DropItem()!.id).ToList();

        Assert.Equal(shipped.Take(3), first);
        // The reloaded profile must hold exactly these three as unlocked, so each drop was saved
        // without a separate save call here.
        Assert.Equal(shipped.Take(3), ProfileManager.Load()!.droppingItems!.Where(d => d.unLocked).Select(d => d.id));
        // DropItem returns null once nothing is left, which ends the loop; the further call below
        // checks that it stays null.
        while (drops.DropItem() != null) { }
        Assert.Null(drops.DropItem());
        Assert.All(root.profile.droppingItems!, d => Assert.True(d.unLocked));
    }

    [Fact]
    public void A_first_trophy_opens_the_gem_with_the_next_item_and_a_keepsake_is_marked_seen_once()
    {
        var root = _rig.Boot();
        root.ShowGlowingGem();
        var gem = Assert.IsType<GlowingGemModal>(root.FindDynamicModal(KIVO.Window.ModalType.GlowingGem), exactMatch: false);
        // The item comes from the gem's button when it has one, otherwise from the manager's last
        // drop.
        var item = gem.button?.item ?? root.droppingItemManager!.lastDroppedItem!;
        Assert.Equal(KeepsakeData.Drops[0].id, item.id);

        var modal = (DroppingItemModal)root.ShowModalOnCurrentWindow(KIVO.Window.ModalType.DroppingItem)!;
        modal.Init(item);
        Assert.True(ProfileManager.Load()!.droppingItems![0].checkedInModal);

        // The file's time is set back five minutes so that a second save would show as a newer
        // time. Comparing two saves made moments apart could miss a rewrite.
        var written = File.GetLastWriteTimeUtc(ProfileManager.profilePath);
        File.SetLastWriteTimeUtc(ProfileManager.profilePath, written.AddMinutes(-5));
        modal.Init(item);
        Assert.Equal(written.AddMinutes(-5), File.GetLastWriteTimeUtc(ProfileManager.profilePath));
    }

    [Fact]
    public void A_new_city_hands_out_its_keepsake_and_shows_it()
    {
        var root = _rig.Boot();
        root.ShowDroppingItem();
        var modal = (DroppingItemModal)root.FindDynamicModal(KIVO.Window.ModalType.DroppingItem)!;
        // Nothing was dropped beforehand, so the modal shows the first city's keepsake, and that
        // entry is already unlocked in the saved profile.
        Assert.Equal(KeepsakeData.CityAchievementId(KeepsakeData.Cities[0].city), modal.Item!.id);
        Assert.True(ProfileManager.Load()!.achievementItemDatas![0].unLocked);
        Assert.Equal(KeepsakeData.Cities.Length, root.profile.achievementItemDatas!.Count);
    }

    [Theory]
    [InlineData(1499, false)]
    [InlineData(1500, true)]
    [InlineData(2600, true)]
    public void The_full_purse_badge_needs_1500_coins_after_an_addition(int total, bool earned)
    {
        var root = _rig.Boot();
        // Starting from zero makes the balance after AddCoin equal to the total: 1499 is one
        // short, 1500 just reaches the mark and 2600 is past it.
        root.profile.coin = 0;
        root.AddCoin(total);
        // List position 26 and the key of achievement27 are checked as the same badge; a key that
        // was never written reads as 0.
        Assert.Equal(earned, global::AchievementManager.instance.AchievementItemList[26].unlocked);
        Assert.Equal(earned ? 1 : 0, PlayerPrefs.GetInt(global::AchievementManager.KeyOf(AchievemenType.achievement27)));
    }

    [Fact]
    public void A_badge_is_earned_once_kept_across_a_restart_and_cleared_by_a_new_profile()
    {
        _rig.Boot();
        var tracker = global::AchievementManager.instance;
        var raised = 0;
        global::AchievementManager.AchievementUnlockedEvent += _ => raised++;

        // The first unlock returns the badge and a repeat returns null. Neither raises the event,
        // nor do the two combos of 5, so the count is still 0 until the combo of 10 raises it
        // once.
        Assert.NotNull(tracker.UnlockAchievement(AchievemenType.achievement01));
        Assert.Null(tracker.UnlockAchievement(AchievemenType.achievement01));
        tracker.OnCombo(5);
        tracker.OnCombo(5);
        Assert.Equal(0, raised);
        tracker.OnCombo(10);
        Assert.Equal(1, raised);

        // A later start reads the badge back from the key-value store.
        var again = new Zelnora.Engine.GameObject("again").AddComponent<global::AchievementManager>();
        Assert.True(again.AchievementItemList[0].unlocked);
        Assert.True(again.AchievementItemList[1].unlocked);
        Assert.False(again.AchievementItemList[2].unlocked);

        // HasKey is used because GetInt would give 0 both for a removed key and for a stored 0;
        // ResetAll has to remove the key itself.
        again.ResetAll();
        Assert.False(PlayerPrefs.HasKey(global::AchievementManager.KeyOf(AchievemenType.achievement01)));
    }

    /// <summary>
    /// A total beyond a badge's number does not earn it: 8 is past 3, yet the case 2, 8 unlocks
    /// nothing, while 1, 2, 3 unlocks two badges.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, new[] { AchievemenType.achievement07, AchievemenType.achievement08 })]
    [InlineData(new[] { 2, 8 }, new AchievemenType[0])]
    public void Star_badges_need_their_exact_total(int[] totals, AchievemenType[] expected)
    {
        _rig.Boot();
        var tracker = global::AchievementManager.instance;
        foreach (var total in totals) tracker.OnStars(total);
        // Limited to the four badges from 07 to 10, so one unlocked for another reason cannot
        // affect the comparison, which follows list order.
        var stars = tracker.AchievementItemList.Where(a => a.id is >= AchievemenType.achievement07 and <= AchievemenType.achievement10 && a.unlocked);
        Assert.Equal(expected, stars.Select(a => a.id));
    }
}
