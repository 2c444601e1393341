using Zelnora.Engine;

namespace KIVO.Common;

/// <summary>
/// The sound hooks of the interface: clicks and the settings' mute and volume choices. The game
/// root connects its audio managers here; until it does, clicks play straight through the
/// engine and the choices are only stored. Kept with the running world, so tests start clean.
/// </summary>
internal static class UiSound
{
    private sealed class Hooks
    {
        public IClickSound? Click;
        public ISoundSettings? Settings;
        public Random Random = new();
    }

    private static Hooks Slot => World.Current.GetService(static _ => new Hooks());

    public static IClickSound Click
    {
        get => Slot.Click ??= new EngineClickSound();
        set => Slot.Click = value;
    }

    public static ISoundSettings? Settings
    {
        get => Slot.Settings;
        set => Slot.Settings = value;
    }

    /// <summary>Picks the click of each press; tests seed it.</summary>
    public static Random Random
    {
        get => Slot.Random;
        set => Slot.Random = value;
    }
}
