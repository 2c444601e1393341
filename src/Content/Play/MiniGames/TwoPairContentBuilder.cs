using System.Numerics;
using Zelnora.Content.Kinds;
using Zelnora.Content.Levels;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Play.MiniGames;

/// <summary>
/// Builds a pairs level: thirteen dishes on a loose grid over the city's dimmed picture, each
/// ready to show one picture of the level's kind. The kind suits the city; a city with two pairs
/// levels has two kinds.
/// </summary>
public static class TwoPairContentBuilder
{
    public const int Items = 13;
    public const int Columns = 5;
    public const int Rows = 3;
    public const float PictureScale = 0.58f;
    public const float DishScale = 0.66f;

    public const int BackdropOrder = -1000;
    public const int DishOrder = -500;
    public const int PictureOrder = -490;

    /// <summary>The kind of pictures of each pairs level, by id.</summary>
    public static readonly IReadOnlyDictionary<string, TwoPairType> Kinds = new Dictionary<string, TwoPairType>
    {
        ["jungle-02"] = TwoPairType.herbs,
        ["jungle-05"] = TwoPairType.stone,
        ["castlegarden-04"] = TwoPairType.mina,
        ["houseyard-06"] = TwoPairType.pot,
        ["kitchen-04"] = TwoPairType.plate,
        ["underthesea-06"] = TwoPairType.shell,
        ["witchroom-05"] = TwoPairType.key,
        ["throne-05"] = TwoPairType.neck,
    };

    /// <summary>The kind of a pairs level; a level not in the table takes one from its id.</summary>
    public static TwoPairType KindOf(string id) =>
        Kinds.TryGetValue(id, out var kind) ? kind : (TwoPairType)(int)(LevelSeed.Of(id) % (ulong)PairKinds.Names.Count);

    public static GameObject Build(LevelEntry entry)
    {
        var level = MiniGameKit.Root<TwoPair>(entry, out var root);
        level._type = KindOf(entry.Id);
        MiniGameKit.DimBackdrop(root.transform, entry.City, BackdropOrder);
        var items = MiniGameKit.Empty(root.transform, "Items", Vector3.Zero);
        var first = PairKinds.Path(level._type.ToString(), 0);
        var slots = Slots(entry.Id);
        foreach (var at in slots) Item(items.transform, at, first);
        MiniGameKit.AreaMark(root.transform, "Dishes", DishesArea(slots), Tutorials.TutorialMarks.Dishes);
        return root;
    }

    /// <summary>Every dish of the level together, in reference pixels of the 1280×720 screen (y down).</summary>
    public static RectF DishesArea(IReadOnlyList<Vector2> slots)
    {
        var half = MiniGameArt.DishSize * DishScale / 2f;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var s in slots)
        {
            var x = 640f + s.X * MiniGameKit.PixelsPerUnit;
            var y = 360f - s.Y * MiniGameKit.PixelsPerUnit;
            x0 = MathF.Min(x0, x - half); x1 = MathF.Max(x1, x + half);
            y0 = MathF.Min(y0, y - half); y1 = MathF.Max(y1, y + half);
        }
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The dishes' centres in world units: the grid's cells, a little off-centre each, minus two left empty.</summary>
    public static IReadOnlyList<Vector2> Slots(string id)
    {
        var random = new PlanRandom(LevelSeed.Of(id) ^ 0x5EED_0F_9A1F5ul);
        var area = Scenes.CityBackdrops.PlayArea;
        var cellW = area.Width / Columns;
        var cellH = area.Height / Rows;
        var cells = new List<Vector2>();
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c < Columns; c++)
            {
                var x = area.X + (c + 0.5f) * cellW + random.Range(-0.12f, 0.12f) * cellW;
                var y = area.Y + (r + 0.5f) * cellH + random.Range(-0.06f, 0.06f) * cellH;
                cells.Add(new Vector2((x - 640f) / MiniGameKit.PixelsPerUnit, (360f - y) / MiniGameKit.PixelsPerUnit));
            }
        random.Shuffle(cells);
        return cells.Take(Items).ToList();
    }

    private static void Item(Transform parent, Vector2 at, string firstPicture)
    {
        var go = MiniGameKit.Empty(parent, "PairItem", new Vector3(at, LevelItem.ItemDepth));
        MiniGameKit.Picture(go.transform, "Dish", MiniGameArt.DishPath, Vector3.Zero, DishScale, DishOrder);
        var picture = MiniGameKit.Picture(go.transform, "Picture", firstPicture, Vector3.Zero, PictureScale, PictureOrder);
        go.AddComponent<BoxCollider2D>().size = new Vector2(PairKinds.Size, PairKinds.Size) * (PictureScale / MiniGameKit.PixelsPerUnit);
        go.AddComponent<TwoPairSelect>();
        go.AddComponent<ItemCollectUi>()._renderer = picture;
        go.AddComponent<TwoPairItem>()._picture = picture;
    }
}
