namespace Platform.UI;

/// <summary>Which typed characters a text field of a content type takes at a position.</summary>
public static class InputValidation
{
    /// <summary>The character to insert at <paramref name="position"/> of <paramref name="text"/>, or '\0' to refuse it.</summary>
    public static char Validate(string text, int position, char c, ContentType type)
    {
        if (char.IsControl(c)) return '\0';
        switch (type)
        {
            case ContentType.IntegerNumber:
            case ContentType.DecimalNumber:
                if (char.IsAsciiDigit(c)) return position == 0 && text.StartsWith('-') ? '\0' : c;
                if (c == '-') return position == 0 && !text.StartsWith('-') ? c : '\0';
                if (c == '.' && type == ContentType.DecimalNumber)
                    return !text.Contains('.') && !(position == 0 && text.StartsWith('-')) ? c : '\0';
                return '\0';
            case ContentType.Alphanumeric:
                return char.IsAsciiLetterOrDigit(c) ? c : '\0';
            default:
                return c;
        }
    }

    /// <summary>The text with every refused character dropped and cut to the limit (0: no limit).</summary>
    public static string Filter(string text, ContentType type, int characterLimit)
    {
        var result = new System.Text.StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (characterLimit > 0 && result.Length >= characterLimit) break;
            char v = Validate(result.ToString(), result.Length, c, type);
            if (v != '\0') result.Append(v);
        }
        return result.ToString();
    }
}
