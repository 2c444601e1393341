namespace Zelnora.Content.Shop;

/// <summary>Where the shop's pictures live: the room, its four stands, the packs, the wheel, the machine and the sponsor card.</summary>
public static class ShopPaths
{
    public const string Root = "sprite/shop/";
    public const string Room = Root + "room";
    public const string Stall = Root + "stall";
    public const string Jackpot = Root + "jackpot";
    public const string Wheel = Root + "wheel";
    public const string WheelShadow = Root + "wheel-shadow";
    public const string WheelPointer = Root + "wheel-pointer";
    public const string WheelHub = Root + "wheel-hub";
    public const string Chest = Root + "chest";
    public const string PeepShow = Root + "peepshow";
    public const string Hint = Root + "hint";
    public const string Machine = Root + "machine";
    public const string ReelWindow = Root + "reel-window";
    public const string Lever = Root + "lever";
    public const string LeverDown = Root + "lever-down";
    public const string Sponsor = Root + "sponsor";
    public const string Gift = Root + "gift";
    public const string GiftOpen = Root + "gift-open";
    public const string Nothing = Root + "nothing";

    /// <summary>The pile of coins of pack n (0 to 4), growing with the pack.</summary>
    public static string Pack(int n) => Root + "pack-" + n;
}
