namespace Zelnora.Engine.Tweening;

/// <summary>
/// What a routine yields to wait for a tween. It remembers which use of a recycled tween it
/// belongs to, so a wait on a tween that has since been reused for something else ends at once.
/// </summary>
internal sealed class TweenWait(Tween tween, bool untilKilled) : IYieldWait
{
    private readonly int _generation = tween._generation;

    public bool KeepWaiting =>
        tween._generation == _generation && tween._active && (untilKilled || !tween._complete);
}
