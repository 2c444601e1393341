/*
 * Fixed coin amounts, one constant per pack, rising with the pack number from 2000 to 25000.
 */
namespace Zelnora;

/// <summary>Coins credited per coin pack bought.</summary>
public static class ShopSetting
{
    public const int CoinPack1Ammount = 2000;
    public const int CoinPack2Ammount = 4000;
    public const int CoinPack3Ammount = 6000;
    public const int CoinPack4Ammount = 10000;
    public const int CoinPack5Ammount = 25000;
}
