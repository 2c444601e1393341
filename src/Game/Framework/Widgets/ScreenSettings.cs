using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace KIVO.Common;

/// <summary>
/// Puts the window back the way the player left it: full screen or not, as chosen in the
/// settings. Sits in the loading scene; without a stored choice the command line decides.
/// </summary>
public class ScreenSettings : MonoBase
{
    protected override void Awake()
    {
        if (PlayerPrefs.HasKey(SettingPrefs.Fullscreen)) Screen.fullScreen = PlayerPrefs.GetInt(SettingPrefs.Fullscreen) == 1;
    }
}
