/*
 * Tests, formats, slices and replaces text, and turns lists into delimited text and back.
 * ToStringPretty writes items in the invariant culture, and SplitToList cuts at the delimiter and
 * hands each part to the caller's parser. The two therefore round-trip only while no item contains
 * the delimiter and the parser reads invariant text.
 */
using System.Globalization;
using System.Text;

namespace Common.Utils;

/// Text helpers used by screens and by the lists of ids kept in the preferences store.
public static class StringExtensions
{
    public static bool IsNullOrEmpty(this string? text) => string.IsNullOrEmpty(text);

    public static bool IsNOTNullOrEmpty(this string? text) => !string.IsNullOrEmpty(text);

    public static string Formatted(this string format, params object?[] values) =>
        string.Format(CultureInfo.CurrentCulture, format, values);

    public static string SubstringFromXToY(this string? text, int start, int end)
    {
        if (string.IsNullOrEmpty(text) || start >= text.Length) return string.Empty;
        ArgumentOutOfRangeException.ThrowIfNegative(start);
        if (end < start) throw new ArgumentOutOfRangeException(nameof(end), "end lies before start");
        // The end is exclusive and cut to the length: "abcdef" from 2 to 4 gives "cd", and from 4
        // to 99 gives "ef".
        end = Math.Min(end, text.Length);
        return text[start..end];
    }

    /// <summary>
    /// Words wholly in capitals keep them, because TextInfo treats them as acronyms.
    /// </summary>
    public static string? ToTitleCase(this string? text) =>
        string.IsNullOrEmpty(text) ? text : CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text);

    public static string ReplaceInsensitive(this string text, string oldValue, string newValue)
    {
        // An empty pattern would match forever at the same place.
        if (string.IsNullOrEmpty(oldValue)) return text;
        var sb = new StringBuilder(text.Length);
        var from = 0;
        while (true)
        {
            var at = text.IndexOf(oldValue, from, StringComparison.InvariantCultureIgnoreCase);
            if (at < 0) break;
            sb.Append(text, from, at - from).Append(newValue);
            // Goes on behind the match in the source text, so inserted text is not searched again
            // and replacing "a" with "aa" ends.
            from = at + oldValue.Length;
        }
        return sb.Append(text, from, text.Length - from).ToString();
    }

    /// The reading half of <see cref="ToStringPretty{T}(IEnumerable{T})"/>; an empty text reads as no list, as a missing one does.
    public static List<T>? SplitToList<T>(this string? text, char delimiter, Func<string, T> parse)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var parts = text.Split(delimiter);
        var list = new List<T>(parts.Length);
        foreach (var part in parts) list.Add(parse(part));
        return list;
    }

    public static string ToStringPretty<T>(this IEnumerable<T>? items) => items.ToStringPretty(",");

    /// <summary>
    /// A null list and an empty one both give empty text, which SplitToList reads back as null.
    /// </summary>
    public static string ToStringPretty<T>(this IEnumerable<T>? items, string delimiter) =>
        items == null ? string.Empty : string.Join(delimiter, items.Select(i => Convert.ToString(i, CultureInfo.InvariantCulture)));
}
