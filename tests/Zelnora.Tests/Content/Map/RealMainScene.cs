using KIVO.Core;
using Zelnora.Content;
using Zelnora.Engine;
using Zelnora.Logic.Map;
using Zelnora.Tests.Game.Framework.Profile;

namespace Zelnora.Tests.Content.Map;

/// <summary>
/// The real content in a headless 1280×720 window and a throw-away profile, started from the
/// loading scene as the game starts: a new player on the way to the main scene.
/// </summary>
internal sealed class RealMainScene : IDisposable
{
    // The sandbox first: the host's content reads the profile's folder.
    private readonly ProfileSandbox _sandbox = new();

    public RealMainScene()
    {
        Host = new HeadlessHost(1280, 720);
        ContentPack.Install(Host.World, Path.Combine(_sandbox.Folder, "cache"));
        Host.World.Scenes.LoadScene("S02_LoadingScene");
    }

    public HeadlessHost Host { get; }

    /// <summary>Runs frames until the map is up and <paramref name="also"/> holds; false after 20,000 frames.</summary>
    public bool RunUntilTheMap(Func<bool>? also = null) =>
        Host.RunUntil(() => EngineObject.FindObjectOfType<MapDragger>() is { isActiveAndEnabled: true } && (also?.Invoke() ?? true), 20_000);

    public void Dispose()
    {
        MonoBase.ResetForTests();
        _sandbox.Dispose();
    }
}
