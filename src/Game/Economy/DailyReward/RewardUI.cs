/*
 * Shows one day of the daily reward panel: DailyRewardUI writes its amount through text, then
 * calls SetState, which picks the icon and tints icon and coin.
 */
using KIVO.Core;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;
using Text = Zelnora.Engine.UI.Text;

namespace DailyReward.Scripts;

/// <summary>One day of the panel: its picture, its coin and its day, its reward; lit up to today, dimmed after.</summary>
public class RewardUI : MonoBase
{
    public enum State { Normal = 0, Active = 1, Disabled = 2 }

    public Image? iconImage;
    public Image? coinImage;
    public Text? dayImage;
    public Text? amountText;
    public Sprite? activeIcon;
    public Sprite? disabledIcon;
    public State state = State.Normal;

    public string text
    {
        set => Zelnora.View.UiText.Show(amountText, value);
    }

    public void SetState(State value)
    {
        // A number cast to State that matches no member is refused before anything changes.
        if (!Enum.IsDefined(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "not a state");
        state = value;
        // Normal is drawn the same as Active; Disabled alone is dimmed.
        var lit = value != State.Disabled;
        if (iconImage != null)
        {
            // With no sprite set for the new look, the icon keeps its present picture and just the
            // tint changes.
            if (lit && activeIcon != null) iconImage.sprite = activeIcon;
            if (!lit && disabledIcon != null) iconImage.sprite = disabledIcon;
            iconImage.color = lit ? Zelnora.Engine.Color.white : new Zelnora.Engine.Color(0.55f, 0.55f, 0.55f, 0.8f);
        }
        if (coinImage != null) coinImage.color = lit ? Zelnora.Engine.Color.white : new Zelnora.Engine.Color(0.55f, 0.55f, 0.55f, 0.8f);
    }
}
