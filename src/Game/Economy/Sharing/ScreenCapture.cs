using KivAndroidNative.Scripts;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace KivAndroidNative.Scripts;

/// <summary>The screenshot the share button takes: the current frame, written to the data folder.</summary>
public static class ScreenCapture
{
    public static string CapturePath => Path.Combine(PersistentData.Path, ShareSetting.screenshotName);

    /// <summary>Asks the host for a picture of the frame; false when it has none to give.</summary>
    public static bool Capture() => World.Current.Host?.Screenshot(CapturePath) ?? false;
}
