/*
 * Checks when a dialog's voice line is heard, with the full game root and its sound service in
 * place of the bare root that DialogRig makes. The content goes in first, then the root starts,
 * and the dialog service is initialised last. One test plays the intro in Persian, then switches
 * to English and shows a voiced dialog that must stay silent. The order matters, because the
 * Persian part relies on the language set at the start.
 */
using System.Numerics;
using KivDialogSystem.Scripts;
using Scripts.KIV.Logic.Audio;
using Zelnora.Platform;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Game;

namespace Zelnora.Tests.Game.Story.Dialogs;

/// <summary>
/// xUnit doesn't run classes of one collection in parallel, which keeps this test apart from others
/// in the collection that work with the profile.
/// </summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class DialogVoiceTests(ArtFolder art) : IClassFixture<ArtFolder>
{
    private static readonly Vector2 Anywhere = new(640, 360);

    [Fact]
    public void Persian_lines_speak_when_the_balloon_is_in_and_stop_on_dismissal_English_ones_stay_silent_and_nothing_is_written_down()
    {
        using var rig = new RootRig();
        DialogRig.InstallContent(rig.Host.World, art.Path);
        var root = rig.Start();
        // With the field cleared, the service has to find the running root by itself; the parent
        // check below proves that it did.
        DialogManager.game = null;
        var dialogs = new DialogManager();
        dialogs.Init(true);
        rig.Host.Frames(3);
        Assert.Same(root.transform, dialogs.DialogCanvas!.transform.parent);

        var intro = dialogs.FindSequence("dialog-intro")!;
        Assert.Equal(SFXType.Tut_Zelnora_Intro01, intro.dialogSeq[0].sfxType);
        Assert.Equal("fa", Localization.CurrentLanguage);
        var finished = false;
        dialogs.ShowDialogSequence(intro, () => finished = true, 0);
        // At 0.4 s the balloon is still closed and the line silent; by 0.6 s it is open and the
        // line is heard.
        rig.Host.RunFor(0.4);
        Assert.False(rig.Sfx.IsPLaying(SFXType.Tut_Zelnora_Intro01));
        rig.Host.RunFor(0.2);
        Assert.True(rig.Sfx.IsPLaying(SFXType.Tut_Zelnora_Intro01));
        rig.Host.RunFor(0.6);
        rig.Host.Tap(Anywhere);
        // No time passes after the tap, so the voice must stop with the dismissal and not when the
        // view has gone.
        Assert.False(rig.Sfx.IsPLaying(SFXType.Tut_Zelnora_Intro01));

        for (var line = 1; line < intro.dialogSeq.Count; line++)
        {
            rig.Host.RunFor(2.1);
            rig.Host.Tap(Anywhere);
        }
        rig.Host.RunFor(1.1);
        Assert.True(finished);
        // Which sequences were played is the game flow's to keep, not the dialog service's.
        Assert.Empty(rig.Profile.playedDialogSequences);

        Localization.SetLanguage("en");
        var english = dialogs.Dialog(DialogManager.DialogPosition.Bottomright, "Hello", DialogCharacters.CompleteCharacter.zelnora)!
            .SetAudio(SFXType.Tut_Zelnora_IntroCome).Show(Zelnora.Engine.Tweening.Ease.OutQuart, Zelnora.Engine.Tweening.Ease.OutQuart);
        // Well past the 0.6 s at which a Persian line would speak. The open balloon shows that the
        // silence comes from the language and not from checking too early.
        rig.Host.RunFor(1.2);
        Assert.True(english._baloon!.gameObject.activeSelf);
        Assert.False(rig.Sfx.IsPLaying(SFXType.Tut_Zelnora_IntroCome));
    }
}
