/*
 * Paints the neck, the face and the mouth from the settings in a FaceStyle. CastLook.Paint calls
 * Neck, then Face, then Mouth, and slots the collar and any beard between them. Face builds on
 * Outline and calls Eye once for each side, and SkinShade gives neck, face and lids their shadow
 * tone. No state is kept between calls, and each method that moves or clips the canvas restores it
 * before returning.
 */
using SkiaSharp;
using Zelnora.Content.Art;

namespace Zelnora.Content.Cast.Painting;

/// <summary>
/// The one face of the cast, in figure units with the middle of the head at (0, 0) and the
/// face about 92 units tall: almond eyes, fine arched brows, a thin nose line, a small mouth
/// and rosy cheeks, as in the miniatures. The mouth is painted on its own so that beards and
/// moustaches can sit between the face and the lips.
/// </summary>
internal static class FacePainter
{
    public const float Top = -46f;
    public const float Chin = 46f;
    public const float EyeY = 4f;
    /// <summary>
    /// Distance for a face 38 units wide to each side; Eye scales it with HalfWidth, so narrow
    /// faces have closer eyes.
    /// </summary>
    public const float EyeX = 15.5f;
    /// <summary>
    /// Mouth moves its origin here, so its own coordinates count from this height.
    /// </summary>
    public const float MouthY = 29f;

    public static SKPath Outline(float hw)
    {
        // Only widths scale with k. For hw = 37 the jaw point at 27 moves in to about 26.3, while
        // the chin stays at 46.
        var k = hw / 38f;
        return Brush.Path(p =>
        {
            p.MoveTo(0, Top);
            p.CubicTo(24 * k, Top, hw, -30, hw, -6);
            p.CubicTo(hw, 10, 35 * k, 22, 27 * k, 32);
            p.CubicTo(20 * k, 41, 10 * k, Chin, 0, Chin);
            p.CubicTo(-10 * k, Chin, -20 * k, 41, -27 * k, 32);
            p.CubicTo(-35 * k, 22, -hw, 10, -hw, -6);
            p.CubicTo(-hw, -30, -24 * k, Top, 0, Top);
            p.Close();
        });
    }

    /// <summary>
    /// Derived from the skin colour, so a change of skin carries its shadows along.
    /// </summary>
    public static SKColor SkinShade(FaceStyle s) => Palette.Mix(s.Skin, new SKColor(0x8A, 0x4A, 0x3A), 0.28f);

    /// <summary>The neck, under the face and over the collar of the clothes.</summary>
    public static void Neck(SKCanvas c, FaceStyle s, float halfWidth = 14f, float bottom = 84f)
    {
        using var neck = Brush.Path(p =>
        {
            // Starts at y = 20, well above the chin at 46, and relies on Face being painted later
            // to cover the top.
            p.MoveTo(-halfWidth, 20);
            p.LineTo(-halfWidth - 1, bottom - 8);
            p.QuadTo(0, bottom + 4, halfWidth + 1, bottom - 8);
            p.LineTo(halfWidth, 20);
            p.Close();
        });
        Brush.Shape(c, neck, s.Skin);
        // The chin throws a soft shadow on the neck.
        c.Save();
        // The shadow oval is 24 units wide to each side, more than the neck, so without the clip
        // it would spill onto the clothes.
        c.ClipPath(neck, SKClipOperation.Intersect, true);
        using var shade = Brush.Fill(SkinShade(s).WithAlpha(200));
        shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawOval(0, 44, 24, 14, shade);
        c.Restore();
    }

    /// <summary>The face without the mouth.</summary>
    public static void Face(SKCanvas c, FaceStyle s)
    {
        if (s.Ears)
        {
            foreach (var side in new[] { -1f, 1f })
            {
                using var ear = Brush.Path(p =>
                {
                    // The ear is rooted 3 units inside the outline and painted before the face,
                    // whose fill then hides the join.
                    p.MoveTo(side * (s.HalfWidth - 3), -6);
                    p.CubicTo(side * (s.HalfWidth + 9), -14, side * (s.HalfWidth + 10), 10, side * (s.HalfWidth - 2), 12);
                    p.Close();
                });
                Brush.Shape(c, ear, s.Skin);
            }
        }
        using var face = Outline(s.HalfWidth);
        Brush.Shadow(c, face, 0, 3, 3, 40);
        // Fill and edge are separate here, unlike in Brush.Shape, so that the inner shade goes
        // between them and leaves the edge line undimmed.
        using (var fill = Brush.Fill(s.Skin)) c.DrawPath(face, fill);
        Brush.InnerShade(c, face, -7, -4, 5, SkinShade(s).WithAlpha(150));
        using (var edge = Brush.Line(Brush.EdgeOf(s.Skin), Brush.EdgeWidth)) c.DrawPath(face, edge);

        // Rosy cheeks, soft.
        foreach (var side in new[] { -1f, 1f })
            Brush.Glow(c, side * 22f * s.HalfWidth / 38f, 19, 11, new SKColor(0xE8, 0x6A, 0x6A, 95));

        // Side -1 is the viewer's left, matching BrowLiftLeft.
        Eye(c, s, -1, s.BrowLiftLeft);
        Eye(c, s, 1, s.BrowLiftRight);

        // The nose: one fine line with a small hook, as the miniaturists drew it.
        using var nose = Brush.Path(p =>
        {
            // The same for all faces: neither place nor size depends on HalfWidth.
            p.MoveTo(1.5f, 4);
            p.QuadTo(4.5f, 14, 3.5f, 18.5f);
            p.QuadTo(1, 21, -3f, 19.5f);
        });
        using (var line = Brush.Line(Brush.EdgeOf(s.Skin).WithAlpha(190), 1.5f)) c.DrawPath(nose, line);
    }

    private static void Eye(SKCanvas c, FaceStyle s, float side, float browLift)
    {
        c.Save();
        c.Translate(side * EyeX * (s.HalfWidth / 38f), EyeY);
        // A negative x scale mirrors the left eye, so positive x points away from the nose on both
        // sides. The outer corner at 9.5 lands at -25 on the left and 25 on the right, for default
        // sizes. Brow and lashes are scaled by EyeSize as well.
        c.Scale(side * s.EyeSize, s.EyeSize);
        var ink = Palette.Mix(s.Hair, Palette.Ink, 0.5f);

        // Almond: inner corner towards the nose (negative x here), outer corner lifted a touch.
        using var almond = Brush.Path(p =>
        {
            p.MoveTo(-9, 1);
            p.CubicTo(-5, -5.2f, 4.5f, -5.6f, 9.5f, -1);
            p.CubicTo(5, 4.2f, -4.5f, 4.6f, -9, 1);
            p.Close();
        });
        using (var white = Brush.Fill(new SKColor(0xFB, 0xF4, 0xE6))) c.DrawPath(almond, white);
        c.Save();
        // The iris is taller than the almond, so this clip is what lets the lids cut it off above
        // and below.
        c.ClipPath(almond, SKClipOperation.Intersect, true);
        // Multiplying by side cancels the mirroring, so both eyes look the same way: a Glance of 2
        // becomes -2 on the left, which the flip turns back into 2 to the right. The shine below
        // uses the same trick.
        var look = s.Glance * side;
        using (var iris = Brush.Fill(s.Iris)) c.DrawCircle(look, -0.4f, 4.8f, iris);
        using (var pupil = Brush.Fill(Palette.Ink)) c.DrawCircle(look, -0.4f, 2.3f, pupil);
        using (var lidShade = Brush.Fill(SkinShade(s).WithAlpha(90)))
            c.DrawRect(-10, -6, 20, 2.6f, lidShade);
        if (s.LidDrop > 0)
        {
            // A heavy lid: skin comes down over the top of the eye and carries the lid line.
            var drop = -5.4f + s.LidDrop * 7f;
            using var lid = Brush.Fill(Palette.Mix(s.Skin, SkinShade(s), 0.35f));
            // The rectangle starts at -7 and ends at drop: a LidDrop of 0.5 brings the skin down
            // to y = -1.9, a LidDrop of 1 to 1.6.
            c.DrawRect(-10, -7, 21, 7 + drop, lid);
        }
        c.Restore();
        // The light comes from the upper left for both eyes.
        using (var shine = Brush.Fill(SKColors.White)) c.DrawCircle(look - 1.6f * side, -2.0f, 1.35f, shine);

        // Must use the same formula as drop above, so the line follows the lid. The 0 is a filler,
        // as lidY is read only when LidDrop is above 0.
        var lidY = s.LidDrop > 0 ? -5.4f + s.LidDrop * 7f : 0f;
        using var upper = Brush.Path(p =>
        {
            if (s.LidDrop > 0)
            {
                p.MoveTo(-9, 1);
                // The corners stay put and only the control points sink, flattening the arch.
                // Math.Max stops a slight drop from raising the line above the open eye: at 0.02
                // lidY is -5.26, and -5.2 is used.
                p.CubicTo(-5, Math.Max(-5.2f, lidY), 4.5f, Math.Max(-5.6f, lidY), 9.5f, -1);
            }
            else
            {
                p.MoveTo(-9, 1);
                p.CubicTo(-5, -5.2f, 4.5f, -5.6f, 9.5f, -1);
            }
            // Carries the line past the outer corner as a small flick.
            p.LineTo(11.5f, -2.4f);
        });
        using (var line = Brush.Line(ink, 2.3f)) c.DrawPath(upper, line);
        if (s.Lashes)
        {
            using var lash = Brush.Line(ink, 1.5f);
            c.DrawLine(9.8f, -1.6f, 12.8f, -4.6f, lash);
            c.DrawLine(7.2f, -3.2f, 9.6f, -6.4f, lash);
        }
        using (var lower = Brush.Line(Brush.EdgeOf(s.Skin).WithAlpha(120), 1.1f))
        {
            using var l = Brush.Path(p =>
            {
                p.MoveTo(9.5f, -1);
                p.CubicTo(5, 4.2f, -4.5f, 4.6f, -9, 1);
            });
            c.DrawPath(l, lower);
        }

        // The brow: a fine arch, thicker near the nose.
        using var brow = Brush.Path(p =>
        {
            // Since y grows downwards, subtracting the lift raises the brow: 0.8 gives -12.3.
            var y = -11.5f - browLift;
            p.MoveTo(-8, y + 1.5f);
            p.CubicTo(-3, y - 4.2f, 6, y - 4.6f, 12, y + 1.2f);
            // The lower arch returns to a point BrowWeight * 0.4 beneath the start, which makes
            // the inner end blunt and leaves the outer end pointed.
            p.CubicTo(6, y - 2.6f, -3, y - 2.0f, -8, y + 1.5f + s.BrowWeight * 0.4f);
            p.Close();
        });
        using (var b = Brush.Fill(ink)) c.DrawPath(brow, b);
        // The stroke thickens the whole brow, so BrowWeight acts twice, on the shape and on this
        // line.
        using (var b = Brush.Line(ink, s.BrowWeight * 0.55f)) c.DrawPath(brow, b);
        c.Restore();
    }

    /// <summary>The mouth of one talking frame, small and rosy; everything it paints stays within ±10 by ±9 units of the mouth.</summary>
    public static void Mouth(SKCanvas c, FaceStyle s, MouthShape shape)
    {
        c.Save();
        c.Translate(0, MouthY);
        var lip = s.Lips;
        var lipEdge = Palette.Mix(lip, Palette.Ink, 0.45f);
        var inside = new SKColor(0x5E, 0x1E, 0x22);
        var l = s.SmileLeft;
        var r = s.SmileRight;
        switch (shape)
        {
            case MouthShape.Closed:
            {
                using var lips = Brush.Path(p =>
                {
                    // The corners sit at -l and -r, so a positive smile value lifts them, and
                    // unequal values tilt the mouth.
                    p.MoveTo(-7, -l);
                    p.CubicTo(-3.5f, -3.2f, -1.6f, -2.6f, 0, -1.6f);
                    p.CubicTo(1.6f, -2.6f, 3.5f, -3.2f, 7, -r);
                    p.CubicTo(3.6f, 3.8f, -3.6f, 3.8f, -7, -l);
                    p.Close();
                });
                using (var f = Brush.Fill(lip)) c.DrawPath(lips, f);
                using var seam = Brush.Path(p =>
                {
                    p.MoveTo(-7.4f, -l - 0.4f);
                    // With both smile values at 1.2 the seam passes through y = 0 in the middle,
                    // leaving the highlight at 1.9 on the lower lip.
                    p.QuadTo(0, 1.6f, 7.4f, -r - 0.4f);
                });
                using (var line = Brush.Line(lipEdge, 1.3f)) c.DrawPath(seam, line);
                using (var hi = Brush.Fill(Palette.Lighter(lip, 0.35f).WithAlpha(170))) c.DrawOval(0, 1.9f, 2.6f, 0.9f, hi);
                break;
            }
            default:
            {
                // Closed has its own case, so any shape here other than Half gets the wide
                // opening; teeth and tongue are added for Open alone.
                var open = shape == MouthShape.Half ? 3.6f : 7.0f;
                var half = shape == MouthShape.Half ? 6.2f : 6.8f;
                using var lips = Brush.Path(p =>
                {
                    p.MoveTo(-half - 1, -l);
                    p.CubicTo(-3.5f, -3.6f, -1.6f, -3.0f, 0, -2.2f);
                    p.CubicTo(1.6f, -3.0f, 3.5f, -3.6f, half + 1, -r);
                    // The control points reach 10.2 for a wide mouth, but the curve itself turns
                    // near y = 7.4, inside the 9-unit limit.
                    p.CubicTo(half * 0.6f, open + 3.2f, -half * 0.6f, open + 3.2f, -half - 1, -l);
                    p.Close();
                });
                using (var f = Brush.Fill(lip)) c.DrawPath(lips, f);
                using var hole = Brush.Path(p =>
                {
                    p.MoveTo(-half, -l * 0.6f);
                    p.CubicTo(-2.5f, -1.6f, 2.5f, -1.6f, half, -r * 0.6f);
                    p.CubicTo(half * 0.55f, open + 0.4f, -half * 0.55f, open + 0.4f, -half, -l * 0.6f);
                    p.Close();
                });
                using (var f = Brush.Fill(inside)) c.DrawPath(hole, f);
                c.Save();
                // Teeth and tongue are simple shapes larger than the opening, and the tongue would
                // reach y = 10.2 without this clip.
                c.ClipPath(hole, SKClipOperation.Intersect, true);
                if (shape == MouthShape.Open)
                {
                    using (var teeth = Brush.Fill(new SKColor(0xFA, 0xF3, 0xEA))) c.DrawRect(-half, -3, half * 2, 2.6f, teeth);
                    using (var tongue = Brush.Fill(new SKColor(0xD2, 0x6A, 0x6E))) c.DrawOval(0, open + 0.6f, 4.2f, 2.6f, tongue);
                }
                c.Restore();
                // Drawn after the clip is lifted, so the full width of the line shows and covers
                // the rim of the opening.
                using (var line = Brush.Line(lipEdge, 1.1f)) c.DrawPath(hole, line);
                break;
            }
        }
        c.Restore();
    }
}
