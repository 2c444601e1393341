using System.Collections;
using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Text;
using Zelnora.Engine.Tweening;
using Zelnora.Logic.Gameplay;
using Text = Zelnora.Engine.UI.Text;

namespace Zelnora.View;

/// <summary>
/// The scrolling credits: the text rises through its viewport (its parent rectangle) at an even
/// pace, waits two seconds below it, and rises again for as long as it is shown. The text hangs
/// from the top of the viewport: the first pass starts there, later ones come up from just below.
/// </summary>
public class CreditScroller : MonoBase
{
    private const float Pause = 2f;

    /// <summary>Seconds for the text to cross its viewport from bottom to top.</summary>
    public float scrollTime = 70f;
    public Text? text;
    public Vector2 startPos;
    public float height;
    public Tween? tween;

    protected override void Awake()
    {
        text ??= GetComponent<Text>();
        var rt = rectTransform;
        if (rt == null) return;
        startPos = rt.anchoredPosition;
        height = rt.rect.Height;
    }

    protected override void OnEnable()
    {
        if (text != null)
        {
            var fa = UiText.Language == ZelGame.language.fa;
            text.text = fa ? CreditContent.fa_credit : CreditContent.en_credit;
            text.rtl = fa && RtlText.ContainsRtl(text.text);
            text.font = UiText.FontFor(text.font) ?? text.font;
            // The text is as tall as its words in this language; the scroll covers all of it.
            if (rectTransform is { } rt)
            {
                rt.sizeDelta = new Vector2(rt.sizeDelta.X, text.preferredHeight);
                height = rt.rect.Height;
            }
        }
        StartCoroutine(Move(true));
    }

    protected override void OnDisable()
    {
        tween?.Kill();
        tween = null;
        if (rectTransform != null) rectTransform.anchoredPosition = startPos;
    }

    protected override void OnCloned() => tween = null;

    private IEnumerator Move(bool first)
    {
        yield return new WaitForSeconds(Pause);
        var rt = rectTransform;
        if (rt == null) yield break;
        var view = (rt.parent as RectTransform)?.rect.Height ?? Screen.height;
        rt.anchoredPosition = first ? startPos : startPos - new Vector2(0, view);
        var travel = first ? height : height + view;
        var seconds = scrollTime * travel / MathF.Max(1f, height + view);
        tween = rt.DOAnchorPosY(rt.anchoredPosition.Y + travel, seconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            tween = null;
            StartCoroutine(Move(false));
        });
    }
}
