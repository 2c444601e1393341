namespace Zelnora.Engine.Raylib;

/// <summary>Effect names as materials give them, and what each effect needs from the batcher.</summary>
internal static class EffectNames
{
    /// <summary>False for a name the backend has no effect for (it is then drawn plain).</summary>
    public static bool TryParse(string? name, out EffectKind kind)
    {
        kind = name switch
        {
            null or "" => EffectKind.None,
            "grayscale" => EffectKind.Grayscale,
            "burn-edge" => EffectKind.BurnEdge,
            "hologram" => EffectKind.Hologram,
            "shine" => EffectKind.Shine,
            "additive" => EffectKind.Additive,
            _ => (EffectKind)255,
        };
        if ((byte)kind != 255) return true;
        kind = EffectKind.None;
        return false;
    }

    /// <summary>Effects that read the command's own parameters and picture box, so each command is drawn alone.</summary>
    public static bool IsPerCommand(EffectKind kind) => kind is EffectKind.BurnEdge or EffectKind.Hologram or EffectKind.Shine;

    public static bool UsesShader(EffectKind kind) => kind is not (EffectKind.None or EffectKind.Additive);
}
