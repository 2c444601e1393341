namespace Zelnora.Engine;

/// <summary>The game's view of packaged assets: load by path, now or in the background.</summary>
public static class Resources
{
    private static ResourceRegistry R => World.Current.Resources;

    public static T? Load<T>(string path) where T : class => R.Load<T>(path);
    public static object? Load(string path, Type type) => R.Load(path, type);
    public static T[] LoadAll<T>(string folder) where T : class => R.LoadAll<T>(folder);
    public static ResourceRequest LoadAsync<T>(string path) where T : class => R.LoadAsync<T>(path);
    public static ResourceRequest LoadAsync(string path, Type type) => R.LoadAsync(path, type);
}
