using KIVO.Common;

namespace Zelnora.Logic.Shop;

/// <summary>The peep show in the shop: a video for coins.</summary>
public class ShopButtonPeepShow : KivButton
{
    public const string AdType = "ShopPeepShow";

    public override void Pressed()
    {
        base.Pressed();
        game?.ShowRewardedVideo(AdType);
    }
}
