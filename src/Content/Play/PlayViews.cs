using System.Numerics;
using Zelnora.Content.Art;
using Zelnora.Content.Skin;
using Zelnora.Content.Views;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View;
using Zelnora.View.Modals;

namespace Zelnora.Content.Play;

/// <summary>The small views of a level: the quest label the footer repeats, and the floating score.</summary>
public sealed class PlayViews : IContentSet
{
    public const int LabelFontSize = 26;
    public const float MinLabelWidth = 170;

    public void Install(ContentContext context)
    {
        context.Resources.Register(ZelInGameFooter.QuestItemPath, QuestLabel);
        context.Resources.Register(ZelForm.PopUpScorePath, PopUpScore);
    }

    /// <summary>A parchment chip with the quest's words; the row gives it the width its words ask for.</summary>
    internal static GameObject QuestLabel()
    {
        var rt = ViewKit.Rect("FooterQuestItem", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, InGameModals.QuestRowHeight));
        var chip = rt.gameObject.AddComponent<Image>();
        chip.sprite = ViewKit.Sprite(SkinPaths.PanelParchment);
        chip.type = Image.Type.Sliced;
        chip.raycastTarget = false;
        var element = rt.gameObject.AddComponent<LayoutElement>();
        // Short names keep a chip wide enough for its corner ornaments; the rest is shared by the words' lengths.
        element.minWidth = MinLabelWidth;
        element.preferredWidth = MinLabelWidth;
        element.flexibleWidth = 1;
        var text = ViewKit.PlainLabel(rt, "Text", LabelFontSize, ViewKit.Ink, Vector2.Zero, Vector2.Zero);
        var trt = text.rectTransform;
        trt.anchorMin = Vector2.Zero;
        trt.anchorMax = Vector2.One;
        trt.sizeDelta = Vector2.Zero;
        // Clear of the chip's corner ornaments; clues may take two lines.
        trt.offsetMin = new Vector2(38, 10);
        trt.offsetMax = new Vector2(-38, -10);
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 18;
        text.resizeTextMaxSize = LabelFontSize;
        var label = rt.gameObject.AddComponent<FooterQuestItem>();
        label._itemText = text;
        label._layoutElement = element;
        return rt.gameObject;
    }

    /// <summary>Saffron points with a dark edge, readable over any picture.</summary>
    internal static GameObject PopUpScore()
    {
        var rt = ViewKit.Rect("PopUpScore", null, new Vector2(0, 0), Vector2.Zero, new Vector2(180, 70));
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
        var text = ViewKit.PlainLabel(rt, "Points", 44, Palette.ToEngine(Palette.Saffron), Vector2.Zero, new Vector2(180, 70));
        var outline = text.gameObject.AddComponent<Outline>();
        outline.effectColor = Palette.ToEngine(Palette.Ink);
        outline.effectDistance = new Vector2(2f, -2f);
        var popup = rt.gameObject.AddComponent<PopUpScore>();
        popup.scoreText = text;
        rt.gameObject.SetActive(false);
        return rt.gameObject;
    }
}
