/*
 * Parses text to an enum value, giving the type's default for empty text, a non-enum type or an
 * unknown name.
 */
namespace Common.Utils;

public static class EnumExtensions
{
    public static T ToEnum<T>(this string? text) where T : struct => text.ToEnum<T>(false);

    public static T ToEnum<T>(this string? text, bool ignoreCase) where T : struct
    {
        if (string.IsNullOrEmpty(text) || !typeof(T).IsEnum) return default;
        if (Enum.TryParse<T>(text, ignoreCase, out var value)) return value;
        // Runs even when ignoreCase is false, so a name in the wrong case still matches.
        foreach (var name in Enum.GetNames(typeof(T)))
            if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase))
                return (T)Enum.Parse(typeof(T), name);
        return default;
    }
}
