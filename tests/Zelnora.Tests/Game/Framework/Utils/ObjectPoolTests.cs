/*
 * Tests the bookkeeping of the object pool: how its counts and callbacks change as elements are
 * made, handed out and given back. One test covers a double release, the other a pool warmed up in
 * advance.
 */
using KIVO.Common;
using Zelnora.Engine;

namespace Zelnora.Tests.Game.Framework.Utils;

public sealed class ObjectPoolTests
{
    private sealed class Item;

    [Fact]
    public void Releasing_the_element_just_released_logs_and_still_pushes_it()
    {
        var released = 0;
        var pool = new ObjectPool<Item>(actionOnRelease: _ => released++);
        var item = pool.Get();
        using var log = Debug.Capture();

        pool.Release(item);
        Assert.Empty(log.Errors);
        // The second release is logged but not refused: the callback runs again and the same
        // element is stored twice. With one element made and two stored, the active count is 1 - 2
        // = -1.
        pool.Release(item);

        Assert.Equal(["Internal error. Trying to destroy object that is already released to pool."], log.Errors);
        Assert.Equal(2, released);
        Assert.Equal(2, pool.CountInactive);
        Assert.Equal(1, pool.CountAll);
        Assert.Equal(-1, pool.CountActive);
    }

    [Fact]
    public void Warm_elements_are_handed_out_before_new_ones_are_made()
    {
        var made = 0;
        var got = 0;
        var pool = new ObjectPool<Item>(4, () => { made++; return new Item(); }, _ => got++);
        // Warming up makes elements without running the get callback, which is why that count ends
        // at 3, one for each Get.
        pool.WarmUp(2);

        var a = pool.Get();
        var b = pool.Get();
        Assert.Equal(2, made);
        // The two warm elements are gone by now, so this call has to make a third.
        var c = pool.Get();

        Assert.Equal(3, made);
        Assert.Equal(3, got);
        Assert.Equal(3, pool.CountActive);
        Assert.Equal(0, pool.CountInactive);
        Assert.Equal(3, new[] { a, b, c }.Distinct().Count());
    }
}
