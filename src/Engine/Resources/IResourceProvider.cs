namespace Zelnora.Engine;

/// <summary>
/// A source of packaged assets. The content layer registers providers: fixed paths made by
/// builder functions, and families of paths made on demand (level content by id, sprites by name).
/// </summary>
public interface IResourceProvider
{
    /// <summary>Makes (or finds) the asset at the path; false when this provider has none.</summary>
    bool TryLoad(string path, out object? asset);

    /// <summary>The paths this provider knows directly under or below a folder.</summary>
    IEnumerable<string> List(string folder);
}
