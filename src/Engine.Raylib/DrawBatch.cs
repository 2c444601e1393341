using Zelnora.Engine.Rendering;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// A run of consecutive draw-list commands that share GPU texture and effect (or one clip
/// change); <see cref="Texture"/> is the first command's picture, <see cref="Gpu"/> the texture it is drawn from.
/// </summary>
internal readonly record struct DrawBatch(BatchKind Kind, int Start, int Count, Texture2D? Texture, EffectKind Effect, uint Gpu = 0);
