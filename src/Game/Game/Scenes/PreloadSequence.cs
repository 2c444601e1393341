using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Tweening;
using Zelnora.Engine.UI;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// The loading scene's picture coming to life: the backdrop, the cloud and the travellers fade
/// in at their own pace, and when the travellers are there the game's logo in the player's
/// language appears.
/// </summary>
public class PreloadSequence : MonoBase
{
    public enum LangEnum
    {
        fa = 0,
        en = 1,
    }

    public Image? _cloud;
    public Image? _characters;
    public Image? _logoFa;
    public Image? _logoEn;
    public LangEnum lang = LangEnum.fa;

    public float imageFadeTime = 1f;
    public float cloudFadeTime = 0.5f;
    public float charactersFadeTime = 2f;
    public float logoFadeTime = 2f;

    private static readonly Color Hidden = new(1f, 1f, 1f, 0f);

    private Image? _image;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        foreach (var image in new[] { _image, _cloud, _characters, _logoFa, _logoEn })
            if (image != null) image.color = Hidden;
    }

    protected override void Start()
    {
        FadeIn(_image, imageFadeTime);
        FadeIn(_cloud, cloudFadeTime);
        var characters = FadeIn(_characters, charactersFadeTime);
        if (characters != null) characters.OnComplete(ShowLogo);
        else ShowLogo();
    }

    private void ShowLogo()
    {
        var logo = lang == LangEnum.fa ? _logoFa : _logoEn;
        if (logo == null) return;
        logo.gameObject.SetActive(true);
        FadeIn(logo, logoFadeTime);
    }

    private static Tweener<float>? FadeIn(Image? image, float duration) =>
        image == null ? null : Tween.ToAlpha(() => image.color, c => image.color = c, 1f, duration).SetTarget(image);
}
