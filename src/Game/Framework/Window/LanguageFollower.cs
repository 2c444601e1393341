using KIVO.Core;
using Zelnora.Platform;

namespace Zelnora.View;

/// <summary>
/// A piece of the interface that shows itself for the current language: <see cref="FollowLanguage"/>
/// runs when it is switched on and again at every language switch while it is on.
/// </summary>
public abstract class LanguageFollower : MonoBase
{
    private bool _subscribed;

    protected override void OnEnable()
    {
        if (!_subscribed)
        {
            Localization.LanguageChanged += FollowLanguage;
            _subscribed = true;
        }
        FollowLanguage();
    }

    protected override void OnDisable()
    {
        if (!_subscribed) return;
        Localization.LanguageChanged -= FollowLanguage;
        _subscribed = false;
    }

    // A copy starts unsubscribed, whatever its original was.
    protected override void OnCloned() => _subscribed = false;

    /// <summary>Lays the piece out for the current language.</summary>
    protected abstract void FollowLanguage();
}
