using SkiaSharp;
using static Zelnora.Content.Kinds.KindShapes;

namespace Zelnora.Content.Kinds;

/// <summary>
/// The turned outline of a pot or vase, symmetric about x = 50: a neck, a shoulder, a belly
/// and a foot. Clay pots and enamel vases are both built from it, so they stand alike.
/// </summary>
internal readonly record struct Vessel(float NeckW, float NeckTop, float ShoulderW, float ShoulderY, float BellyW, float BellyY, float BaseW, float BaseY = 86f)
{
    public const float Cx = 49f;

    public SKPath Body()
    {
        var right = new[]
        {
            P(NeckW, NeckTop), P(NeckW * 0.92f, NeckTop + (ShoulderY - NeckTop) * 0.45f), P(ShoulderW, ShoulderY),
            P(BellyW, BellyY), P((BellyW + BaseW) / 2 + 2, BellyY + (BaseY - BellyY) * 0.62f), P(BaseW, BaseY),
        };
        var pts = right.Select(p => P(Cx + p.X, p.Y)).Concat(right.Reverse().Select(p => P(Cx - p.X, p.Y))).ToList();
        return Smooth(pts);
    }

    public SKPath Lip() => Skin.SkinPainter.RoundRect(new SKRect(Cx - NeckW - 4.5f, NeckTop - 4.5f, Cx + NeckW + 4.5f, NeckTop + 3f), 2.5f);

    public SKPath Foot() => Skin.SkinPainter.RoundRect(new SKRect(Cx - BaseW - 2, BaseY - 4, Cx + BaseW + 2, BaseY + 2.5f), 2f);

    /// <summary>The belly band: a strip round the widest part.</summary>
    public SKRect Band(float height) => new(Cx - BellyW - 2, BellyY - height * 0.65f, Cx + BellyW + 2, BellyY + height * 0.35f);

    /// <summary>Two loop handles from the neck to the shoulders.</summary>
    public SKPath Loops(float width) => Both(Skin.SkinPainter.StrokeToFill(Smooth(
        [P(Cx + NeckW - 1, NeckTop + 6), P(Cx + NeckW + 10, NeckTop + 3), P(Cx + ShoulderW + 7, ShoulderY + 1), P(Cx + ShoulderW - 3, ShoulderY + 9)], false), width), Cx);

    /// <summary>Two small lugs on the shoulders.</summary>
    public SKPath Ears() => Both(Skin.SkinPainter.Arc(Cx + ShoulderW + 1, ShoulderY + 6, 5.5f, -100, 200, 4f), Cx);

    /// <summary>A jug's handle on the right and its spout on the left.</summary>
    public SKPath Jug(float width)
    {
        using var handle = Skin.SkinPainter.StrokeToFill(Smooth(
            [P(Cx + NeckW - 1, NeckTop + 5), P(Cx + Math.Min(BellyW + 8, 38), NeckTop + 4), P(Cx + Math.Min(BellyW + 9, 40), BellyY - 8), P(Cx + BellyW - 4, BellyY + 2)], false), width);
        using var spout = Skin.SkinPainter.Rounded(Skin.SkinPainter.Polygon(P(Cx - NeckW + 1, NeckTop - 2), P(Cx - NeckW - 11, NeckTop - 7), P(Cx - NeckW - 2, NeckTop + 9)), 2);
        return Skin.SkinPainter.Union(handle, spout);
    }
}
