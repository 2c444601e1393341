using System.Numerics;
using KIVO.Core;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Map;

/// <summary>
/// Keeps the map picture itself in step with the cities: where a city is shut, its vignette on
/// the paper shows the black-and-white map, so a city that is not lifted off the map still reads
/// as shut. Once a city is shut the map draws a patched picture: the colour map with the shut
/// cities' patches turned grey through the same filter that paints the grey map, so the grey map
/// is never read; the cities' own medallions draw from it too (a patch covers its medallion), so
/// neither the colour nor the grey map is needed on the graphics side. The patched picture holds
/// its pixels only until it is uploaded (it can be painted again from the colour map), and the
/// colour map is let go of as soon as it is copied.
/// </summary>
public class MapGreyPatches : MonoBase
{
    public Texture2D? colour;
    public Texture2D? grey;

    /// <summary>The renderer that draws the map picture.</summary>
    public MeshRenderer? target;

    /// <summary>Frames the map waits, at most, for its cities to say whether they are shut.</summary>
    public const int MostFramesHeld = 30;

    private readonly List<(Vector2 Centre, float Radius)> _shut = new();
    // Drawn once the cities have said whether they are shut: drawn before, the colour map would go to
    // the graphics side (16 MB) for the one frame before the patched picture takes its place.
    private readonly List<Renderer> _held = new();
    private int _framesHeld;
    // The frame the patched picture was last painted in: the map shows from the next one, so
    // painting it (a 16 MB copy) and sending it to the graphics side are not one long frame.
    private int _paintedFrame = -1;
    private int _settledFrame = -1;
    private Texture2D? _patched;
    // Held for the rest of the frame that reads it: every city opening asks in the same frame.
    private PixelHold? _colourPixels;

    /// <summary>The picture with the patches, once one has been painted.</summary>
    public Texture2D? patched => _patched;

    /// <summary>Paints a city's vignette (centre and radius in map pixels, y down) grey or back in colour.</summary>
    public bool SetGrey(Vector2 centre, float radius, bool isGrey)
    {
        if (colour == null || grey == null || target == null) return false;
        if (grey.Width != colour.Width || grey.Height != colour.Height)
        {
            Log(LogLevel.Warning, "## The grey map is not the colour map's size; shut cities keep their colours on the paper");
            return false;
        }
        var at = _shut.FindIndex(s => s.Centre == centre && s.Radius == radius);
        if (isGrey == at >= 0) return true;
        if (isGrey) _shut.Add((centre, radius));
        else _shut.RemoveAt(at);
        if (_patched == null && !isGrey) return true;

        var shut = _shut.ToArray();
        // Painted this frame and not drawn yet: the new patch goes into the same picture.
        if (_patched is { HasPixels: true, UploadedVersion: < 0 } fresh)
        {
            int w = colour.Width, h = colour.Height;
            var others = _shut.Where(c => c != (centre, radius)).ToArray();
            if (isGrey)
            {
                if (!fresh.PaintHeld(to => { PaintGrey(to, w, h, centre, radius, others); return true; })) return Unreadable();
            }
            else
            {
                if (ColourPixels() is not { } from) return Unreadable();
                if (!fresh.PaintHeld(to => { PaintColour(to, from.Span, w, h, centre, radius, others); return true; })) return Unreadable();
            }
            fresh.PixelSource = () => Compose(shut);
            _paintedFrame = Zelnora.Engine.Time.frameCount;
            return true;
        }
        // Painted straight into the block that goes to the graphics side, freed once it is there.
        var made = Texture2D.Load(colour.Width, colour.Height, to => ComposeInto(to, shut), colour.Name + "-patched");
        if (made == null) return Unreadable();
        var previous = _patched ?? colour;
        _patched = made;
        _paintedFrame = Zelnora.Engine.Time.frameCount;
        made.PixelSource = () => Compose(shut);
        // A shut city's medallion draws the grey map, an open one the colour map: under every
        // medallion the patched picture holds the same pixels, so they all draw from it.
        foreach (var r in GetComponentsInChildren<MeshRenderer>(true))
            if (r.sharedMaterial is { } m && (ReferenceEquals(m.mainTexture, previous) || ReferenceEquals(m.mainTexture, colour) || ReferenceEquals(m.mainTexture, grey)))
                m.mainTexture = _patched;
        target.material.mainTexture = _patched;
        return true;
    }

    /// <summary>The colour map with the given cities' patches of grey; null when a map cannot be read.</summary>
    private byte[]? Compose((Vector2 Centre, float Radius)[] shut)
    {
        if (colour == null) return null;
        var to = new byte[colour.Width * colour.Height * 4];
        return ComposeInto(to, shut) ? to : null;
    }

    private bool ComposeInto(Span<byte> to, (Vector2 Centre, float Radius)[] shut)
    {
        if (colour == null || ColourPixels() is not { } start) return false;
        start.Span.CopyTo(to);
        // The colour map is in the patched picture now and nothing draws it: it goes at once, so
        // it and the patched one (16 MB each) are held together only for this copy.
        ReleaseColour();
        for (var i = 0; i < shut.Length; i++) PaintGrey(to, colour.Width, colour.Height, shut[i].Centre, shut[i].Radius, shut.AsSpan(0, i));
        return true;
    }

    /// <summary>
    /// The grey map's pixel for a pixel of the colour map: the painter draws the grey map as the
    /// colour one seen through a pale luma filter, so a patch is the same filter applied here
    /// and the grey map itself is never read.
    /// </summary>
    public static byte GreyOf(byte r, byte g, byte b) =>
        (byte)Math.Clamp((int)MathF.Round(0.85f * (0.2126f * r + 0.7152f * g + 0.0722f * b) + 0.12f * 255f), 0, 255);

    /// <summary>Turns the disc grey where no earlier patch (<paramref name="greyAlready"/>) has.</summary>
    private static void PaintGrey(Span<byte> to, int w, int h, Vector2 centre, float radius, ReadOnlySpan<(Vector2 Centre, float Radius)> greyAlready)
    {
        foreach (var i in Disc(w, h, centre, radius))
        {
            if (Inside(greyAlready, i, w)) continue;
            var v = GreyOf(to[i], to[i + 1], to[i + 2]);
            to[i] = to[i + 1] = to[i + 2] = v;
        }
    }

    /// <summary>Gives the disc its colours back where no other shut city's patch covers it.</summary>
    private static void PaintColour(Span<byte> to, ReadOnlySpan<byte> from, int w, int h, Vector2 centre, float radius, ReadOnlySpan<(Vector2 Centre, float Radius)> stillGrey)
    {
        foreach (var i in Disc(w, h, centre, radius))
        {
            if (Inside(stillGrey, i, w)) continue;
            from.Slice(i, 4).CopyTo(to.Slice(i, 4));
        }
    }

    private static bool Inside(ReadOnlySpan<(Vector2 Centre, float Radius)> discs, int index, int w)
    {
        var pixel = index / 4;
        float x = pixel % w + 0.5f, y = pixel / w + 0.5f;
        foreach (var (c, r) in discs)
            if ((x - c.X) * (x - c.X) + (y - c.Y) * (y - c.Y) <= r * r) return true;
        return false;
    }

    /// <summary>The byte offsets of the pixels whose centres lie in the disc.</summary>
    private static IEnumerable<int> Disc(int w, int h, Vector2 centre, float radius)
    {
        var x0 = Math.Max(0, (int)MathF.Floor(centre.X - radius));
        var x1 = Math.Min(w - 1, (int)MathF.Ceiling(centre.X + radius));
        var y0 = Math.Max(0, (int)MathF.Floor(centre.Y - radius));
        var y1 = Math.Min(h - 1, (int)MathF.Ceiling(centre.Y + radius));
        var r2 = radius * radius;
        for (var y = y0; y <= y1; y++)
        {
            var dy = y + 0.5f - centre.Y;
            for (var x = x0; x <= x1; x++)
            {
                var dx = x + 0.5f - centre.X;
                if (dx * dx + dy * dy <= r2) yield return 4 * (y * w + x);
            }
        }
    }

    private PixelHold? ColourPixels() => _colourPixels ??= colour?.HoldPixels();

    private void ReleaseColour()
    {
        _colourPixels?.Dispose();
        _colourPixels = null;
        colour?.ReleasePixels();
    }

    private bool Unreadable()
    {
        Log(LogLevel.Warning, "## The map pictures could not be read; shut cities keep their colours on the paper");
        return false;
    }

    protected override void Start()
    {
        if (!Waiting()) return;
        foreach (var r in GetComponentsInChildren<MeshRenderer>(true))
            if (r.enabled && r.sharedMaterial is { } m && (ReferenceEquals(m.mainTexture, colour) || ReferenceEquals(m.mainTexture, grey)))
            {
                r.enabled = false;
                _held.Add(r);
            }
    }

    protected override void LateUpdate()
    {
        if (_held.Count == 0 || (!Ready() && ++_framesHeld < MostFramesHeld)) return;
        foreach (var r in _held)
            if (r.IsAlive) r.enabled = true;
        _held.Clear();
    }

    // Shown once every city has said whether it is shut, and from the frame after the last patch:
    // the cities greying themselves may come after this in the frame that they settle in.
    private bool Ready()
    {
        var frame = Zelnora.Engine.Time.frameCount;
        if (_settledFrame < 0 && !Waiting()) _settledFrame = frame;
        return _settledFrame >= 0 && _settledFrame < frame && _paintedFrame < frame;
    }

    // A city that is up but has not looked at the player's progress yet.
    private bool Waiting()
    {
        foreach (var pack in GetComponentsInChildren<LevelPack>())
            if (!pack.settled) return true;
        return false;
    }

    protected override void OnDestroy()
    {
        _colourPixels?.Dispose();
        _colourPixels = null;
        base.OnDestroy();
    }

    protected override void Update()
    {
        if (_colourPixels == null && _patched is not { HasPixels: true }) return;
        // The frame's patches are painted and drawn: what is drawn is on the graphics side, and
        // the two maps are read again only if a city opens or shuts while the map is up.
        _colourPixels?.Dispose();
        _colourPixels = null;
        grey?.ReleasePixels();
        // A map still held back has not been drawn: its patched picture keeps its pixels for that.
        if (_patched != null && _held.Count == 0)
        {
            colour?.ReleasePixels();
            _patched.ReleasePixels();
        }
    }
}
