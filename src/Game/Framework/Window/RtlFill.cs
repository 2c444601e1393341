using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Platform;

namespace Zelnora.View;

/// <summary>
/// Makes a slider or a progress bar fill from the right in Persian: a slider on the same object
/// runs right to left, and a bar that grows and drains by its scale (<see cref="bar"/>) keeps
/// its pivot on the right end.
/// </summary>
public class RtlFill : LanguageFollower
{
    /// <summary>A bar drawn by its horizontal scale; its pivot marks the end it grows from.</summary>
    public RectTransform? bar;

    protected override void FollowLanguage() => Apply();

    private void Apply()
    {
        if (!IsAlive) return;
        var rtl = UiText.IsRtl;
        if (GetComponent<Slider>() is { } slider)
            slider.direction = rtl ? Slider.Direction.RightToLeft : Slider.Direction.LeftToRight;
        if (bar != null && bar.IsAlive)
            bar.pivot = new Vector2(rtl ? 1f : 0f, bar.pivot.Y);
    }
}
