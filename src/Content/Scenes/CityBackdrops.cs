using Zelnora.Content.Scenes.Backdrops;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Scenes;

/// <summary>
/// The ten city backdrops: their sprite paths ("sprite/backdrop/&lt;city&gt;/far", "/middle", "/near",
/// each 1280×720) and the layouts the level generator places items by.
/// </summary>
public static class CityBackdrops
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>The cities in map order, spelled as the level catalogue spells them.</summary>
    public static IReadOnlyList<string> Cities { get; } =
        ["blacksmith", "ship", "bath", "jungle", "castlegarden", "houseyard", "kitchen", "underthesea", "witchroom", "throne"];

    /// <summary>
    /// Where items may go at all (picture pixels, y down): 24 px from the side edges, below the
    /// 64 px top bar and above the 120 px footer band.
    /// </summary>
    public static RectF PlayArea => new(24, 64, Width - 48, Height - 64 - 120);

    public static string SpritePath(string city, BackdropDepth depth) =>
        "sprite/backdrop/" + city + "/" + depth.ToString().ToLowerInvariant();

    /// <summary>The layout of a city; an unknown name is a programming error.</summary>
    public static CityLayout Layout(string city) =>
        TryLayout(city, out var layout) ? layout : throw new ArgumentException("no backdrop for city '" + city + "'", nameof(city));

    public static CityLayout Layout(Level.LevelPackType city) => Layout(city.ToString());

    /// <summary>The layout of a city's room as it is painted, or seen flipped left to right.</summary>
    public static CityLayout Layout(string city, bool mirrored) => mirrored ? RoomMirror.Layout(Layout(city)) : Layout(city);

    public static bool TryLayout(string city, out CityLayout layout)
    {
        var painter = Painter(city);
        layout = painter?.Layout()!;
        return painter != null;
    }

    /// <summary>Where the city's room has its own lights (lamps, windows, fires), reference px with y down.</summary>
    public static IReadOnlyList<System.Numerics.Vector2> Lamps(string city) => Painter(city)?.Lamps ?? [];

    /// <summary>The room's lights where they stand as painted, or in the room seen flipped.</summary>
    public static IReadOnlyList<System.Numerics.Vector2> Lamps(string city, bool mirrored) => mirrored ? RoomMirror.Lamps(Lamps(city)) : Lamps(city);

    internal static BackdropPainter? Painter(string city) => city switch
    {
        "blacksmith" => new BlacksmithBackdrop(),
        "ship" => new ShipBackdrop(),
        "bath" => new BathBackdrop(),
        "jungle" => new JungleBackdrop(),
        "castlegarden" => new CastleGardenBackdrop(),
        "houseyard" => new HouseYardBackdrop(),
        "kitchen" => new KitchenBackdrop(),
        "underthesea" => new UnderTheSeaBackdrop(),
        "witchroom" => new WitchRoomBackdrop(),
        "throne" => new ThroneBackdrop(),
        _ => null,
    };
}
