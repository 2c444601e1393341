using KIVO.Core;
using Zelnora.Engine.UI;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.Logic.Jackpot;

/// <summary>The view of a reel item: its picture and its amount.</summary>
public class JackpotRewardItemView : MonoBase
{
    public JackpotRewardItem? JackpotRewardItemData;
    public Image? RewardImage;
    public Text? RewardText;
}
