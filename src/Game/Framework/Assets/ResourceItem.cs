namespace ResManager;

/// <summary>One entry of a keyed table.</summary>
public sealed class ResourceItem<T>
{
    public string id = "";
    public T? content;
}
