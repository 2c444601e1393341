using KIVO.Window;

namespace Zelnora.View.Modals;

/// <summary>A decor of the treasury and its levels, to buy, upgrade or equip.</summary>
public class PopupDecorEquip : ModalWindow
{
}
