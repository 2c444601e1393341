using Zelnora.Engine;

namespace Zelnora.Platform;

/// <summary>
/// Switches desktop-only things off on a phone: the whole object when
/// <see cref="deactiveGameObject"/> is set, otherwise the listed components.
/// </summary>
public sealed class DeactiveBehavoiurInMobile : Component
{
    public bool deactiveGameObject;
    public List<Component> behaviours = new();

    protected override void Awake()
    {
        if (!KivPlatformDetect.IsAndroid && !KivPlatformDetect.IsIOS) return;
        if (deactiveGameObject)
        {
            gameObject.SetActive(false);
            return;
        }
        foreach (var b in behaviours)
            if (b != null && b.IsAlive) b.enabled = false;
    }
}
