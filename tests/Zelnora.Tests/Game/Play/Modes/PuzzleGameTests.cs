/*
 * Tests the jigsaw level: picking up, dropping, snapping, scoring and hints. Most tests skip the
 * pointer and call a piece's finger handlers directly, moving its transform in between, so the
 * distance to its place is exact. The level's dragging flag lets only one piece be held at a time,
 * and placed pieces leave PuzzleParts. A test that needs a particular piece later must therefore
 * keep its own reference.
 */
using System.Numerics;
using Zelnora.Logic.Gameplay;
using Zelnora.Logic.Levels;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;

namespace Zelnora.Tests.Game.Play.Modes;

[Collection(ProfileStoreCollection.Name)]
public sealed class PuzzleGameTests : IDisposable
{
    private readonly PlayRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private PuzzleGame Start()
    {
        var level = _rig.Start(MiniGameKit.Puzzle());
        Assert.Equal(GameMode.Puzzle, level.LevelData.Type);
        return level;
    }

    // Picked up, moved to a point this far right of its place, and let go.
    private static void DropNear(PuzzleItem piece, float distance)
    {
        // The order matters: the piece must be held before it is moved, and the distance is judged
        // when the finger goes up.
        piece.FingerDownHandler();
        piece.transform.position = piece.targetGameObject!.transform.position + new Vector3(distance, 0, 0);
        piece.FingerUpHandler();
    }

    /// <summary>
    /// The limit belongs to the snapping side: exactly 1.0 snaps, 1.01 does not.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.6f, true)]
    [InlineData(1.0f, true)]
    [InlineData(1.01f, false)]
    [InlineData(3f, false)]
    public void A_piece_dropped_within_a_unit_of_its_place_snaps_in_and_one_further_stays_where_it_fell(float distance, bool snaps)
    {
        var level = Start();
        var piece = level.PuzzleParts[0];
        DropNear(piece, distance);
        Assert.Equal(snaps, piece.IsMatched());
        Assert.False(level.dragging);
        var place = piece.targetGameObject!.transform.position;
        // A snapped piece takes over the exact position of its place, not merely one close to it;
        // a loose one is not moved at all.
        Assert.Equal(snaps ? place : place + new Vector3(distance, 0, 0), piece.transform.position);
        Assert.Equal(snaps ? 10 : 0, level.LevelData.result.score);
        Assert.Equal(snaps ? PuzzleItem.FixedOrder : PuzzleItem.LooseOrder, piece._renderer!.sortingOrder);
    }

    [Fact]
    public void While_one_piece_is_held_another_cannot_be_picked_up_and_a_placed_piece_ignores_touches()
    {
        var level = Start();
        var held = level.PuzzleParts[0];
        var other = level.PuzzleParts[1];
        held.FingerDownHandler();
        other.FingerDownHandler();
        Assert.True(held.Selected);
        Assert.False(other.Selected);
        // Letting go over the other piece moves only the held one.
        other.FingerUpHandler();
        Assert.True(level.dragging);
        // Released where it lay, three units from its place, the held piece does not snap but does
        // free the level for the next pick-up.
        held.FingerUpHandler();

        DropNear(other, 0f);
        other.FingerDownHandler();
        Assert.False(other.Selected || level.dragging);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 2)]
    public void Pieces_score_with_the_combo_and_the_last_one_finishes_the_level(bool turbo, int pieces)
    {
        _rig.Root.turboMode = turbo;
        var level = Start();
        var expected = 0;
        for (var i = 0; i < pieces; i++)
        {
            Assert.False(level.IsFinishing);
            // Index 0 is a new piece each round, because the one just placed has left the list.
            DropNear(level.PuzzleParts[0], 0.2f);
            // Each piece in an unbroken combo adds 10 more than the last: 10, 30, 60, 100 for four
            // pieces, and 10, 30 in turbo. The two seconds run after each drop do not break the
            // combo.
            expected += 10 * (i + 1);
            Assert.Equal(expected, level.LevelData.result.score);
            _rig.Run(2.0);
        }
        Assert.True(level.IsFinishing);
        Assert.Equal(pieces, level.playedCount);
    }

    [Fact]
    public void A_hint_places_the_first_loose_piece_a_second_later_and_scores_it_like_a_drop()
    {
        var level = Start();
        _rig.Profile.hint = 1;
        var first = level.PuzzleParts[0];

        Assert.True(HintManager.Hint(Vector2.Zero));
        _rig.Run(0.5);
        Assert.False(first.IsMatched());
        // A piece on its way is not picked up.
        first.FingerDownHandler();
        Assert.False(level.dragging);
        // Together with the half second above this makes 1.1 seconds, just past the hint's
        // arrival.
        _rig.Run(0.6);

        Assert.True(first.IsMatched());
        Assert.Equal(first.targetGameObject!.transform.position, first.transform.position);
        Assert.Equal((10, 1, 0), (level.LevelData.result.score, level.playedCount, _rig.Profile.hint));
        Assert.DoesNotContain(first, level.PuzzleParts);
    }
}
