using System.Numerics;
using Zelnora.Content.Levels;
using Zelnora.Content.Scenes;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Play.MiniGames;

/// <summary>
/// Builds a puzzle level: the city's picture cut into a grid of pieces, its faint outline in a
/// gilt frame in the middle of the screen, the pieces shuffled into two columns on either side.
/// Each piece is drawn at least 160×120 px at 1280×720, easy to grab with a mouse.
/// </summary>
public static class PuzzleContentBuilder
{
    public const int Columns = 4;
    public const int Rows = 3;

    /// <summary>The picture is drawn at this share of the full screen.</summary>
    public const float BoardScale = 0.5f;

    public const int BackdropOrder = -1000;
    public const int FrameOrder = -960;
    public const int OutlineOrder = -950;

    public static GameObject Build(LevelEntry entry)
    {
        var level = MiniGameKit.Root<PuzzleGame>(entry, out var root);
        level.puzzlePackData = new PuzzlePackData { BundleID = entry.City, PuzzlePackID = entry.Id };
        MiniGameKit.DimBackdrop(root.transform, entry.City, BackdropOrder);

        var board = MiniGameKit.Empty(root.transform, "Board", new Vector3(0, MiniGameKit.PlayCentreY, 0), BoardScale);
        var frame = MiniGameKit.Picture(board.transform, "Frame", MiniGameArt.FramePath, Vector3.Zero, 1f, FrameOrder);
        frame.drawMode = SpriteDrawMode.Sliced;
        frame.size = new Vector2(12.8f + 0.5f, 7.2f + 0.5f);
        var outline = MiniGameKit.Picture(board.transform, "Outline", MiniGameArt.ScenePath(entry.City), Vector3.Zero, 1f, OutlineOrder);
        outline.color = new Color(1f, 1f, 1f, 0.3f);

        var scene = Resources.Load<Sprite>(MiniGameArt.ScenePath(entry.City));
        var pieces = MiniGameKit.Empty(root.transform, "Pieces", Vector3.Zero);
        var loose = LoosePlaces(entry.Id);
        var n = 0;
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c < Columns; c++, n++)
            {
                var name = "Piece" + n;
                var place = MiniGameKit.Empty(board.transform, name + PuzzleItem.DestSuffix, PlaceOf(c, r));
                Piece(pieces.transform, name, scene, c, r, loose[n], place);
            }
        MiniGameKit.AreaMark(root.transform, "FirstPiece", ShownPiece(loose), Tutorials.TutorialMarks.Piece);
        return root;
    }

    /// <summary>
    /// The loose piece the first-time word points at, in reference pixels (y down): the one
    /// nearest the left column's middle, so the balloon has the upper right to itself.
    /// </summary>
    public static RectF ShownPiece(IReadOnlyList<Vector2> loose)
    {
        var at = loose.MinBy(p => Vector2.DistanceSquared(p, new Vector2((90f - 640f) / MiniGameKit.PixelsPerUnit, (360f - 332f) / MiniGameKit.PixelsPerUnit)));
        var w = (CityBackdrops.Width / (float)Columns + 16f) * BoardScale;
        var h = (CityBackdrops.Height / (float)Rows + 16f) * BoardScale;
        var x = 640f + at.X * MiniGameKit.PixelsPerUnit;
        var y = 360f - at.Y * MiniGameKit.PixelsPerUnit;
        return new RectF(x - w / 2f, y - h / 2f, w, h);
    }

    /// <summary>A piece's place on the board, in the board's own units (the full picture's).</summary>
    public static Vector3 PlaceOf(int column, int row)
    {
        var w = CityBackdrops.Width / (float)Columns;
        var h = CityBackdrops.Height / (float)Rows;
        return new Vector3((-CityBackdrops.Width / 2f + (column + 0.5f) * w) / MiniGameKit.PixelsPerUnit,
            (CityBackdrops.Height / 2f - (row + 0.5f) * h) / MiniGameKit.PixelsPerUnit, 0);
    }

    /// <summary>Where the pieces lie at the start, in world units: two columns on each side of the board, in a shuffled order.</summary>
    public static IReadOnlyList<Vector2> LoosePlaces(string id)
    {
        var random = new PlanRandom(LevelSeed.Of(id) ^ 0x9E3779B9ul);
        float[] columns = [90f, 235f, 1045f, 1190f];
        float[] rows = [160f, 332f, 504f];
        var places = new List<Vector2>();
        foreach (var x in columns)
            foreach (var y in rows)
                places.Add(new Vector2((x + random.Range(-6f, 6f) - 640f) / MiniGameKit.PixelsPerUnit, (360f - y - random.Range(-6f, 6f)) / MiniGameKit.PixelsPerUnit));
        random.Shuffle(places);
        return places;
    }

    private static void Piece(Transform parent, string name, Sprite? scene, int column, int row, Vector2 at, GameObject place)
    {
        var go = MiniGameKit.Empty(parent, name, new Vector3(at, LevelItem.ItemDepth), BoardScale);
        var renderer = go.AddComponent<SpriteRenderer>();
        var w = CityBackdrops.Width / (float)Columns;
        var h = CityBackdrops.Height / (float)Rows;
        if (scene != null)
            renderer.sprite = new Sprite(scene.Texture, new RectF(column * w, row * h, w, h), new Vector2(0.5f, 0.5f), MiniGameKit.PixelsPerUnit, default, scene.Name + "#" + name);
        else Debug.LogWarning(">> puzzle picture missing for " + name);
        renderer.sortingOrder = PuzzleItem.LooseOrder;
        var rim = MiniGameKit.Picture(go.transform, "Rim", MiniGameArt.FramePath, Vector3.Zero, 1f, PuzzleItem.LooseOrder - 1);
        rim.drawMode = SpriteDrawMode.Sliced;
        rim.size = new Vector2(w + 16f, h + 16f) / MiniGameKit.PixelsPerUnit;
        go.AddComponent<BoxCollider2D>().size = new Vector2(w, h) / MiniGameKit.PixelsPerUnit;
        var piece = go.AddComponent<PuzzleItem>();
        piece.targetGameObject = place;
        piece._renderer = renderer;
        piece._rim = rim;
    }
}
