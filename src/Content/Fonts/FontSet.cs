using Zelnora.Content.Packages;
using Zelnora.Content.Text;
using Zelnora.Engine;
using Zelnora.Engine.Text;

namespace Zelnora.Content.Fonts;

/// <summary>
/// The game's four fonts. Vazirmatn covers Persian and Latin alike, so both languages share it:
/// the interface in a medium weight, in-game labels in a bold one that reads on busy pictures.
/// A missing font file is logged once and the labels fall back to placeholder boxes.
/// </summary>
public sealed class FontSet : IContentSet
{
    public const string UiFa = "font/font-ui-fa";
    public const string GameFa = "font/font-ingame-fa";
    public const string UiEn = "font/font-ui-en";
    public const string GameEn = "font/font-ingame-en";

    private static readonly Dictionary<string, byte[]?> Files = new();

    public void Install(ContentContext context)
    {
        var rasterizer = new SkiaGlyphRasterizer();
        Register(context, UiFa, "Medium", rasterizer);
        Register(context, GameFa, "Bold", rasterizer);
        Register(context, UiEn, "Medium", rasterizer);
        Register(context, GameEn, "Bold", rasterizer);
    }

    private static void Register(ContentContext context, string path, string weight, IGlyphRasterizer rasterizer) =>
        context.Resources.Register(path, () =>
        {
            var bytes = Read(weight);
            return bytes == null ? Font.CreatePlaceholder(path) : new Font(path, bytes, rasterizer);
        });

    private static byte[]? Read(string weight)
    {
        lock (Files)
        {
            if (Files.TryGetValue(weight, out var known)) return known;
            byte[]? bytes = null;
            try
            {
                bytes = File.ReadAllBytes(AssetPackages.FontFile(weight));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogError(">> font missing: " + e.Message);
            }
            Files[weight] = bytes;
            return bytes;
        }
    }
}
