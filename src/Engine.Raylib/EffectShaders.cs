using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// The effect shaders, compiled from source the first time an effect is drawn. One that does
/// not compile is reported once and its effect is drawn plain from then on.
/// </summary>
internal sealed class EffectShaders : IDisposable
{
    private sealed class Program(Shader shader)
    {
        public readonly Shader Shader = shader;
        public readonly int UvRect = RL.GetShaderLocation(shader, "uvRect");
        public readonly int Time = RL.GetShaderLocation(shader, "time");
        public readonly int Params = RL.GetShaderLocation(shader, "params");
        public readonly int Texel = RL.GetShaderLocation(shader, "texel");
    }

    private readonly Dictionary<EffectKind, Program?> _programs = new();

    /// <summary>Binds the effect's shader with its values; false when it has none that works (draw plain).</summary>
    public bool Begin(EffectKind kind, Vector4 uvRect, float time, Vector4 parameters, Vector2 texel)
    {
        var p = Get(kind);
        if (p == null) return false;
        RL.BeginShaderMode(p.Shader);
        // Uniforms go straight to the program, so they must be set after the shader switch
        // has flushed what the previous run queued.
        if (p.UvRect >= 0) RL.SetShaderValue(p.Shader, p.UvRect, uvRect, ShaderUniformDataType.Vec4);
        if (p.Time >= 0) RL.SetShaderValue(p.Shader, p.Time, time, ShaderUniformDataType.Float);
        if (p.Params >= 0) RL.SetShaderValue(p.Shader, p.Params, parameters, ShaderUniformDataType.Vec4);
        if (p.Texel >= 0) RL.SetShaderValue(p.Shader, p.Texel, texel, ShaderUniformDataType.Vec2);
        return true;
    }

    public static void End() => RL.EndShaderMode();

    private Program? Get(EffectKind kind)
    {
        if (_programs.TryGetValue(kind, out var p)) return p;
        p = Load(kind);
        _programs[kind] = p;
        return p;
    }

    private static Program? Load(EffectKind kind)
    {
        var fragment = kind switch
        {
            EffectKind.Grayscale => ShaderSources.Grayscale,
            EffectKind.BurnEdge => ShaderSources.BurnEdge,
            EffectKind.Hologram => ShaderSources.Hologram,
            EffectKind.Shine => ShaderSources.Shine,
            _ => null,
        };
        if (fragment == null) return null;
        var shader = RL.LoadShaderFromMemory(ShaderSources.Vertex, fragment);
        // A failed compile leaves no program, or raylib's default one in its place.
        if (!RL.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Debug.LogWarning($"drawing effect {kind}: the shader did not compile; drawn plain");
            return null;
        }
        return new Program(shader);
    }

    public void Dispose()
    {
        foreach (var p in _programs.Values)
            if (p != null) RL.UnloadShader(p.Shader);
        _programs.Clear();
    }
}
