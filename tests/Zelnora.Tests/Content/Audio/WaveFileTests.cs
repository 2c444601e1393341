/*
 * Checks that sounds leave the bank as correct WAV data, first one clip in memory byte by byte,
 * then the whole bank on disk. The header test builds its own tiny clip; the export tests use the
 * shared bank and clean up their temporary paths in finally blocks, so a failed assertion leaves
 * nothing behind.
 */
using System.Buffers.Binary;
using System.Text;
using Zelnora.Content.Audio;
using Zelnora.Engine;

namespace Zelnora.Tests.Content.Audio;

[Collection(SoundBankCollection.Name)]
public class WaveFileTests(SoundBankFixture fixture)
{
    [Theory]
    [InlineData(44100, 1)]
    [InlineData(22050, 2)]
    public void A_wave_file_carries_the_clip_and_a_correct_header(int rate, int channels)
    {
        // The two extremes and the small negatives would expose a wrong sign, byte order or
        // scaling.
        short[] samples = [0, 1, -1, short.MaxValue, short.MinValue, 1234, -4321, 7];
        // The length is rounded down to whole frames, so that a stereo clip never ends on half a
        // frame; seven samples would become six.
        var clip = new AudioClip("probe", samples[..(samples.Length / channels * channels)], rate, channels);
        using var stream = new MemoryStream();
        SoundBank.WriteWav(clip, stream);
        var bytes = stream.ToArray();

        var dataBytes = clip.Samples.Length * 2;
        Assert.Equal(44 + dataBytes, bytes.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out its own first 8 bytes. Eight samples make 16 data bytes, a file
        // of 60 bytes and a size field of 52.
        Assert.Equal(36 + dataBytes, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        // Plain PCM has a format block of 16 bytes, and the format tag after it is 1.
        Assert.Equal(16, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(16)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(20)));
        Assert.Equal(channels, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(rate, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        // Bytes a second, then bytes a frame, at two bytes a sample: 22050 Hz stereo gives 88,200
        // and 4.
        Assert.Equal(rate * channels * 2, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(28)));
        Assert.Equal(channels * 2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(32)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(dataBytes, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        var back = new short[clip.Samples.Length];
        for (var i = 0; i < back.Length; i++) back[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + i * 2));
        Assert.Equal(clip.Samples, back);
    }

    [Fact]
    public void Export_writes_every_sound_into_its_clip_folder()
    {
        var dir = Directory.CreateTempSubdirectory("zelnora-sounds-");
        try
        {
            Assert.True(fixture.Bank.ExportAll(dir.FullName));
            var effects = Directory.GetFiles(Path.Combine(dir.FullName, "SfxClips"), "*.wav");
            var loops = Directory.GetFiles(Path.Combine(dir.FullName, "AmbClips"), "*.wav");
            Assert.Equal(68, effects.Length);
            Assert.Equal(15, loops.Length);
            var ship = new FileInfo(Path.Combine(dir.FullName, "AmbClips", "Ship.wav"));
            // The file length ties the export to the bank's own clip: the 44-byte header plus two
            // bytes for each sample.
            Assert.Equal(44 + fixture.Bank.GetAmbience("Ship").Samples.Length * 2, ship.Length);
        }
        finally
        {
            dir.Delete(true);
        }
    }

    [Fact]
    public void Export_to_a_folder_that_cannot_be_made_says_so_and_returns_false()
    {
        // GetTempFileName also creates the file, so a plain file already stands where the export
        // needs a parent folder.
        var file = Path.GetTempFileName();
        try
        {
            // Capturing has to begin before the export, or the error line would not be in the
            // captured log.
            using var log = Debug.Capture();
            // A folder cannot be made inside a file.
            Assert.False(fixture.Bank.ExportAll(Path.Combine(file, "sounds")));
            Assert.Contains(log.Errors, l => l.Contains("Could not export the sounds"));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
