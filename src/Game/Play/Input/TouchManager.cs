using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;
using Zelnora.Engine.Physics;
using PhysicsQueries = Zelnora.Engine.Physics.Physics;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Touch input of the world: finger events of the gesture component go to the object touched.
/// A touch that lands on the interface is left to the interface. Each touch is looked up twice:
/// along the camera ray among 3D shapes, and among the 2D shapes within a small circle around
/// the touch, where the nearest object wins (for a finger going up, every one of them hears it).
/// While a line or a tutorial holds a level's play, touches and taps are kept from the picture
/// (a finger going up still lets go of whatever it held).
/// </summary>
public class TouchManager : IService
{
    public const string ObjectName = "touch-manager";

    /// <summary>Radius in world units of the circle a touch reaches 2D shapes within.</summary>
    public const float TouchRadius = 0.25f;

    // The root is class-wide for the run; kept with the world so a test's fresh host starts without one.
    private sealed class RootSlot
    {
        public KIVO.Common.Game? Game;
        public Collider2D[] Buffer = new Collider2D[16];
    }

    private static RootSlot Slot => World.Current.GetService(static _ => new RootSlot());

    private bool _subscribed;

    /// <summary>The game root; the touch object is placed under it.</summary>
    public static KIVO.Common.Game? game
    {
        get => Slot.Game;
        set => Slot.Game = value;
    }

    /// <summary>The object carrying the gesture component, once loaded.</summary>
    public GameObject? touchObject { get; private set; }

    public bool Ready { get; private set; }

    public Action<IService>? OnReady { get; set; }

    public void Init(bool loadOnStart)
    {
        Ready = false;
        if (loadOnStart) LoadService();
    }

    public void LoadService()
    {
        if (touchObject == null || !EngineObject.Alive(touchObject))
        {
            touchObject = new GameObject(ObjectName);
            var root = game ?? MonoBase.root;
            if (root != null && root.IsAttached) touchObject.transform.SetParent(root.transform, false);
            else EngineObject.DontDestroyOnLoad(touchObject);
            touchObject.AddComponent<TouchGestures>();
        }
        if (!_subscribed)
        {
            TouchGestures.OnFingerDown += OnFingerDown;
            TouchGestures.OnFingerUp += OnFingerUp;
            TouchGestures.OnFingerTap += OnFingerTap;
            _subscribed = true;
        }
        Ready = true;
        OnReady?.Invoke(this);
    }

    /// <summary>Stops reporting ready; the finger subscriptions stay.</summary>
    public void Stop() => Ready = false;

    public void Restart() { }

    public static void OnFingerDown(Finger finger)
    {
        if (!SceneTapHold.Holding) Dispatch(finger, static s => s.FingerDownHandler(), allInCircle: false);
    }

    public static void OnFingerUp(Finger finger) => Dispatch(finger, static s => s.FingerUpHandler(), allInCircle: true);

    public void OnFingerTap(Finger finger)
    {
        if (!SceneTapHold.Holding) Dispatch(finger, static s => s.TapHandler(), allInCircle: false);
    }

    private static void Dispatch(Finger finger, Action<ISelectable> call, bool allInCircle)
    {
        if (finger.IsOverGui) return;
        var cam = Camera.main;

        // Both passes always run: an object hit by the ray that is also nearest in the circle hears twice.
        if (cam != null && PhysicsQueries.Raycast(finger.GetRay(cam), out var hit) && hit.collider.GetComponent<ISelectable>() is { } hitSelectable)
            call(hitSelectable);

        if (cam == null) return;
        var world = cam.ScreenToWorldPoint(new Vector3(finger.ScreenPosition, 0f));
        if (allInCircle)
        {
            foreach (var shape in Overlapping(new Vector2(world.X, world.Y)))
                if (shape.GetComponent<ISelectable>() is { } s) call(s);
            return;
        }
        var nearest = Nearest(world);
        if (nearest?.GetComponent<ISelectable>() is { } picked) call(picked);
    }

    /// <summary>The 2D shape within <see cref="TouchRadius"/> of the world point whose object is nearest to it; the first found wins a tie.</summary>
    public static Collider2D? Nearest(Vector3 worldPoint)
    {
        Collider2D? best = null;
        var bestDistance = float.PositiveInfinity;
        foreach (var shape in Overlapping(new Vector2(worldPoint.X, worldPoint.Y)))
        {
            var d = Vector3.Distance(shape.transform.position, worldPoint);
            if (d >= bestDistance) continue;
            best = shape;
            bestDistance = d;
        }
        return best;
    }

    // A copy, so a handler that switches shapes on or off cannot disturb the walk.
    private static Collider2D[] Overlapping(Vector2 point)
    {
        var slot = Slot;
        int n;
        while ((n = Physics2D.OverlapCircleNonAlloc(point, TouchRadius, slot.Buffer)) == slot.Buffer.Length)
            slot.Buffer = new Collider2D[slot.Buffer.Length * 2];
        return slot.Buffer.AsSpan(0, n).ToArray();
    }
}
