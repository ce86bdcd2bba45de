using System.Globalization;

namespace Common.Model;

/// <summary>Reads setting values that arrive as text, in the invariant culture and the most permissive number syntax.</summary>
internal static class SettingsText
{
    // Leading/trailing white space and sign, parentheses, thousands separators, decimal point, exponent, currency sign.
    private const NumberStyles Permissive = NumberStyles.Any;

    /// <summary>An integer text may carry a decimal point only when every fractional digit is zero.</summary>
    public static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, Permissive, CultureInfo.InvariantCulture, out value);

    public static bool TryParseFloat(string? text, out float value) =>
        float.TryParse(text, Permissive, CultureInfo.InvariantCulture, out value);

    /// <summary>"true" or "false" in any letter case, surrounding white space allowed.</summary>
    public static bool TryParseBool(string? text, out bool value) => bool.TryParse(text, out value);
}
