using KIVO.Core;
using Zelnora.Engine;

namespace CinematicSystem.Scripts;

/// <summary>
/// The touch layer over a comic page: a press on it moves the page on by one step, and
/// <see cref="SkipAll"/> ends every page at once.
/// </summary>
public class CinematicCanvas : MonoBase
{
    public GameObject? skipAll;

    private sealed class Events
    {
        public Action? Skip;
        public Action? SkipAll;
    }

    private static Events Slot => World.Current.GetService(static _ => new Events());

    public static event Action? SkipEvent
    {
        add => Slot.Skip += value;
        remove => Slot.Skip -= value;
    }

    public static event Action? SkipAllEvent
    {
        add => Slot.SkipAll += value;
        remove => Slot.SkipAll -= value;
    }

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        var over = World.Current.PointerOverInterface;
        if (over != null && over(Input.mousePosition)) Slot.Skip?.Invoke();
    }

    public void SkipAll() => Slot.SkipAll?.Invoke();
}
