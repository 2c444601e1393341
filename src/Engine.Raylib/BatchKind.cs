namespace Zelnora.Engine.Raylib;

/// <summary>What a run of the draw list does: draw geometry, or change the clip.</summary>
internal enum BatchKind : byte { Geometry, PushClip, PopClip }
