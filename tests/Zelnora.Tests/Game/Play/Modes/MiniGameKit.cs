/*
 * Builds small, ready-wired levels for the difference, pairs and puzzle tests, without starting
 * them; the caller hands the result to the play rig. Diff and Pairs also register resources with
 * the rig's world, so they need the same rig the level will run in, while Puzzle needs none.
 * Positions are local to the parent and chosen so that touch areas stay apart. Tests rely on these
 * numbers, so moving a spot or piece can change what a tap or drop hits.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Modes;

/// <summary>Small levels of the three mini-games, built in the scene the way their content is.</summary>
internal static class MiniGameKit
{
    /// <summary>
    /// Four bytes for each of the 64 × 64 pixels. The sprites share this one texture, so only their
    /// names tell them apart.
    /// </summary>
    private static readonly Texture2D Picture = new(64, 64, Enumerable.Repeat((byte)200, 64 * 64 * 4).ToArray(), "pic");

    public static Sprite Sprite(string name) => new(Picture, name);

    /// <summary>A difference level: two holders and one picture with <paramref name="spots"/> candidate spots in a row, and a decoy behind them.</summary>
    public static FindDiffGame Diff(PlayRig rig, int spots = 6)
    {
        // Registered as a factory, not an instance: each run of the delegate builds a new marker,
        // and one find needs a marker on both pictures.
        rig.Host.World.Resources.Register(FindDiffGame.MarkerPath, static () =>
        {
            var marker = new GameObject("diff-spot");
            marker.AddComponent<DiffMarker>();
            marker.AddComponent<SpriteRenderer>().sprite = Sprite("ring");
            return marker;
        });
        var level = LevelKit.Level<FindDiffGame>(0);
        Child(level.transform, FindDiffGame.LeftHolderName, new Vector3(-3.2f, 0, 0));
        Child(level.transform, FindDiffGame.RightHolderName, new Vector3(3.2f, 0, 0));
        var picture = Child(level.transform, "DiffImage", Vector3.Zero);
        picture.AddComponent<DiffImage>();
        var decoy = Child(picture.transform, "Decoy", new Vector3(0, 0, 40));
        // Covers x from -3 to 3 and y from -1.5 to 1.5 around the picture's centre, so that a
        // touch beside the spots still hits something and counts as wrong.
        decoy.AddComponent<BoxCollider2D>().size = new Vector2(6f, 3f);
        decoy.AddComponent<WrongItem>();
        for (var i = 0; i < spots; i++)
        {
            // Six spots run from x = -2.5 to 2.0. With a radius of 0.3 and a step of 0.9 their
            // circles do not touch, but a seventh, at 2.9, would stick out past the decoy's edge
            // at 3.
            var spot = Child(picture.transform, "spot" + i, new Vector3(-2.5f + i * 0.9f, 0.5f, 0));
            spot.AddComponent<SpriteRenderer>().sprite = Sprite(LevelItem.ItemsSpriteFolder + "spot" + i);
            spot.AddComponent<CircleCollider2D>().radius = 0.3f;
            spot.AddComponent<DiffItem>();
        }
        return level;
    }

    /// <summary>A pairs level of stones: <paramref name="items"/> dishes in rows, and fourteen distinct pictures.</summary>
    public static TwoPair Pairs(PlayRig rig, int items = 13)
    {
        // The largest stage the tests play shows 13 pictures with one pair among them, which takes
        // 12 distinct ones, so 14 are enough.
        for (var n = 0; n < 14; n++)
        {
            var path = TwoPair.FolderRoot + "stone/" + n;
            rig.Host.World.Resources.RegisterInstance(path, Sprite(path));
        }
        var level = LevelKit.Level<TwoPair>(0);
        level._type = TwoPairType.stone;
        for (var i = 0; i < items; i++)
        {
            // Seven to a row: item 0 stands at (-5, 1.5), item 6 at x = 4.6, item 7 starts the
            // second row at (-5, -0.1). Boxes 0.6 wide at a step of 1.6 never overlap, so a tap
            // hits one item.
            var go = Child(level.transform, "pair" + i, new Vector3(-5f + 1.6f * (i % 7), 1.5f - 1.6f * (i / 7), 0));
            // Inactive while its parts are added, so that the item wakes with its selection,
            // collecting and picture parts all in place. The last two share one renderer.
            go.SetActive(false);
            var picture = Child(go.transform, "Picture", Vector3.Zero);
            var renderer = picture.AddComponent<SpriteRenderer>();
            renderer.sprite = Sprite(TwoPair.FolderRoot + "stone/0");
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.6f, 0.6f);
            go.AddComponent<TwoPairSelect>();
            go.AddComponent<ItemCollectUi>()._renderer = renderer;
            go.AddComponent<TwoPairItem>()._picture = renderer;
            go.SetActive(true);
        }
        return level;
    }

    /// <summary>A puzzle of <paramref name="pieces"/> pieces lying in a row, each with its place three units above.</summary>
    public static PuzzleGame Puzzle(int pieces = 4)
    {
        var level = LevelKit.Level<PuzzleGame>(0);
        var board = Child(level.transform, "Board", Vector3.Zero);
        var loose = Child(level.transform, "Pieces", Vector3.Zero);
        // The pieces come to life together, once each one has its target; the list of parts is
        // gathered after that.
        loose.SetActive(false);
        for (var i = 0; i < pieces; i++)
        {
            // Place and piece share x, with y at 2 and -1. Those three units are beyond the
            // snapping distance, so a piece let go where it lies stays loose.
            var place = Child(board.transform, "Piece" + i + PuzzleItem.DestSuffix, new Vector3(-3f + 2f * i, 2f, 0));
            var go = Child(loose.transform, "Piece" + i, new Vector3(-3f + 2f * i, -1f, 0));
            go.AddComponent<SpriteRenderer>().sprite = Sprite("piece" + i);
            go.AddComponent<BoxCollider2D>().size = new Vector2(0.8f, 0.6f);
            go.AddComponent<PuzzleItem>().targetGameObject = place;
        }
        loose.SetActive(true);
        level.PuzzleParts = [.. level.GetComponentsInChildren<PuzzleItem>()];
        return level;
    }

    /// <summary>
    /// Parents first, without keeping the world position, then sets the local one, so the given
    /// point is always relative to the parent.
    /// </summary>
    private static GameObject Child(Transform parent, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go;
    }
}
