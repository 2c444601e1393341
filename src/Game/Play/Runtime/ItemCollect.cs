using System.Numerics;
using KIVO.Core;

namespace Zelnora.Logic.Gameplay;

/// <summary>Base of the collect behaviours: the target, the callback and the collected flag.</summary>
public abstract class ItemCollect : MonoBase, ICollectBehaviour
{
    public Vector3 CollectTraget { get; set; }

    public Action? CollectCallback { get; set; }

    public bool IsCollected { get; protected set; }

    public abstract void Collect();
}
