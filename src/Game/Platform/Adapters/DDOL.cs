using Zelnora.Engine;

namespace Zelnora.Platform;

/// <summary>Keeps its object across scene changes.</summary>
public sealed class DDOL : Component
{
    protected override void Awake() => DontDestroyOnLoad(gameObject);
}
