using KIVO.KvSample.Scripts;
using KIVO.Profile;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Storage;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.View.Modals;

namespace Zelnora.Tests.Game.Game;

/// <summary>A disk that refuses the profile: the player is told once, the old file stays, and play goes on.</summary>
[Collection(ProfileStoreCollection.Name)]
public sealed class ZelGameSaveFailureTests : IDisposable
{
    private readonly RootRig _rig = new();
    private double _seconds;

    public ZelGameSaveFailureTests() => ProfileManager.UseWriterForTests(new SnapshotWriter(background: false, () => _seconds));

    public void Dispose() => _rig.Dispose();

    private string Blocker => Path.Combine(_rig.Sandbox.Folder, "." + ProfileManager.FileName + ".tmp");

    private static int SavedCoins() => ProfileManager.ReadFromBinaryFile<KIVO.Profile.Profile>(ProfileManager.profilePath)!.coin;

    private List<ToastModal> Toasts() =>
        KvWindow<WindowType>.dynamicModals.OfType<ToastModal>().Where(t => t.IsVisible).ToList();

    [Fact]
    public void Failed_saves_keep_the_old_file_show_one_toast_log_once_and_the_next_change_after_the_back_off_saves()
    {
        _rig.Profile.coin = 10;
        var root = _rig.Start();
        ProfileManager.Save();
        Directory.CreateDirectory(Blocker); // the temporary file cannot be made, as on a full disk
        var toasts = 0;
        var errorsBefore = _rig.Sandbox.Log.Count(l => l.Severity == LogSeverity.Error);

        for (var i = 0; i < 20; i++)
        {
            root.AddCoin(1);
            _rig.Host.Frame();
            toasts += Toasts().Count(t => t.toastText!.text == Localization.Get(ZelGame.SaveFailedTextKey));
            _rig.Host.RunFor(3.5); // each toast has gone before the next change
        }

        Assert.Equal(30, root.profile.coin);
        Assert.Equal(10, SavedCoins());
        Assert.Equal(1, toasts);
        var errors = _rig.Sandbox.Log.Where(l => l.Severity == LogSeverity.Error).Skip(errorsBefore).Select(l => l.Line).ToList();
        Assert.StartsWith("## Could not save the profile to " + ProfileManager.profilePath, Assert.Single(errors));

        Directory.Delete(Blocker);
        _seconds += 61;
        root.AddCoin(1);

        Assert.Equal(31, SavedCoins());
        Assert.Contains("## The profile is saved again", _rig.Sandbox.Log.Select(l => l.Line));
        Assert.False(ProfileManager.Failing);
    }
}
