namespace Zelnora.Engine;

/// <summary>
/// A full collection asked for to give large pictures back (after a scene change, or once many
/// have been let go) runs at the start of a frame that follows a short one, not inside the frame
/// that asked: that frame is often long already (a scene built, a large picture uploaded), and
/// the collector's pause on top of it would be a visible stall. It waits at most
/// <see cref="MostFramesWaited"/> frames, so the memory it is for is still given back soon.
/// </summary>
internal sealed class QuietCollection
{
    /// <summary>A frame at most this long leaves room for the pause in the next one.</summary>
    public const double QuietSeconds = 0.022;
    /// <summary>About half a second at 60 frames a second.</summary>
    public const int MostFramesWaited = 30;

    private static int _askedAnywhere;
    private readonly bool _hearsPictures;
    private int _askedAt = -1;
    private double _lastRealTime = double.NaN;

    /// <param name="hearsPictures">Whether it also runs the collections pictures ask for through <see cref="AskSoon"/> (the world's does).</param>
    public QuietCollection(bool hearsPictures = true) => _hearsPictures = hearsPictures;

    /// <summary>Asks for a collection from code with no world at hand (a picture letting go of its pixels).</summary>
    public static void AskSoon() => Interlocked.Exchange(ref _askedAnywhere, 1);

    /// <summary>Asks for a collection soon after frame <paramref name="frame"/>.</summary>
    public void Ask(int frame)
    {
        if (_askedAt < 0) _askedAt = frame;
    }

    public bool Pending => _askedAt >= 0;

    /// <summary>
    /// Called at the start of each frame with the frame's number and the real time: true when the
    /// collection is due now (and it is then no longer pending).
    /// </summary>
    public bool Due(int frame, double realTime)
    {
        var last = double.IsNaN(_lastRealTime) ? 0 : realTime - _lastRealTime;
        _lastRealTime = realTime;
        if (_hearsPictures && Interlocked.Exchange(ref _askedAnywhere, 0) == 1) Ask(frame);
        if (_askedAt < 0 || frame <= _askedAt) return false;
        if (last > QuietSeconds && frame - _askedAt < MostFramesWaited) return false;
        _askedAt = -1;
        return true;
    }

    /// <summary>Runs the collection when it is due.</summary>
    public void Tick(int frame, double realTime)
    {
        if (Due(frame, realTime)) GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }
}
