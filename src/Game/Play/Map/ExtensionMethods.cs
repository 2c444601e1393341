namespace Zelnora.Logic.Map;

public static class ExtensionMethods
{
    /// <summary>Maps a value from one range onto another, straight-line (no clamping).</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (to2 - from2) * ((value - from1) / (to1 - from1)) + from2;
}
