namespace Zelnora.Engine.Raylib;

/// <summary>
/// How much a frame sends to the graphics side before the pictures still to come wait for the
/// next frame: a panel of previews or a scene's first frame would otherwise upload them all at
/// once, tens of milliseconds on a software GL. The first picture of a frame always goes, so a
/// large one is never held back for good; one that waits is drawn a frame or two later.
/// </summary>
internal static class UploadBudget
{
    /// <summary>About two full-screen pictures.</summary>
    public const long FrameBytes = 8L << 20;
    /// <summary>Half a frame at 60 a second: a picture read again from its file costs more time than bytes.</summary>
    public const double FrameMs = 8;

    /// <summary>True when a frame that made <paramref name="uploads"/> uploads of <paramref name="bytes"/> in <paramref name="ms"/> has used its share.</summary>
    public static bool Spent(int uploads, long bytes, double ms) => uploads > 0 && (bytes >= FrameBytes || ms >= FrameMs);
}
