/*
 * Checks when an uploaded picture may give up its room on the graphics side. CanForget is tried
 * for pictures left idle, IsSpare for the stricter moment when the pages are full; both look at
 * the picture's own state and at frame numbers. Uploaded builds the pictures for both.
 */
using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Engine.Raylib;

public sealed class IdleUploadsTests
{
    /// <summary>
    /// With the defaults the picture can be forgotten; each flag takes away one condition for that.
    /// Pixels are released last, after any painting.
    /// </summary>
    private static Texture2D Uploaded(bool readable = true, bool painted = false, bool keepsPixels = false)
    {
        var t = new Texture2D(2, 2) { PixelSource = readable ? () => new byte[16] : null };
        if (painted) t.MarkDirty();
        if (!keepsPixels) t.ReleasePixels();
        return t;
    }

    /// <summary>
    /// The first two cases pin the limit: 300 idle frames are enough, 299 are not. The others wait
    /// 1000 frames, so only the picture's state can hold them back.
    /// </summary>
    public static TheoryData<string, Func<Texture2D>, int, bool> Cases => new()
    {
        { "read back from its file, idle long enough", () => Uploaded(), 300, true },
        { "drawn a moment ago", () => Uploaded(), 299, false },
        { "only in memory (nothing to read it back from)", () => Uploaded(readable: false), 1000, false },
        { "painted into, like a glyph page", () => Uploaded(painted: true), 1000, false },
        { "still holding its pixels", () => Uploaded(keepsPixels: true), 1000, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_pictures_that_can_come_back_as_they_were_give_their_room_back_once_idle(string why, Func<Texture2D> make, int idle, bool forget)
    {
        var t = make();
        Assert.True(forget == IdleUploads.CanForget(t, lastUsed: 1000, frame: 1000 + idle, IdleUploads.IdleFrames), why);
    }

    // The scene up now was shown after frame 1000: its first frame is 1001.
    private const int Shown = 1000;

    /// <summary>
    /// The numbers are the frame last used and the current frame, then whether it was sent ahead,
    /// whether a scene is loading, and the expected answer. A picture sent ahead at 1000 is kept in
    /// frame 1001, the scene's first chance to draw it, and is spare at 1002.
    /// </summary>
    public static TheoryData<string, int, int, bool, bool, bool> SpareCases => new()
    {
        { "not drawn for half a second", 1100, 1100 + IdleUploads.PressureFrames, false, false, true },
        { "drawn a moment ago by the scene up", 1100, 1102, false, false, false },
        { "drawn last by the scene just replaced", Shown - 1, Shown + 5, false, false, true },
        { "sent ahead of the scene up, which has not drawn it", Shown, Shown + 2, true, false, true },
        { "sent ahead of the scene up, in its very first frame", Shown, Shown + 1, true, false, false },
        { "sent ahead of a scene still loading", Shown, Shown + 1, true, true, false },
        { "drawn by the scene on screen while another loads", 1099, 1102, false, true, false },
        { "drawn in this very frame, even if sent ahead", 1005, 1005, true, false, false },
    };

    [Theory]
    [MemberData(nameof(SpareCases))]
    public void When_the_pages_are_full_only_what_no_scene_is_about_to_show_gives_its_room(string why, int lastUsed, int frame, bool ahead, bool loading, bool spare) =>
        Assert.True(spare == IdleUploads.IsSpare(Uploaded(), lastUsed, frame, ahead, loading, Shown), why);

    /// <summary>
    /// Last used before the scene was shown and 200 frames ago, so only the painting keeps it.
    /// </summary>
    [Fact]
    public void A_picture_that_cannot_come_back_as_it_was_is_never_spare() =>
        Assert.False(IdleUploads.IsSpare(Uploaded(painted: true), Shown - 100, Shown + 100, false, false, Shown));
}
