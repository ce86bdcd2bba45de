/*
 * Adds emptiness tests, random and last-item picks, and small bulk operations to the standard
 * collections. The methods are independent of one another, and the random picks draw their index
 * from GlobalRandom. They differ in how they treat an empty collection, so check that before
 * swapping one for another.
 */
namespace Common.Utils;

/// List picks and tests; randomness comes from the process-wide source so seeding reproduces it.
public static class ListExtensions
{
    public static bool IsNullOrEmpty<T>(this IList<T>? list) => list == null || list.Count == 0;

    public static bool IsNullOrEmpty<T>(this T[]? array) => array == null || array.Length == 0;

    public static bool IsNullOrEmpty<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary) => dictionary == null || dictionary.Count == 0;

    public static T? GetRandomItem<T>(this IList<T> list)
    {
        // Returns before drawing, so an empty list does not advance the random source. For a value
        // type the result is its default, such as 0.
        if (list.Count == 0) return default;
        return list[GlobalRandom.Range(0, list.Count)];
    }

    /// <summary>
    /// Needs at least one item, having no empty case as GetRandomItem does. Removal shifts later
    /// items down by one index.
    /// </summary>
    public static T GetAndRemoveRandomItem<T>(this IList<T> list)
    {
        var index = GlobalRandom.Range(0, list.Count);
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }

    public static T? GetLastItem<T>(this IList<T> list) => list.Count < 1 ? default : list[^1];

    /// <summary>
    /// Null can mean an empty queue, a stored null or a call that threw, a null queue included.
    /// </summary>
    public static T? DequeueOrNull<T>(this Queue<T> queue) where T : class
    {
        try
        {
            return queue.Count > 0 ? queue.Dequeue() : null;
        }
        catch
        {
            return null;
        }
    }

    public static void AddMultiple<T>(this List<T> list, params T[] items) => list.AddRange(items);

    /// Eager: the first item of every key, in the order the keys first appear.
    public static IEnumerable<T> RemoveDuplicates<T>(this IEnumerable<T> collection, Func<T, int> key)
    {
        var seen = new HashSet<int>();
        var result = new List<T>();
        foreach (var item in collection)
            if (seen.Add(key(item))) result.Add(item);
        return result;
    }
}
