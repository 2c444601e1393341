using System.Numerics;
using KIVO.Core;
using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Map;

/// <summary>
/// Keeps the map picture itself in step with the cities: where a city is shut, its vignette on
/// the paper shows the black-and-white map, so a city that is not lifted off the map still reads
/// as shut. The colour picture is copied once, the first time a city turns grey; patches are
/// painted into the copy, which the map then draws. The colour and grey pictures may hold their
/// pixels on the graphics side only, so they are read once for the frame's patches (every shut
/// city asks in the same frame) and let go of after it.
/// </summary>
public class MapGreyPatches : MonoBase
{
    public Texture2D? colour;
    public Texture2D? grey;

    /// <summary>The renderer that draws the map picture.</summary>
    public MeshRenderer? target;

    private Texture2D? _patched;
    private byte[]? _colourPixels;
    private byte[]? _greyPixels;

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
        if (_patched == null)
        {
            if (!isGrey) return true;
            if (ColourPixels() is not { } start) return Unreadable();
            _patched = new Texture2D(colour.Width, colour.Height, (byte[])start.Clone(), colour.Name + "-patched");
            target.material.mainTexture = _patched;
        }
        var from = isGrey ? GreyPixels() : ColourPixels();
        if (from == null) return Unreadable();
        var to = _patched.Pixels;
        var w = colour.Width;
        var x0 = Math.Max(0, (int)MathF.Floor(centre.X - radius));
        var x1 = Math.Min(w - 1, (int)MathF.Ceiling(centre.X + radius));
        var y0 = Math.Max(0, (int)MathF.Floor(centre.Y - radius));
        var y1 = Math.Min(colour.Height - 1, (int)MathF.Ceiling(centre.Y + radius));
        var r2 = radius * radius;
        for (var y = y0; y <= y1; y++)
        {
            var dy = y + 0.5f - centre.Y;
            for (var x = x0; x <= x1; x++)
            {
                var dx = x + 0.5f - centre.X;
                if (dx * dx + dy * dy > r2) continue;
                var i = 4 * (y * w + x);
                to[i] = from[i];
                to[i + 1] = from[i + 1];
                to[i + 2] = from[i + 2];
                to[i + 3] = from[i + 3];
            }
        }
        _patched.MarkDirty();
        return true;
    }

    private byte[]? ColourPixels() => _colourPixels ??= colour?.ReadPixels();
    private byte[]? GreyPixels() => _greyPixels ??= grey?.ReadPixels();

    private bool Unreadable()
    {
        Log(LogLevel.Warning, "## The map pictures could not be read; shut cities keep their colours on the paper");
        return false;
    }

    protected override void Update()
    {
        if (_colourPixels == null && _greyPixels == null) return;
        // The frame's patches are painted: the grey picture is never drawn itself, so its pixels need not stay.
        _colourPixels = _greyPixels = null;
        grey?.ReleasePixels();
    }
}
