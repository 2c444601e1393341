using Raylib_cs;

namespace Zelnora.Engine.Raylib;

/// <summary>
/// One playing clip. The mixer keeps its position itself (raylib cannot tell where a sound
/// is), moving it by the frame time scaled by pitch.
/// </summary>
internal sealed class MixerVoice(int handle, AudioClip clip)
{
    public readonly int Handle = handle;
    public readonly AudioClip Clip = clip;
    public float Volume = 1f;
    public float Pitch = 1f;
    public bool Loop;
    public bool Paused;
    public double Time;

    /// <summary>The device sound this voice plays on (an alias of the clip's sound, or its own cut for a late start).</summary>
    public Sound Sound;
    public bool HasSound;
    /// <summary>True when <see cref="Sound"/> is its own copy of the samples rather than an alias.</summary>
    public bool OwnsSamples;

    public double Length => Clip.length;

    /// <summary>
    /// Moves the position on; with no device behind the voice this alone decides when it ends.
    /// Returns false once a voice that does not loop has reached its end.
    /// </summary>
    public bool Advance(float deltaTime, bool deviceDecidesEnd)
    {
        if (Paused) return true;
        Time += deltaTime * Math.Max(0f, Pitch);
        if (Time < Length) return true;
        if (deviceDecidesEnd)
        {
            // The device is a little behind or ahead of the frame clock: hold at the end until it says.
            Time = Length;
            return true;
        }
        if (!Loop || Length <= 0) { Time = Length; return false; }
        Time %= Length;
        return true;
    }
}
