using System.Collections;
using KIVO.Profile;
using Zelnora.Platform;

namespace Zelnora.Logic.Gameplay;

// A save that could not be written: the player hears of it once, and plays on.
public partial class ZelGame
{
    public const string SaveFailedTextKey = "profile-save-failed";

    private bool _saveToastWaiting;

    private void WatchSaves()
    {
        ProfileManager.SaveFailed += OnSaveFailed;
        // A save may already have failed while the splash played, before there was a root to say so.
        if (ProfileManager.Failing) OnSaveFailed();
    }

    private void StopWatchingSaves() => ProfileManager.SaveFailed -= OnSaveFailed;

    private void OnSaveFailed()
    {
        if (_saveToastWaiting) return;
        _saveToastWaiting = true;
        StartCoroutine(ShowSaveFailedToast());
    }

    // The toast needs a window; between scenes there may be none for a few frames.
    private IEnumerator ShowSaveFailedToast()
    {
        while (!ShowToast(Localization.Get(SaveFailedTextKey)))
            yield return null;
        _saveToastWaiting = false;
    }
}
