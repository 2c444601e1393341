/*
 * Tests the key-value store against real files: values must outlive the instance that saved them,
 * and an unreadable file must be moved aside instead of blocking a fresh start.
 */
using Zelnora.Engine.Storage;

namespace Zelnora.Tests.Engine;

public sealed class KeyValueStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test case, so each case works in its own directory and
    /// Dispose removes it.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("zel-kv").FullName;
    public void Dispose() => Directory.Delete(_dir, true);

    [Fact]
    public void Values_survive_a_restart_and_a_key_changes_type_cleanly()
    {
        var path = Path.Combine(_dir, "prefs.json");
        var a = new KeyValueStore(path);
        a.SetInt("currentEnergy", 80);
        a.SetString("lastPlayedDate", "2026-12-23 10:00:00");
        a.SetInt("flag", 1);
        a.SetString("flag", "yes");
        Assert.True(a.Save());

        var b = new KeyValueStore(path);
        Assert.Equal(80, b.GetInt("currentEnergy"));
        Assert.Equal("2026-12-23 10:00:00", b.GetString("lastPlayedDate"));
        Assert.Equal("yes", b.GetString("flag"));
        // Writing the string dropped the integer stored under the same key, so the caller's
        // default 7 comes back instead of 1.
        Assert.Equal(7, b.GetInt("flag", 7));
        Assert.False(b.HasKey("missing"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"a\":")]
    [InlineData("{\"ints\":{\"a\":\"not a number\"}}")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_is_set_aside_and_the_store_starts_empty(string content)
    {
        var path = Path.Combine(_dir, "prefs.json");
        File.WriteAllText(path, content);
        // The injected clock fixes the suffix of the set-aside file: 04:05:06 becomes 040506.
        var store = new KeyValueStore(path, () => new DateTime(2026, 12, 23, 4, 5, 6));
        Assert.False(store.HasKey("a"));
        Assert.False(File.Exists(path));
        var aside = Path.Combine(_dir, "prefs.json.corrupt-20261223-040506");
        Assert.Equal(content, File.ReadAllText(aside));
        // With the damaged file gone from the path, saving and reloading work as usual.
        store.SetInt("a", 1);
        Assert.True(store.Save());
        Assert.Equal(1, new KeyValueStore(path).GetInt("a"));
    }
}
