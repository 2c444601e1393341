/*
 * Checks the tween forms for particular types and properties: integers, colours, rotations, alpha,
 * punches, shakes and interface rectangles. Each test starts a tween through a getter and setter
 * pair or a shortcut on a transform, runs the host partway, compares the in-between value and then
 * checks the end. Linear easing is set where an exact halfway value is expected.
 */
using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;

namespace Zelnora.Tests.Engine.Tweening;

public sealed class TweenShortcutTests
{
    /// <summary>
    /// Halfway to 7 is 3.5, which must be rounded to 4 and not cut down to 3.
    /// </summary>
    [Fact]
    public void Integers_colours_and_rotations_have_their_own_in_betweens()
    {
        var host = TweenHost.Make();
        var coins = 0;
        var color = Color.black;
        var rotation = Quaternion.Identity;
        var end = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);
        Tween.To(() => coins, v => coins = v, 7, 1f).SetEase(Ease.Linear);
        Tween.To(() => color, v => color = v, Color.white, 1f).SetEase(Ease.Linear);
        Tween.To(() => rotation, v => rotation = v, end, 1f).SetEase(Ease.Linear);

        host.Run(0.5f);
        Assert.Equal(4, coins);
        Assert.Equal(0.5f, color.g, 4);
        var halfway = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 4f);
        // A quaternion and its negative are the same rotation, so the sign of the dot is ignored;
        // near 1 means near 45 degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(halfway, rotation)) > 0.9999f);
        host.Run(0.5f);
        Assert.Equal(7, coins);
    }

    [Fact]
    public void Only_alpha_moves_in_an_alpha_tween()
    {
        var host = TweenHost.Make();
        var color = new Color(0.2f, 0.4f, 0.6f, 1f);
        Tween.ToAlpha(() => color, c => color = c, 0f, 0.5f).SetEase(Ease.Linear);
        host.Run(0.25f);
        // Changes red between frames. It survives to the end only if the tween reads the colour
        // afresh at each step and replaces nothing but alpha; writing back a colour remembered
        // from the start would restore 0.2.
        color.r = 0.9f;
        host.Run(0.25f);
        Assert.Equal(new Color(0.9f, 0.4f, 0.6f, 0f), color);
    }

    /// <summary>
    /// 360 degrees is the same orientation as 0, so Fast finds nothing to turn. FastBeyond360
    /// passes through 180 and ends at a reading of 360, not wrapped back to 0.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 0f, 0f)]
    [InlineData(RotateMode.FastBeyond360, 180f, 360f)]
    public void A_full_turn_only_turns_when_asked_to_go_beyond_360(RotateMode mode, float halfway, float end)
    {
        var host = TweenHost.Make();
        var go = new GameObject("trophy");
        go.transform.DOLocalRotate(new Vector3(0, 360, 0), 1f, mode).SetEase(Ease.Linear);
        host.Run(0.5f);
        Assert.Equal(halfway, go.transform.localEulerAngles.Y, 3);
        host.Run(0.5f);
        Assert.Equal(end, go.transform.localEulerAngles.Y, 3);
    }

    /// <summary>
    /// From 350 to 10 the short way is 20 degrees forward, so halfway is 360, read back unwrapped.
    /// The long way round would be at 180.
    /// </summary>
    [Fact]
    public void The_short_way_round_goes_through_zero()
    {
        var host = TweenHost.Make();
        var go = new GameObject("dial");
        go.transform.localEulerAngles = new Vector3(0, 0, 350);
        go.transform.DOLocalRotate(new Vector3(0, 0, 10), 1f).SetEase(Ease.Linear);
        host.Run(0.5f);
        Assert.Equal(360f, go.transform.localEulerAngles.Z, 3);
    }

    /// <summary>
    /// The two tweens run side by side on one transform, on scale and on position. The loop's 8
    /// frames make up their full 1 s, so the values after it must be exactly the starting ones.
    /// </summary>
    [Fact]
    public void Punches_and_shakes_wobble_and_settle_back_where_they_began()
    {
        var host = TweenHost.Make();
        var go = new GameObject("button");
        go.transform.localPosition = new Vector3(3, 4, 0);
        go.transform.localScale = new Vector3(2, 2, 2);
        go.transform.DOPunchScale(new Vector3(0.5f, 0.5f, 0f), 1f);
        go.transform.DOShakePosition(1f, 0.3f);
        float maxScale = 0f, maxOffset = 0f;
        for (var i = 0; i < 8; i++)
        {
            host.Frame();
            maxScale = MathF.Max(maxScale, go.transform.localScale.X);
            var offset = Vector3.Distance(go.transform.localPosition, new Vector3(3, 4, 0));
            maxOffset = MathF.Max(maxOffset, offset);
            // A strength of 0.3 may apply to X and Y together, so the furthest corner is 0.3 times
            // the square root of 2, just under 1.415.
            Assert.True(offset <= 0.3f * 1.415f, $"shake went {offset} away");
            Assert.Equal(0f, go.transform.localPosition.Z);
        }
        // Lower bounds, without which a tween that never moved anything would pass.
        Assert.True(maxScale > 2.2f);
        Assert.True(maxOffset > 0.05f);
        Assert.Equal(new Vector3(2, 2, 2), go.transform.localScale);
        Assert.Equal(new Vector3(3, 4, 0), go.transform.localPosition);
    }

    /// <summary>
    /// The halfway size (200, 150) implies a starting size of 100 by 100. The position tween sets
    /// no ease, so only its end is checked.
    /// </summary>
    [Fact]
    public void Interface_rectangles_tween_their_anchored_position_and_size()
    {
        var host = TweenHost.Make();
        var rt = new GameObject("panel", rect: true).rectTransform!;
        rt.DOAnchorPos(new Vector2(100, -50), 0.5f);
        rt.DOSizeDelta(new Vector2(300, 200), 0.5f).SetEase(Ease.Linear);
        host.Run(0.25f);
        Assert.Equal(new Vector2(200, 150), rt.sizeDelta);
        host.Run(0.25f);
        Assert.Equal(new Vector2(100, -50), rt.anchoredPosition);
    }
}
