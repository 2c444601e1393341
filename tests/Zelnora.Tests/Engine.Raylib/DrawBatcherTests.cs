/*
 * Checks how DrawBatcher cuts a DrawList into runs that can be drawn together. A test makes
 * commands with Quad or Mesh, adds them to a list, sorts it and only then calls Build, since runs
 * are cut from neighbours in the sorted order. Shape then turns the batches into one line of text,
 * so a single comparison covers texture, effect, length and start. The later tests also hand Build
 * a function that gives each texture a GPU id, and some of them record which textures it was asked
 * about.
 */
using Zelnora.Engine;
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.EngineRaylib;

public sealed class DrawBatcherTests
{
    private static readonly Texture2D A = new(2, 2, null, "a");
    private static readonly Texture2D B = new(2, 2, null, "b");

    /// <summary>
    /// With the default key commands tie in the sort, and the tests that leave it out count on ties
    /// keeping the order they were added in.
    /// </summary>
    private static DrawCommand Quad(Texture2D? t, long key = 0, string? effect = null) =>
        new() { Kind = DrawKind.Quad, Texture = t, SortKey = key, Effect = effect, Color = Color.white };

    /// <summary>
    /// The mesh object is present but has no vertices, which is enough to take part in batching; a
    /// null mesh is tried separately below.
    /// </summary>
    private static DrawCommand Mesh(Texture2D? t) =>
        new() { Kind = DrawKind.Mesh, Texture = t, Mesh = new MeshData(), Color = Color.white };

    private static IReadOnlyList<DrawBatch> Batch(params DrawCommand[] commands)
    {
        var list = new DrawList();
        foreach (var c in commands) list.Add(c);
        list.Sort();
        return new DrawBatcher().Build(list).ToList();
    }

    /// <summary>
    /// "a:Grayscalex2@1" reads as two commands on texture a with the Grayscale effect, starting at
    /// index 1 of the sorted list. A dash stands for no texture, and clip changes show only their
    /// kind.
    /// </summary>
    private static string Shape(IReadOnlyList<DrawBatch> batches) =>
        string.Join(" ", batches.Select(b => b.Kind switch
        {
            BatchKind.PushClip => "push",
            BatchKind.PopClip => "pop",
            _ => $"{b.Texture?.Name ?? "-"}{(b.Effect == EffectKind.None ? "" : ":" + b.Effect)}x{b.Count}@{b.Start}",
        }));

    [Fact]
    public void Consecutive_commands_on_one_texture_share_a_batch_and_order_is_kept()
    {
        // A then B then A again: merging the two A runs would paint B under the last A.
        var batches = Batch(Quad(A), Quad(A), Mesh(A), Quad(B), Quad(A));
        // Indices 0 to 2 are on A, and the mesh among them does not break the run; B sits at 3 and
        // the last A at 4.
        Assert.Equal("ax3@0 bx1@3 ax1@4", Shape(batches));
    }

    [Fact]
    public void Batches_follow_the_sorted_order_not_the_submission_order()
    {
        var batches = Batch(Quad(A, key: 2), Quad(B, key: 1), Quad(A, key: 3));
        // By key the order is B (1), A (2), A (3), so the two A commands become neighbours
        // although B was added between them.
        Assert.Equal("bx1@0 ax2@1", Shape(batches));
    }

    [Fact]
    public void Clip_changes_end_a_batch_and_stand_alone()
    {
        var batches = Batch(
            Quad(A),
            new DrawCommand { Kind = DrawKind.PushClip, Clip = new RectF(0, 0, 10, 10) },
            Quad(A), Quad(A),
            new DrawCommand { Kind = DrawKind.PopClip },
            Quad(A));
        // Clip commands use up an index too: push is 1 and pop is 4, so the runs around them start
        // at 0, 2 and 5.
        Assert.Equal("ax1@0 push ax2@2 pop ax1@5", Shape(batches));
    }

    [Fact]
    public void Effects_split_batches_and_per_command_effects_never_merge()
    {
        var batches = Batch(
            Quad(A), Quad(A, effect: "grayscale"), Quad(A, effect: "grayscale"),
            Quad(A, effect: "additive"), Quad(A, effect: "additive"),
            Quad(A, effect: "burn-edge"), Quad(A, effect: "burn-edge"),
            Quad(A, effect: "shine"), Quad(A, effect: "hologram"));
        // Neighbours with grayscale or additive merge, but the two burn-edge quads stay apart at 5
        // and 6 though texture and effect are equal.
        Assert.Equal("ax1@0 a:Grayscalex2@1 a:Additivex2@3 a:BurnEdgex1@5 a:BurnEdgex1@6 a:Shinex1@7 a:Hologramx1@8", Shape(batches));
    }

    [Fact]
    public void An_unknown_effect_is_drawn_plain_and_reported_once()
    {
        using var log = Debug.Capture();
        var list = new DrawList();
        list.Add(Quad(A));
        list.Add(Quad(A, effect: "sparkle"));
        list.Add(Quad(A, effect: "sparkle"));
        list.Sort();
        var batcher = new DrawBatcher();
        // The unknown name falls back to no effect, so both sparkle quads join the plain one
        // before them.
        Assert.Equal("ax3@0", Shape(batcher.Build(list)));
        // A second build on the same batcher meets the name again: four meetings in all, still one
        // warning.
        batcher.Build(list);
        Assert.Single(log.Warnings, w => w.Contains("sparkle"));
    }

    [Fact]
    public void Commands_without_a_texture_batch_together_and_meshes_without_data_keep_runs_unbroken()
    {
        var empty = new DrawCommand { Kind = DrawKind.Mesh, Texture = null, Mesh = null };
        var batches = Batch(Quad(null), empty, Quad(null), Quad(A));
        // The mesh without data is still counted at index 1. Leaving it out would split the run,
        // so a run's count may include commands that have nothing to draw.
        Assert.Equal("-x3@0 ax1@3", Shape(batches));
    }

    [Fact]
    public void Pictures_on_one_page_share_a_run_and_only_a_change_of_page_ends_it()
    {
        var c = new Texture2D(2, 2, null, "c");
        // A and B share page 1, C has a texture of its own; no picture at all draws from page 1's white.
        uint Page(Texture2D? t) => ReferenceEquals(t, c) ? 2u : 1u;
        var list = new DrawList();
        foreach (var cmd in new[] { Quad(A), Quad(B), Quad(null), Mesh(B), Quad(c), Quad(A), Quad(B, effect: "grayscale"), Quad(A, effect: "grayscale") })
            list.Add(cmd);
        list.Sort();
        var batches = new DrawBatcher().Build(list, Page);
        // A batch carries the texture of its first command, hence "a" for a run that also holds B
        // and no texture. The last two share page 1 with the run before them and are split off by
        // their effect alone.
        Assert.Equal("ax4@0 cx1@4 ax1@5 b:Grayscalex2@6", Shape(batches));
        Assert.Equal([1u, 2u, 1u, 1u], batches.Select(b => b.Gpu));
    }

    [Fact]
    public void A_picture_at_no_alpha_asks_for_no_texture_and_keeps_the_run_around_it_whole()
    {
        var faded = Quad(B) with { Color = new Color(1, 1, 1, 0) };
        var fadedGrey = Quad(B, effect: "grayscale") with { Color = new Color(1, 1, 1, 0) };
        // Records each request in order, so the test sees which textures were asked for as well as
        // the batches that came out.
        var asked = new List<string?>();
        uint Gpu(Texture2D? t) { asked.Add(t?.Name); return 1u; }
        var list = new DrawList();
        foreach (var cmd in new[] { faded, Quad(A), faded, Quad(A), fadedGrey }) list.Add(cmd);
        list.Sort();

        var batches = new DrawBatcher().Build(list, Gpu);

        // The first faded picture is left out, the second rides in the run it sits in; a shader may
        // still draw at no alpha, so the grey one is kept.
        Assert.Equal("ax3@1 b:Grayscalex1@4", Shape(batches));
        // The requests come from indices 1, 3 and 4. The faded quads at 0 and 2 make none, though
        // the one at 2 is counted in the run from 1 to 3.
        Assert.Equal(["a", "a", "b"], asked);
        Assert.True(DrawBatcher.Unseen(faded));
        Assert.False(DrawBatcher.Unseen(fadedGrey));
    }

    [Fact]
    public void A_picture_whose_upload_waits_is_left_out_of_the_frame_without_being_asked_for()
    {
        var asked = new List<string?>();
        uint Gpu(Texture2D? t) { asked.Add(t?.Name); return 1u; }
        var list = new DrawList();
        foreach (var cmd in new[] { Quad(B), Quad(A), Quad(B), Quad(A) }) list.Add(cmd);
        list.Sort();

        // The waits check has to come before the GPU id is asked for, or B would show up in the
        // recorded names.
        var batches = new DrawBatcher().Build(list, Gpu, waits: t => t == B);

        // The later B rides in the run of As around it, drawn as nothing; the first is left out.
        Assert.Equal("ax3@1", Shape(batches));
        Assert.Equal(["a", "a"], asked);
    }
}
