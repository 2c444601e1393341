/*
 * Tests shuffling of lists, arrays and strings and the picking of a random character. The random
 * source is shared by the whole class of extensions, so tests that need a repeatable order seed it
 * first, and Dispose resets it after each test.
 */
namespace Zelnora.Tests.Game.Framework.Utils;

public sealed class ContainerExtensionsTests : IDisposable
{
    public void Dispose() => ContainerExtensions.ResetForTests();

    [Fact]
    public void Shuffling_nothing_or_one_item_changes_nothing()
    {
        var empty = new List<int>();
        empty.Shuffle();
        Assert.Empty(empty);

        var one = new List<string> { "only" };
        one.Shuffle();
        Assert.Equal(["only"], one);
    }

    [Fact]
    public void A_seeded_shuffle_is_a_permutation_that_repeats_with_the_seed()
    {
        // Seeds again on every call, so both runs start from the same random state and the same
        // ordered items.
        int[] Run()
        {
            ContainerExtensions.Seed(1234);
            var items = Enumerable.Range(0, 20).ToArray();
            items.Shuffle();
            return items;
        }

        var first = Run();
        Assert.Equal(first, Run());
        // Sorting the result gives 0 to 19 back only if no item was lost or doubled; the next
        // check rules out a shuffle that does nothing.
        Assert.Equal(Enumerable.Range(0, 20), first.Order());
        Assert.NotEqual(Enumerable.Range(0, 20), first);

        ContainerExtensions.Seed(99);
        // The string overload returns its result, so the seed has to be set again before the
        // second call for the two to match.
        var text = "زلنورا-abc".Shuffle();
        ContainerExtensions.Seed(99);
        Assert.Equal(text, "زلنورا-abc".Shuffle());
        Assert.Equal("زلنورا-abc".Order(), text.Order());
    }

    [Fact]
    public void A_random_character_comes_from_the_text_and_an_empty_text_is_refused()
    {
        // No seed is set here, so only membership in the text can be checked, not which character
        // comes out.
        Assert.Contains("xyz".GetRandomCharacter(), "xyz");
        Assert.Throws<ArgumentException>(() => "".GetRandomCharacter());
    }
}
