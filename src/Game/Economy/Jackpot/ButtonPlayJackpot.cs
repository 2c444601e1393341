using KIVO.Common;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Jackpot;

/// <summary>The machine's lever: pulled down while pressed; a pull pays for a spin and starts it.</summary>
public class ButtonPlayJackpot : KivButton
{
    public JackpotRewardData? jackpot;
    public Sprite? downSprite;
    public Sprite? upSprite;
    public Image? picture;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (picture != null && downSprite != null) picture.sprite = downSprite;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        if (picture != null && upSprite != null) picture.sprite = upSprite;
    }

    public override void Pressed()
    {
        base.Pressed();
        jackpot?.Play();
    }
}
