/*
 * Unlocks an achievement in a running game and reads the toast it raises, once in Persian and once
 * in English. RootRig supplies the game, a small string table stands in for the language's own,
 * and the visible ToastModal is then found among the dynamic modals.
 */
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine.Text;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Game;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Economy.Achievements;

/// <summary>The toast of an earned badge reads as one line in the player's direction: the title first, then its description.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class AchievementToastTests : IDisposable
{
    private readonly RootRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData("fa", "ترکیب پنج", "به کمبوی ×۵ برس.")]
    [InlineData("en", "Combo five", "Reach a ×5 combo.")]
    public void The_title_leads_the_line(string language, string title, string description)
    {
        _rig.Start();
        // Registered before SetLanguage, so that the switch finds this table with just the two
        // keys the item uses.
        _rig.Host.World.Resources.RegisterInstance(Localization.TablesFolder + "/" + language,
            new Dictionary<string, string> { ["t"] = title, ["d"] = description } as IReadOnlyDictionary<string, string>);
        Localization.SetLanguage(language);
        var manager = AchievementManager.instance;
        var item = manager.achievementItems.Count > 0 ? manager.achievementItems[0] : null;
        if (item == null) manager.achievementItems.Add(item = new AchievemenItem { id = AchievemenType.achievement01 });
        // Starts the item locked, so that the unlock below is a real one and returns a result.
        item.unlocked = false;
        item.title = "t";
        item.description = "d";

        Assert.NotNull(manager.UnlockAchievement(item.id));
        _rig.Host.Frame();

        var toast = Assert.Single(KvWindow<WindowType>.dynamicModals.OfType<ToastModal>(), t => t.IsVisible);
        // A right-to-left label keeps its text in logical order, so it is put in visual order here
        // to compare what is drawn.
        var shown = toast.toastText!.rtl ? RtlText.Fix(toast.toastText.text) : toast.toastText.text;
        if (language == "fa")
        {
            Assert.EndsWith(RtlText.Fix(title), shown, StringComparison.Ordinal); // the right end is where a Persian line starts
            Assert.StartsWith(RtlText.Fix(description), shown, StringComparison.Ordinal);
        }
        else
            Assert.Equal(title + ": " + description, shown);
    }
}
