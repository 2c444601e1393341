/*
 * Hands the context the shop's pictures, each as a ShopPaths key, a size in pixels and a ShopArt
 * painter for that size. Install passes the painters themselves, wrapped in a lambda where one
 * needs more than canvas, width and height. The reel constants fix the cabinet's layout, and
 * ReelWindows turns them into the rectangles where the cabinet painter cuts its clear holes.
 */
using SkiaSharp;

namespace Zelnora.Content.Shop;

/// <summary>Registers the shop's pictures.</summary>
public sealed class ShopContent : IContentSet
{
    /// <summary>The machine's cabinet and its three reel windows, in the cabinet picture's pixels.</summary>
    public const int MachineWidth = 760;
    public const int MachineHeight = 560;
    public const int ReelWidth = 180;
    public const int ReelHeight = 300;
    public const int ReelGap = 40;
    public const int ReelTop = 130;

    public static IReadOnlyList<SKRect> ReelWindows()
    {
        // Three reels and two gaps take 620 of the 760 pixels, so left is 70 and the windows start
        // at x 70, 290 and 510. The last ends at 690, again 70 from the edge.
        var left = (MachineWidth - 3 * ReelWidth - 2 * ReelGap) / 2f;
        return Enumerable.Range(0, 3).Select(i => SKRect.Create(left + i * (ReelWidth + ReelGap), ReelTop, ReelWidth, ReelHeight)).ToList();
    }

    public void Install(ContentContext context)
    {
        context.Sprite(ShopPaths.Room, 1280, 720, ShopArt.Room);
        context.Sprite(ShopPaths.Stall, 320, 120, ShopArt.Stall);
        context.Sprite(ShopPaths.Wheel, 512, 512, ShopArt.Wheel);
        context.Sprite(ShopPaths.WheelShadow, 512, 512, ShopArt.WheelShadow);
        context.Sprite(ShopPaths.WheelHub, 128, 128, ShopArt.Hub);
        context.Sprite(ShopPaths.WheelPointer, 80, 110, ShopArt.Pointer);
        context.Sprite(ShopPaths.Jackpot, 256, 256, (c, w, h) => ShopArt.Emoji(c, w, h, "1f3b0"));
        context.Sprite(ShopPaths.Chest, 256, 256, (c, w, h) => ShopArt.Emoji(c, w, h, "1f4b0"));
        context.Sprite(ShopPaths.PeepShow, 256, 256, (c, w, h) => ShopArt.Emoji(c, w, h, "1f4fa"));
        context.Sprite(ShopPaths.Hint, 256, 256, (c, w, h) => ShopArt.Emoji(c, w, h, "1f4a1"));
        context.Sprite(ShopPaths.Gift, 256, 256, (c, w, h) => ShopArt.Emoji(c, w, h, "1f381"));
        context.Sprite(ShopPaths.Nothing, 256, 256, (c, w, h) => ShopArt.Emoji(c, w, h, "1f4a8"));
        context.Sprite(ShopPaths.Machine, MachineWidth, MachineHeight, (c, w, h) => ShopArt.Machine(c, w, h, ReelWindows()));
        context.Sprite(ShopPaths.Lever, 80, 260, (c, w, h) => ShopArt.Lever(c, w, h, down: false));
        context.Sprite(ShopPaths.LeverDown, 80, 260, (c, w, h) => ShopArt.Lever(c, w, h, down: true));
        context.Sprite(ShopPaths.Sponsor, 860, 480, ShopArt.Sponsor);
        for (var i = 0; i < 5; i++)
        {
            // A for loop shares one i among its lambdas, so a painter run after the loop would
            // read 5. The copy keeps each pack's own number.
            var n = i;
            context.Sprite(ShopPaths.Pack(n), 200, 200, (c, w, h) => ShopArt.Pack(c, w, h, n));
        }
    }
}
