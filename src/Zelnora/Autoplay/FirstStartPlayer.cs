using System.Numerics;
using KIVO.KvSample.Scripts;
using KIVO.Window;
using Zelnora.Engine;
using Zelnora.Engine.UI;
using Zelnora.View.Modals;

using static Zelnora.App.Autoplay.ScreenTargets;

namespace Zelnora.App.Autoplay;

/// <summary>
/// The bot's answers to the questions of a first start: yes to the tutorials, and a name typed
/// into the name field (a tap to give it focus, the letters, then OK), as a new player would.
/// </summary>
internal sealed class FirstStartPlayer
{
    // A name in the script of the language on screen, so typing it goes through the same path a player's would.
    private static string Name => Zelnora.View.UiText.IsRtl ? "آوا" : "Ava";

    /// <summary>Something to do for a question on screen: a tap, or (with <paramref name="typing"/> set) letters to type.</summary>
    public bool TryFind(out Vector2 screen, out object? what, out string label, out string? typing)
    {
        screen = default;
        what = null;
        label = "";
        typing = null;
        foreach (var modal in KvWindow<WindowType>.dynamicModals)
        {
            if (!modal.IsVisible || !modal.isActiveAndEnabled) continue;
            switch (modal)
            {
                case ShowTutorialModal { button: { } yes }:
                    return Button(yes, out screen, out what, out label, "tutorials: yes");
                case InputNameModal { inputField: { } field, okButton: { } ok }:
                    if (field.text.Length > 0) return Button(ok, out screen, out what, out label, "name: ok");
                    if (!field.isFocused) return Button(field, out screen, out what, out label, "name field");
                    what = field;
                    typing = Name;
                    label = "typing " + typing;
                    return true;
            }
        }
        return false;
    }
}
