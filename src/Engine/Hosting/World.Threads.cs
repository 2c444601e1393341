namespace Zelnora.Engine;

/// <summary>
/// A world runs on one thread at a time, but it may be set up on another: the program builds its
/// content and first scene on a worker while the main thread opens the window, then the main
/// thread takes the world over. The two never touch the world at the same time.
/// </summary>
public sealed partial class World
{
    private long _handedEpoch;

    /// <summary>Called by the thread that set the world up, as its last touch of it.</summary>
    public void HandOver() => _handedEpoch = Math.Max(_handedEpoch, Transform.Epoch);

    /// <summary>
    /// Makes the calling thread the one that runs this world: it is current here, this thread's
    /// loads are the world's own (not a worker's), and cached transforms from the other thread are
    /// never mistaken for fresh ones here.
    /// </summary>
    public void TakeOver()
    {
        Transform.ContinueFrom(_handedEpoch);
        Resources.OwnerThread = Environment.CurrentManagedThreadId;
        MakeCurrent();
    }
}
