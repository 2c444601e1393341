/*
 * Builds a world holding both picture sets, with a new temporary directory as the cache so that no
 * earlier run's files are picked up. The world and context must exist before the two sets are
 * installed.
 */
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Content.Kinds;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Content.Kinds;

/// <summary>The pair and find-25 pictures installed once into a world with a throw-away art cache.</summary>
public sealed class KindsFixture : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-kinds").FullName;

    public KindsFixture()
    {
        World = new World();
        Context = new ContentContext(World, new ArtCache(_dir));
        new PairKindsArt().Install(Context);
        new Find25Art().Install(Context);
    }

    public World World { get; }
    public ContentContext Context { get; }

    /// <summary>
    /// A wrong path fails here and is named, instead of surfacing later as a null sprite.
    /// </summary>
    public Sprite Load(string path) => World.Resources.Load<Sprite>(path)
        ?? throw new InvalidOperationException("no sprite at " + path);

    public void Dispose() => Directory.Delete(_dir, true);
}
