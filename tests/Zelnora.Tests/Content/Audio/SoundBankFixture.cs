using Zelnora.Content.Audio;

namespace Zelnora.Tests.Content.Audio;

/// <summary>One bank for the test classes that only read sounds, so each sound is made once.</summary>
public sealed class SoundBankFixture
{
    public SoundBank Bank { get; } = new();
}
