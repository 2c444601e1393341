using System.Numerics;

namespace Zelnora.Logic.Gameplay;

/// <summary>How a found item leaves the picture.</summary>
public interface ICollectBehaviour
{
    /// <summary>World position to fly to; the zero vector means there is nowhere to go yet.</summary>
    Vector3 CollectTraget { get; set; }

    void Collect();

    /// <summary>Runs when the flight ends.</summary>
    Action? CollectCallback { get; set; }

    bool IsCollected { get; }
}
