/*
 * Exercises extension helpers for lists, queues, dictionaries, lazy sequences, numeric ranges and
 * null-propagating calls, together with the stepped enumerators in Enumerators. The tests build
 * their own collections and share only the static GlobalRandom, which is seeded first where a
 * result must repeat. Lazy helpers do nothing until iterated, so their tests call ToList, Count or
 * foreach before looking at side effects or errors.
 */
using Common.Utils;

namespace Game.Tests.Common.Utils;

public class CollectionHelpersTests
{
    [Fact]
    public void RandomPickOfAnEmptyListGivesTheDefaultWithoutDrawing()
    {
        // Equal State before and after proves that an empty list consumes no random number, so it
        // can't shift later seeded results.
        GlobalRandom.InitState(7);
        var before = GlobalRandom.State;
        Assert.Null(new List<string>().GetRandomItem());
        Assert.Equal(Vector3.Zero, new List<Vector3>().GetRandomItem());
        Assert.Equal(before, GlobalRandom.State);
    }

    [Fact]
    public void RandomPicksAreReproducibleFromTheSeed()
    {
        var list = Enumerable.Range(0, 50).ToList();
        GlobalRandom.InitState(42);
        var first = Enumerable.Range(0, 10).Select(_ => list.GetRandomItem()).ToList();
        // Seeding again with 42 restarts the sequence, so the same ten draws must follow.
        GlobalRandom.InitState(42);
        Assert.Equal(first, Enumerable.Range(0, 10).Select(_ => list.GetRandomItem()).ToList());
    }

    [Fact]
    public void GetAndRemoveRandomItemEmptiesTheListAndFailsWhenEmpty()
    {
        var list = new List<int> { 1, 2, 3 };
        // Removal order is random, which is why the taken items are sorted before comparison.
        var taken = new List<int> { list.GetAndRemoveRandomItem(), list.GetAndRemoveRandomItem(), list.GetAndRemoveRandomItem() };
        Assert.Empty(list);
        Assert.Equal(new[] { 1, 2, 3 }, taken.Order());
        // Unlike GetRandomItem, which returns a default, removal from an empty list throws.
        Assert.ThrowsAny<ArgumentOutOfRangeException>(() => list.GetAndRemoveRandomItem());
    }

    [Fact]
    public void LastItemAndDequeueOrNullHandleEmptyCollections()
    {
        // An empty list gives 0 here, the same result as a list ending in 0.
        Assert.Equal(0, new List<int>().GetLastItem());
        Assert.Equal(5, new List<int> { 5 }.GetLastItem());
        Assert.Null(new Queue<string>().DequeueOrNull());
        Assert.Equal("a", new Queue<string>(new[] { "a" }).DequeueOrNull());
    }

    [Fact]
    public void DictionaryUpsertsKeepOrReplaceAsNamed()
    {
        var d = new Dictionary<string, int> { ["a"] = 1 };
        Assert.False(d.AddIfNotExists("a", 9));
        Assert.Equal(1, d["a"]);
        Assert.True(d.AddIfNotExists("b", 2));
        d.AddOrReplace("a", 7);
        Assert.Equal(7, d["a"]);
        // The first call creates the key with 3 and the second adds to it, giving 6.
        d.AddToValueOrCreate("c", 3);
        d.AddToValueOrCreate("c", 3);
        Assert.Equal(6, d["c"]);
        // The sum wraps instead of throwing: int.MaxValue + 1 becomes int.MinValue.
        d.AddToValueOrCreate("m", int.MaxValue);
        d.AddToValueOrCreate("m", 1);
        Assert.Equal(int.MinValue, d["m"]);
    }

    [Fact]
    public void RemoveDuplicatesAndDistinctKeepTheFirstOfEachKey()
    {
        var items = new[] { "a1", "b1", "a2", "c1", "b2" };
        // The key is the first character, so "a2" and "b2" drop out because "a1" and "b1" came
        // earlier.
        Assert.Equal(new[] { "a1", "b1", "c1" }, items.RemoveDuplicates(s => s[0]));
        Assert.Equal(new[] { "a1", "b1", "c1" }, items.Distinct(s => s[0]));
    }

    [Fact]
    public void LoopSeesItemsAppendedWhileItRuns()
    {
        var list = new List<string> { "a", "b", "c" };
        var loop = Enumerators.Loop(list);
        var seen = new List<string>();
        // Three steps stop on "c", before wrapping. "d" is then added in time to be the fourth
        // item, and the fifth step wraps to "a". A List's own enumerator would throw after such an
        // Add.
        for (var i = 0; i < 3; i++)
        {
            loop.MoveNext();
            seen.Add(loop.Current);
        }
        list.Add("d");
        loop.MoveNext();
        seen.Add(loop.Current);
        loop.MoveNext();
        seen.Add(loop.Current);
        Assert.Equal(new[] { "a", "b", "c", "d", "a" }, seen);
    }

    [Fact]
    public void RandomButNotPreviousAlternatesOverTwoItemsStartingWithTheSecond()
    {
        // Excluding the previous item leaves one candidate out of two, so the order is fixed
        // without a seed. It begins as if "x" had just been given.
        var e = Enumerators.RandomButNotPrevious(new List<string> { "x", "y" });
        var seen = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            e.MoveNext();
            seen.Add(e.Current);
        }
        Assert.Equal(new[] { "y", "x", "y", "x", "y", "x" }, seen);
    }

    [Fact]
    public void RandomButNotPreviousRepeatsTheOnlyItem()
    {
        // Excluding the previous item would leave nothing to pick, so a single item has to repeat.
        var e = Enumerators.RandomButNotPrevious(new List<int> { 4 });
        e.MoveNext();
        e.MoveNext();
        Assert.Equal(4, e.Current);
    }

    [Fact]
    public void LazySequencesCombineDoAndStop()
    {
        // The item that meets the condition is itself left out.
        Assert.Equal(new[] { 1, 2 }, new[] { 1, 2, 3, 4 }.TakeUntil(i => i == 3));
        // Combine ends with the shorter input, here after three pairs.
        Assert.Equal(3, new[] { 1, 2, 3 }.Combine(new[] { 1, 2, 3, 4, 5 }, (a, b) => a + b).Count());
        Assert.Empty(LINQEnumerableExtensions.Generate<string>(() => null));
        Assert.Empty(LINQEnumerableExtensions.Single("x", 0));

        var calls = 0;
        // The condition is false from the start, yet both items still reach the action and the
        // result.
        var doWhile = new[] { 1, 2 }.DoWhile(_ => calls++, () => false).ToList();
        Assert.Equal(2, calls);
        Assert.Equal(new[] { 1, 2 }, doWhile);
    }

    [Fact]
    public void LazySequencesCheckTheirArgumentsOnlyWhenIterated()
    {
        var lazy = ((IEnumerable<int>)null!).Do((int _) => { });
        // Do accepted the null source; the exception appears only when ToList starts the
        // iteration.
        var error = Assert.Throws<ArgumentNullException>(() => lazy.ToList());
        Assert.Equal("source", error.ParamName);
        Assert.Equal("in2", Assert.Throws<ArgumentNullException>(() => new[] { 1 }.Combine<int, int, int>(null!, (a, b) => a).ToList()).ParamName);
    }

    [Fact]
    public void UseLINQDisposibleReleasesWhenTheIterationEnds()
    {
        var stream = new TrackedDisposable();
        // The resource must stay open during the loop body; foreach disposes the enumerator when
        // it finishes.
        foreach (var _ in LINQEnumerableExtensions.UseLINQDisposible(stream)) Assert.False(stream.Disposed);
        Assert.True(stream.Disposed);
    }

    [Fact]
    public void ShuffleIsAPermutation()
    {
        var items = Enumerable.Range(0, 100).ToArray();
        // Sorting back to 0..99 shows that nothing was lost or duplicated.
        Assert.Equal(items, LINQEnumerableExtensions.Shuffle(items).Order());
    }

    [Fact]
    public void MinMaxPutsItsBoundsInOrderWhenDrawing()
    {
        var range = new MinMax { min = 5, max = 2 };
        var v = range.GetRandom();
        Assert.InRange(v, 2f, 5f);
        // Drawing also changes the range itself: the reversed 5 and 2 are stored back as 2 and 5.
        Assert.Equal(2f, range.min);
        Assert.Equal(5f, range.max);
    }

    [Fact]
    public void MaybeMonadStopsAtNull()
    {
        string? none = null;
        Assert.Null(none.With(s => s + "!"));
        Assert.Equal("fail", none.Return(s => s, "fail"));
        Assert.Equal("a!", "a".With(s => s + "!"));
        // If keeps the value when the condition holds and Unless when it doesn't; length 3 is not
        // above 5, so they give opposite results.
        Assert.Null("abc".If(s => s.Length > 5));
        Assert.Equal("abc", "abc".Unless(s => s.Length > 5));
    }

    private sealed class TrackedDisposable : IDisposable
    {
        public bool Disposed;

        public void Dispose() => Disposed = true;
    }
}
