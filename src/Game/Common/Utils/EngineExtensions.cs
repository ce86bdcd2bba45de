/*
 * Copies a colour with another alpha, and converts text to UTF-8 bytes and back, with null bytes
 * standing for empty text.
 */
using System.Text;

namespace Common.Utils;

public static class EngineExtensions
{
    public static Color WithAlpha(this Color color, float alpha) => color with { A = alpha };

    /// UTF-8 with the byte-order mark, as the files of older builds were written.
    public static byte[]? StringToBytes(this string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        // GetBytes does not write the mark, even for an encoding made with true, so the preamble
        // is copied in front by hand.
        var encoding = new UTF8Encoding(true);
        var preamble = encoding.GetPreamble();
        var body = encoding.GetBytes(text);
        var bytes = new byte[preamble.Length + body.Length];
        preamble.CopyTo(bytes, 0);
        body.CopyTo(bytes, preamble.Length);
        return bytes;
    }

    public static string BytesToString(this byte[]? bytes)
    {
        if (bytes == null || bytes.Length == 0) return string.Empty;
        // The reader drops a leading mark, and bytes without one are read as UTF-8.
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
