using KIVO.Common;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Logic.Shop;

/// <summary>The map's shop button: into the merchant's room.</summary>
public class ShopButton : KivButton
{
    public override void Pressed()
    {
        base.Pressed();
        ZelSceneManager.LoadScene(ZelSceneType.S13_Shop);
    }
}
