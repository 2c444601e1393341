namespace ResManager;

/// <summary>A keyed table asset.</summary>
public sealed class ResourceDatabase<T>
{
    public List<ResourceItem<T>> dataList = new();
}
