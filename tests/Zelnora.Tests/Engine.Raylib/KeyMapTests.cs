/*
 * Checks the keyboard side of input. KeyMap.Table has to pair engine keys and raylib keys one to
 * one, AddHeld puts a held key into a set and may add a second one for it, and
 * InputPoller.AppendCodepoint turns typed code points into text or drops them.
 */
using Raylib_cs;
using Zelnora.Engine;
using Zelnora.Engine.Raylib;

namespace Zelnora.Tests.EngineRaylib;

public sealed class KeyMapTests
{
    [Fact]
    public void Every_engine_key_has_exactly_one_raylib_key()
    {
        var keys = KeyMap.Table.Select(e => e.Key).ToList();
        // A KeyCode added to the enum without a row in the table turns up here by name; None is
        // exempt.
        var missing = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None && !keys.Contains(k)).ToList();
        Assert.Empty(missing);
        // Both columns are checked for repeats, since either one could hold a duplicate while the
        // other looks right.
        Assert.Equal(keys.Count, keys.Distinct().Count());
        Assert.Equal(KeyMap.Table.Count, KeyMap.Table.Select(e => e.Raylib).Distinct().Count());
    }

    [Theory]
    [InlineData(KeyboardKey.Enter, KeyCode.Return)]
    [InlineData(KeyboardKey.Equal, KeyCode.Equals)]
    [InlineData(KeyboardKey.Zero, KeyCode.Alpha0)]
    [InlineData(KeyboardKey.Nine, KeyCode.Alpha9)]
    [InlineData(KeyboardKey.Kp0, KeyCode.Keypad0)]
    [InlineData(KeyboardKey.Kp9, KeyCode.Keypad9)]
    [InlineData(KeyboardKey.KpEnter, KeyCode.KeypadEnter)]
    [InlineData(KeyboardKey.A, KeyCode.A)]
    [InlineData(KeyboardKey.Z, KeyCode.Z)]
    [InlineData(KeyboardKey.F1, KeyCode.F1)]
    [InlineData(KeyboardKey.F12, KeyCode.F12)]
    [InlineData(KeyboardKey.Up, KeyCode.UpArrow)]
    [InlineData(KeyboardKey.Left, KeyCode.LeftArrow)]
    [InlineData(KeyboardKey.RightAlt, KeyCode.RightAlt)]
    [InlineData(KeyboardKey.Back, KeyCode.Back)]
    public void Raylib_keys_map_to_the_engine_key_of_the_same_meaning(KeyboardKey raylibKey, KeyCode expected)
    {
        Assert.Contains((raylibKey, expected), KeyMap.Table);
    }

    [Fact]
    public void Escape_also_counts_as_the_back_key()
    {
        var held = new HashSet<KeyCode>();
        // One physical key yields two engine keys here. The table also has a raylib Back key of
        // its own, so Back can be reached both ways.
        KeyMap.AddHeld(KeyboardKey.Escape, KeyCode.Escape, held);
        Assert.Equal(new HashSet<KeyCode> { KeyCode.Escape, KeyCode.Back }, held);

        held.Clear();
        // Backspace must not be doubled like Escape, or deleting a letter would also count as
        // going back.
        KeyMap.AddHeld(KeyboardKey.Backspace, KeyCode.Backspace, held);
        Assert.Equal(new HashSet<KeyCode> { KeyCode.Backspace }, held);
    }

    [Theory]
    [InlineData(0x61, "a")]
    [InlineData(0x06A9, "\u06A9")]        // Persian keheh
    [InlineData(0x1F600, "\U0001F600")]   // outside the basic plane: a surrogate pair
    [InlineData(0xD800, "")]              // a lone surrogate is not a character
    [InlineData(0x08, "")]                // control characters arrive as keys, not text
    [InlineData(0x110000, "")]
    public void Typed_code_points_become_text(int codepoint, string expected)
    {
        var sb = new System.Text.StringBuilder();
        // 0x1F600 becomes two chars, D83D and DE00. 0x110000 is one past the last Unicode code
        // point, and it and the lone surrogate have to be dropped before conversion, since
        // char.ConvertFromUtf32 throws on both.
        InputPoller.AppendCodepoint(sb, codepoint);
        Assert.Equal(expected, sb.ToString());
    }
}
