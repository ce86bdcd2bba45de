namespace Platform.UI;

/// <summary>
/// Reads the markup of interface text: "&lt;color=#rrggbb&gt;…&lt;/color&gt;" (also #rgb, #rrggbbaa and plain colour names)
/// paints a stretch, nested tags restore the colour outside them; "&lt;b&gt;", "&lt;i&gt;" and "&lt;size=…&gt;" are taken out.
/// Anything else that looks like a tag stays as written.
/// </summary>
public static class RichText
{
    /// <summary>The text as shown and, for each shown character, its colour.</summary>
    public static string Parse(string text, Color baseColor, List<Color> colors)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(colors);
        colors.Clear();
        var shown = new System.Text.StringBuilder(text.Length);
        var stack = new Stack<Color>();
        var current = baseColor;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && Tag(text, i) is var (length, kind, value))
            {
                switch (kind)
                {
                    case TagKind.ColorOpen:
                        stack.Push(current);
                        current = value with { A = value.A * baseColor.A };
                        break;
                    case TagKind.ColorClose:
                        current = stack.Count > 0 ? stack.Pop() : baseColor;
                        break;
                }

                i += length - 1;
                continue;
            }

            shown.Append(text[i]);
            colors.Add(current);
        }

        return shown.ToString();
    }

    /// <summary>The text as shown, without its markup.</summary>
    public static string Strip(string text) => Parse(text, Color.White, []);

    private enum TagKind
    {
        ColorOpen,
        ColorClose,
        Style,
    }

    private static (int Length, TagKind Kind, Color Value)? Tag(string text, int at)
    {
        var end = text.IndexOf('>', at + 1);
        if (end < 0)
            return null;
        var body = text.AsSpan(at + 1, end - at - 1);
        var length = end - at + 1;
        if (body.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var name = body[6..].Trim('"').ToString();
            return ColorUtility.TryParseHtmlString(name, out var color) ? (length, TagKind.ColorOpen, color) : null;
        }

        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase))
            return (length, TagKind.ColorClose, default);
        if (body is "b" or "/b" or "i" or "/i" or "/size" || body.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
            return (length, TagKind.Style, default);
        return null;
    }
}
