using System.Globalization;
using KIVO.Core;
using Zelnora.Engine.UI;
using Zelnora.Logic.Shop;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>One slice of the wheel: its reward and how it shows it.</summary>
public class LuckyWheelObject : MonoBase
{
    public static LuckyWheelLogic? luckyWheelLogic;

    public RewardType ItemType;
    public int Count;
    public float FillPercent;
    public Text? ItemText;
    public Image? ItemImage;

    public void UpdateData(LuckyWheelLogic logic, int fill, RewardType type, int count)
    {
        luckyWheelLogic = logic;
        ItemType = type;
        Count = count;
        FillPercent = fill / 360f;
        // The picture names the kind; the number says how much (an empty slice says nothing).
        if (ItemText != null)
            UiText.Show(ItemText, type == RewardType.nothing ? "" : ShopText.Number(count));
        if (ItemImage != null) ItemImage.sprite = logic.GetSprite(type);
    }

    public override string ToString() => ItemType + " - " + Count.ToString(CultureInfo.InvariantCulture);
}
