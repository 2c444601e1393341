using Zelnora.Content.Art;
using Zelnora.Content.Items;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Logic.Levels;

namespace Zelnora.Content.Levels;

/// <summary>
/// Plans a hidden-object level from its id, city and mode: which items, where, how big, turned
/// and tinted how, and which of them are quests. Nothing but the id, the item table and the
/// measured pictures goes in, so a level is the same on every run. A level that cannot keep
/// every fairness promise is tried again from a derived seed; one that still cannot, or a city
/// with too few items for the mode, is a content error and raises <see cref="LevelGenerationException"/>.
/// </summary>
public sealed class LevelPlanner
{
    /// <summary>Tries per level before its content counts as broken.</summary>
    public const int Attempts = 8;

    private readonly IPlanPictures _pictures;
    private readonly Func<string, IReadOnlyList<ItemDef>> _itemsOfCity;

    public LevelPlanner(IPlanPictures pictures) : this(pictures, ItemCatalogue.ForCity) { }

    /// <param name="itemsOfCity">The items a city's pictures may hold (the item catalogue's, unless a test brings its own).</param>
    public LevelPlanner(IPlanPictures pictures, Func<string, IReadOnlyList<ItemDef>> itemsOfCity)
    {
        _pictures = pictures;
        _itemsOfCity = itemsOfCity;
    }

    /// <summary>How many quests the mode asks for.</summary>
    public static int QuestCount(GameMode mode) => mode switch
    {
        GameMode.HiddenObjectSimple => HoSimpleSetting.TotalQuestCount,
        GameMode.HiddenObjectSubjective => HoSubjectiveSetting.TotalQuestCount,
        GameMode.HiddenObjectFind25 => HoFind25Setting.TotalQuestCount,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "Level type is : " + mode),
    };

    /// <summary>Decoys drawn besides the quests: a room dense enough that the eye has to search it.</summary>
    public static int DecoyCount(GameMode mode) => mode switch
    {
        GameMode.HiddenObjectSimple => 40,
        GameMode.HiddenObjectSubjective => 40,
        GameMode.HiddenObjectFind25 => 40,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "Level type is : " + mode),
    };

    public LevelPlan Plan(LevelEntry entry) => Plan(entry.Id, entry.City, entry.Mode, entry.Find25Kind);

    public LevelPlan Plan(string id, string city, GameMode mode, string? find25Kind = null)
    {
        var mirrored = RoomVariant.IsMirrored(id, city);
        var near = _pictures.NearLayer(city);
        if (near == null || !mirrored) return Plan(id, city, mode, find25Kind, mirrored, near);
        var flipped = RoomMirror.NearLayer(near);
        try
        {
            return Plan(id, city, mode, find25Kind, mirrored, flipped);
        }
        finally
        {
            // The flipped copy is only looked at while planning; it reads itself again when next wanted.
            flipped.ReleasePixels();
        }
    }

    private LevelPlan Plan(string id, string city, GameMode mode, string? find25Kind, bool mirrored, Engine.Rendering.Texture2D? near)
    {
        var quests = QuestCount(mode);
        if (!CityBackdrops.TryLayout(city, out var layout))
            throw new ArgumentException("no backdrop for city '" + city + "'", nameof(city));
        if (mirrored) layout = RoomMirror.Layout(layout);
        if (mode == GameMode.HiddenObjectFind25 && Find25Kinds.ById(find25Kind ?? "") == null)
            throw new ArgumentException("a find-25 level needs a find-25 kind, not '" + find25Kind + "'", nameof(find25Kind));
        if (mode != GameMode.HiddenObjectFind25) find25Kind = null;

        if (near == null) Debug.LogWarning(">> no near layer for " + city + "; level " + id + " is planned without it");
        ILevelRecipe recipe = mode == GameMode.HiddenObjectFind25
            ? Find25Recipe(id, city, find25Kind!)
            : ListRecipe(id, city, mode, quests);
        var covers = CoverPictures(city);
        var dressing = DressingPictures(city);

        var seed = LevelSeed.Of(id);
        var hour = RoomLight.ForPlace(QuestRota.PlaceOf(id));
        if (mirrored) hour = hour.Mirrored();
        var best = 0;
        var strength = 1f;
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            var random = new PlanRandom(LevelSeed.Retry(seed, attempt));
            var light = hour.Softened(strength);
            var placer = new ItemPlacer(layout, near, random, light);
            // The quests take their places first, as in any room; then the set dressing is stood
            // about the floor among and before them, the cover pieces set, and the clutter fills in.
            var placed = recipe.Fill(placer, random, layout, quests, DecoyCount(mode), () =>
            {
                Dress(placer, random, layout, dressing);
                SetCovers(placer, random, layout, covers);
            });
            best = Math.Max(best, placed);
            if (placed < quests)
            {
                strength = Gentler(strength, 0.3f);
                continue;
            }
            // Another try may keep the list apart from the city's other levels; under a gentler
            // veil when it was the light that kept a first choice out.
            if (recipe.SharedTooMuch && attempt < Attempts - 1)
            {
                if (placer.LightRefused) strength = Gentler(strength, 0.5f);
                continue;
            }
            if (placer.DecoyCount < DecoyCount(mode))
            {
                Debug.LogWarning(">> level " + id + " try " + attempt + " found room for only " + placer.DecoyCount + " decoys");
                continue;
            }
            var items = placer.Items.ToList();
            var coverPieces = placer.Covers.ToList();
            var fairness = FairnessMeter.Measure(city, items, _pictures, coverPieces, light, mirrored);
            if (!fairness.IsFair)
            {
                Debug.LogWarning(">> level " + id + " try " + attempt + " measured unfair: " + string.Join("; ", fairness.Problems().Take(3)));
                strength = Gentler(strength, 0.3f);
                continue;
            }
            return new LevelPlan(id, city, mode, find25Kind, quests, seed, attempt,
                CityBackdrops.SpritePath(city, BackdropDepth.Far), CityBackdrops.SpritePath(city, BackdropDepth.Middle),
                CityBackdrops.SpritePath(city, BackdropDepth.Near), items, fairness, coverPieces, light, mirrored);
        }
        throw new LevelGenerationException("level '" + id + "' (" + city + ", " + mode + "): at best " + best + " of " + quests
            + " quest items found a fair place in " + Attempts + " tries; the city's zones are too full or its items blend into their grounds");
    }

    /// <summary>
    /// The hour's veil dims every contrast, so a crowded room that could not keep all its quests
    /// clear of their grounds is tried again under a gentler veil of the same hour, never below
    /// <paramref name="floor"/> of its full strength.
    /// </summary>
    private static float Gentler(float strength, float floor) => MathF.Max(floor, MathF.Round((strength - 0.15f) * 100) / 100);

    /// <summary>Cover pieces tried per level; those that find a quest to stand before stay.</summary>
    public const int CoverTries = 7;

    /// <summary>The cover pieces a city's rooms may hold: every one whose name no item of the city shares.</summary>
    private List<(string name, PictureFootprint picture)> CoverPictures(string city)
    {
        var asked = AskedWords(city);
        var list = new List<(string, PictureFootprint)>();
        foreach (var name in CoverArt.Names)
        {
            if (asked.Contains(name)) continue;
            var picture = _pictures.Footprint(CoverArt.PathOf(name));
            if (picture != null) list.Add((name, picture));
        }
        return list;
    }

    /// <summary>The pieces of set dressing a city's rooms may stand about: every one whose name no item of the city shares.</summary>
    private List<(SetDressing.Piece piece, PictureFootprint picture)> DressingPictures(string city)
    {
        var asked = AskedWords(city);
        var list = new List<(SetDressing.Piece, PictureFootprint)>();
        foreach (var piece in SetDressing.Pieces)
        {
            if (asked.Contains(piece.Name)) continue;
            var picture = _pictures.Footprint(CoverArt.PathOf(piece.Name));
            if (picture != null) list.Add((piece, picture));
        }
        return list;
    }

    /// <summary>Stands two or three of the pieces about the room's floor, before the clutter, so it goes round, behind and on them.</summary>
    private static void Dress(ItemPlacer placer, PlanRandom random, CityLayout layout, List<(SetDressing.Piece piece, PictureFootprint picture)> dressing)
    {
        var pool = dressing.ToList();
        random.Shuffle(pool);
        var count = random.Between(SetDressing.Fewest, SetDressing.Most);
        foreach (var (piece, picture) in pool.Take(count))
        {
            var turn = piece.Top >= 0 ? 0 : MathF.Round(random.Range(-6, 6));
            placer.TryDress(new WantedItem(SetDressing.IdPrefix + piece.Name, CoverArt.PathOf(piece.Name), picture, false,
                MathF.Round(random.Range(piece.MinAcross, piece.MaxAcross)), turn, CityLight(layout, random), IsCover: true), piece.Top);
        }
    }

    private HashSet<string> AskedWords(string city) =>
        _itemsOfCity(city).SelectMany(i => PropNames.Words(i.Id, i.En)).ToHashSet(StringComparer.Ordinal);

    private static void SetCovers(ItemPlacer placer, PlanRandom random, CityLayout layout, List<(string name, PictureFootprint picture)> covers)
    {
        if (covers.Count == 0) return;
        for (var i = 0; i < CoverTries; i++)
        {
            var (name, picture) = covers[random.Between(0, covers.Count - 1)];
            placer.TryCover(new WantedItem("cover-" + name, CoverArt.PathOf(name), picture, false, MathF.Round(random.Range(62, 92)), 0, CityLight(layout, random), IsCover: true));
        }
    }

    private ListRecipe ListRecipe(string id, string city, GameMode mode, int quests)
    {
        var items = _itemsOfCity(city);
        var pictured = new List<(ItemDef item, PictureFootprint picture)>();
        foreach (var item in items)
        {
            var picture = _pictures.Footprint(ItemArt.PathOf(item.Id));
            if (picture != null) pictured.Add((item, picture));
        }
        if (pictured.Count < quests)
            throw new LevelGenerationException("city '" + city + "' has " + pictured.Count + " items with pictures (" + items.Count
                + " in its table), but level '" + id + "' (" + mode + ") asks for " + quests + " quests; add items to the city");
        var (order, share, fits, decoys) = QuestRota.Preferred(city, QuestRota.PlaceOf(id), pictured, p => p.item.Id);
        return new ListRecipe(order, share, fits, decoys);
    }

    private Find25Recipe Find25Recipe(string id, string city, string kind)
    {
        var pictures = new List<(string id, string path, PictureFootprint picture)>();
        foreach (var path in _pictures.Find25Pictures(kind))
        {
            var picture = _pictures.Footprint(path);
            if (picture != null) pictures.Add((PictureName(path), path, picture));
        }
        if (pictures.Count == 0)
            throw new LevelGenerationException("find-25 kind '" + kind + "' has no pictures, so level '" + id + "' cannot show 25 of them");
        var signatures = pictures.Select(p => p.picture.Signature).ToHashSet();
        var decoys = new List<(ItemDef item, PictureFootprint picture)>();
        var pictured = new List<string>();
        foreach (var item in _itemsOfCity(city))
        {
            var picture = _pictures.Footprint(ItemArt.PathOf(item.Id));
            if (picture == null) continue;
            pictured.Add(item.Id);
            if (!Find25LookAlikes.Resembles(kind, item.Emoji) && !signatures.Contains(picture.Signature)) decoys.Add((item, picture));
        }
        // The room's own share of the city's pictures first, laid out with the list levels' so
        // that it does not stand on the same clutter as they do; the rest only when it is short.
        var byId = decoys.ToDictionary(d => d.item.Id, StringComparer.Ordinal);
        var own = QuestRota.Find25Decoys(city, QuestRota.PlaceOf(id), pictured).Where(byId.ContainsKey).ToList();
        var mine = own.ToHashSet(StringComparer.Ordinal);
        return new Find25Recipe(pictures, own.Select(i => byId[i]).ToList(), decoys.Where(d => !mine.Contains(d.item.Id)).ToList());
    }

    /// <summary>The name a picture goes by in a level: the item id, or kind + "-" + number for painted find-25 pictures.</summary>
    public static string PictureName(string spritePath)
    {
        if (spritePath.StartsWith(ItemArt.Root, StringComparison.Ordinal)) return spritePath[ItemArt.Root.Length..];
        if (spritePath.StartsWith(LevelArt.PaintedFind25Root, StringComparison.Ordinal))
            return spritePath[LevelArt.PaintedFind25Root.Length..].Replace('/', '-');
        return spritePath;
    }

    /// <summary>A light of the city's own range, kept to whole bytes so the plan's text is short and exact.</summary>
    internal static Color CityLight(CityLayout layout, PlanRandom random) => Bytes(layout.Tint.At(random.Next()));

    internal static Color Bytes(Color c) =>
        Color.FromBytes((byte)MathF.Round(c.r * 255), (byte)MathF.Round(c.g * 255), (byte)MathF.Round(c.b * 255));

    /// <summary>Faint colour casts that tell one find-25 item from the next without hiding what it is.</summary>
    internal static readonly Color[] Casts =
    [
        Palette.ToEngine(Palette.Saffron), Palette.ToEngine(Palette.Turquoise), Palette.ToEngine(Palette.Pomegranate),
        Palette.ToEngine(Palette.Emerald), Palette.ToEngine(Palette.Lapis), Palette.ToEngine(Palette.Gold),
    ];
}
