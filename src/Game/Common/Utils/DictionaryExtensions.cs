/*
 * Adds to a dictionary in three ways: keeping an existing value, overwriting it, or summing
 * integers into it.
 */
namespace Common.Utils;

public static class DictionaryExtensions
{
    public static bool AddIfNotExists<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value)
    {
        if (dictionary.ContainsKey(key)) return false;
        dictionary.Add(key, value);
        return true;
    }

    public static void AddOrReplace<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) => dictionary[key] = value;

    /// <summary>
    /// A missing key starts at value; a sum past int.MaxValue wraps to negative instead of
    /// throwing.
    /// </summary>
    public static void AddToValueOrCreate<TKey>(this IDictionary<TKey, int> dictionary, TKey key, int value) =>
        dictionary[key] = dictionary.TryGetValue(key, out var old) ? unchecked(old + value) : value;
}
