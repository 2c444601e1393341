using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Cast;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Cast;

/// <summary>Bakes the cast's art once for the tests of this folder: every sprite, loaded by its path.</summary>
public sealed class CastArtFixture : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-cast").FullName;

    public CastArtFixture()
    {
        var host = new HeadlessHost();
        var context = new ContentContext(host.World, new ArtCache(_dir));
        new CastArt().Install(context);
        foreach (var path in CastPaths.All().Concat(CinematicScript.All().Select(f => f.Sprite)))
            Sprites[path] = host.World.Resources.Load<Sprite>(path);
    }

    /// <summary>Every documented path and what loading it gave (null when nothing is registered there).</summary>
    public Dictionary<string, Sprite?> Sprites { get; } = new(StringComparer.Ordinal);

    public void Dispose() => Directory.Delete(_dir, true);
}
