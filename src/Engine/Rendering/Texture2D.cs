namespace Zelnora.Engine.Rendering;

/// <summary>
/// A picture in memory: straight (not premultiplied) RGBA, 8 bits a channel, rows from the top.
/// The backend uploads it on first use and again whenever <see cref="Version"/> moves on, so code
/// that paints into <see cref="Pixels"/> (the glyph atlas does) calls <see cref="MarkDirty"/> after.
/// </summary>
public sealed class Texture2D
{
    private static int _nextId;

    public Texture2D(int width, int height, byte[]? rgba = null, string name = "")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        if (rgba != null && rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
        Name = name;
        Id = Interlocked.Increment(ref _nextId);
    }

    public int Id { get; }
    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }
    /// <summary>Bumped on every change of the pixels; the backend compares it with what it uploaded.</summary>
    public int Version { get; private set; }
    /// <summary>Linear filtering (smooth art) or point filtering (pixel-exact masks).</summary>
    public bool Smooth { get; set; } = true;
    /// <summary>Backend's own handle (a GPU texture); the engine never looks inside.</summary>
    public object? BackendHandle { get; set; }
    public int UploadedVersion { get; set; } = -1;

    public void MarkDirty() => Version++;

    public void SetPixel(int x, int y, byte r, byte g, byte b, byte a)
    {
        var i = (y * Width + x) * 4;
        Pixels[i] = r; Pixels[i + 1] = g; Pixels[i + 2] = b; Pixels[i + 3] = a;
    }

    /// <summary>A 1×1 white texture, the base of flat-coloured quads.</summary>
    public static Texture2D CreateWhite() => new(1, 1, [255, 255, 255, 255], "white");
}
