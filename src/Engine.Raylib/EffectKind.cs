namespace Zelnora.Engine.Raylib;

/// <summary>The drawing effects the backend knows, by the names materials use.</summary>
internal enum EffectKind : byte
{
    None,
    Grayscale,
    BurnEdge,
    Hologram,
    Shine,
    Additive,
}
