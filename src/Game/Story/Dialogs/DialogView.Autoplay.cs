using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.Logic.Gameplay;

namespace KivDialogSystem.Scripts;

// The autoplay bot's view of a dialog: once fully in, it waits for a tap, and the tap goes on its
// balloon, where it cannot press anything that lies behind the dialog.
public sealed partial class DialogView : IAutoplayTarget
{
    public bool WantsTap(out Vector2 screenPos)
    {
        var target = (_baloon != null ? _baloon.transform : transform) as RectTransform;
        screenPos = target != null ? RectTransformUtility.GetScreenRect(target).Center : new Vector2(Screen.width * 0.5f, Screen.height * 0.5f);
        // A line whose caller moves it on (a tutorial step) is tapped through that caller.
        return tapToDismiss && !inTween && gameObject.activeInHierarchy;
    }
}
