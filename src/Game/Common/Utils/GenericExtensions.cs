/*
 * Wraps one item, even null, in a new list.
 */
namespace Common.Utils;

public static class GenericExtensions
{
    public static List<T> AsList<T>(this T item) => new() { item };
}
