/*
 * Builds two notices without a framed panel and returns the root object of each. Both methods put
 * the modal component on the root, set its type and transitions, then create pictures and text
 * through ViewKit and hand the modal the parts it works with. They share no state, so each call
 * yields a separate tree.
 */
using System.Numerics;
using KIVO.Extentions.Transform;
using KIVO.KvSample.Scripts.Transitions;
using KIVO.Window;
using Zelnora.Content.Skin;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;
using Zelnora.View.Modals;

namespace Zelnora.Content.Views.Modals;

/// <summary>The two notices: the toast that hides itself and the please-wait veil with its spinner.</summary>
internal static class NoticeModals
{
    private const int SpinnerDots = 10;

    public static GameObject Toast()
    {
        // ViewKit.Rect uses the anchor as pivot too, so the toast's bottom edge sits 150 above the
        // parent's bottom edge.
        var rt = ViewKit.Rect("ToastModal", null, new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(680, 84));
        var modal = rt.gameObject.AddComponent<ToastModal>();
        modal.ModalType = ModalType.ToastModal;
        ViewKit.Transitions(rt.gameObject, TransitionType.Scale, 0.3f, ease: Ease.OutBack);
        var pill = ViewKit.Fill("Pill", rt).gameObject.AddComponent<Image>();
        pill.sprite = ViewKit.Sprite(SkinPaths.Pill);
        pill.type = Image.Type.Sliced;
        pill.raycastTarget = false;
        var text = ViewKit.PlainLabel(rt, "Text", ViewKit.BodySize, ViewKit.Cream, new Vector2(0, 1), new Vector2(620, 64));
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 20;
        text.resizeTextMaxSize = ViewKit.BodySize;
        modal.toastText = text;
        return rt.gameObject;
    }

    public static GameObject PleaseWait()
    {
        var root = ViewKit.Fill("PleaseWait", null);
        var modal = root.gameObject.AddComponent<PleaseWaitModal>();
        modal.ModalType = ModalType.PleaseWait;
        ViewKit.Transitions(root.gameObject, TransitionType.Fade, 0.2f);
        ViewKit.Veil(root);
        var spinner = ViewKit.Centered("Spinner", root, new Vector2(0, 30), new Vector2(120, 120));
        // The brightest dot leads the clockwise turn; the others trail behind it, fading.
        for (var i = 0; i < SpinnerDots; i++)
        {
            // Ten dots make steps of 36 degrees: dot 0 is straight up at (0, 48), dot 1 at about
            // (-28, 39), so the index runs counter-clockwise. By dot 9 the size has dropped from
            // 26 to about 15.5 and the alpha from 1 to 0.28.
            var angle = i * MathF.Tau / SpinnerDots;
            var dot = ViewKit.Picture(spinner, "Dot" + i, SkinPaths.SliderKnob, new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * 48, new Vector2(26, 26) * (0.55f + 0.45f * (1 - i / (float)SpinnerDots)));
            dot.color = new Color(1, 1, 1, 1f - 0.8f * i / SpinnerDots);
        }
        // The dots are children of this rectangle, so turning it alone carries the whole ring.
        modal.spinner = spinner;
        ViewKit.Label(root, "Text", "global-pleasewait", 30, ViewKit.Cream, new Vector2(0, -70), new Vector2(500, 60), shadow: true);
        return root.gameObject;
    }
}
