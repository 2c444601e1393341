/*
 * Checks that the planned layouts of the find-the-difference, pairs and puzzle levels can be
 * played on a 1280×720 screen. The tests call the content builders' planning methods directly and
 * build no scene, so they measure positions and sizes alone. Planned positions are world units of
 * 100 pixels, counted from the centre with y upwards, while screen areas are pixels from the top
 * left with y downwards. Much of the arithmetic below converts between the two.
 */
using System.Numerics;
using Zelnora.Content.Kinds;
using Zelnora.Content.Levels;
using Zelnora.Content.Play.MiniGames;
using Zelnora.Logic.Levels;

namespace Zelnora.Tests.Content.Levels;

/// <summary>The fairness of the mini-games' content, measured on every level of the catalogue that plays them.</summary>
public class MiniGamePlanTests
{
    public static TheoryData<string> Ids(GameMode mode) => new(LevelCatalogPlan.Levels.Where(l => l.Mode == mode).Select(l => l.Id));

    public static TheoryData<string> DiffIds => Ids(GameMode.FindDifference);

    [Theory]
    [MemberData(nameof(DiffIds))]
    public void Every_difference_is_a_thing_at_least_40_px_across_clear_of_the_others_and_inside_the_picture(string id)
    {
        var plan = FindDiffContentBuilder.Plan(LevelCatalogPlan.ById(id)!);
        // Only the candidates must meet the size and edge rules, but each is measured further down
        // against the whole plan, since a thing that never changes can crowd a difference too.
        var spots = plan.Where(p => p.IsSpot).ToList();
        Assert.True(spots.Count >= 5 + 2, id + " has " + spots.Count + " candidates");
        // No two things of the level share a picture, so a difference is never mistaken for its look-alike.
        Assert.Equal(plan.Count, plan.Select(p => Zelnora.Content.Items.ItemCatalogue.ById(p.ItemId)!.Emoji).Distinct().Count());
        foreach (var spot in spots)
        {
            // Drawn size on a 1280×720 screen: picture pixels times the picture's scale.
            Assert.True(spot.SizePx * FindDiffContentBuilder.PictureScale >= 40f, id + " " + spot.ItemId);
            var px = spot.Position * 100f;
            // The origin is the picture's middle, so distance from it plus half the size gives the
            // outer edge. A 60 px thing at X = 6 reaches 630 and passes; at X = 6.2 it reaches 650
            // and fails.
            Assert.InRange(Math.Abs(px.X) + spot.SizePx / 2f, 0f, 640f);
            Assert.InRange(Math.Abs(px.Y) + spot.SizePx / 2f, 0f, 360f);
            foreach (var other in plan)
            {
                // Skips by identity, not by value, so a second entry with equal values at the same
                // place would still be measured and fail.
                if (ReferenceEquals(other, spot)) continue;
                // Treats both things as circles with SizePx as diameter. Two 60 px things 0.7
                // units apart leave 70 - 60 = 10 px; at 0.6 units they touch and the gap is 0,
                // which fails.
                var gap = Vector2.Distance(spot.Position, other.Position) * 100f - (spot.SizePx + other.SizePx) / 2f;
                Assert.True(gap > 0f, id + ": " + spot.ItemId + " touches " + other.ItemId);
            }
        }
        // Same id, same picture.
        Assert.Equal(plan, FindDiffContentBuilder.Plan(LevelCatalogPlan.ById(id)!));
    }

    [Fact]
    public void Every_pairs_level_has_a_painted_kind_and_thirteen_dishes_apart_from_each_other()
    {
        foreach (var entry in LevelCatalogPlan.Levels.Where(l => l.Mode == GameMode.TwoPair))
        {
            // The kind's name is the link to the painted art, so a kind whose ToString is missing
            // from PairKinds.Names fails here.
            Assert.Contains(TwoPairContentBuilder.KindOf(entry.Id).ToString(), PairKinds.Names);
            var slots = TwoPairContentBuilder.Slots(entry.Id);
            Assert.Equal(13, slots.Count);
            // Dish width in world units, to match the slots. The check below lets two centres come
            // up to 5% closer than one full width.
            var dish = MiniGameArt.DishSize * TwoPairContentBuilder.DishScale / 100f;
            for (var i = 0; i < slots.Count; i++)
                for (var j = i + 1; j < slots.Count; j++)
                    Assert.True(Vector2.Distance(slots[i], slots[j]) > dish * 0.95f, entry.Id);
        }
        // Each city with two pairs levels shows two kinds.
        Assert.NotEqual(TwoPairContentBuilder.KindOf("jungle-02"), TwoPairContentBuilder.KindOf("jungle-05"));
    }

    [Fact]
    public void Puzzle_pieces_are_big_enough_to_grab_and_start_well_away_from_their_places()
    {
        // Size of one piece on screen in pixels, after the board is scaled down or up; the float
        // literals keep the division from truncating.
        var w = 1280f / PuzzleContentBuilder.Columns * PuzzleContentBuilder.BoardScale;
        var h = 720f / PuzzleContentBuilder.Rows * PuzzleContentBuilder.BoardScale;
        Assert.True(w >= 120f && h >= 100f);
        foreach (var entry in LevelCatalogPlan.Levels.Where(l => l.Mode == GameMode.Puzzle))
        {
            var loose = PuzzleContentBuilder.LoosePlaces(entry.Id);
            Assert.Equal(PuzzleContentBuilder.Columns * PuzzleContentBuilder.Rows, loose.Count);
            for (var n = 0; n < loose.Count; n++)
            {
                // Piece n counts along the rows: the remainder is its column, the quotient its
                // row. The shift is added after scaling and moves the board to the middle of the
                // 64 to 600 px band: that middle is 332 px down, 28 px above the screen's centre,
                // so 0.28 units up.
                var place = PuzzleContentBuilder.PlaceOf(n % PuzzleContentBuilder.Columns, n / PuzzleContentBuilder.Columns) * PuzzleContentBuilder.BoardScale
                    + new Vector3(0, (360f - (64f + 600f) / 2f) / 100f, 0);
                // Further than the snap distance, so no piece is in place before it is moved.
                Assert.True(Vector2.Distance(loose[n], new Vector2(place.X, place.Y)) > 1.5f, entry.Id + " piece " + n);
                // Fully on screen, above the footer band and below the top bar.
                Assert.InRange(loose[n].X * 100f, -640f + w / 2f, 640f - w / 2f);
                // Turns upward world y into pixels from the top. Half a piece is kept inside the
                // band at both ends, with 10 px of tolerance.
                Assert.InRange(360f - loose[n].Y * 100f, 64f + h / 2f - 10f, 600f - h / 2f + 10f);
            }
        }
    }

    [Fact]
    public void The_first_time_words_light_the_pictures_every_dish_and_a_loose_piece_on_screen_between_the_bar_and_the_footer()
    {
        // Limits for a lit area: within the screen's width, its top no higher than 48 px and its
        // bottom no lower than 620 px.
        static void OnScreen(Zelnora.Engine.Rendering.RectF area, string what)
        {
            Assert.True(area.X >= 0f && area.X + area.Width <= 1280f, what + " runs off the side: " + area);
            Assert.True(area.Y >= 64f - 16f && area.Y + area.Height <= 720f - 100f, what + " lies on the bar or the footer: " + area);
        }
        // Converts a world point to screen pixels before asking the area: (1, 1) becomes (740,
        // 260).
        static bool Inside(Zelnora.Engine.Rendering.RectF area, Vector2 world) =>
            area.Contains(new Vector2(640f + world.X * 100f, 360f - world.Y * 100f));

        var pictures = FindDiffContentBuilder.PicturesArea;
        OnScreen(pictures, "the pictures");
        // Half the framed picture's width in world units: 12.8 for its 1280 px plus 0.5, scaled.
        // Probing 0.02 inside both edges of both pictures proves that the area spans them fully.
        var frameHalfWidth = (12.8f + 0.5f) * FindDiffContentBuilder.PictureScale / 2f;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * FindDiffContentBuilder.HolderOffsetX;
            Assert.True(Inside(pictures, new Vector2(x - frameHalfWidth + 0.02f, 0.3f)) && Inside(pictures, new Vector2(x + frameHalfWidth - 0.02f, 0.3f)));
        }

        foreach (var entry in LevelCatalogPlan.Levels.Where(l => l.Mode == GameMode.TwoPair))
        {
            var slots = TwoPairContentBuilder.Slots(entry.Id);
            var dishes = TwoPairContentBuilder.DishesArea(slots);
            OnScreen(dishes, entry.Id + " dishes");
            Assert.All(slots, s => Assert.True(Inside(dishes, s), entry.Id));
        }

        var w = 1280f / PuzzleContentBuilder.Columns * PuzzleContentBuilder.BoardScale;
        foreach (var entry in LevelCatalogPlan.Levels.Where(l => l.Mode == GameMode.Puzzle))
        {
            var loose = PuzzleContentBuilder.LoosePlaces(entry.Id);
            // ShownPiece picks from the same loose places, so the area has to follow them when the
            // layout changes.
            var piece = PuzzleContentBuilder.ShownPiece(loose);
            OnScreen(piece, entry.Id + " piece");
            // It frames one whole piece of the left-hand columns, so the balloon at the upper right stays clear of it.
            Assert.Single(loose, p => Inside(piece, p));
            Assert.True(piece.Width >= w && piece.X + piece.Width < 400f, entry.Id + " " + piece);
        }
    }
}
