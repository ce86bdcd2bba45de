/*
 * Builds and transforms sequences with iterator methods, so work happens as the caller pulls items
 * and is repeated for each new enumeration. Most pass items on one at a time, while Shuffle has to
 * read its whole source before giving the first. Shuffle is also the one with state shared between
 * calls: a random generator made on first use and dropped when the engine loop shuts down.
 */
namespace Common.Utils;

/// Lazy sequence helpers: arguments are checked at the first step of each iteration.
public static class LINQEnumerableExtensions
{
    /// <summary>
    /// Null marks the end and is not yielded, so the generator runs once more than there are items.
    /// </summary>
    public static IEnumerable<T> Generate<T>(Func<T?> generator) where T : class
    {
        ArgumentNullException.ThrowIfNull(generator);
        while (generator() is { } item) yield return item;
    }

    /// <summary>
    /// Starts from wherever the enumerator stands and neither resets nor disposes it; the caller
    /// keeps ownership.
    /// </summary>
    public static IEnumerable<T> FromEnumerator<T>(IEnumerator<T> enumerator)
    {
        ArgumentNullException.ThrowIfNull(enumerator);
        while (enumerator.MoveNext()) yield return enumerator.Current;
    }

    public static IEnumerable<T> Single<T>(T value)
    {
        yield return value;
    }

    /// <summary>
    /// A zero or negative count gives an empty sequence.
    /// </summary>
    public static IEnumerable<T> Single<T>(T value, int count)
    {
        for (var i = 0; i < count; i++) yield return value;
    }

    public static IEnumerable<T> Do<T>(this IEnumerable<T> source, Action<T> action)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(action);
        foreach (var item in source)
        {
            // Runs before the item is handed on, and not at all for items the caller never pulls.
            action(item);
            yield return item;
        }
    }

    public static IEnumerable<T> DoWhile<T>(this IEnumerable<T> source, Action<T> action, Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(action);
        foreach (var item in source)
        {
            // The action runs once before the condition is asked: if that answers true, true,
            // false, the item is processed three times and then yielded once.
            action(item);
            while (condition()) action(item);
            yield return item;
        }
    }

    public static IEnumerable<TResult> Combine<T1, T2, TResult>(this IEnumerable<T1> in1, IEnumerable<T2> in2, Func<T1, T2, TResult> func)
    {
        ArgumentNullException.ThrowIfNull(in1);
        ArgumentNullException.ThrowIfNull(in2);
        ArgumentNullException.ThrowIfNull(func);
        // Stops with the shorter input. The first is advanced before the second, so lengths 3 and
        // 2 give two results but read all three items of the first.
        using var a = in1.GetEnumerator();
        using var b = in2.GetEnumerator();
        while (a.MoveNext() && b.MoveNext()) yield return func(a.Current, b.Current);
    }

    // Keys apart from the game's dice, so seeding those does not replay a shuffle; drawn from the wall clock once per
    // run, so a run whose clock is set shuffles alike every time.
    private static Random? shuffleKeys;

    static LINQEnumerableExtensions() => EngineLoop.ShuttingDown += () => shuffleKeys = null;

    /// Each item gets a fresh random key of its own.
    public static IEnumerable<T> Shuffle<T>(this IEnumerable<T> source)
    {
        // Runs at the first step of the iteration, not at the call. The local keeps the generator
        // for this sort even if shutdown clears the field meanwhile; the cast keeps the low 32
        // bits of the ticks.
        var keys = shuffleKeys ??= new Random(unchecked((int)WallClock.UtcNow.Ticks));
        foreach (var item in source.OrderBy(_ => keys.NextInt64())) yield return item;
    }

    public static IEnumerable<T> UseLINQDisposible<T>(T disposable) where T : IDisposable
    {
        // Disposal comes when the enumeration finishes or is itself disposed, as foreach does on
        // an early exit; a sequence that is never iterated leaves the object undisposed.
        using (disposable) yield return disposable;
    }

    public static IEnumerable<T> Distinct<T, TKey>(this IEnumerable<T> source, Func<T, TKey> key)
    {
        // Created per enumeration, so a second pass starts with no keys seen; the first item of
        // each key wins.
        var seen = new HashSet<TKey>();
        foreach (var item in source)
            if (seen.Add(key(item))) yield return item;
    }

    public static IEnumerable<T> TakeUntil<T>(this IEnumerable<T> source, Func<T, bool> endCondition)
    {
        foreach (var item in source)
        {
            // The item that ends the sequence is read but not yielded: 1, 2, 5, 3 with "above 4"
            // gives 1, 2.
            if (endCondition(item)) yield break;
            yield return item;
        }
    }
}
