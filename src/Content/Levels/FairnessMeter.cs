using System.Numerics;
using Zelnora.Content.Scenes;
using Zelnora.Engine.Rendering;

namespace Zelnora.Content.Levels;

/// <summary>
/// Measures a finished list of placed items from scratch, apart from the bookkeeping the
/// placement did on the way: every item drawn again from its picture, every occluder (the near
/// layer, each item and each cover piece drawn over it) unioned pixel by pixel.
/// </summary>
public static class FairnessMeter
{
    /// <summary>How far round a quest's centre the points lie that must stay in view.</summary>
    public const int CentreReach = 7;

    public static LevelFairness Measure(LevelPlan plan, IPlanPictures pictures) => Measure(plan.City, plan.Items, pictures, plan.Covers, plan.RoomLight, plan.Mirrored);

    /// <param name="covers">Cover pieces drawn among the items; they hide but are not measured themselves.</param>
    /// <param name="light">The hour's light over the room, which dims every contrast it lies over.</param>
    /// <param name="mirrored">Whether the items were placed in the room seen flipped left to right.</param>
    public static LevelFairness Measure(string city, IReadOnlyList<PlacedItem> items, IPlanPictures pictures, IReadOnlyList<PlacedItem>? covers = null, RoomLight? light = null, bool mirrored = false)
    {
        var layout = CityBackdrops.Layout(city, mirrored);
        light ??= RoomLight.Day;
        var lamps = CityBackdrops.Lamps(city, mirrored);
        var near = pictures.NearLayer(city);
        if (near != null && mirrored) near = RoomMirror.NearLayer(near);
        var count = items.Count;
        if (covers is { Count: > 0 }) items = items.Concat(covers).ToList();
        var n = items.Count;
        var shapes = new ItemShape?[n];
        var pics = new PictureFootprint?[n];
        for (var i = 0; i < n; i++)
        {
            pics[i] = pictures.Footprint(items[i].SpritePath);
            if (pics[i] != null) shapes[i] = ItemShape.Of(pics[i]!, items[i].Size, items[i].Rotation);
        }

        var result = new List<ItemFairness>(count);
        for (var i = 0; i < count; i++)
        {
            var item = items[i];
            var shape = shapes[i];
            int cx = (int)item.Center.X, cy = (int)item.Center.Y;
            var solid = shape?.SolidAt(cx, cy) ?? new RectF(item.Center.X, item.Center.Y, 0, 0);
            var zone = layout.Zones.FirstOrDefault(z => z.Name == item.Zone);
            var luma = pics[i]?.Tinted(item.Tint.r, item.Tint.g, item.Tint.b) ?? 0;
            var nearest = float.PositiveInfinity;
            var nearestDecoy = float.PositiveInfinity;
            var nearestMixed = float.PositiveInfinity;
            var samePicture = float.PositiveInfinity;
            for (var j = 0; j < count; j++)
            {
                if (j == i) continue;
                var d = Vector2.Distance(item.Center, items[j].Center);
                // Quests keep the full gap from each other, decoys smaller ones (see the rules).
                if (item.IsQuest && items[j].IsQuest) nearest = MathF.Min(nearest, d);
                else if (item.IsQuest || items[j].IsQuest) nearestMixed = MathF.Min(nearestMixed, d);
                else nearestDecoy = MathF.Min(nearestDecoy, d);
                if (items[j].IsQuest != item.IsQuest && pics[i] != null && pics[j] != null && pics[i]!.Signature == pics[j]!.Signature)
                    samePicture = MathF.Min(samePicture, d);
            }
            var allowed = FairnessRules.Allowed;
            var touch = item.Touch.BoundsAt(item.Center, item.Rotation);
            var inside = shape != null && Within(allowed, solid) && Within(allowed, touch);
            var centreClear = false;
            result.Add(new ItemFairness(
                item.Id,
                item.IsQuest,
                shape == null ? 0 : Visible(i, items, shapes, near, out centreClear),
                near == null || shape == null ? 0 : BackdropMetrics.Coverage(near, solid),
                shape?.Across ?? 0,
                zone == null ? 0 : Contrast(luma, zone, light, lamps),
                nearest,
                samePicture,
                inside,
                shape != null && centreClear,
                nearestDecoy,
                nearestMixed));
        }
        return new LevelFairness(result);
    }

    /// <summary>
    /// The luma difference between an item and its zone's ground as seen through the hour's
    /// light: the veil lies over both, so only the share of the difference it lets through counts.
    /// </summary>
    public static float Contrast(float itemLuma, PlacementZone zone, RoomLight light, IReadOnlyList<Vector2> lamps)
    {
        var b = zone.Bounds;
        return MathF.Abs(itemLuma - zone.Luminance) * light.Clarity(b.XMin + b.Width / 2, b.YMin + b.Height / 2, lamps);
    }

    private static bool Within(RectF outer, RectF inner) =>
        inner.XMin >= outer.XMin && inner.YMin >= outer.YMin && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    private static bool InFront(PlacedItem over, PlacedItem under) =>
        over.Depth > under.Depth || (over.Depth == under.Depth && over.Order > under.Order);

    private static float Visible(int i, IReadOnlyList<PlacedItem> items, ItemShape?[] shapes, Texture2D? near, out bool centreClear)
    {
        var item = items[i];
        var shape = shapes[i]!;
        centreClear = false;
        if (shape.Count == 0) return 0;
        int cx = (int)item.Center.X, cy = (int)item.Center.Y;
        var solid = shape.SolidAt(cx, cy);
        var over = new List<int>();
        for (var j = 0; j < items.Count; j++)
            if (j != i && shapes[j] != null && InFront(items[j], item) && shapes[j]!.SolidAt((int)items[j].Center.X, (int)items[j].Center.Y).Overlaps(solid))
                over.Add(j);
        var checkNear = near != null && item.Depth != ItemDepth.Front;
        var hidden = 0;
        for (var y = 0; y < shape.Height; y++)
        for (var x = 0; x < shape.Width; x++)
        {
            if (!shape[x, y]) continue;
            int px = cx + shape.Dx0 + x, py = cy + shape.Dy0 + y;
            if (checkNear && NearSolid(near!, px, py)) { hidden++; continue; }
            foreach (var j in over)
                if (shapes[j]!.Covers((int)items[j].Center.X, (int)items[j].Center.Y, px, py)) { hidden++; break; }
        }
        centreClear = true;
        foreach (var (dx, dy) in new[] { (0, 0), (-CentreReach, 0), (CentreReach, 0), (0, -CentreReach), (0, CentreReach) })
        {
            int px = cx + dx, py = cy + dy;
            if ((checkNear && NearSolid(near!, px, py)) || over.Any(j => shapes[j]!.Covers((int)items[j].Center.X, (int)items[j].Center.Y, px, py)))
                centreClear = false;
        }
        return 1f - hidden / (float)shape.Count;
    }

    internal static bool NearSolid(Texture2D near, int x, int y) =>
        (uint)x < (uint)near.Width && (uint)y < (uint)near.Height && near.AlphaAt(x, y) >= BackdropMetrics.OpaqueAlpha;
}
