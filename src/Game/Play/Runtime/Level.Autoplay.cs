using System.Numerics;
using Zelnora.Engine;
using Zelnora.Logic.Gameplay;

namespace Zelnora.Logic.Levels;

// What a player looking at the screen would know: where the things still asked for are. The
// autoplay bot asks here and taps there, through the same input a finger goes through.
public partial class Level
{
    /// <summary>The items the level asks for right now, in the order a player would read them.</summary>
    public virtual IReadOnlyList<LevelItem> CurrentQuestItems() => [];

    /// <summary>The screen point (origin bottom-left, y up) of a current quest still in the picture; false when there is none.</summary>
    public bool TryGetQuestPoint(out Vector2 screenPos)
    {
        foreach (var item in CurrentQuestItems())
        {
            if (!Alive(item) || !item.isActiveAndEnabled || item.collectBehavior is { IsCollected: true }) continue;
            if (TryScreenPoint(item.transform.position, out screenPos)) return true;
        }
        screenPos = default;
        return false;
    }

    /// <summary>The screen point of something in the picture that is not asked for (a decoy); false when there is none.</summary>
    public bool TryGetWrongPoint(out Vector2 screenPos)
    {
        foreach (var decoy in GetComponentsInChildren<WrongItem>())
            if (decoy.isActiveAndEnabled && TryScreenPoint(decoy.transform.position, out screenPos)) return true;
        screenPos = default;
        return false;
    }

    private static bool TryScreenPoint(Vector3 world, out Vector2 screenPos)
    {
        screenPos = default;
        var cam = Camera.main;
        if (cam == null) return false;
        var p = cam.WorldToScreenPoint(world);
        screenPos = new Vector2(p.X, p.Y);
        var r = cam.pixelRect;
        return screenPos.X >= r.X && screenPos.Y >= r.Y && screenPos.X <= r.X + r.Width && screenPos.Y <= r.Y + r.Height;
    }
}
