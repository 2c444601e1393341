/*
 * Creates a world, installs the skin into it and hands out sprites by path. xUnit builds one
 * instance for each test class that asks for it and disposes it after that class's tests, which
 * deletes the cache directory.
 */
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Skin;

/// <summary>The skin installed once into a world with a throw-away art cache.</summary>
public sealed class SkinFixture : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-skin").FullName;

    public SkinFixture()
    {
        World = new World();
        Context = new ContentContext(World, new ArtCache(_dir));
        new SkinArt().Install(Context);
    }

    public World World { get; }
    public ContentContext Context { get; }

    /// <summary>
    /// Throws with the path in the message, so a missing sprite does not surface later as a null
    /// reference.
    /// </summary>
    public Sprite Load(string path) => World.Resources.Load<Sprite>(path)
        ?? throw new InvalidOperationException("no sprite at " + path);

    public void Dispose() => Directory.Delete(_dir, true);
}
