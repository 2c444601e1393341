namespace KIVO.Window;

/// <summary>An animation that shows or hides its object.</summary>
public interface ITransition
{
    void Play();

    /// <summary>Ends the running animation where it is; <see cref="OnFinished"/> does not run.</summary>
    void Stop();

    /// <summary>Run when the animation completes; read at completion, so it may be set after <see cref="Play"/>.</summary>
    Action? OnFinished { get; set; }
}
