/*
 * Builds the credits modal as a panel with a ribbon, a close button and a clipped viewport, and
 * hands the text inside it to a CreditScroller.
 */
using System.Numerics;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Content.Views.Modals;

/// <summary>The credits panel: the credits text rising slowly through a window in the panel.</summary>
internal static class CreditsTemplate
{
    public static GameObject Build()
    {
        var (modal, panel) = ViewKit.PanelModal<CreditsModal>("CreditsModal", ModalType.CreditsModal, new Vector2(760, 580), tapOut: true);
        ViewKit.Ribbon(panel, "credits-title");
        ViewKit.CloseButton(panel, modal);
        var view = ViewKit.Centered("Viewport", panel, new Vector2(0, -24), new Vector2(640, 430));
        // Clips the text to the 640 by 430 viewport. The text box is 600 high and may overflow
        // even that, so without the mask the lines would run across the panel.
        view.gameObject.AddComponent<RectMask2D>();
        var text = ViewKit.PlainLabel(view, "Credits", ViewKit.BodySize, ViewKit.Ink, Vector2.Zero, new Vector2(620, 600), Engine.Text.TextAnchor.UpperCenter);
        text.lineSpacing = 1.15f;
        text.verticalOverflow = Engine.Text.VerticalWrapMode.Overflow;
        var rt = text.rectTransform;
        // Anchored and pivoted at the top centre, the text hangs 10 units below the viewport's top
        // edge.
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = new Vector2(0, -10);
        var scroller = text.gameObject.AddComponent<CreditScroller>();
        scroller.text = text;
        return modal.gameObject;
    }
}
