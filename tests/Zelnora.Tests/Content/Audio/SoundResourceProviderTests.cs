/*
 * Checks how resource paths lead to sounds: the folder picks the effect or ambience list and the
 * last part names the clip. The provider sits on top of the shared bank and only serves what that
 * list contains.
 */
using Zelnora.Content.Audio;
using Zelnora.Engine;

namespace Zelnora.Tests.Content.Audio;

[Collection(SoundBankCollection.Name)]
public class SoundResourceProviderTests(SoundBankFixture fixture)
{
    [Theory]
    [InlineData("Audio/SfxClips/Button01", "Button01", 44100)]
    [InlineData("Audio/AmbClips/Throne", "Throne", 22050)]
    [InlineData("Audio/AmbClips/Noone", "Noone", 22050)]
    public void Clips_load_from_the_audio_folders(string path, string name, int rate)
    {
        var provider = new SoundResourceProvider(fixture.Bank);
        Assert.True(provider.TryLoad(path, out var asset));
        var clip = Assert.IsType<AudioClip>(asset);
        Assert.Equal(name, clip.name);
        Assert.Equal(rate, clip.frequency);
    }

    /// <summary>
    /// The first two rows are real names in the wrong folder, the third has no name at all, and the
    /// last two lack the right folder.
    /// </summary>
    [Theory]
    [InlineData("Audio/SfxClips/Throne")]
    [InlineData("Audio/AmbClips/Button01")]
    [InlineData("Audio/SfxClips/")]
    [InlineData("Audio/Button01")]
    [InlineData("sprite/Button01")]
    public void Other_paths_are_not_sounds(string path)
    {
        Assert.False(new SoundResourceProvider(fixture.Bank).TryLoad(path, out var asset));
        Assert.Null(asset);
    }

    [Fact]
    public void The_folders_list_every_clip()
    {
        var provider = new SoundResourceProvider(fixture.Bank);
        Assert.Equal(68, provider.List("Audio/SfxClips").Count());
        Assert.Equal(15, provider.List("Audio/AmbClips").Count());
        // Listing the parent folder takes in both clip folders: 68 + 15 = 83.
        Assert.Equal(83, provider.List("Audio").Count());
        Assert.Empty(provider.List("sprite"));
    }
}
