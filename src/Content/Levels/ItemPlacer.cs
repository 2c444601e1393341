using System.Numerics;
using Zelnora.Content.Scenes;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// Puts items into a backdrop one at a time, keeping every fairness promise as it goes: each new
/// item is tried at a handful of spots on the room's surfaces (standing on a shelf's board,
/// lying on the floor, hanging from a rail), sized by how far back it stands, and taken at the
/// first spot where it stays visible enough and leaves every item it covers visible enough.
/// Things nearer the viewer (a lower foot on the picture) are drawn over things further back,
/// so a nearer pot, cloth or item really hides a part of what stands behind it.
/// </summary>
internal sealed class ItemPlacer
{
    /// <summary>Spots drawn per item before giving up, and how many good ones are compared.</summary>
    private const int MaxDraws = 400, Shortlist = 6;

    /// <summary>Quest items are never made smaller than this, to stay clear of the 40 px floor after rounding.</summary>
    private const float SmallestAcross = 44f;

    /// <summary>A quest's middle stays in view: nothing covers its centre or the points this far round it.</summary>
    private const int ClearCentre = FairnessMeter.CentreReach;

    /// <summary>Two decoys of one picture keep this far apart, so the clutter does not read as a pattern.</summary>
    private const float SameDecoyGap = 150f;

    /// <summary>Floors and water are split into this many depth bands, each with its own item size.</summary>
    private const int Bands = 3;

    private readonly CityLayout _layout;
    private readonly Texture2D? _near;
    private readonly PlanRandom _random;
    private readonly List<Placed> _placed = [];

    /// <summary>
    /// The tops of the set dressing stood about this level (places for clutter, never for quests),
    /// each with the foot of its piece: what rests on a top is drawn just in front of the piece.
    /// </summary>
    private readonly Dictionary<PlacementZone, float> _tops = new(ReferenceEqualityComparer.Instance);

    private readonly RoomLight _light;
    private readonly IReadOnlyList<Vector2> _lamps;

    /// <param name="light">The hour's light laid over the room: it dims the difference between an item and its ground, so quests go where enough of it is left.</param>
    public ItemPlacer(CityLayout layout, Texture2D? near, PlanRandom random, RoomLight? light = null)
    {
        _layout = layout;
        _near = near;
        _random = random;
        _light = light ?? RoomLight.Day;
        _lamps = CityBackdrops.Lamps(layout.City, layout.Mirrored);
    }

    /// <summary>The quests and decoys in the order they were placed, each with its final drawing order.</summary>
    public IEnumerable<PlacedItem> Items => Final().Where(p => !p.IsCover);

    /// <summary>The cover pieces, with their drawing order among the items.</summary>
    public IEnumerable<PlacedItem> Covers => Final().Where(p => p.IsCover);

    public int DecoyCount => _placed.Count(p => !p.Item.IsQuest && !p.Item.IsCover);

    private IEnumerable<PlacedItem> Final()
    {
        // Within a depth, back to front by foot; what was placed later goes in front of an equal foot.
        var rank = new Dictionary<Placed, int>();
        foreach (var group in _placed.GroupBy(p => p.Item.Depth))
        {
            var k = 0;
            foreach (var p in group.OrderBy(p => p.Foot).ThenBy(p => p.Index)) rank[p] = k++;
        }
        return _placed.Select(p => p.Item with { Order = rank[p] });
    }

    /// <summary>Places the item at its wanted size or, failing that, a little smaller (never under the quest floor).</summary>
    public bool TryPlace(WantedItem wanted)
    {
        // What shows behind a thing on an added crate is whatever wall it stands before, which
        // no zone has measured, so only clutter goes up there.
        var zones = _layout.Zones.Where(z => !wanted.IsQuest || Contrast(wanted, z) >= FairnessRules.MinContrast)
            .Concat(wanted.IsQuest ? [] : _tops.Keys).ToList();
        foreach (var shrink in Shrinks)
        {
            if (zones.Count == 0) break;
            var across = MathF.Round(wanted.Across * shrink);
            if (shrink < 1 && across < (wanted.IsQuest ? SmallestAcross : FairnessRules.MinAcross)) break;
            if (TryPlaceAt(wanted with { Across = across }, zones)) return true;
        }
        // A quest the light kept out of a zone it could have stood in at noon was refused by the light.
        if (wanted.IsQuest && _light.IsLit && _layout.Zones.Any(z => !zones.Contains(z) && FairnessMeter.Contrast(Luma(wanted), z, RoomLight.Day, _lamps) >= FairnessRules.MinContrast))
            LightRefused = true;
        return false;
    }

    /// <summary>Whether the hour's light has kept a quest from a place it would have had at noon.</summary>
    public bool LightRefused { get; private set; }

    private static float Luma(WantedItem w) => w.Picture.Tinted(w.Tint.r, w.Tint.g, w.Tint.b);

    /// <summary>
    /// Sets a cover piece (a cloth, a crate, a jar) on the surface just before a quest item, so
    /// it hides a fair part of it: the quest stays at least its share visible and its middle clear.
    /// </summary>
    public bool TryCover(WantedItem cover)
    {
        var quests = _placed.Where(p => p.Item.IsQuest && p.Zone.Rests && p.Zone.Kind != ZoneKind.Behind).ToList();
        _random.Shuffle(quests);
        foreach (var q in quests.Take(12))
        {
            if (_placed.Any(p => p.Item.IsCover && p.SolidRect.Overlaps(q.SolidRect))) continue;
            var zone = q.Zone;
            var look = Look(cover, zone, BandOf(zone, q.Foot));
            if (look.shape.Count == 0) continue;
            for (var k = 0; k < 6; k++)
            {
                var side = _random.Next() < 0.5f ? -1 : 1;
                var cx = (int)MathF.Round(q.Cx + side * _random.Range(0.45f, 0.8f) * (q.SolidRect.Width + look.shape.Solid.Width) / 2);
                var foot = zone.OnLowerEdge ? q.Foot : q.Foot + _random.Range(8, 26);
                var cy = (int)MathF.Round(foot - look.shape.Solid.YMax);
                var solid = look.shape.SolidAt(cx, cy);
                if (!zone.Fits(solid) || !Within(FairnessRules.Allowed, solid)) continue;
                if (_placed.Any(p => p.Item.IsCover && p.SolidRect.Overlaps(solid))) continue;
                if (TryCommit(cover, new Spot(zone, look.shape, look.size, look.turn, cx, cy, 0), mustHide: q)) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Stands a piece of set dressing (a crate, a barrel, a sack) on the floor among the quests
    /// and before the clutter: its foot anywhere on a floor zone, the piece rising above it as a thing
    /// standing against the wall does, clear of the other pieces and of the near layer. A piece
    /// with a top then offers it as a place for clutter to rest on.
    /// </summary>
    /// <param name="top">Share of the piece's height, from its top, down to where things on it stand; negative for none.</param>
    public bool TryDress(WantedItem piece, float top)
    {
        var floors = _layout.Zones.Where(z => z.Kind == ZoneKind.Floor).ToList();
        if (floors.Count == 0) return false;
        var weights = floors.Select(z => z.Bounds.Width).ToArray();
        var total = weights.Sum();
        for (var draw = 0; draw < 60; draw++)
        {
            var zone = Pick(floors, weights, total);
            var b = zone.Bounds;
            var foot = MathF.Round(_random.Range(b.YMin + b.Height * 0.45f, b.YMax));
            var scale = zone.ScaleAt(foot);
            var size = MathF.Round(piece.Across * scale / MathF.Max(piece.Picture.Fill, 0.05f));
            var shape = ItemShape.Of(piece.Picture, size, piece.Turn);
            if (shape.Count == 0) continue;
            var s = shape.Solid;
            int x0 = (int)MathF.Ceiling(b.XMin - s.XMin), x1 = (int)MathF.Floor(b.XMax - s.XMax);
            if (x1 < x0) continue;
            var cx = _random.Between(x0, x1);
            var cy = (int)MathF.Round(foot - s.YMax);
            var solid = shape.SolidAt(cx, cy);
            if (!Within(FairnessRules.Allowed, solid)) continue;
            if (_near != null && BackdropMetrics.Coverage(_near, solid) > 0) continue;
            // Pieces stand apart; what they stand before or behind is for the fairness rules to judge.
            if (_placed.Any(p => p.Item.IsCover && p.SolidRect.Overlaps(new RectF(solid.X - 12, solid.Y, solid.Width + 24, solid.Height)))) continue;
            if (!TryCommit(piece, new Spot(zone, shape, size, piece.Turn, cx, cy, 0))) continue;
            if (top >= 0)
            {
                // Clutter on the top stands a little into it (on a barrel's lid, a stool's seat).
                var h = MathF.Round(96 * scale);
                var rest = MathF.Round(solid.YMin + solid.Height * top);
                _tops.Add(PlacementZone.Box(SetDressing.TopPrefix + piece.Id[SetDressing.IdPrefix.Length..], ZoneKind.Table,
                    MathF.Round(solid.XMin + solid.Width * 0.1f), rest - h, MathF.Round(solid.Width * 0.8f), h, 0, 0, scale * 0.9f), _placed[^1].Foot);
            }
            return true;
        }
        return false;
    }

    private static readonly float[] Shrinks = [1f, 0.86f, 0.74f];

    private bool TryPlaceAt(WantedItem wanted, List<PlacementZone> zones)
    {
        // The tops of the set dressing are small; weighed up a little, so they rarely stay bare.
        var weights = zones.Select(z => z.Bounds.Width * z.Bounds.Height * (_tops.ContainsKey(z) ? 4 : 1)).ToArray();
        var total = weights.Sum();
        var looks = new Dictionary<(PlacementZone, int), (ItemShape shape, float size, float turn)>();
        var shortlist = new List<Spot>(Shortlist);
        for (var draw = 0; draw < MaxDraws && shortlist.Count < Shortlist; draw++)
        {
            var zone = Pick(zones, weights, total);
            var band = zone.OnLowerEdge || zone.Kind == ZoneKind.Hook ? 0 : _random.Between(0, Bands - 1);
            if (!looks.TryGetValue((zone, band), out var look)) looks[(zone, band)] = look = Look(wanted, zone, band);
            if (TrySpot(wanted, zone, band, look.shape, out var cx, out var cy))
                shortlist.Add(new Spot(zone, look.shape, look.size, look.turn, cx, cy, Room(cx, cy) + _random.Range(0, 24)));
        }
        // Quests take the roomiest spots, so they spread over the whole picture; decoys fill the
        // gaps left between them, tightest first, so the clutter packs in and overlaps.
        foreach (var spot in wanted.IsQuest ? shortlist.OrderByDescending(s => s.Score) : shortlist.OrderBy(s => s.Score))
            if (TryCommit(wanted, spot)) return true;
        return false;
    }

    private float Contrast(WantedItem w, PlacementZone zone) =>
        FairnessMeter.Contrast(Luma(w), zone, _light, _lamps);

    private PlacementZone Pick(List<PlacementZone> zones, float[] weights, float total)
    {
        var t = _random.Next() * total;
        for (var i = 0; i < zones.Count; i++)
        {
            t -= weights[i];
            if (t < 0) return zones[i];
        }
        return zones[^1];
    }

    private static (float y0, float y1) BandRange(PlacementZone zone, int band)
    {
        var b = zone.Bounds;
        if (zone.OnLowerEdge) return (b.YMax, b.YMax);
        if (zone.Kind == ZoneKind.Hook) return (b.YMin, b.YMin);
        var h = b.Height / Bands;
        return (b.YMin + band * h, b.YMin + (band + 1) * h);
    }

    private static int BandOf(PlacementZone zone, float foot)
    {
        if (zone.OnLowerEdge || zone.Kind == ZoneKind.Hook) return 0;
        var b = zone.Bounds;
        return Math.Clamp((int)((foot - b.YMin) / MathF.Max(b.Height / Bands, 1)), 0, Bands - 1);
    }

    /// <summary>The item's size and turn in a zone's band: smaller further back, nearly upright on shelves, tables and hooks.</summary>
    private static (ItemShape shape, float size, float turn) Look(WantedItem w, PlacementZone zone, int band)
    {
        var (y0, y1) = BandRange(zone, band);
        var across = w.Across * zone.ScaleAt((y0 + y1) / 2);
        if (w.IsQuest) across = MathF.Max(across, SmallestAcross);
        var size = MathF.Round(across / MathF.Max(w.Picture.Fill, 0.05f));
        var turn = zone.Kind is ZoneKind.Floor or ZoneKind.Water ? w.Turn : MathF.Round(w.Turn * 0.35f);
        var shape = ItemShape.Of(w.Picture, size, turn);
        // Thin parts can drop out when a picture is drawn small; grow it until it really measures up.
        for (var grow = 0; w.IsQuest && shape.Count > 0 && shape.Across < SmallestAcross && grow < 4; grow++)
        {
            size = MathF.Ceiling(size * SmallestAcross / shape.Across);
            shape = ItemShape.Of(w.Picture, size, turn);
        }
        return (shape, size, turn);
    }

    private bool TrySpot(WantedItem w, PlacementZone zone, int band, ItemShape shape, out int cx, out int cy)
    {
        cx = cy = 0;
        if (shape.Count == 0) return false;
        var b = zone.Bounds;
        var s = shape.Solid;
        int x0 = (int)MathF.Ceiling(b.XMin - s.XMin), x1 = (int)MathF.Floor(b.XMax - s.XMax);
        if (x1 < x0) return false;
        cx = _random.Between(x0, x1);
        var (f0, f1) = BandRange(zone, band);
        if (zone.OnLowerEdge)
            cy = (int)MathF.Floor(b.YMax - s.YMax);          // standing on the board
        else if (zone.Kind == ZoneKind.Hook)
            cy = (int)MathF.Ceiling(b.YMin - s.YMin);        // hanging from the rail
        else
        {
            // Lying on the floor (or swimming): the foot anywhere in the band, the whole item inside.
            int y0 = (int)MathF.Ceiling(MathF.Max(f0 - s.YMax, b.YMin - s.YMin)), y1 = (int)MathF.Floor(MathF.Min(f1 - s.YMax, b.YMax - s.YMax));
            if (y1 < y0) return false;
            cy = _random.Between(y0, y1);
        }
        var solid = shape.SolidAt(cx, cy);
        if (!zone.Fits(solid) || !Within(FairnessRules.Allowed, solid)) return false;
        return Clear(w, cx, cy);
    }

    private bool Clear(WantedItem w, int cx, int cy)
    {
        var same2 = FairnessRules.SamePictureGap * FairnessRules.SamePictureGap;
        var decoy2 = SameDecoyGap * SameDecoyGap;
        foreach (var p in _placed)
        {
            if (p.Item.IsCover) continue;
            float dx = p.Cx - cx, dy = p.Cy - cy;
            var d2 = dx * dx + dy * dy;
            var gap = FairnessRules.GapBetween(p.Item.IsQuest, w.IsQuest);
            if (d2 < gap * gap) return false;
            if (p.Signature != w.Picture.Signature) continue;
            if (p.Item.IsQuest != w.IsQuest && d2 < same2) return false;
            if (!p.Item.IsQuest && !w.IsQuest && d2 < decoy2) return false;
        }
        return true;
    }

    private float Room(int cx, int cy)
    {
        var best = 200f;
        foreach (var p in _placed)
            if (!p.Item.IsCover) best = MathF.Min(best, Vector2.Distance(new Vector2(p.Cx, p.Cy), new Vector2(cx, cy)));
        return best;
    }

    private bool TryCommit(WantedItem w, Spot spot, Placed? mustHide = null)
    {
        var shape = spot.Shape;
        var solid = shape.SolidAt(spot.Cx, spot.Cy);
        var nearCover = _near == null ? 0 : BackdropMetrics.Coverage(_near, solid);
        // Behind places are meant to be partly covered; elsewhere an item the near layer would
        // cut into is drawn over it instead.
        var depth = spot.Zone.Kind == ZoneKind.Behind ? ItemDepth.Behind : nearCover > 0 ? ItemDepth.Front : ItemDepth.Among;
        var minVisible = w.IsCover ? 0f : w.MinVisible;
        if (depth != ItemDepth.Front && nearCover > 1 - minVisible + 0.2f) return false;

        var touch = TouchOf(w.Picture, spot.Size);
        if (!w.IsCover && !Within(FairnessRules.Allowed, touch.BoundsAt(new Vector2(spot.Cx, spot.Cy), spot.Turn))) return false;

        var foot = spot.Cy + shape.Solid.YMax;
        // A thing resting on a piece of the set dressing is drawn over it, as if its foot were the piece's.
        var key = new Key(depth, _tops.TryGetValue(spot.Zone, out var pieceFoot) ? pieceFoot + 0.5f : foot, _placed.Count);

        // Its own view: the near layer (unless drawn over it) and everything drawn in front of it.
        var hidden = new bool[shape.Width * shape.Height];
        var over = _placed.Where(p => p.Key.InFrontOf(key) && p.SolidRect.Overlaps(solid)).ToList();
        var hiddenCount = 0;
        for (var y = 0; y < shape.Height; y++)
        for (var x = 0; x < shape.Width; x++)
        {
            if (!shape[x, y]) continue;
            int px = spot.Cx + shape.Dx0 + x, py = spot.Cy + shape.Dy0 + y;
            if (!Hides(depth, over, px, py)) continue;
            hidden[y * shape.Width + x] = true;
            hiddenCount++;
        }
        if (1f - hiddenCount / (float)shape.Count < minVisible) return false;
        if (w.IsQuest && CentreHidden(spot.Cx, spot.Cy, (px, py) => Hides(depth, over, px, py))) return false;

        // What it takes from the things it is drawn over.
        var under = new List<(Placed p, List<int> newly)>();
        foreach (var p in _placed)
        {
            if (!key.InFrontOf(p.Key) || !p.SolidRect.Overlaps(solid)) continue;
            var newly = new List<int>();
            for (var y = 0; y < p.Shape.Height; y++)
            for (var x = 0; x < p.Shape.Width; x++)
            {
                var k = y * p.Shape.Width + x;
                if (!p.Shape[x, y] || p.Hidden[k]) continue;
                if (shape.Covers(spot.Cx, spot.Cy, p.Cx + p.Shape.Dx0 + x, p.Cy + p.Shape.Dy0 + y)) newly.Add(k);
            }
            if (newly.Count == 0) continue;
            if (1f - (p.HiddenCount + newly.Count) / (float)p.Shape.Count < p.MinVisible) return false;
            if (p.Item.IsQuest && CentreHidden(p.Cx, p.Cy, (px, py) => shape.Covers(spot.Cx, spot.Cy, px, py))) return false;
            under.Add((p, newly));
        }
        // A cover piece earns its place only by hiding a real part of the quest it was set before.
        if (mustHide != null)
        {
            var share = under.Where(u => u.p == mustHide).Sum(u => u.newly.Count) / (float)mustHide.Shape.Count;
            if (share < 0.06f) return false;
        }
        foreach (var (p, newly) in under)
        {
            foreach (var k in newly) p.Hidden[k] = true;
            p.HiddenCount += newly.Count;
        }

        var shadow = spot.Zone.Rests ? MathF.Round(solid.Width * 0.9f) : 0f;
        var item = new PlacedItem(w.Id, w.SpritePath, new Vector2(spot.Cx, spot.Cy), spot.Size, w.Picture.Width, spot.Turn, w.Tint,
            depth, _placed.Count, w.IsQuest, touch, spot.Zone.Name, shadow, foot, w.IsCover);
        _placed.Add(new Placed(item, key, spot.Zone, shape, spot.Cx, spot.Cy, solid, w.Picture.Signature, minVisible, hidden, hiddenCount));
        return true;
    }

    private bool Hides(ItemDepth depth, List<Placed> over, int px, int py)
    {
        if (depth != ItemDepth.Front && _near != null && FairnessMeter.NearSolid(_near, px, py)) return true;
        foreach (var p in over)
            if (p.Shape.Covers(p.Cx, p.Cy, px, py)) return true;
        return false;
    }

    private static bool CentreHidden(int cx, int cy, Func<int, int, bool> hides) =>
        hides(cx, cy) || hides(cx - ClearCentre, cy) || hides(cx + ClearCentre, cy) || hides(cx, cy - ClearCentre) || hides(cx, cy + ClearCentre);

    /// <summary>
    /// The touch shape covers the solid part, kept centred on the item because touch input picks
    /// the nearest item centre: round pictures get a circle, long ones a box.
    /// </summary>
    internal static TouchShape TouchOf(PictureFootprint picture, float size)
    {
        var scale = size / picture.Width;
        float hw = picture.Width / 2f, hh = picture.Height / 2f;
        var o = picture.Opaque;
        var w = 2 * MathF.Max(MathF.Abs(o.XMin - hw), MathF.Abs(o.XMax - hw)) * scale;
        var h = 2 * MathF.Max(MathF.Abs(o.YMin - hh), MathF.Abs(o.YMax - hh)) * scale;
        w = MathF.Round(w);
        h = MathF.Round(h);
        var aspect = w / MathF.Max(h, 1);
        return aspect is >= 0.8f and <= 1.25f ? TouchShape.Circle(MathF.Max(w, h)) : TouchShape.Box(w, h);
    }

    private static bool Within(RectF outer, RectF inner) =>
        inner.XMin >= outer.XMin && inner.YMin >= outer.YMin && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    private sealed record Spot(PlacementZone Zone, ItemShape Shape, float Size, float Turn, int Cx, int Cy, float Score);

    /// <summary>Drawing precedence: the later depth, then the lower foot, then the later placement.</summary>
    private readonly record struct Key(ItemDepth Depth, float Foot, int Index)
    {
        public bool InFrontOf(Key o) =>
            Depth != o.Depth ? Depth > o.Depth : Foot != o.Foot ? Foot > o.Foot : Index > o.Index;
    }

    private sealed class Placed(PlacedItem item, Key key, PlacementZone zone, ItemShape shape, int cx, int cy, RectF solidRect, ulong signature, float minVisible, bool[] hidden, int hiddenCount)
    {
        public PlacedItem Item { get; } = item;
        public Key Key { get; } = key;
        public PlacementZone Zone { get; } = zone;
        public float Foot => Key.Foot;
        public int Index => Key.Index;
        public ItemShape Shape { get; } = shape;
        public int Cx { get; } = cx;
        public int Cy { get; } = cy;
        public RectF SolidRect { get; } = solidRect;
        public ulong Signature { get; } = signature;
        public float MinVisible { get; } = minVisible;
        public bool[] Hidden { get; } = hidden;
        public int HiddenCount { get; set; } = hiddenCount;
    }
}
