using Zelnora.Engine.Tweening;

namespace CinematicSystem.Scripts;

/// <summary>
/// The mini dialog a comic panel opens: the dialog layer makes it (see <see cref="View.DialogOpener"/>),
/// the panel only shows it and takes it away with its own eases.
/// </summary>
public interface IViewDialog
{
    void Show(Ease avatarEase, Ease baloonEase);

    /// <summary>Takes the dialog away and calls <paramref name="onHidden"/> once it has gone.</summary>
    void Hide(Ease avatarEase, Ease baloonEase, Action onHidden);
}
