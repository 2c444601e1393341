using KIVO.Core;
using Zelnora.Engine.Rendering;

namespace Zelnora.Logic.Gameplay.Treasury;

/// <summary>Where one decor item stands in the room: position and drawing order; its own picture hides.</summary>
public class TreasuryDecorSlot : MonoBase
{
    public TreasuryDecorType DecorType;

    public SpriteRenderer? Renderer => GetComponent<SpriteRenderer>();

    protected override void Awake()
    {
        if (Renderer is { } r) r.enabled = false;
    }
}
