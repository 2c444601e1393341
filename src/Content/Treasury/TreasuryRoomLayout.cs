using SkiaSharp;
using Zelnora.Logic.Gameplay.Treasury;

namespace Zelnora.Content.Treasury;

/// <summary>
/// Where everything stands in the room, in screen pixels of the 1280×720 picture (origin top
/// left): each decor slot's rectangle and drawing order, the chest, and the shelf's places for
/// the city keepsakes.
/// </summary>
internal static class TreasuryRoomLayout
{
    public const int ShelfOrder = -430;

    public sealed record Place(TreasuryDecorType Type, SKRect Rect, int Order, string Name);

    public static readonly Place[] Decor =
    [
        new(TreasuryDecorType.walls, SKRect.Create(0, 0, 1280, 540), -500, "walls"),
        new(TreasuryDecorType.ground, SKRect.Create(0, 500, 1280, 220), -490, "ground"),
        new(TreasuryDecorType.windows, SKRect.Create(505, 70, 270, 330), -460, "windows"),
        new(TreasuryDecorType.paintingframe, SKRect.Create(250, 120, 190, 230), -450, "paintingframe"),
        new(TreasuryDecorType.achievementslot, SKRect.Create(850, 110, 250, 300), ShelfOrder, "achievementslot"),
        new(TreasuryDecorType.carpet, SKRect.Create(300, 560, 680, 150), -470, "carpet"),
        new(TreasuryDecorType.column, SKRect.Create(60, 60, 130, 560), -420, "column-left"),
        new(TreasuryDecorType.column, SKRect.Create(1090, 60, 130, 560), -420, "column-right"),
        new(TreasuryDecorType.lights, SKRect.Create(540, 0, 200, 170), -410, "lights"),
        new(TreasuryDecorType.accessory, SKRect.Create(200, 390, 150, 250), -400, "accessory"),
        new(TreasuryDecorType.cage, SKRect.Create(930, 380, 160, 250), -400, "cage"),
    ];

    public static readonly SKRect Chest = SKRect.Create(560, 470, 200, 170);

    /// <summary>Three rows of three on the shelf, in the order the cities open.</summary>
    public static IEnumerable<SKPoint> ShelfPlaces()
    {
        var shelf = Decor.First(static p => p.Type == TreasuryDecorType.achievementslot).Rect;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
                yield return new SKPoint(shelf.Left + shelf.Width * (0.2f + col * 0.3f), shelf.Top + 62 + row * 90);
    }

    /// <summary>The size each decor item's pictures are painted at (the slot's rectangle).</summary>
    public static SKRect RectOf(TreasuryDecorType type) => Decor.First(p => p.Type == type).Rect;
}
