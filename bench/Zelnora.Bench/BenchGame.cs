using Zelnora.Content;
using Zelnora.Engine;
using Zelnora.Engine.Storage;

namespace Zelnora.Bench;

/// <summary>
/// A headless game with the real content and a data folder of its own, started from the loading
/// scene and run until the map is up, as a player starts it.
/// </summary>
internal static class BenchGame
{
    /// <summary>Makes the world, installs the content, lets <paramref name="beforeStart"/> shape the profile, and runs to the map.</summary>
    public static (HeadlessHost Host, string Data) ToTheMap(string name, Action? beforeStart = null)
    {
        var data = Directory.CreateTempSubdirectory("zel-bench-" + name).FullName;
        var host = new HeadlessHost();
        var world = host.World;
        world.MakeCurrent();
        PersistentData.Path = data;
        world.Prefs = new KeyValueStore(Path.Combine(data, "settings.json"));
        ContentPack.Install(world, Path.Combine(data, "cache"));
        beforeStart?.Invoke();
        world.Scenes.LoadScene("S02_LoadingScene");
        if (!host.RunUntil(() => world.Scenes.GetActiveScene().name == "S03_MainScene", 20_000))
            throw new InvalidOperationException("the map never came");
        return (host, data);
    }
}
