namespace Zelnora.View;

/// <summary>The window table, a data asset at "View/Windows/WindowDB": where each window's template lives.</summary>
public sealed class WindowDB
{
    public const string Path = "View/Windows/WindowDB";

    public List<WindowKVP> WindowsList = new();
}
