using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Gestures;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// Drags its object with the finger that started on it; either axis can be locked. The move is
/// taken at the end of the frame, after everything else has reacted to the finger.
/// </summary>
public class KivDragGesture : SimpleDragGesture
{
    public bool LockX;
    public bool LockY;

    protected override Vector2 DeltaOf(Finger finger)
    {
        var delta = finger.ScreenDelta;
        if (LockX) delta.X = 0;
        if (LockY) delta.Y = 0;
        return delta;
    }
}
