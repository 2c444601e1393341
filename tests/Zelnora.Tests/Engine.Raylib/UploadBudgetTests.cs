/*
 * Checks when a frame has sent enough textures: 8 MB in 4 ms or 1 MB in 8 ms is spent, while 2 MB
 * in 3 ms or nothing sent is not.
 */
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.EngineRaylib;

public sealed class UploadBudgetTests
{
    [Theory]
    [InlineData("nothing sent yet: even a 16 MB map goes", 0, 0L, 0.0, false)]
    [InlineData("a few small pictures", 5, 2L << 20, 3.0, false)]
    [InlineData("two full-screen pictures' worth", 2, 8L << 20, 4.0, true)]
    [InlineData("little in bytes but slow (read again from their files)", 3, 1L << 20, 8.0, true)]
    public void A_frame_sends_its_share_and_the_rest_waits(string why, int uploads, long bytes, double ms, bool spent) =>
        Assert.True(spent == UploadBudget.Spent(uploads, bytes, ms), why);
}
