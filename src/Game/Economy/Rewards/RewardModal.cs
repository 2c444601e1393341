using Scripts.KIV.Logic.Audio;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Zelnora.Logic.Shop;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View.Modals;

/// <summary>A reward won from the wheel, the jackpot or the daily chain: what it is and how much.</summary>
public class RewardModal : ModalWindow
{
    public Text? rewardDescription;
    public Image? rewardImage;
    public Sprite? nothingSprite;
    public Sprite? coinSprite;
    public Sprite? hintSprite;
    public Sprite? energySprite;
    public RewardType rewardType;
    public int rewardCount;

    /// <summary>The text the modal shows for a reward: the description with the count and the kind's name filled in.</summary>
    public static string Describe(RewardType type, int count) =>
        UiText.Get("reward-description")
            .Replace("-x", ShopText.Number(count), StringComparison.Ordinal)
            .Replace("-y", UiText.Get("global-" + type), StringComparison.Ordinal);

    public void Init(RewardType type, int count)
    {
        if (!Enum.IsDefined(type)) throw new ArgumentOutOfRangeException(nameof(type), type, "not a reward kind");
        rewardType = type;
        rewardCount = count;
        game?.audioManagerSFX?.Play(SFXType.Result, false);
        // Nothing won reads as such, without a count of one of nothing.
        UiText.Show(rewardDescription, type == RewardType.nothing ? UiText.Get("global-nothing") : Describe(type, count));
        if (rewardImage != null)
            rewardImage.sprite = type switch
            {
                RewardType.coin => coinSprite,
                RewardType.hint => hintSprite,
                RewardType.energy => energySprite,
                _ => nothingSprite,
            };
    }
}
