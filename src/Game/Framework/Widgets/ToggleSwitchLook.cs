using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.UI;

namespace KIVO.Common;

/// <summary>
/// Draws a toggle as a sliding switch: the track changes picture and the knob moves to the
/// "on" end, whether the toggle was pressed or set by code.
/// </summary>
public class ToggleSwitchLook : MonoBase
{
    public Toggle? toggle;
    public Image? track;
    public RectTransform? knob;
    public Sprite? onSprite;
    public Sprite? offSprite;

    /// <summary>How far the knob sits from the track's centre.</summary>
    public float knobTravel = 28f;

    private bool? _shown;

    protected override void Awake() => toggle ??= GetComponent<Toggle>();

    protected override void OnEnable() => Apply();

    protected override void LateUpdate()
    {
        if (toggle != null && _shown != toggle.isOn) Apply();
    }

    private void Apply()
    {
        if (toggle == null) return;
        var on = toggle.isOn;
        _shown = on;
        if (track != null) track.sprite = on ? onSprite : offSprite;
        if (knob != null) knob.anchoredPosition = new Vector2(on ? knobTravel : -knobTravel, knob.anchoredPosition.Y);
    }
}
