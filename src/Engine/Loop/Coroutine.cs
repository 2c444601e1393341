using System.Collections;

namespace Zelnora.Engine;

/// <summary>A running routine: an iterator resumed by the frame loop after each wait.</summary>
public sealed class Coroutine : IYieldWait
{
    internal readonly Stack<IEnumerator> Stack = new(2);
    internal object? Wait;
    internal double WakeAt;
    internal int StepFrame = -1;
    internal bool EndOfFrame;

    internal Coroutine(Component? owner, IEnumerator routine)
    {
        Owner = owner;
        Root = routine;
        Stack.Push(routine);
    }

    public Component? Owner { get; }
    internal IEnumerator Root { get; }
    public bool IsDone { get; internal set; }
    public bool KeepWaiting => !IsDone;
}
