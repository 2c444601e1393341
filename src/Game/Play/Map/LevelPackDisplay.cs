using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;
using Zelnora.Platform.MapBend;

namespace Zelnora.Logic.Map;

using Physics = Zelnora.Engine.Physics.Physics;

/// <summary>
/// How a city stands on the map: lifted off the paper and large near the middle of the screen,
/// shrinking as it moves off towards the rolls and settling back into the map's own picture of
/// it; grey (on the paper too) and under a lock while the player cannot reach it.
/// </summary>
public class LevelPackDisplay : MonoBase
{
    public const string GreyEffect = "grayscale";

    public float maxRadius = 6.5f;
    public float minRadius = 0.5f;
    public float maxScale = 1.3f;
    public float minScale = 0.01f;

    /// <summary>Shown over the city while it is locked, so the state never rests on colour alone; it keeps its size.</summary>
    public GameObject? lockIcon;

    /// <summary>The plate naming the city, quieter while the city is locked.</summary>
    public CityNamePlate? namePlate;

    /// <summary>The city's vignette on the map picture (centre and radius in map pixels), greyed with the city.</summary>
    public Vector2 vignetteCentre;
    public float vignetteRadius;

    /// <summary>Below <see cref="fadeStart"/> the lifted city fades into the paper, gone at <see cref="fadeEnd"/>.</summary>
    public float fadeStart = 1.06f;
    public float fadeEnd = 0.8f;

    private Renderer[] _renderers = [];
    private LevelPack? _pack;

    /// <summary>How far a city's centre keeps from a roll's edge before it is hidden: about a shown city's radius.</summary>
    public float rollClearance = 1.6f;

    /// <summary>The same for the lock: about half its width.</summary>
    public float lockClearance = 0.2f;

    private bool? _shownLocked;
    private BendModifier[] _rolls = [];
    private int _rollsVersion = -1;

    /// <summary>The scale for a distance from the middle of the screen.</summary>
    public float ScaleAt(float distance)
    {
        if (distance < minRadius) return maxScale;
        if (distance > minRadius && distance < maxRadius)
        {
            var t = (distance - minRadius) / (maxRadius - minRadius);
            return Math.Clamp(1f / (minScale + (maxScale - minScale) * t), minScale, maxScale);
        }
        return minScale;
    }

    /// <summary>Rescales the city from its distance to the middle of the screen; a city on rolled-up paper is not shown.</summary>
    public void UpdateScale()
    {
        var rolled = OnRolledPaper();
        var s = rolled ? minScale : ScaleAt(MathF.Abs(transform.position.X));
        transform.localScale = new Vector3(s, s, s);
        var t = Math.Clamp((s - fadeEnd) / (fadeStart - fadeEnd), 0f, 1f);
        var fade = new Color(1f, 1f, 1f, t * t * (3f - 2f * t));
        foreach (var r in _renderers)
            if (r.IsAlive) r.color = fade;
        lockIcon?.SetActive(_shownLocked == true && !LockHidden());
    }

    protected override void Start()
    {
        _rolls = transform.parent?.GetComponents<BendModifier>() ?? [];
        _renderers = GetComponentsInChildren<Renderer>(true);
        _pack = GetComponent<LevelPack>();
        _rollsVersion = RollsVersion();
        UpdateScale();
    }

    protected override void OnEnable() => TouchGestures.OnFingerTap += OnFingerTap;

    protected override void OnDisable() => TouchGestures.OnFingerTap -= OnFingerTap;

    protected override void Update()
    {
        // Also when the rolls moved without a finger (a glide, the unrolling), so no city stands on a roll.
        var version = RollsVersion();
        if (!MapDragger.Selected && version == _rollsVersion) return;
        _rollsVersion = version;
        UpdateScale();
    }

    private int RollsVersion()
    {
        var sum = 0;
        foreach (var roll in _rolls) sum += roll.Version;
        return sum;
    }

    // Within a roll's width of its bend point (and the clearance) the paper is already lifting off the table.
    private bool OnRolledPaper() => NearRoll(rollClearance);

    private bool NearRoll(float clearance)
    {
        var x = transform.localPosition.X;
        foreach (var roll in _rolls)
        {
            var curve = roll.Curve;
            if ((float)curve.Side * (x - curve.BendPoint) > -(2f * curve.Radius + clearance)) return true;
        }
        return false;
    }

    /// <summary>Whether the city's centre is within <paramref name="clearance"/> (world units) of a roll's paper.</summary>
    public bool OnRoll(float clearance) => NearRoll(clearance);

    /// <summary>Where the flat paper between the rolls begins and ends on screen (world x); false without both rolls.</summary>
    public bool FlatPaper(out float left, out float right)
    {
        left = float.NegativeInfinity;
        right = float.PositiveInfinity;
        var map = transform.parent;
        if (map == null || _rolls.Length < 2) return false;
        var x = map.position.X;
        var scale = map.lossyScale.X;
        foreach (var roll in _rolls)
        {
            var curve = roll.Curve;
            // A roll stands a radius either side of its bend point.
            var edge = x + (curve.BendPoint - (float)curve.Side * curve.Radius) * scale;
            if (curve.Side == BendSide.Left) left = MathF.Max(left, edge);
            else right = MathF.Min(right, edge);
        }
        return left < right;
    }

    // The lock keeps its size, so it only has to clear the roll by half its own width.
    private bool LockHidden() => NearRoll(lockClearance);

    protected override void LateUpdate()
    {
        if (_pack != null) ShowLocked(_pack.locked);
    }

    /// <summary>Greys the city and puts the lock on it, or takes both away.</summary>
    public void ShowLocked(bool locked)
    {
        if (_shownLocked == locked) return;
        _shownLocked = locked;
        lockIcon?.SetActive(locked && !LockHidden());
        namePlate?.ShowLocked(locked);
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) renderer.material.effect = locked ? GreyEffect : null;
        if (vignetteRadius > 0f) GetComponentInParent<MapGreyPatches>()?.SetGrey(vignetteCentre, vignetteRadius, locked);
    }

    // Taps on the city open it; a tap that started on the interface (a window over the map) does not.
    private void OnFingerTap(Finger finger)
    {
        if (finger.StartedOverGui || !isActiveAndEnabled) return;
        // Only the nearest city under the finger answers, should two lifted neighbours overlap.
        foreach (var hit in Physics.RaycastAll(finger.GetRay()))
        {
            var city = hit.collider?.GetComponent<LevelPackDisplay>();
            if (city == null) continue;
            if (ReferenceEquals(city, this)) OnTapped();
            return;
        }
    }

    /// <summary>A tap reached the city.</summary>
    protected virtual void OnTapped() => GetComponent<LevelPack>()?.TapHandler();
}
