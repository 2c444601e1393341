/*
 * Loads the far, middle and near layers of the cities and both map pictures through a temporary
 * art cache, and keeps the sprites by path for the tests to share. A path without a sprite throws
 * in the constructor, so the tests that use the fixture fail at once.
 */
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Scenes;

/// <summary>Bakes every scene picture once for the tests of this folder (painting them is the slow part).</summary>
public sealed class SceneArtFixture : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-scenes").FullName;

    public SceneArtFixture()
    {
        var host = new HeadlessHost();
        var context = new ContentContext(host.World, new ArtCache(_dir));
        new SceneArt().Install(context);
        foreach (var path in Paths())
            Sprites[path] = host.World.Resources.Load<Sprite>(path) ?? throw new InvalidOperationException("no sprite at " + path);
    }

    public Dictionary<string, Sprite> Sprites { get; } = new(StringComparer.Ordinal);

    public Texture2D Layer(string city, BackdropDepth depth) => Sprites[CityBackdrops.SpritePath(city, depth)].Texture;

    /// <summary>
    /// Static, so that test cases can be listed from it before any fixture exists.
    /// </summary>
    public static IEnumerable<string> Paths()
    {
        foreach (var city in CityBackdrops.Cities)
            foreach (var depth in Enum.GetValues<BackdropDepth>())
                yield return CityBackdrops.SpritePath(city, depth);
        yield return MapLayout.SpritePath;
        yield return MapLayout.GreySpritePath;
    }

    public void Dispose() => Directory.Delete(_dir, true);
}
