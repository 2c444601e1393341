using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Raylib;

/// <summary>A run of consecutive draw-list commands that share texture and effect (or one clip change).</summary>
internal readonly record struct DrawBatch(BatchKind Kind, int Start, int Count, Texture2D? Texture, EffectKind Effect);
