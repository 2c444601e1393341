using KIVO.Common;
using KIVO.Window;

namespace Zelnora.Logic.Shop;

/// <summary>The lamp in the shop: the hint packs.</summary>
public class ShopButtonHint : KivButton
{
    public const string PressedLine = "Hint Pressed!";

    public override void Pressed()
    {
        base.Pressed();
        Log(LogLevel.Info, PressedLine);
        // The window keeps the bundle once made, so a later press shows the same one again.
        game?.ShowModalOnCurrentWindow(ModalType.HintBundle);
    }
}
