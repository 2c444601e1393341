/*
 * Checks the easing curves through EaseFunctions.Evaluate, which maps a progress value to an eased
 * one. Some tests compare fixed points worked out from the formulas. Others relate the curves of a
 * family to each other, so a mistake in one variant shows up against its sibling.
 */
using Zelnora.Engine.Tweening;

namespace Zelnora.Tests.Engine.Tweening;

public sealed class EaseFunctionsTests
{
    /// <summary>
    /// Built from the enum, so a newly added curve gets the endpoint test automatically; the other
    /// tests need a row added by hand.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_0_and_ends_at_1_exactly(Ease ease)
    {
        // These comparisons have no tolerance. A bare exponential such as 2^(10t − 10) gives about
        // 0.001 at 0, so such curves need exact ends. Progress outside 0 to 1 must give the end
        // values.
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f));
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, -0.5f));
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// For example, OutExpo at 0.5 is 1 − 2^−5 = 0.96875, and InCirc at 0.6 is 1 − √(1 − 0.36) =
    /// 0.2. InBack is negative because it first pulls back below the start.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.9375f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.InSine, 0.5f, 0.29289322f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InCirc, 0.6f, 0.2f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    public void Known_values(Ease ease, float t, float expected) => Assert.Equal(expected, EaseFunctions.Evaluate(ease, t), 5);

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.InOutQuad)]
    [InlineData(Ease.InOutCubic)]
    [InlineData(Ease.InOutQuart)]
    [InlineData(Ease.InOutQuint)]
    [InlineData(Ease.InOutExpo)]
    [InlineData(Ease.InOutCirc)]
    [InlineData(Ease.InOutBack)]
    [InlineData(Ease.InOutElastic)]
    [InlineData(Ease.InOutBounce)]
    public void In_out_curves_pass_the_middle_at_one_half(Ease ease) => Assert.Equal(0.5f, EaseFunctions.Evaluate(ease, 0.5f), 5);

    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc)]
    [InlineData(Ease.InBack, Ease.OutBack)]
    [InlineData(Ease.InElastic, Ease.OutElastic)]
    [InlineData(Ease.InBounce, Ease.OutBounce)]
    public void Out_curves_are_in_curves_turned_round(Ease inEase, Ease outEase)
    {
        // For OutQuad at 0.25 this reads 1 − 0.75² = 0.4375. The tolerance is looser, four
        // decimals, as both sides are computed and rounded separately.
        for (var t = 0.05f; t < 1f; t += 0.05f)
            Assert.Equal(1f - EaseFunctions.Evaluate(inEase, 1f - t), EaseFunctions.Evaluate(outEase, t), 4);
    }

    [Theory]
    [InlineData(Ease.InSine, Ease.InOutSine)]
    [InlineData(Ease.InQuad, Ease.InOutQuad)]
    [InlineData(Ease.InCubic, Ease.InOutCubic)]
    [InlineData(Ease.InQuart, Ease.InOutQuart)]
    [InlineData(Ease.InQuint, Ease.InOutQuint)]
    [InlineData(Ease.InExpo, Ease.InOutExpo)]
    [InlineData(Ease.InCirc, Ease.InOutCirc)]
    [InlineData(Ease.InBounce, Ease.InOutBounce)]
    public void In_out_curves_run_the_in_curve_at_double_speed_first(Ease inEase, Ease inOutEase)
    {
        // InOutQuad at 0.25 is InQuad(0.5) / 2 = 0.125. Back and Elastic have no rows here, so
        // their in-out versions are checked only at the ends and the middle.
        for (var t = 0.05f; t < 0.5f; t += 0.05f)
            Assert.Equal(EaseFunctions.Evaluate(inEase, 2f * t) / 2f, EaseFunctions.Evaluate(inOutEase, t), 4);
    }

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void Springy_curves_overshoot_the_end(Ease ease)
    {
        var max = 0f;
        // Scans in steps of 0.01 because the peak lies inside the range, not at an end. The 1.01
        // threshold keeps rounding just above 1 from passing as an overshoot.
        for (var t = 0f; t <= 1f; t += 0.01f) max = MathF.Max(max, EaseFunctions.Evaluate(ease, t));
        Assert.True(max > 1.01f, $"{ease} peaked at {max}");
    }
}
