/*
 * Checks the resource paths the game relies on against what ContentPack installs in a headless
 * host. One test collects path literals by scanning the C# sources under src/Game, the other takes
 * the pictures listed by FirstVisits; both then ask World.Resources about each path.
 */
using System.Text.RegularExpressions;
using Zelnora.Content;
using Zelnora.Engine;

namespace Zelnora.Tests.Content;

/// <summary>Every resource path the game's code asks for is made by the content.</summary>
public sealed partial class ResourcePathsTests : IDisposable
{
    private readonly string _cache = Directory.CreateTempSubdirectory("zel-paths").FullName;
    public void Dispose() => Directory.Delete(_cache, true);

    // Folders the game loads everything under (LoadAll), not single assets.
    private static readonly HashSet<string> Folders = ["View/Modals", "Audio/SfxClips", "Audio/AmbClips", "dialog-sequences"];

    /// <summary>
    /// The last character may not be a slash or a dot, so a prefix such as "sprite/items/" that
    /// code completes later is not taken for a path. Group 1 is the path without its quotes.
    /// </summary>
    [GeneratedRegex("\"((?:View|sprite|font|Audio|particles|games|Texts)/[A-Za-z0-9_./-]*[A-Za-z0-9_-]|level-order-data|dialog-sequences|decor-item-data)\"")]
    private static partial Regex PathLiteral();

    /// <summary>
    /// Climbs from the test's output folder to the one holding Zelnora.sln, so the tests have to
    /// run from somewhere below it.
    /// </summary>
    private static string SourceRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Zelnora.sln"))) dir = dir.Parent;
        return Path.Combine(dir!.FullName, "src", "Game");
    }

    [Fact]
    public void Every_path_named_in_the_game_code_resolves()
    {
        var host = new HeadlessHost();
        ContentPack.Install(host.World, _cache);
        var asked = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(SourceRoot(), "*.cs", SearchOption.AllDirectories))
            foreach (var line in File.ReadLines(file))
            {
                // Skips only lines that start as comments; a path quoted in a comment after code
                // is still collected.
                if (line.TrimStart().StartsWith("//", StringComparison.Ordinal)) continue;
                foreach (Match m in PathLiteral().Matches(line)) asked.Add(m.Groups[1].Value);
            }
        // With nothing collected, nothing could be missing and the test would pass without
        // checking anything.
        Assert.True(asked.Count >= 10, "too few paths found in the game code");
        // A folder counts as made if LoadAll finds something in it or Load returns an object for
        // its name; any other path only has to be known.
        var missing = asked.Where(p => Folders.Contains(p)
                ? host.World.Resources.LoadAll<object>(p).Length == 0 && host.World.Resources.Load<object>(p) == null
                : !host.World.Resources.Knows(p)).ToList();
        Assert.True(missing.Count == 0, "not made by any content: " + string.Join(", ", missing));
    }

    [Fact]
    public void The_pictures_expected_on_first_visits_are_made_by_the_content_for_scenes_it_has()
    {
        var host = new HeadlessHost();
        ContentPack.Install(host.World, _cache);
        foreach (var (scene, pictures) in Zelnora.Content.Startup.FirstVisits.All())
        {
            Assert.True(host.World.Scenes.IsRegistered(scene), scene);
            Assert.NotEmpty(pictures);
            var missing = pictures.Where(p => !host.World.Resources.Knows(p)).ToList();
            Assert.True(missing.Count == 0, scene + " expects pictures nobody makes: " + string.Join(", ", missing));
        }
    }
}
