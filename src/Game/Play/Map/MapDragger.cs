using System.Collections;
using System.Numerics;
using KIVO.Core;
using KIVO.Profile;
using Scripts.KIV.Logic.Audio;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.Physics;
using Zelnora.Engine.Tweening;
using Zelnora.Logic.Levels;
using Zelnora.Platform.MapBend;

namespace Zelnora.Logic.Map;

using Physics = Zelnora.Engine.Physics.Physics;

/// <summary>
/// The paper map of the main scene: dragged sideways by a finger, its two rolls moving with it so
/// they stay at the screen's edges, a paper-rolling sound as loud as the drag is fast, and a glide
/// that brings a city to the middle (the player's current city when the map opens; the first or
/// last city on keys 1 and 2).
/// </summary>
public class MapDragger : MonoBase
{
    public const int TurboCoins = 10000;
    private const float StartDelay = 1f;

    private BendModifier[] _bends = [];
    private Finger? _draggingFinger;
    private Vector2 _lastStepPosition;
    private float _boundX;
    private Tween? _mapTween, _leftTween, _rightTween;

    public float startTweenDuration = 2f;
    public Ease maptweenEaseType = Ease.InOutQuart;
    public List<LevelPack> levelPacks = [];
    public bool intween;
    public float dragFxThreashold = 0.00005f;
    private readonly SFXType[] _sfxTypes = [SFXType.Paper_Roll1, SFXType.Paper_Roll2];
    public SFXType paperRollFX = SFXType.Paper_Roll1;

    /// <summary>The first and last city, for the keyboard shortcuts.</summary>
    public Transform? startTarget;
    public Transform? endTarget;

    /// <summary>Every city's distance-scaled look, rescaled while the map glides.</summary>
    public List<LevelPackDisplay> displays = [];

    /// <summary>True while a finger that went down on the map is held.</summary>
    public static bool Selected
    {
        get => MapState.Current.Selected;
        set => MapState.Current.Selected = value;
    }

    public Vector3 offtweenerLeft { get; set; }
    public Vector3 offtweenerRight { get; set; }

    /// <summary>The left (element 0) and right roll.</summary>
    public IReadOnlyList<BendModifier> bends => _bends;

    public float boundX => _boundX;

    /// <summary>The nearest place to <paramref name="x"/> the map may stand at.</summary>
    public float ClampToBound(float x) => _boundX > 0f ? Math.Clamp(x, -_boundX, _boundX) : x;

    public Finger? draggingFinger => _draggingFinger;

    private static IMapHost? Host => MonoBase.root as IMapHost;

    private static AudioManagerSFX? Sfx => Host?.audioManagerSFX;

    protected override void Awake()
    {
        var all = GetComponents<BendModifier>();
        var left = Array.Find(all, b => b.side == BendSide.Left);
        var right = Array.Find(all, b => b.side == BendSide.Right);
        _bends = left != null && right != null ? [left, right] : all;
        if (_bends.Length < 2) Log(LogLevel.Error, "## The map needs a left and a right bend; it has " + _bends.Length);

        var box = GetComponent<BoxCollider>();
        if (box == null) Log(LogLevel.Error, "## The map has no box collider: it cannot be dragged");
        var width = box == null ? 0f : box.size.X * MathF.Abs(transform.lossyScale.X);
        _boundX = width * 0.5f + (_bends.Length > 0 ? _bends[0].offset.X : 0f) - 1f;

        levelPacks = [.. GetComponentsInChildren<LevelPack>(true)];
        displays = [.. GetComponentsInChildren<LevelPackDisplay>(true)];
        paperRollFX = _sfxTypes[0];
    }

    protected override void Start()
    {
        Host?.ShowWindow("MainMenu");
        StartCoroutine(GreetPlayer());
        StartCoroutine(CentreOnCurrentLevel());
    }

    protected override void OnEnable()
    {
        TouchGestures.OnFingerDown += OnFingerDown;
        TouchGestures.OnFingerUp += OnFingerUp;
    }

    protected override void OnDisable()
    {
        TouchGestures.OnFingerDown -= OnFingerDown;
        TouchGestures.OnFingerUp -= OnFingerUp;
        _draggingFinger = null;
        Selected = false;
        var sfx = Sfx;
        foreach (var type in _sfxTypes) sfx?.Stop(type);
    }

    protected override void OnDestroy()
    {
        _mapTween?.Kill();
        _leftTween?.Kill();
        _rightTween?.Kill();
    }

    private IEnumerator GreetPlayer()
    {
        yield return new WaitForSeconds(StartDelay);
        var host = Host;
        host?.GetPlayerName();
        host?.CheckGameEnd();
    }

    private IEnumerator CentreOnCurrentLevel()
    {
        yield return new WaitForSeconds(StartDelay);
        var current = ProfileManager.Profile.currentLevelIndex;
        LevelPack? found = null;
        foreach (var pack in levelPacks)
            if (pack.IsAlive && pack.levelDataList?.Exists(l => l.index == current) == true) found = pack;
        if (found != null) StartTweenMap(found.transform.position.X + HalfWayToNext(found));
        var host = Host;
        if (host is { turboMode: true }) host.AddCoin(TurboCoins);
    }

    // The view is a little under five cities wide: with the player's city in the very middle, the
    // two outer neighbours would stand half under the rolls. Half a step towards the city ahead
    // (behind, for the last) shows four whole cities, the player's own and where the road leads.
    private float HalfWayToNext(LevelPack city)
    {
        var x = city.transform.position.X;
        float? ahead = null, behind = null;
        foreach (var pack in levelPacks)
        {
            if (!pack.IsAlive || ReferenceEquals(pack, city)) continue;
            var px = pack.transform.position.X;
            if (px > x && (ahead == null || px < ahead)) ahead = px;
            if (px < x && (behind == null || px > behind)) behind = px;
        }
        var next = ahead ?? behind;
        return next == null ? 0f : (next.Value - x) * 0.5f;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Alpha1)) StartTweenMap(startTarget);
        else if (Input.GetKeyDown(KeyCode.Alpha2)) StartTweenMap(endTarget);
    }

    private void OnFingerDown(Finger finger)
    {
        if (intween || finger.StartedOverGui) return;
        foreach (var hit in Physics.RaycastAll(finger.GetRay()))
        {
            if (hit.collider == null || !ReferenceEquals(hit.collider.gameObject, gameObject)) continue;
            _draggingFinger = finger;
            _lastStepPosition = finger.ScreenPosition;
            Selected = true;
            return;
        }
    }

    private void OnFingerUp(Finger finger)
    {
        if (intween) return;
        if (ReferenceEquals(finger, _draggingFinger))
        {
            _draggingFinger = null;
            Selected = false;
        }
        StopAudioSfx();
    }

    protected override void FixedUpdate()
    {
        if (_draggingFinger is not { Set: true } finger) return;
        var cam = Camera.main;
        if (cam == null) return;
        // The movement since the last step, not the frame's: steps and frames do not keep pace, and
        // this way the map stays under the finger whatever the frame rate.
        var delta = finger.ScreenPosition - _lastStepPosition;
        _lastStepPosition = finger.ScreenPosition;
        var x = transform.position.X;
        if ((x < -_boundX && delta.X < 0f) || (x > _boundX && delta.X > 0f)) return;
        var screen = cam.WorldToScreenPoint(transform.position);
        var moved = cam.ScreenToWorldPoint(new Vector3(screen.X + delta.X, screen.Y + delta.Y, screen.Z));
        MoveMap(x - StopAtBound(x, moved.X));
    }

    // A step that would carry the map past its bound ends at the bound, so not even one step of
    // the blank paper beyond the picture shows; a map already outside is never pulled in by a jump.
    private float StopAtBound(float from, float to)
    {
        if (_boundX <= 0f) return to;
        if (to > _boundX && to > from) return MathF.Max(from, _boundX);
        if (to < -_boundX && to < from) return MathF.Min(from, -_boundX);
        return to;
    }

    /// <summary>Shifts the map and both rolls' offsets by −<paramref name="offset"/> in x, so the paper scrolls under rolls that stay put.</summary>
    public void MoveMap(float offset)
    {
        var p = transform.position;
        transform.position = new Vector3(p.X - offset, p.Y, p.Z);
        foreach (var bend in _bends)
        {
            var o = bend.offset;
            bend.offset = new Vector3(o.X - offset, o.Y, o.Z);
        }
        PlayAudioSfx(offset);
    }

    /// <summary>Keeps a rolling sound going while the paper moves, as loud as the step is long.</summary>
    public void PlayAudioSfx(float offset)
    {
        var sfx = Sfx;
        if (sfx == null) return;
        if (!IsPlaying(sfx, paperRollFX))
        {
            paperRollFX = _sfxTypes[Random.Shared.Next(_sfxTypes.Length)];
            sfx.Play(paperRollFX, false);
        }
        var volume = offset > -dragFxThreashold && offset < dragFxThreashold ? 0f : Math.Clamp(MathF.Abs(offset * 50f), 0f, 1f);
        sfx.SetVolume(paperRollFX, volume);
    }

    public void SetFxVolume(SFXType sfxType, float volume) => Sfx?.SetVolume(sfxType, Math.Clamp(MathF.Abs(volume), 0f, 1f));

    public void StopAudioSfx() => Sfx?.Stop(paperRollFX);

    private static bool IsPlaying(AudioManagerSFX sfx, SFXType type) => sfx.sounds.TryGetValue(type, out var sound) && sound.isPlaying;

    /// <summary>
    /// Glides the map so <paramref name="target"/> comes to the middle of the screen, or as near as
    /// the map's bound lets it (an end city stops short of the middle, with its neighbours in view
    /// and no blank paper beside it); touches wait until it is there.
    /// </summary>
    public void StartTweenMap(Transform? target)
    {
        if (target != null) StartTweenMap(target.position.X);
    }

    /// <summary>Glides the map so the world x <paramref name="targetX"/> comes to the middle, or as near as the bound lets it.</summary>
    public void StartTweenMap(float targetX)
    {
        if (_bends.Length < 2) return;
        var x = transform.position.X;
        var a = x - ClampToBound(x - targetX);
        _mapTween?.Kill();
        _leftTween?.Kill();
        _rightTween?.Kill();
        intween = true;
        PlayAudioSfx(a);
        var p = transform.position;
        _mapTween = transform.DOMove(new Vector3(p.X - a, p.Y, p.Z), startTweenDuration).SetEase(maptweenEaseType)
            .OnComplete(() =>
            {
                intween = false;
                StopAudioSfx();
            });

        var left = _bends[0];
        var right = _bends[1];
        offtweenerLeft = left.offset;
        var leftEnd = offtweenerLeft with { X = offtweenerLeft.X - a };
        _leftTween = Tween.To(() => offtweenerLeft, v => offtweenerLeft = v, leftEnd, startTweenDuration).SetEase(maptweenEaseType)
            .OnUpdate(() => left.offset = offtweenerLeft);
        offtweenerRight = right.offset;
        var rightEnd = offtweenerRight with { X = offtweenerRight.X - a };
        _rightTween = Tween.To(() => offtweenerRight, v => offtweenerRight = v, rightEnd, startTweenDuration).SetEase(maptweenEaseType)
            .OnUpdate(() =>
            {
                var before = right.offset.X;
                right.offset = offtweenerRight;
                SetFxVolume(paperRollFX, (before - offtweenerRight.X) * 100f);
                foreach (var display in displays)
                    if (display.IsAlive) display.UpdateScale();
            });
    }
}
