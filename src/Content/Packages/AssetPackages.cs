using System.Reflection;

namespace Zelnora.Content.Packages;

/// <summary>
/// Where the npm asset packages live: the folder the build fetched them into (recorded in the
/// assembly at build time), or ZELNORA_ASSETS when set (an installed copy). Every accessor
/// checks that the file is really there, so a missing package gives one clear message.
/// </summary>
public static class AssetPackages
{
    private static string? _root;

    public static string Root => _root ??= FindRoot();

    /// <summary>Points the packages at another folder (tests, installs).</summary>
    public static void SetRoot(string? folder) => _root = folder;

    public static string NodeModules => Path.Combine(Root, "node_modules");

    public static bool Available => Directory.Exists(NodeModules);

    public static string FontFile(string weight = "Regular") =>
        Existing(Path.Combine(NodeModules, "vazirmatn", "fonts", "ttf", "Vazirmatn-" + weight + ".ttf"));

    public static string TwemojiFolder => Path.Combine(NodeModules, "@twemoji", "svg");

    /// <summary>The SVG of an emoji by its file stem ("1f511", "1f3f4-200d-2620-fe0f"); null when there is none.</summary>
    public static string? TwemojiSvg(string stem)
    {
        var p = Path.Combine(TwemojiFolder, stem + ".svg");
        return File.Exists(p) ? p : null;
    }

    public static string CldrAnnotations(string language) =>
        Existing(Path.Combine(NodeModules, "cldr-annotations-full", "annotations", language, "annotations.json"));

    private static string Existing(string path)
    {
        if (!File.Exists(path))
            throw new FileNotFoundException("asset package file missing: " + path
                + " (run a build, which fetches assets/node_modules with npm, or set ZELNORA_ASSETS)", path);
        return path;
    }

    private static string FindRoot()
    {
        var env = Environment.GetEnvironmentVariable("ZELNORA_ASSETS");
        if (!string.IsNullOrEmpty(env)) return Path.GetFullPath(env);
        var built = typeof(AssetPackages).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "AssetsDir")?.Value;
        if (!string.IsNullOrEmpty(built) && Directory.Exists(built)) return Path.GetFullPath(built);
        // Next to the program (an installed copy).
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
