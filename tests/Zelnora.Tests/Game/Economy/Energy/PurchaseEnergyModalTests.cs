/*
 * Opens the energy offer over a started game root and checks its texts, the coin purchase and when
 * the rewarded video is offered. The constructor registers the content and the modal's template
 * before it starts the root, so that the modal can be found by its path. Open and Close then run
 * the host for half a second, letting the window settle before anything is checked. The counter
 * lives on the root and the coins in the static profile, so tests set both before opening.
 */
using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Content.Views;
using Zelnora.Logic.Energy;
using Zelnora.Logic.Gameplay;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Game;
using Zelnora.Tests.Game.Story.Dialogs;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Economy.Energy;

/// <summary>The energy offer as the game ships it, over the real root.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class PurchaseEnergyModalTests : IDisposable, IClassFixture<ArtFolder>
{
    private readonly RootRig _rig = new();
    private readonly ZelGame _root;

    public PurchaseEnergyModalTests(ArtFolder art)
    {
        DialogRig.InstallContent(_rig.Host.World, art.Path);
        _rig.Host.World.Resources.Register(ModalPaths.For(ModalType.PurchaseEnergy), ModalTemplates.Builders[ModalType.PurchaseEnergy]);
        _root = _rig.Start();
    }

    public void Dispose() => _rig.Dispose();

    private PurchaseEnergyModal Open()
    {
        var modal = (PurchaseEnergyModal)_root.ShowModalOnCurrentWindow(ModalType.PurchaseEnergy)!;
        _rig.Host.RunFor(0.5);
        return modal;
    }

    private void Close(ModalWindow modal)
    {
        modal.Hide();
        _rig.Host.RunFor(0.5);
    }

    /// <summary>
    /// Searches inactive children too and reads the button's own flag, so a hidden button gives
    /// false rather than a failed lookup.
    /// </summary>
    private static bool VideoOffered(PurchaseEnergyModal modal) =>
        modal.GetComponentInChildren<FreeEnergy>(true)!.button!.gameObject.activeSelf;

    [Fact]
    public void The_offer_shows_the_counter_and_its_terms_and_a_pack_bought_shows_at_once()
    {
        _root.energySystem!.currentEnergy = 7;
        ProfileManager.Profile.coin = 1300;
        var modal = Open();

        Assert.Equal("7", modal.energyText!.text);
        Assert.True(modal.energyText.persianDigits);
        foreach (var (label, numbers) in new[] { (modal.infoText!, new[] { "20", "45" }), (modal.buyText!, ["50", "1200"]), (modal.freeText!, ["25"]) })
        {
            // A brace left in a label would be a placeholder that was never filled in.
            Assert.DoesNotContain("{", label.text);
            Assert.All(numbers, n => Assert.Contains(n, label.text));
        }

        // No frame runs between the click and the checks: 7 + 50 = 57 energy and 1300 − 1200 = 100
        // coins must show at once.
        modal.GetComponentInChildren<PurchaseEnergyButton>()!.button!.onClick.Invoke();
        Assert.Equal("57", modal.energyText.text);
        Assert.Equal(100, ProfileManager.Profile.coin);
        Assert.True(modal.gameObject.activeSelf);
    }

    [Fact]
    public void The_video_is_offered_only_while_a_level_cannot_be_paid_each_time_the_offer_opens()
    {
        // A level costs 20, so 19 and 20 are the two sides of the limit.
        _root.energySystem!.currentEnergy = 19;
        var modal = Open();
        Assert.True(VideoOffered(modal));
        Close(modal);

        _root.energySystem.currentEnergy = 20;
        Assert.False(VideoOffered(Open()));
        // Closes the offer reopened just above through the first reference, which relies on the
        // same modal instance being shown each time.
        Close(modal);

        _root.energySystem.currentEnergy = 0;
        Assert.True(VideoOffered(Open()));

        // No advert network serves the desktop: the player is told rather than left waiting.
        modal.GetComponentInChildren<FreeEnergy>()!.button!.onClick.Invoke();
        _rig.Host.RunFor(0.5);
        Assert.Contains(ModalType.ToastModal, _rig.ShownModals());
        Assert.Equal(0, _root.energySystem.currentEnergy);
    }
}
