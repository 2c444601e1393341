using Zelnora.Engine.Raylib;
using Zelnora.Engine.Rendering;

namespace Zelnora.Tests.Engine.Raylib;

public sealed class IdleUploadsTests
{
    private static Texture2D Uploaded(bool readable = true, bool painted = false, bool keepsPixels = false)
    {
        var t = new Texture2D(2, 2) { PixelSource = readable ? () => new byte[16] : null };
        if (painted) t.MarkDirty();
        if (!keepsPixels) t.ReleasePixels();
        return t;
    }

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

    public static TheoryData<string, int, bool, bool, bool> SpareCases => new()
    {
        { "not drawn for half a second", IdleUploads.PressureFrames, false, false, true },
        { "drawn a moment ago", IdleUploads.PressureFrames - 1, false, false, false },
        { "sent ahead of a scene now shown, which has not drawn it", 1, true, false, true },
        { "sent ahead of a scene still loading", 1, true, true, false },
        { "drawn in this very frame, even if sent ahead", 0, true, false, false },
    };

    [Theory]
    [MemberData(nameof(SpareCases))]
    public void When_the_pages_are_full_only_what_no_scene_is_about_to_show_gives_its_room(string why, int idle, bool ahead, bool loading, bool spare) =>
        Assert.True(spare == IdleUploads.IsSpare(Uploaded(), lastUsed: 1000, frame: 1000 + idle, ahead, loading), why);
}
