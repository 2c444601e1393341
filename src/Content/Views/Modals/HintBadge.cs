/*
 * Adds a cooldown shade and a count badge to an existing hint button and stores both in the
 * button's fields, through which they can be updated later.
 */
using System.Numerics;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Content.Views.Modals;

/// <summary>The hint button's dress: the shade that sweeps away as it cools, and the badge with the hints left.</summary>
internal static class HintBadge
{
    public static void Dress(HintButton button)
    {
        var rt = button.rectTransform!;
        // The shade is 92 % of the button's size at this moment, so the button must be sized
        // before this call.
        var shade = ViewKit.Picture(rt, "CoolDown", SkinPaths.RoundPlain, Vector2.Zero, rt.sizeDelta * 0.92f);
        shade.color = new Color(0.08f, 0.06f, 0.1f, 0.62f);
        shade.type = Image.Type.Filled;
        shade.fillMethod = Image.FillMethod.Radial360;
        shade.fillOrigin = (int)Image.Origin360.Top;
        shade.fillClockwise = false;
        // Starts empty and switched off, so a fresh button looks ready; neither picture takes
        // touches from the button.
        shade.fillAmount = 0f;
        shade.enabled = false;
        shade.raycastTarget = false;
        button.coolDownImage = shade;

        var badge = ViewKit.Picture(rt, "Badge", SkinPaths.RoundDanger, new Vector2(36, 36), new Vector2(46, 46));
        badge.raycastTarget = false;
        button.hintText = ViewKit.PlainLabel(badge.rectTransform, "Count", 24, ViewKit.Cream, new Vector2(0, 1), new Vector2(44, 40), shadow: true);
        button.hintText.text = "0";
    }
}
