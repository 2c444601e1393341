/*
 * Forwards static reads to the InputState of World.Current and stores nothing itself, so answers
 * follow whichever world is current at the moment of the call.
 */
using System.Numerics;

namespace Zelnora.Engine;

/// <summary>Input of the running world under the names game code knows.</summary>
public static class Input
{
    private static InputState S => World.Current.Input;

    public static Vector2 mousePosition => S.mousePosition;
    public static Vector2 mouseScrollDelta => S.mouseScrollDelta;
    public static int touchCount => S.touchCount;
    /// <summary>
    /// Takes a position in this frame's touch list, not a finger id; an index outside 0 to
    /// touchCount - 1 throws.
    /// </summary>
    public static Touch GetTouch(int i) => S.GetTouch(i);
    public static string inputString => S.inputString;
    public static bool anyKeyDown => S.anyKeyDown;
    public static bool GetKey(KeyCode k) => S.GetKey(k);
    public static bool GetKeyDown(KeyCode k) => S.GetKeyDown(k);
    public static bool GetKeyUp(KeyCode k) => S.GetKeyUp(k);
    public static bool GetMouseButton(int b) => S.GetMouseButton(b);
    public static bool GetMouseButtonDown(int b) => S.GetMouseButtonDown(b);
    public static bool GetMouseButtonUp(int b) => S.GetMouseButtonUp(b);
}
