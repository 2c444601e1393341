namespace Zelnora.Engine;

/// <summary>A background resource load; the asset is there once <see cref="AsyncOperation.isDone"/>.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    internal ResourceRequest(string path, Type type)
    {
        Path = path;
        Type = type;
    }

    public string Path { get; }
    internal Type Type { get; }
    internal int AskedFrame = -1;
    /// <summary>A provider's work running on a worker; its result is the step that finishes on the main thread.</summary>
    internal Task<Func<object?>>? Work;
    /// <summary>The loaded object, or null when nothing of the asked type is at the path.</summary>
    public object? asset { get; internal set; }
}
