using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.Rendering;
using Zelnora.Logic.Levels;

namespace Zelnora.Logic.Map;

using Physics = Zelnora.Engine.Physics.Physics;

/// <summary>
/// How a city stands on the map: large near the middle of the screen, shrinking to nothing as it
/// moves off towards the rolls; grey and under a lock while the player cannot reach it.
/// </summary>
public class LevelPackDisplay : MonoBase
{
    public const string GreyEffect = "grayscale";

    public float maxRadius = 6.5f;
    public float minRadius = 0.5f;
    public float maxScale = 1.3f;
    public float minScale = 0.01f;

    /// <summary>Shown over the city while it is locked, so the state never rests on colour alone.</summary>
    public GameObject? lockIcon;

    private bool? _shownLocked;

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

    /// <summary>Rescales the city from its distance to the middle of the screen.</summary>
    public void UpdateScale()
    {
        var s = ScaleAt(MathF.Abs(transform.position.X));
        transform.localScale = new Vector3(s, s, s);
    }

    protected override void Start() => UpdateScale();

    protected override void OnEnable() => TouchGestures.OnFingerTap += OnFingerTap;

    protected override void OnDisable() => TouchGestures.OnFingerTap -= OnFingerTap;

    protected override void Update()
    {
        if (MapDragger.Selected) UpdateScale();
    }

    protected override void LateUpdate()
    {
        var pack = GetComponent<LevelPack>();
        if (pack != null) ShowLocked(pack.locked);
    }

    /// <summary>Greys the city and puts the lock on it, or takes both away.</summary>
    public void ShowLocked(bool locked)
    {
        if (_shownLocked == locked) return;
        _shownLocked = locked;
        lockIcon?.SetActive(locked);
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null) renderer.material.effect = locked ? GreyEffect : null;
    }

    // Taps on the city open it; a tap that started on the interface (a window over the map) does not.
    private void OnFingerTap(Finger finger)
    {
        if (finger.StartedOverGui || !isActiveAndEnabled) return;
        foreach (var hit in Physics.RaycastAll(finger.GetRay()))
        {
            if (hit.collider == null || !ReferenceEquals(hit.collider.gameObject, gameObject)) continue;
            OnTapped();
            return;
        }
    }

    /// <summary>A tap reached the city.</summary>
    protected virtual void OnTapped() => GetComponent<LevelPack>()?.TapHandler();
}
