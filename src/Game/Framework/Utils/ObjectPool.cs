using Zelnora.Engine;

namespace KIVO.Common;

/// <summary>Released elements wait on a stack to be handed out again instead of being made anew.</summary>
public sealed class ObjectPool<T> where T : class
{
    private readonly Stack<T> _stack;
    private readonly Func<T>? _actionNew;
    private readonly Action<T>? _actionOnGet;
    private readonly Action<T>? _actionOnRelease;

    public ObjectPool(int capacity = 0, Func<T>? actionNew = null, Action<T>? actionOnGet = null, Action<T>? actionOnRelease = null)
    {
        _stack = new Stack<T>(Math.Max(0, capacity));
        _actionNew = actionNew;
        _actionOnGet = actionOnGet;
        _actionOnRelease = actionOnRelease;
    }

    public int CountAll { get; private set; }
    public int CountInactive => _stack.Count;
    public int CountActive => CountAll - CountInactive;

    public T Get()
    {
        var element = _stack.Count > 0 ? _stack.Pop() : Make();
        _actionOnGet?.Invoke(element);
        return element;
    }

    // Only the newest release is checked: a full search would cost every release a walk of the stack.
    public void Release(T element)
    {
        if (_stack.Count > 0 && ReferenceEquals(_stack.Peek(), element))
            Debug.LogError("Internal error. Trying to destroy object that is already released to pool.");
        _actionOnRelease?.Invoke(element);
        _stack.Push(element);
    }

    public void WarmUp(int count)
    {
        for (var i = 0; i < count; i++) _stack.Push(Make());
    }

    private T Make()
    {
        CountAll++;
        return _actionNew != null ? _actionNew() : Activator.CreateInstance<T>();
    }
}
