/*
 * Selects the event that GestureSystem.Send and TouchGestures.Raise invoke for a finger.
 */
namespace Zelnora.Engine.Gestures;

internal enum FingerEventKind { Down, Update, Old, Up, Tap }
