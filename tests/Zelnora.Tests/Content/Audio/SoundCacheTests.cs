/*
 * Checks that SoundCache makes a loop once and then reads it from its folder, and that a SoundBank
 * using it returns the same samples as one without. A new cache on the same temporary folder
 * stands for a later run.
 */
using Zelnora.Content.Audio;

namespace Zelnora.Tests.Content.Audio;

public sealed class SoundCacheTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-sound").FullName;
    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void A_loop_is_made_once_then_read_back_and_a_damaged_file_is_made_again()
    {
        // A folder left by another build, which must be gone once the cache has been used.
        Directory.CreateDirectory(Path.Combine(_dir, "sound-oldbuild"));
        var made = 0;
        // The extremes of a 16-bit sample show that storing neither clips nor wraps values.
        short[] Make() { made++; return [1, -2, 3, short.MaxValue, short.MinValue]; }

        var first = new SoundCache(_dir).Get("amb-bath", Make);
        var cache = new SoundCache(_dir);
        Assert.Equal(first, cache.Get("amb-bath", Make));
        Assert.Equal(1, made);
        Assert.False(Directory.Exists(Path.Combine(_dir, "sound-oldbuild")));

        // Single also fails the test if one loop leaves more than one file.
        var file = Directory.GetFiles(cache.Folder).Single();
        File.WriteAllBytes(file, [1, 2, 3]);
        Assert.Equal(first, cache.Get("amb-bath", Make));
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_cached_loop_is_shared_while_held_and_read_again_from_the_folder_once_let_go()
    {
        var bank = new SoundBank(new SoundCache(_dir));
        var held = bank.GetAmbience("bath");
        Assert.Same(held, bank.GetAmbience("bath"));

        var (gone, samples) = AskAndDrop(bank, "Ship");
        // Only a weak reference to this clip remains, so a collection must free it unless the bank
        // itself holds on to it.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _));
        var again = bank.GetAmbience("Ship");
        Assert.Equal(samples, again.Samples);
        Assert.Same(held, bank.GetAmbience("bath"));
    }

    // In a method of its own, so no local of the test keeps the clip alive.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static (WeakReference<Zelnora.Engine.AudioClip> Clip, short[] Samples) AskAndDrop(SoundBank bank, string name)
    {
        var clip = bank.GetAmbience(name);
        // The samples are copied so that they can be compared after the clip has gone.
        return (new WeakReference<Zelnora.Engine.AudioClip>(clip), (short[])clip.Samples.Clone());
    }

    [Fact]
    public void The_bank_with_a_cache_gives_the_same_loop_as_without()
    {
        var plain = new SoundBank().GetAmbience("bath");
        // This bank makes and stores the loop; the next one finds it in the folder.
        var cached = new SoundBank(new SoundCache(_dir)).GetAmbience("bath");
        var reread = new SoundBank(new SoundCache(_dir)).GetAmbience("bath");
        Assert.Equal(plain.Samples, cached.Samples);
        Assert.Equal(plain.Samples, reread.Samples);
        Assert.Equal(plain.frequency, reread.frequency);
    }
}
