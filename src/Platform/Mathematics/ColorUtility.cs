/*
 * Converts colours to and from text. Parsing tells the two notations apart by a leading "#":
 * without it the text is looked up as a name, ignoring case, and with it the digits go to one
 * shared hex parser, short forms first being widened to two digits per channel. Formatting goes
 * through Color32 so that each channel is a whole byte.
 */
using System.Globalization;

namespace Platform.Mathematics;

/// <summary>Colours written as text: "#rgb", "#rgba", "#rrggbb", "#rrggbbaa" or a plain colour name.</summary>
public static class ColorUtility
{
    private static readonly Dictionary<string, Color> names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Red,
        ["green"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = new(1f, 1f, 0f),
        ["cyan"] = new(0f, 1f, 1f),
        ["magenta"] = new(1f, 0f, 1f),
        ["orange"] = new(1f, 0.647f, 0f),
        ["purple"] = new(0.5f, 0f, 0.5f),
        ["grey"] = Color.Gray,
        ["gray"] = Color.Gray,
        ["clear"] = Color.Clear,
    };

    public static bool TryParseHtmlString(string? text, out Color color)
    {
        color = Color.White;
        if (string.IsNullOrEmpty(text))
            return false;
        if (text[0] != '#')
            return names.TryGetValue(text, out color);
        var hex = text.AsSpan(1);
        if (hex.Length is 3 or 4)
        {
            // Each short digit is doubled, so "f80" becomes "ff8800" and reads as 255, 136, 0.
            Span<char> wide = stackalloc char[hex.Length * 2];
            for (var i = 0; i < hex.Length; i++)
                wide[2 * i] = wide[2 * i + 1] = hex[i];
            return TryParseHex(wide, out color);
        }

        return hex.Length is 6 or 8 && TryParseHex(hex, out color);
    }

    /// <summary>"RRGGBB" of the colour, without a leading "#".</summary>
    public static string ToHtmlStringRGB(Color color)
    {
        var c = (Color32)color;
        return string.Create(CultureInfo.InvariantCulture, $"{c.R:X2}{c.G:X2}{c.B:X2}");
    }

    /// <summary>"RRGGBBAA" of the colour, without a leading "#".</summary>
    public static string ToHtmlStringRGBA(Color color)
    {
        var c = (Color32)color;
        return string.Create(CultureInfo.InvariantCulture, $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}");
    }

    /// <summary>
    /// Expects six or eight characters, which the caller has checked; a bad digit returns false and
    /// leaves the colour white.
    /// </summary>
    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = Color.White;
        Span<byte> bytes = stackalloc byte[4];
        // Six digits fill just the first three bytes, so alpha must already be opaque.
        bytes[3] = 255;
        for (var i = 0; i < hex.Length / 2; i++)
            if (!byte.TryParse(hex.Slice(2 * i, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out bytes[i]))
                return false;
        color = new Color32(bytes[0], bytes[1], bytes[2], bytes[3]);
        return true;
    }
}
