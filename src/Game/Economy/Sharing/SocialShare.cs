using System.Collections;
using System.Globalization;
using KIVO.Common;
using KIVO.Profile;
using KIVO.Window;
using KivAndroidNative.Scripts;
using Zelnora.Engine;
using Zelnora.Platform;

namespace Zelnora.Logic.Sharing;

/// <summary>
/// The share button: the settings step aside, a screenshot of the screen under them is written to
/// the data folder and shown on the desktop, and the first share of a profile pays its coins.
/// </summary>
public class SocialShare : KivButton
{
    public const float CaptureDelay = 0.2f;
    public const int MaxTries = 20;

    public ModalWindow? expandButton;
    public bool checkForShare;
    public int tryCount;

    private bool _busy;

    protected override void OnEnable()
    {
        base.OnEnable();
        tryCount = 0;
    }

    public override void Pressed()
    {
        base.Pressed();
        if (_busy) return;
        _busy = true;
        checkForShare = true;
        // The picture is of the game, not of the settings over it.
        (expandButton ?? GetComponentInParent<ModalWindow>())?.Hide();
        game?.StartCoroutine(CaptureScreen());
    }

    private IEnumerator CaptureScreen()
    {
        yield return new WaitForSeconds(CaptureDelay);
        // An older picture must not pass for this one.
        try { File.Delete(ScreenCapture.CapturePath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log(LogLevel.Info, ">> The last screenshot stays: " + e.Message); }
        ScreenCapture.Capture();
        game?.ShowPleaseWait(null);
        tryCount = 0;
        while (!File.Exists(ScreenCapture.CapturePath) && ++tryCount < MaxTries)
            yield return new WaitForSeconds(CaptureDelay);
        var taken = File.Exists(ScreenCapture.CapturePath);
        Log(LogLevel.Info, taken ? ">> Screenshot to share written to " + ScreenCapture.CapturePath : ">> No screenshot could be taken to share");
        yield return new WaitForSeconds(CaptureDelay);
        game?.HidePleaseWait(null);
        if (taken) DesktopReveal.Reveal(ScreenCapture.CapturePath);
        PayReward();
        _busy = false;
    }

    /// <summary>The share reward, once per profile; false when it was paid before.</summary>
    public static bool PayReward()
    {
        var profile = ProfileManager.Profile;
        if (profile.socialShareReward) return false;
        profile.socialShareReward = true;
        ProfileManager.Save();
        Analytics.Resource(AnalyticsFlow.Source, "Coin", Zelnora.Setting.SocialShareReward, "Reward",
            "(Share)" + Zelnora.Setting.SocialShareReward.ToString(CultureInfo.InvariantCulture));
        KIVO.Core.MonoBase.game?.AddCoin(Zelnora.Setting.SocialShareReward);
        Log(LogLevel.Info, ">> Share reward paid: " + Zelnora.Setting.SocialShareReward + " coins");
        return true;
    }
}
