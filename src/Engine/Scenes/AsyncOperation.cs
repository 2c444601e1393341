namespace Zelnora.Engine;

/// <summary>
/// A load in progress. Scene loads stop at <see cref="progress"/> 0.9 while
/// <see cref="allowSceneActivation"/> is false, so a caller can hold the new scene back
/// (behind a fade) and let it in when it is ready.
/// </summary>
public class AsyncOperation : IYieldWait
{
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation { get; set; } = true;
    public int priority { get; set; }
    public event Action<AsyncOperation>? completed;

    public bool KeepWaiting => !isDone;

    internal void Complete()
    {
        progress = 1f;
        isDone = true;
        completed?.Invoke(this);
    }
}
