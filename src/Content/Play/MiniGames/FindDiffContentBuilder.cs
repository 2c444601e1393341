using System.Numerics;
using Zelnora.Content.Items;
using Zelnora.Content.Levels;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Play.MiniGames;

/// <summary>
/// Builds a spot-the-difference level from its id: the city's picture with a few of the city's
/// things lying about on it (the same on both sides), and candidate spots, each a thing of its
/// own, that the level draws on the left picture only. A difference is thus a thing there or not
/// there, never a change of colour, so every one can be seen without telling hues apart. Spots
/// are big enough to touch and well apart, and a decoy under them takes the taps that miss.
/// </summary>
public static class FindDiffContentBuilder
{
    public const int Candidates = 9;
    public const int Clutter = 6;

    /// <summary>Each picture is drawn at this share of the full screen.</summary>
    public const float PictureScale = 0.47f;

    /// <summary>Centre of each picture from the middle of the screen, in world units.</summary>
    public const float HolderOffsetX = 3.14f;

    /// <summary>A spot is drawn at least this wide on a 1280×720 screen.</summary>
    public const float MinSpotScreenPx = 56f;

    /// <summary>Centres of two spots (or a spot and a thing) lie at least this many times the larger one's width apart.</summary>
    public const float Clearance = 1.5f;

    public const int BackdropOrder = -1000;
    public const int FrameOrder = -960;
    public const int PictureOrder = -900;
    public const int ClutterOrder = -850;
    public const int SpotOrder = -800;
    public const int MarkerOrder = -700;

    // Spots keep this far (picture pixels) from the picture's edges.
    private const float EdgeMargin = 90f;
    private const float DecoyDepth = 40f;

    public static GameObject Build(LevelEntry entry)
    {
        var level = MiniGameKit.Root<FindDiffGame>(entry, out var root);
        MiniGameKit.DimBackdrop(root.transform, entry.City, BackdropOrder);
        var left = Holder(root.transform, FindDiffGame.LeftHolderName, -HolderOffsetX);
        var right = Holder(root.transform, FindDiffGame.RightHolderName, HolderOffsetX);
        level._leftHolder = left;
        level._rightHolder = right;

        // The picture sits under the root; the level moves it under the left holder and copies it to the right.
        var picture = MiniGameKit.Empty(root.transform, "DiffImage", Vector3.Zero);
        picture.AddComponent<DiffImage>();
        var art = MiniGameKit.Empty(picture.transform, "Picture", Vector3.Zero);
        MiniGameKit.Picture(art.transform, "Scene", MiniGameArt.ScenePath(entry.City), Vector3.Zero, 1f, PictureOrder);

        var decoy = MiniGameKit.Empty(picture.transform, "Decoy", new Vector3(0, 0, DecoyDepth));
        // Far behind the spots, so a touch near a spot always finds the spot first.
        decoy.AddComponent<BoxCollider2D>().size = new Vector2(12.8f, 7.2f);
        decoy.AddComponent<WrongItem>();

        foreach (var p in Plan(entry))
        {
            if (p.IsSpot) Spot(picture.transform, p);
            else MiniGameKit.Picture(art.transform, p.ItemId, ItemArt.PathOf(p.ItemId), new Vector3(p.Position, 0), p.Scale, ClutterOrder).transform.localEulerAngles = new Vector3(0, 0, p.Rotation);
        }
        MiniGameKit.AreaMark(root.transform, "BothPictures", PicturesArea, Tutorials.TutorialMarks.Differences);
        return root;
    }

    /// <summary>Both framed pictures together, in reference pixels of the 1280×720 screen (y down).</summary>
    public static RectF PicturesArea
    {
        get
        {
            var ppu = MiniGameKit.PixelsPerUnit;
            var halfW = (12.8f + 0.5f) * PictureScale / 2f * ppu;
            var halfH = (7.2f + 0.5f) * PictureScale / 2f * ppu;
            var reach = HolderOffsetX * ppu + halfW;
            return new RectF(640f - reach, 360f - MiniGameKit.PlayCentreY * ppu - halfH, 2f * reach, 2f * halfH);
        }
    }

    private static Transform Holder(Transform parent, string name, float x)
    {
        var holder = MiniGameKit.Empty(parent, name, new Vector3(x, MiniGameKit.PlayCentreY, 0), PictureScale).transform;
        var frame = MiniGameKit.Picture(holder, "Frame", MiniGameArt.FramePath, Vector3.Zero, 1f, FrameOrder);
        frame.drawMode = SpriteDrawMode.Sliced;
        frame.size = new Vector2(12.8f + 0.5f, 7.2f + 0.5f);
        return holder;
    }

    private static void Spot(Transform picture, DiffPlacement p)
    {
        var go = MiniGameKit.Picture(picture, p.ItemId, ItemArt.PathOf(p.ItemId), new Vector3(p.Position, LevelItem.ItemDepth), p.Scale, SpotOrder).gameObject;
        go.transform.localEulerAngles = new Vector3(0, 0, p.Rotation);
        // The whole drawn thing and a little round it answers a touch.
        go.AddComponent<CircleCollider2D>().radius = ItemArt.PictureSize / 2f / MiniGameKit.PixelsPerUnit;
        go.AddComponent<DiffItem>();
    }

    /// <summary>Where the level's things go, in picture pixels from its centre (y up): the candidates first, then the clutter.</summary>
    public static IReadOnlyList<DiffPlacement> Plan(LevelEntry entry)
    {
        var random = new PlanRandom(LevelSeed.Of(entry.Id));
        // One thing of each look: two items drawn from the same picture would blur which one is the difference.
        var items = ItemCatalogue.ForCity(entry.City).GroupBy(static d => d.Emoji).Select(static g => g.First().Id).ToList();
        random.Shuffle(items);
        var placed = new List<DiffPlacement>();
        var minScale = MinSpotScreenPx / (ItemArt.PictureSize * PictureScale);
        var next = 0;
        for (var i = 0; i < Candidates + Clutter && next < items.Count; i++)
        {
            var spot = i < Candidates;
            var scale = spot ? random.Range(minScale, minScale * 1.3f) : random.Range(minScale * 0.9f, minScale * 1.4f);
            var size = ItemArt.PictureSize * scale;
            for (var attempt = 0; attempt < 200; attempt++)
            {
                var x = random.Range(-640f + EdgeMargin, 640f - EdgeMargin);
                var y = random.Range(-360f + EdgeMargin, 360f - EdgeMargin);
                var at = new Vector2(x, y);
                if (placed.Exists(o => Vector2.Distance(o.Position * MiniGameKit.PixelsPerUnit, at) < Clearance * Math.Max(o.SizePx, size))) continue;
                placed.Add(new DiffPlacement(items[next], at / MiniGameKit.PixelsPerUnit, scale, random.Range(-20f, 20f), spot, size));
                break;
            }
            next++;
        }
        return placed;
    }
}

/// <summary>One thing of a difference picture: the item, its place (picture units from the centre), size and turn.</summary>
public sealed record DiffPlacement(string ItemId, Vector2 Position, float Scale, float Rotation, bool IsSpot, float SizePx);
