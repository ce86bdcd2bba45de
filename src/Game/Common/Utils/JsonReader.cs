/*
 * Turns JSON text into plain .NET values by recursive descent. Parse makes a reader for one text
 * and calls ReadValue, which looks at one character and hands over to the method for that kind of
 * value; ReadObject and ReadArray call ReadValue again for what they contain. These methods share
 * the cursor pos, and each leaves it just past what it consumed, so the caller carries on from
 * there. Errors surface as a FormatException carrying the cursor position, which TryParse turns
 * into false.
 */
using System.Globalization;
using System.Text;

namespace Common.Utils;

/// <summary>
/// Reads JSON text into generic values: objects as ordered string-keyed dictionaries, arrays as lists,
/// whole numbers as <see cref="long"/> (<see cref="ulong"/> past its range), other numbers as <see cref="double"/>.
/// </summary>
/// <remarks>
/// Older save files were written without escaping line breaks, control characters or lone backslashes,
/// so strings accept raw control characters and keep an unknown escape as the backslash and its character.
/// </remarks>
public sealed class JsonReader
{
    private readonly string text;
    /// <summary>
    /// Index of the next unread character; it equals text.Length once everything is consumed, so
    /// reads of text[pos] are preceded by a bounds check here or in the caller.
    /// </summary>
    private int pos;

    private JsonReader(string text) => this.text = text;

    /// <summary>The value of the whole text; throws <see cref="FormatException"/> when it is not JSON.</summary>
    public static object? Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        var reader = new JsonReader(json);
        reader.SkipWhiteSpace();
        var value = reader.ReadValue();
        reader.SkipWhiteSpace();
        // ReadValue stops at the end of the first value, so leftovers have to be caught here: "1
        // 2" reads 1, skips the blank and fails at position 2.
        if (reader.pos != json.Length) throw reader.Error("unexpected text after the value");
        return value;
    }

    /// <summary>The value of the text, or false when it is not JSON.</summary>
    public static bool TryParse(string? json, out object? value)
    {
        // The JSON text null also gives a null value, so the returned bool is what tells it apart
        // from a failed parse.
        value = null;
        if (json == null) return false;
        try
        {
            value = Parse(json);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Expects white space to be skipped already, because a blank here falls through to the default
    /// case and is rejected.
    /// </summary>
    private object? ReadValue()
    {
        if (pos >= text.Length) throw Error("unexpected end of text");
        var c = text[pos];
        switch (c)
        {
            case '{': return ReadObject();
            case '[': return ReadArray();
            case '"': return ReadString();
            case 't': ExpectWord("true"); return true;
            case 'f': ExpectWord("false"); return false;
            case 'n': ExpectWord("null"); return null;
            default:
                if (c == '-' || char.IsAsciiDigit(c)) return ReadNumber();
                throw Error($"unexpected character '{c}'");
        }
    }

    private Dictionary<string, object?> ReadObject()
    {
        // Keys are compared exactly, including case.
        var result = new Dictionary<string, object?>();
        pos++;
        SkipWhiteSpace();
        if (TryConsume('}')) return result;
        while (true)
        {
            SkipWhiteSpace();
            if (pos >= text.Length || text[pos] != '"') throw Error("expected a member name");
            var key = ReadString();
            SkipWhiteSpace();
            if (!TryConsume(':')) throw Error("expected ':'");
            SkipWhiteSpace();
            // Assigning through the indexer lets a repeated key replace the earlier value, where
            // Add would throw: {"a":1,"a":2} gives a = 2.
            result[key] = ReadValue();
            SkipWhiteSpace();
            // After a comma the loop demands another name, so a trailing comma as in {"a":1,}
            // fails with "expected a member name".
            if (TryConsume(',')) continue;
            if (TryConsume('}')) return result;
            throw Error("expected ',' or '}'");
        }
    }

    private List<object?> ReadArray()
    {
        var result = new List<object?>();
        pos++;
        SkipWhiteSpace();
        if (TryConsume(']')) return result;
        while (true)
        {
            SkipWhiteSpace();
            result.Add(ReadValue());
            SkipWhiteSpace();
            // A comma commits to another element: [1,] goes back to ReadValue, which rejects the
            // ']'.
            if (TryConsume(',')) continue;
            if (TryConsume(']')) return result;
            throw Error("expected ',' or ']'");
        }
    }

    private string ReadString()
    {
        // Steps over the opening quote, which both callers have checked.
        pos++;
        var sb = new StringBuilder();
        while (true)
        {
            if (pos >= text.Length) throw Error("unterminated string");
            var c = text[pos++];
            if (c == '"') return sb.ToString();
            if (c != '\\')
            {
                sb.Append(c);
                continue;
            }
            if (pos >= text.Length) throw Error("unterminated string");
            var e = text[pos++];
            switch (e)
            {
                case '"': sb.Append('"'); break;
                case '\\': sb.Append('\\'); break;
                case '/': sb.Append('/'); break;
                case 'b': sb.Append('\b'); break;
                case 'f': sb.Append('\f'); break;
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'u' when pos + 4 <= text.Length
                              && ushort.TryParse(text.AsSpan(pos, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var code):
                    sb.Append((char)code);
                    pos += 4;
                    break;
                default:
                    // A lone backslash from an older file stands for itself.
                    sb.Append('\\').Append(e);
                    break;
            }
        }
    }

    /// <summary>
    /// Collects the longest run of number characters without checking their order, then lets the
    /// parsers judge it: 1-2 is gathered as one span and refused by double.TryParse.
    /// </summary>
    private object ReadNumber()
    {
        var start = pos;
        var whole = true;
        if (text[pos] == '-') pos++;
        while (pos < text.Length)
        {
            var c = text[pos];
            if (char.IsAsciiDigit(c)) { pos++; continue; }
            // A point, exponent or later sign rules out the integer types, so 1.0 comes back as a
            // double and 1 as a long.
            if (c is '.' or 'e' or 'E' or '+' or '-') { whole = false; pos++; continue; }
            break;
        }
        var span = text.AsSpan(start, pos - start);
        if (whole)
        {
            if (long.TryParse(span, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var l)) return l;
            // Reached when long cannot hold the digits: 9223372036854775808 is one past its
            // maximum and becomes a ulong. No sign is allowed here, so a negative number below the
            // long range goes on to double and may lose precision.
            if (ulong.TryParse(span, NumberStyles.None, CultureInfo.InvariantCulture, out var u)) return u;
        }
        if (double.TryParse(span, NumberStyles.Float, CultureInfo.InvariantCulture, out var d)) return d;
        throw Error($"bad number '{span}'");
    }

    private void ExpectWord(string word)
    {
        // Text that ends early compares as unequal, so no separate length check is needed. What
        // follows the word is left to the caller: in "trueish" the word matches and Parse then
        // rejects the rest.
        if (string.CompareOrdinal(text, pos, word, 0, word.Length) != 0) throw Error($"expected '{word}'");
        pos += word.Length;
    }

    /// <summary>
    /// Moves the cursor on a match and leaves it alone otherwise, so callers can test one
    /// alternative after another.
    /// </summary>
    private bool TryConsume(char c)
    {
        if (pos < text.Length && text[pos] == c)
        {
            pos++;
            return true;
        }
        return false;
    }

    private void SkipWhiteSpace()
    {
        while (pos < text.Length && char.IsWhiteSpace(text[pos])) pos++;
    }

    private FormatException Error(string what) => new($"Invalid JSON at {pos}: {what}");
}
