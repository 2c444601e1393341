using KIVO.Common;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Logic.Shop;

/// <summary>The slot machine in the shop: to the jackpot.</summary>
public class ShopButtonJackpot : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        ZelSceneManager.LoadScene(ZelSceneType.S10_Jackpot);
    }
}
