/*
 * Translates raylib keys into engine keys for the input poller. One list of pairs is built when
 * the class is first used; the poller walks it to test which keys are down, and a dictionary made
 * from it looks up single keys taken from raylib's press queue. Both routes end in the same
 * method, which adds the result to the frame's set of held keys.
 */
using Raylib_cs;

namespace Zelnora.Engine.Raylib;

/// <summary>Which raylib key stands for which engine key.</summary>
internal static class KeyMap
{
    public static readonly IReadOnlyList<(KeyboardKey Raylib, KeyCode Key)> Table = Build();

    /// <summary>
    /// Must stay below Table: static fields initialise in textual order, and this one reads it. A
    /// raylib key listed twice makes ToDictionary throw, so the class would fail to initialise.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, KeyCode> ByRaylib = Table.ToDictionary(e => e.Raylib, e => e.Key);

    /// <summary>
    /// False for a raylib key with no pair; the poller then skips that press.
    /// </summary>
    public static bool TryGet(KeyboardKey raylibKey, out KeyCode key) => ByRaylib.TryGetValue(raylibKey, out key);

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var t = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Insert, KeyCode.Insert), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.PageUp, KeyCode.PageUp),
            (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
            (KeyboardKey.Minus, KeyCode.Minus), (KeyboardKey.Equal, KeyCode.Equals),
            (KeyboardKey.Comma, KeyCode.Comma), (KeyboardKey.Period, KeyCode.Period),
            (KeyboardKey.Slash, KeyCode.Slash), (KeyboardKey.KpEnter, KeyCode.KeypadEnter),
            // A phone's back key, where raylib reports one.
            (KeyboardKey.Back, KeyCode.Back),
        };
        for (var i = 0; i < 10; i++)
        {
            // Offsets work only while both enums number their digits consecutively: i = 3 pairs
            // Three with Alpha3.
            t.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
            t.Add((KeyboardKey.Kp0 + i, KeyCode.Keypad0 + i));
        }
        for (var i = 0; i < 26; i++) t.Add((KeyboardKey.A + i, KeyCode.A + i));
        // Covers F1 to F12, as i stops at 11.
        for (var i = 0; i < 12; i++) t.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return t.ToArray();
    }

    /// <summary>
    /// Adds the engine keys a held raylib key stands for. Escape is the desktop's back key, so
    /// it counts as both: the game's back handling works the same with a keyboard.
    /// </summary>
    public static void AddHeld(KeyboardKey raylibKey, KeyCode key, HashSet<KeyCode> held)
    {
        // A set, so a key found both down and in the press queue counts once.
        held.Add(key);
        if (raylibKey == KeyboardKey.Escape) held.Add(KeyCode.Back);
    }
}
