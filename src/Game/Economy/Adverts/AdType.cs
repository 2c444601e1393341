namespace KivVideoAds;

/// <summary>Where a rewarded video is watched; each has its own ad unit.</summary>
public enum AdType
{
    ShopPeepShow = 0,
    DoubleScore = 1,
    FreeEnergy = 2,
}
