namespace Zelnora.Logic.Shop;

/// <summary>
/// The coin packs on the market, in their catalogue order. A value's name is its product id on the
/// market and its item id in the store, so the names never change.
/// </summary>
public enum IAPProducts
{
    ZelCoinPack01 = 0,
    ZelCoinPack02 = 1,
    ZelCoinPack03 = 2,
    ZelCoinPack04 = 3,
    ZelCoinPack05 = 4,
    Coin_Pack200 = 5,
}
