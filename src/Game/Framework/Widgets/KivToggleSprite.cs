using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace KIVO.Common;

/// <summary>
/// A two-picture toggle button. While <see cref="isOn"/> it shows <see cref="OffSprite"/>, while
/// off <see cref="OnSprite"/>: the sound toggles keep the muted state in it, so a muted sound
/// shows its crossed-out picture.
/// </summary>
public class KivToggleSprite : KivButton
{
    private bool _isOn;

    public Sprite? OnSprite;
    public Sprite? OffSprite;

    /// <summary>The picture that changes; the button's own when unset.</summary>
    public Image? targetImage;

    /// <summary>Told the new state after each press.</summary>
    public Action<bool>? onValueChanged;

    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            var image = targetImage ?? button?.image ?? GetComponent<Image>();
            if (image != null) image.sprite = _isOn ? OffSprite : OnSprite;
        }
    }

    public override void Pressed()
    {
        base.Pressed();
        isOn = !isOn;
        onValueChanged?.Invoke(_isOn);
    }
}
