using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// One picture of a cinematic: it fades in and slowly settles from a little smaller and a
/// degree askew into place while its voice line plays, then the "tap to continue" sign shows.
/// </summary>
public class Frame : MonoBase
{
    /// <summary>Tag of the "tap to continue" sign, shared by every frame of the scene.</summary>
    public const string TapImageTag = "tap-image";

    private const float FadeTime = 1f;
    private const float SettleTimeWithoutVoice = 5f;
    private const float StartScale = 0.9f;
    private const float StartTilt = 1f;
    private const float VoiceDuck = 0.5f;
    private const float VoiceTail = 0.5f;

    public AudioSource? _audio;
    public string text = "";
    public SpriteRenderer? _sprite;
    public bool active;
    public Sequence? tween;

    private sealed class TapSlot
    {
        public GameObject? Image;
    }

    private Vector3 _ownScale = Vector3.One;
    private Vector3 _ownEuler;
    private float _ownAlpha = 1f;
    private bool _remembered;
    private Tween? _fade;

    /// <summary>The caption, shown as stored.</summary>
    public string DialogText => text;

    /// <summary>Game time at which the frame last came on screen.</summary>
    public float shownAt { get; private set; } = float.NegativeInfinity;

    /// <summary>The "tap to continue" sign: the object tagged <see cref="TapImageTag"/>, found on first use.</summary>
    public static GameObject? TapImage
    {
        get
        {
            var slot = World.Current.GetService(static _ => new TapSlot());
            if (EngineObject.Alive(slot.Image)) return slot.Image;
            slot.Image = null;
            foreach (var t in EngineObject.FindObjectsOfType<Transform>(includeInactive: true))
                if (t.gameObject.CompareTag(TapImageTag))
                {
                    slot.Image = t.gameObject;
                    break;
                }
            return slot.Image;
        }
    }

    protected override void Awake() => Remember();

    // The slot outlives the scene: left holding the sign, it would keep the whole cinematic, its
    // frames' pictures included, alive for the run. The next cinematic finds its own sign again.
    protected override void OnDestroy() => World.Current.GetService(static _ => new TapSlot()).Image = null;

    // A frame that the player has already been sent to (its Show ran first) stays up.
    protected override void Start()
    {
        if (!active) gameObject.SetActive(false);
    }

    protected override void Update()
    {
        var clip = _audio?.clip;
        var music = Cinematic.music;
        if (clip == null || music == null || music.volume >= 1f) return;
        if (clip.length - _audio!.time < VoiceTail) music.volume = 1f;
    }

    public void Show()
    {
        Remember();
        TapImage?.SetActive(false);
        SetActive(true);
        shownAt = Time.time;
        PlayAudio();

        if (_sprite != null)
        {
            var sprite = _sprite;
            var c = sprite.color;
            c.a = 0f;
            sprite.color = c;
            _fade?.Kill();
            _fade = Tween.ToAlpha(() => sprite.color, v => sprite.color = v, _ownAlpha, FadeTime).SetTarget(this);
        }

        var settle = _audio?.clip is { } clip ? clip.length : SettleTimeWithoutVoice;
        transform.localScale = _ownScale * StartScale;
        transform.localEulerAngles = _ownEuler + new Vector3(0f, 0f, StartTilt);
        tween?.Kill();
        tween = Tween.Sequence().SetTarget(this)
            .Join(transform.DOScale(_ownScale, settle))
            .Join(transform.DOLocalRotate(_ownEuler, settle));
        tween.OnComplete(() => TapImage?.SetActive(true));
    }

    public void Hide()
    {
        tween?.Kill();
        tween = null;
        _fade?.Kill();
        _fade = null;
        StopAudio();
        SetActive(false);
    }

    public void SetActive(bool state)
    {
        active = state;
        gameObject.SetActive(state);
    }

    public void PlayAudio()
    {
        if (_audio?.clip == null) return;
        if (Cinematic.music != null) Cinematic.music.volume = VoiceDuck;
        _audio.Play();
    }

    public void StopAudio()
    {
        if (_audio?.clip != null) _audio.Stop();
    }

    // The frame's own placement and opacity are what it settles back to, however often it is shown.
    private void Remember()
    {
        if (_remembered) return;
        _remembered = true;
        _ownScale = transform.localScale;
        _ownEuler = transform.localEulerAngles;
        if (_sprite != null) _ownAlpha = _sprite.color.a;
    }
}
