/*
 * Tests that ReferenceTable tells objects apart by identity, not by Equals. Records with equal
 * values serve as keys, so a table that compared values would merge them and fail the count.
 */
using KIVO.Profile.Nrbf;

namespace Zelnora.Tests.Game.Framework.Profile;

public sealed class ReferenceTableTests
{
    // Equal by value but never the same object: the table must go by reference only.
    private sealed record Key(int Value);

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(500)] // grows from its first size several times
    public void Every_object_is_found_with_its_value_by_reference_and_clear_forgets_them(int count)
    {
        var table = new ReferenceTable(capacity: 16);
        // Only three different values occur: seven keys hold 0, 1, 2, 0, 1, 2, 0. Equal records
        // also share a hash code, so the table must cope with many collisions if it uses that.
        var keys = Enumerable.Range(0, count).Select(i => new Key(i % 3)).ToArray();
        var twins = keys.Select(k => new Key(k.Value)).ToArray();

        foreach (var key in keys)
        {
            // A miss reserves a slot for the key, and SetValue fills it before the next key is
            // added.
            Assert.False(table.TryGetOrReserve(key, out _, out var slot));
            table.SetValue(slot, "value of " + key.GetHashCode());
        }
        foreach (var twin in twins) Assert.True(table.Add(twin));

        Assert.Equal(2 * count, table.Count);
        foreach (var key in keys)
        {
            Assert.True(table.TryGetOrReserve(key, out var value, out _));
            Assert.Equal("value of " + key.GetHashCode(), value);
        }
        Assert.All(twins, twin => Assert.False(table.Add(twin)));

        table.Clear();
        Assert.Equal(0, table.Count);
        Assert.True(table.Add(keys[0]));
    }
}
