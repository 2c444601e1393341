/*
 * Checks that RtlFill turns a slider and a plain bar to match the reading direction, both when it
 * is enabled and when the language changes while it is shown. The rig starts the game in Persian.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;
using Zelnora.Platform;
using Zelnora.Tests.Game.Framework.Profile;
using Zelnora.Tests.Game.Play.Runtime;
using Zelnora.View;

namespace Zelnora.Tests.Game.Framework.Window;

[Collection(ProfileStoreCollection.Name)]
public sealed class RtlFillTests : IDisposable
{
    private readonly PlayRig _rig = new(ZelGame.language.fa);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Sliders_and_bars_fill_from_the_right_in_persian_and_from_the_left_in_english()
    {
        var go = new GameObject("volume", rect: true);
        // Kept inactive while it is put together, so RtlFill first runs with the slider, its fill
        // and the bar already set.
        go.SetActive(false);
        var fill = new GameObject("fill", rect: true);
        fill.transform.SetParent(go.transform, false);
        var slider = go.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.value = 0.4f;
        var bar = new GameObject("bar", rect: true).rectTransform!;
        go.AddComponent<RtlFill>().bar = bar;
        go.SetActive(true);

        Assert.Equal(Slider.Direction.RightToLeft, slider.direction);
        // A value of 0.4 filled from the right covers 0.6 to 1 of the width; from the left it
        // covers 0 to 0.4.
        Assert.Equal(0.6f, fill.rectTransform!.anchorMin.X, 3);
        Assert.Equal(1f, fill.rectTransform.anchorMax.X, 3);
        Assert.Equal(1f, bar.pivot.X);

        // No frame is run after the switch, so the change must be applied at once.
        Localization.SetLanguage("en");
        Assert.Equal(Slider.Direction.LeftToRight, slider.direction);
        Assert.Equal(new Vector2(0f, 0.4f), new Vector2(fill.rectTransform.anchorMin.X, fill.rectTransform.anchorMax.X));
        Assert.Equal(0f, bar.pivot.X);
    }
}
