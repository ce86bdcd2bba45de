/*
 * Wraps the TryParse methods so that null, empty or malformed text gives the caller's default
 * instead of an exception.
 */
using System.Globalization;

namespace Common.Utils;

/// Parsing of texts from settings and servers; always the invariant culture, and the caller's default on any failure.
public static class ConversionExtensions
{
    /// <summary>
    /// The style accepts thousands separators and a zero fraction: "1,000" reads as 1000 and "2.0"
    /// as 2, while "2.5" gives the default.
    /// </summary>
    public static int ToInt(this string? text, int defaultValue) =>
        !string.IsNullOrEmpty(text) && int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    /// <summary>
    /// A comma only groups digits here, so "1,5" reads as 15.
    /// </summary>
    public static double ToDouble(this string? text, double defaultValue) =>
        !string.IsNullOrEmpty(text) && double.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static float ToFloat(this string? text, float defaultValue) =>
        !string.IsNullOrEmpty(text) && float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public static bool ToBool(this string? text, bool defaultValue) =>
        !string.IsNullOrEmpty(text) && bool.TryParse(text.Trim(), out var v) ? v : defaultValue;
}
