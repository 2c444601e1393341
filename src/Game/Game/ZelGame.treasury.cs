using Scripts.KIV.Logic.Audio;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Logic.Gameplay.Treasury;
using Zelnora.View.Modals;

namespace Zelnora.Logic.Gameplay;

// The keepsake and decor services, the worker, and what a first trophy or a new city hands out.
public partial class ZelGame
{
    public DroppingItemManager? droppingItemManager { get; private set; }
    public AchievementManager? achievementManager { get; private set; }
    public DecorItemManager? decorManager { get; private set; }

    /// <summary>The achievement tracker, kept under the root so it hears every scene.</summary>
    public global::AchievementManager? achievementTracker { get; private set; }

    /// <summary>The installation in progress, kept in the profile; setting it saves.</summary>
    public Worker? worker
    {
        get => profile.worker;
        set
        {
            profile.worker = value;
            ProfileManager.Save();
        }
    }

    // Before the profile is first read: a new profile clears the badges of the last player.
    private void CreateAchievementTracker()
    {
        achievementTracker = global::AchievementManager.instance;
        achievementTracker.transform.SetParent(transform, false);
    }

    private void RegisterKeepsakes()
    {
        DroppingItemManager.game = this;
        droppingItemManager = Register<DroppingItemManager>(false);
        AchievementManager.game = this;
        achievementManager = Register<AchievementManager>(false);
    }

    private void RegisterDecor()
    {
        DecorItemManager.game = this;
        decorManager = Register<DecorItemManager>(false);
    }

    public void PlaySfx(SFXType sound) => audioManagerSFX?.Play(sound, false);

    /// <summary>A first trophy: the next keepsake drops, and the glowing gem holds it until tapped.</summary>
    public void ShowGlowingGem()
    {
        var item = droppingItemManager?.DropItem();
        if (ShowModalOnCurrentWindow(ModalType.GlowingGem) is GlowingGemModal gem) gem.Init(item);
    }

    /// <summary>A new city: its achievement is handed out and shown.</summary>
    public void ShowDroppingItem()
    {
        var item = achievementManager?.DropItem(null);
        if (ShowModalOnCurrentWindow(ModalType.DroppingItem) is DroppingItemModal modal) modal.Init(item);
        else if (item != null) ProfileManager.Save();
    }
}
