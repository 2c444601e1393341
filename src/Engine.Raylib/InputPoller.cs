using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// Reads raylib's input state into the engine's frame input: the mouse as finger 0 in game
/// pixels (y up), further touch points as more fingers, held keys, typed text and the wheel.
/// </summary>
internal static class InputPoller
{
    public static void Poll(InputFrame frame, GameArea area)
    {
        frame.Pointers.Clear();
        var mouse = area.ToGame(RL.GetMousePosition());
        frame.Pointers.Add(new PointerSample { Id = 0, Position = mouse, Pressed = RL.IsMouseButtonDown(MouseButton.Left) });
        // On a desktop raylib mirrors the mouse as touch point 0; only the points after it are extra fingers.
        var touches = RL.GetTouchPointCount();
        for (var i = 1; i < touches; i++)
            frame.Pointers.Add(new PointerSample { Id = i, Position = area.ToGame(RL.GetTouchPosition(i)), Pressed = true });

        frame.KeysHeld.Clear();
        foreach (var (raylibKey, key) in KeyMap.Table)
            if (RL.IsKeyDown(raylibKey)) KeyMap.AddHeld(raylibKey, key, frame.KeysHeld);
        // A tap shorter than a frame is down and up again before the state is read; raylib's
        // queue of presses still has it, so it counts as held for this one frame.
        for (var k = (KeyboardKey)RL.GetKeyPressed(); k != KeyboardKey.Null; k = (KeyboardKey)RL.GetKeyPressed())
            if (KeyMap.TryGet(k, out var key)) KeyMap.AddHeld(k, key, frame.KeysHeld);

        for (var cp = RL.GetCharPressed(); cp != 0; cp = RL.GetCharPressed())
            AppendCodepoint(frame.Typed, cp);

        frame.Scroll += RL.GetMouseWheelMoveV();
    }

    /// <summary>Appends a UTF-32 code point; anything that is not a character (a lone surrogate) is dropped.</summary>
    public static void AppendCodepoint(System.Text.StringBuilder text, int codepoint)
    {
        if (codepoint is < 0x20 or > 0x10FFFF or (>= 0xD800 and <= 0xDFFF) or 0x7F) return;
        text.Append(char.ConvertFromUtf32(codepoint));
    }
}
