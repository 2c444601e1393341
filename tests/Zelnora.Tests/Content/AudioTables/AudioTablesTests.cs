/*
 * Installs the audio tables into a headless host, then reads them back through Resources by path,
 * as the game's own classes name them. This ties the enumerations, the table entries and the clips
 * together.
 */
using Scripts.KIV.Logic.Audio;
using Zelnora.Content;
using Zelnora.Content.Baking;
using Zelnora.Engine;

namespace Zelnora.Tests.Content.AudioTables;

public sealed class AudioTablesTests
{
    [Fact]
    public void Every_sound_name_has_one_entry_whose_clip_the_content_serves()
    {
        var host = new HeadlessHost();
        new Zelnora.Content.AudioTables.AudioTables(prepareLoops: false)
            .Install(new ContentContext(host.World, new ArtCache(Path.Combine(Path.GetTempPath(), "zelnora-unused-cache"))));

        var amb = Resources.Load<AudioAmbDatabase>(AudioAmbDatabase.Path)!;
        var sfx = Resources.Load<AudioSfxbDatabase>(AudioSfxbDatabase.Path)!;
        // GetValues returns the values in ascending order, so a missing, doubled or misplaced
        // entry fails here.
        Assert.Equal(Enum.GetValues<AMBType>(), amb.ambDatabaseItems.Select(i => i.type));
        Assert.Equal(Enum.GetValues<SFXType>(), sfx.sfxDatabaseItems.Select(i => i.type));
        Assert.Equal(68, sfx.sfxDatabaseItems.Count);
        // The entry's clip name must be spelled exactly like the enumeration member, since it is
        // what the clip path ends in.
        Assert.All(sfx.sfxDatabaseItems, i => Assert.Equal(i.type.ToString(), i.audioName));

        Assert.Equal("Button01", Resources.Load<AudioClip>(SFXSound.ClipsFolder + "/Button01")!.name);
        Assert.IsType<AmbientSounds>(Resources.Load<GameObject>("Audio/amb-object")!.GetComponent<Sound<AMBType>>());
        Assert.False(Resources.Load<GameObject>("Audio/sfx-object")!.GetComponent<AudioSource>()!.playOnAwake);
    }
}
