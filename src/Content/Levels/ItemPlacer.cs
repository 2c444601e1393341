using System.Numerics;
using Zelnora.Content.Scenes;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// Puts items into a backdrop one at a time, keeping every fairness promise as it goes: each new
/// item is tried at a handful of spots in zones whose ground it stands out from, and taken at the
/// first spot where it stays visible enough and leaves every item under it visible enough.
/// </summary>
internal sealed class ItemPlacer
{
    /// <summary>Spots drawn per item before giving up, and how many good ones are compared.</summary>
    private const int MaxDraws = 400, Shortlist = 6;

    /// <summary>Quest items are never made smaller than this, to stay clear of the 40 px floor after rounding.</summary>
    private const float SmallestAcross = 44f;

    private readonly CityLayout _layout;
    private readonly Texture2D? _near;
    private readonly PlanRandom _random;
    private readonly List<Placed> _placed = [];

    public ItemPlacer(CityLayout layout, Texture2D? near, PlanRandom random)
    {
        _layout = layout;
        _near = near;
        _random = random;
    }

    public IEnumerable<PlacedItem> Items => _placed.Select(p => p.Item);

    /// <summary>Places the item at its wanted size or, failing that, a little smaller (never under the quest floor).</summary>
    public bool TryPlace(WantedItem wanted)
    {
        var zones = _layout.Zones.Where(z => !wanted.IsQuest || Contrast(wanted, z) >= FairnessRules.MinContrast).ToList();
        if (zones.Count == 0) return false;
        foreach (var shrink in Shrinks)
        {
            var across = MathF.Round(wanted.Across * shrink);
            if (shrink < 1 && across < (wanted.IsQuest ? SmallestAcross : FairnessRules.MinAcross)) break;
            if (TryPlaceAt(wanted with { Across = across }, zones)) return true;
        }
        return false;
    }

    private static readonly float[] Shrinks = [1f, 0.86f, 0.74f];

    private bool TryPlaceAt(WantedItem wanted, List<PlacementZone> zones)
    {
        var weights = zones.Select(z => z.Bounds.Width * z.Bounds.Height).ToArray();
        var total = weights.Sum();
        var shapes = new Dictionary<PlacementZone, (ItemShape shape, float size, float turn)>();
        var shortlist = new List<Spot>(Shortlist);
        for (var draw = 0; draw < MaxDraws && shortlist.Count < Shortlist; draw++)
        {
            var zone = Pick(zones, weights, total);
            if (!shapes.TryGetValue(zone, out var look)) shapes[zone] = look = Look(wanted, zone);
            if (TrySpot(wanted, zone, look.shape, out var cx, out var cy))
                shortlist.Add(new Spot(zone, look.shape, look.size, look.turn, cx, cy, Room(cx, cy) + _random.Range(0, 24)));
        }
        // Quests take the roomiest spots, so they spread over the whole picture; decoys fill the
        // gaps left between them, tightest first, so the clutter packs in.
        foreach (var spot in wanted.IsQuest ? shortlist.OrderByDescending(s => s.Score) : shortlist.OrderBy(s => s.Score))
            if (TryCommit(wanted, spot)) return true;
        return false;
    }

    private static float Contrast(WantedItem w, PlacementZone zone) =>
        MathF.Abs(w.Picture.Tinted(w.Tint.r, w.Tint.g, w.Tint.b) - zone.Luminance);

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

    /// <summary>The item's size and turn in a zone: smaller further back, upright on shelves and tables.</summary>
    private static (ItemShape, float, float) Look(WantedItem w, PlacementZone zone)
    {
        var across = w.Across * zone.ItemScale;
        if (w.IsQuest) across = MathF.Max(across, SmallestAcross);
        var size = MathF.Round(across / MathF.Max(w.Picture.Fill, 0.05f));
        var turn = zone.Kind is ZoneKind.Shelf or ZoneKind.Table ? MathF.Round(w.Turn * 0.35f) : w.Turn;
        var shape = ItemShape.Of(w.Picture, size, turn);
        // Thin parts can drop out when a picture is drawn small; grow it until it really measures up.
        for (var grow = 0; w.IsQuest && shape.Count > 0 && shape.Across < SmallestAcross && grow < 4; grow++)
        {
            size = MathF.Ceiling(size * SmallestAcross / shape.Across);
            shape = ItemShape.Of(w.Picture, size, turn);
        }
        return (shape, size, turn);
    }

    private bool TrySpot(WantedItem w, PlacementZone zone, ItemShape shape, out int cx, out int cy)
    {
        cx = cy = 0;
        if (shape.Count == 0) return false;
        var b = zone.Bounds;
        var s = shape.Solid;
        int x0 = (int)MathF.Ceiling(b.XMin - s.XMin), x1 = (int)MathF.Floor(b.XMax - s.XMax);
        int y0 = (int)MathF.Ceiling(b.YMin - s.YMin), y1 = (int)MathF.Floor(b.YMax - s.YMax);
        if (x1 < x0 || y1 < y0) return false;
        cx = _random.Between(x0, x1);
        // Shelves and tables carry things on their lower edge; elsewhere they may sit anywhere.
        cy = zone.Kind is ZoneKind.Shelf or ZoneKind.Table ? y1 : _random.Between(y0, y1);
        var solid = shape.SolidAt(cx, cy);
        if (!zone.Fits(solid) || !Within(FairnessRules.Allowed, solid)) return false;
        return Clear(w, cx, cy);
    }

    private bool Clear(WantedItem w, int cx, int cy)
    {
        var gap2 = FairnessRules.MinCentreGap * FairnessRules.MinCentreGap;
        var same2 = FairnessRules.SamePictureGap * FairnessRules.SamePictureGap;
        foreach (var p in _placed)
        {
            float dx = p.Cx - cx, dy = p.Cy - cy;
            var d2 = dx * dx + dy * dy;
            if (d2 < gap2) return false;
            if (p.Item.IsQuest != w.IsQuest && d2 < same2 && p.Signature == w.Picture.Signature) return false;
        }
        return true;
    }

    private float Room(int cx, int cy)
    {
        var best = 200f;
        foreach (var p in _placed) best = MathF.Min(best, Vector2.Distance(new Vector2(p.Cx, p.Cy), new Vector2(cx, cy)));
        return best;
    }

    private bool TryCommit(WantedItem w, Spot spot)
    {
        var solid = spot.Shape.SolidAt(spot.Cx, spot.Cy);
        var nearCover = _near == null ? 0 : BackdropMetrics.Coverage(_near, solid);
        // Behind places are meant to be partly covered; elsewhere an item the near layer would
        // cut into is drawn over it instead.
        var depth = spot.Zone.Kind == ZoneKind.Behind ? ItemDepth.Behind : nearCover > 0 ? ItemDepth.Front : ItemDepth.Among;
        if (depth != ItemDepth.Front && nearCover > 1 - w.MinVisible + 0.2f) return false;

        var touch = TouchOf(w.Picture, spot.Size);
        if (!Within(FairnessRules.Allowed, touch.BoundsAt(new Vector2(spot.Cx, spot.Cy), spot.Turn))) return false;

        // Its own view: the near layer (unless drawn over it) and every item of a later depth.
        var hidden = new bool[spot.Shape.Width * spot.Shape.Height];
        var over = _placed.Where(p => p.Item.Depth > depth && p.SolidRect.Overlaps(solid)).ToList();
        var hiddenCount = 0;
        for (var y = 0; y < spot.Shape.Height; y++)
        for (var x = 0; x < spot.Shape.Width; x++)
        {
            if (!spot.Shape[x, y]) continue;
            int px = spot.Cx + spot.Shape.Dx0 + x, py = spot.Cy + spot.Shape.Dy0 + y;
            var h = depth != ItemDepth.Front && _near != null && FairnessMeter.NearSolid(_near, px, py);
            if (!h)
                foreach (var p in over)
                    if (p.Shape.Covers(p.Cx, p.Cy, px, py)) { h = true; break; }
            if (!h) continue;
            hidden[y * spot.Shape.Width + x] = true;
            hiddenCount++;
        }
        if (1f - hiddenCount / (float)spot.Shape.Count < w.MinVisible) return false;

        // What it takes from the items it is drawn over.
        var under = new List<(Placed p, List<int> newly)>();
        foreach (var p in _placed)
        {
            if (p.Item.Depth > depth || !p.SolidRect.Overlaps(solid)) continue;
            var newly = new List<int>();
            for (var y = 0; y < p.Shape.Height; y++)
            for (var x = 0; x < p.Shape.Width; x++)
            {
                var k = y * p.Shape.Width + x;
                if (!p.Shape[x, y] || p.Hidden[k]) continue;
                if (spot.Shape.Covers(spot.Cx, spot.Cy, p.Cx + p.Shape.Dx0 + x, p.Cy + p.Shape.Dy0 + y)) newly.Add(k);
            }
            if (newly.Count == 0) continue;
            if (1f - (p.HiddenCount + newly.Count) / (float)p.Shape.Count < p.MinVisible) return false;
            under.Add((p, newly));
        }
        foreach (var (p, newly) in under)
        {
            foreach (var k in newly) p.Hidden[k] = true;
            p.HiddenCount += newly.Count;
        }

        var item = new PlacedItem(w.Id, w.SpritePath, new Vector2(spot.Cx, spot.Cy), spot.Size, w.Picture.Width, spot.Turn, w.Tint,
            depth, _placed.Count, w.IsQuest, touch, spot.Zone.Name);
        _placed.Add(new Placed(item, spot.Shape, spot.Cx, spot.Cy, solid, w.Picture.Signature, w.MinVisible, hidden, hiddenCount));
        return true;
    }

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

    private sealed class Placed(PlacedItem item, ItemShape shape, int cx, int cy, RectF solidRect, ulong signature, float minVisible, bool[] hidden, int hiddenCount)
    {
        public PlacedItem Item { get; } = item;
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
