using System.Diagnostics;
using System.Globalization;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// With ZELNORA_FRAME_TRACE=1, every shown frame longer than <see cref="OverMs"/> is logged with
/// its scene, where its time went (world tick, draw list, starting the frame and clearing the
/// window, the renderer's tidying of the graphics side, drawing, the swap and the frame-rate wait, uploads ahead of a loading scene, and the
/// time outside the host's frame), what it sent to the graphics side and the collections inside
/// it. A frame lasts from the start of one to the start of the next, as the frame-time log counts
/// it. Off, the host holds none and the frame pays nothing.
/// </summary>
internal sealed class FrameTrace
{
    public const string Switch = "ZELNORA_FRAME_TRACE";
    /// <summary>Two frames at 60 a second: anything longer is a visible stutter worth naming.</summary>
    public const double OverMs = 33;

    private const double StepWorthNamingMs = 2;

    public enum Phase { Tick, List, Clear, Tidy, Draw, Swap, Ahead }

    private static readonly string[] PhaseNames = ["tick", "list", "clear", "tidy", "draw", "swap", "ahead"];
    private readonly double[] _ms = new double[PhaseNames.Length];
    private readonly double[] _stepMs = new double[Enum.GetValues<TickStep>().Length];
    private readonly Action<TickStep> _onStep;
    private long _frameStart, _mark, _stepMark;
    private Counters _at;
    private string _scene = "";
    private bool _loading;
    private int _frame;

    public FrameTrace() => _onStep = Step;

    /// <summary>For <see cref="World.TickSteps"/>: the tick's own steps, to say which of them made a tick long.</summary>
    public Action<TickStep> OnStep => _onStep;

    public static FrameTrace? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Switch) == "1" ? new FrameTrace() : null;

    /// <summary>What the frame sent to and freed on the graphics side, and the collector's work, as running totals.</summary>
    public readonly record struct Counters(
        long Uploads, long Bytes, long ReadsAgain, long Frees, int Pages, int Gen0, int Gen1, int Gen2, TimeSpan Paused)
    {
        public static Counters Now(TextureCache textures) => new(
            textures.Uploads, textures.UploadedBytes, textures.ReadsAgain, textures.Frees, textures.PageCount,
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration());
    }

    /// <summary>A frame starts: the one before it, if it was long, is written to the log.</summary>
    public void Begin(TextureCache textures)
    {
        var now = Stopwatch.GetTimestamp();
        if (_frameStart != 0)
        {
            var total = Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds;
            if (total > OverMs)
            {
                var outside = Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
                var line = Describe(_frame, total, _scene, _loading, _ms, _stepMs, outside, _at, Counters.Now(textures));
                var slowest = textures.TakeSlowestUpload();
                if (slowest.Ms >= StepWorthNamingMs)
                    line += string.Create(CultureInfo.InvariantCulture, $"; slowest upload {slowest.Name} {slowest.Ms:0.0} ms");
                Debug.Log(line);
            }
        }
        textures.TakeSlowestUpload();
        Array.Clear(_ms);
        Array.Clear(_stepMs);
        _frameStart = _mark = _stepMark = now;
        _at = Counters.Now(textures);
    }

    /// <summary>The time since the last mark went to <paramref name="phase"/>.</summary>
    public void Mark(Phase phase)
    {
        var now = Stopwatch.GetTimestamp();
        _ms[(int)phase] += Stopwatch.GetElapsedTime(_mark, now).TotalMilliseconds;
        _mark = now;
    }

    private void Step(TickStep step)
    {
        var now = Stopwatch.GetTimestamp();
        _stepMs[(int)step] += Stopwatch.GetElapsedTime(_stepMark, now).TotalMilliseconds;
        _stepMark = now;
    }

    /// <summary>The scene the frame showed, for its line.</summary>
    public void Scene(int frame, string scene, bool loading)
    {
        _frame = frame;
        _scene = scene;
        _loading = loading;
    }

    internal static string Describe(int frame, double totalMs, string scene, bool loading, IReadOnlyList<double> phaseMs,
        IReadOnlyList<double> stepMs, double outsideMs, Counters before, Counters after)
    {
        var c = CultureInfo.InvariantCulture;
        var sb = new System.Text.StringBuilder(240);
        sb.Append(c, $">> frame {frame}: {totalMs:0.0} ms in {scene}{(loading ? " (loading)" : "")}:");
        for (var i = 0; i < PhaseNames.Length; i++) sb.Append(c, $" {PhaseNames[i]} {phaseMs[i]:0.0},");
        sb.Append(c, $" outside {outsideMs:0.0} ms;");
        // The tick's steps that took a visible share of it.
        var steps = Enum.GetValues<TickStep>();
        var named = false;
        for (var i = 0; i < stepMs.Count && i < steps.Length; i++)
        {
            if (stepMs[i] < StepWorthNamingMs) continue;
            sb.Append(named ? ", " : " in the tick: ").Append(c, $"{steps[i]} {stepMs[i]:0.0}");
            named = true;
        }
        if (named) sb.Append(';');
        sb.Append(c, $" {after.Uploads - before.Uploads} uploads ({(after.Bytes - before.Bytes) / (1024.0 * 1024):0.0} MB, {after.ReadsAgain - before.ReadsAgain} read again), {after.Frees - before.Frees} freed");
        if (after.Pages != before.Pages) sb.Append(c, $", pages {before.Pages} -> {after.Pages}");
        sb.Append(c, $"; collections {after.Gen0 - before.Gen0}/{after.Gen1 - before.Gen1}/{after.Gen2 - before.Gen2}");
        sb.Append(c, $" ({(after.Paused - before.Paused).TotalMilliseconds:0.0} ms paused)");
        return sb.ToString();
    }
}
