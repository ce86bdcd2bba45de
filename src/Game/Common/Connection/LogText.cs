namespace Common.Connection;

/// <summary>Shortens server answers for the log: a whole model or message never goes into it.</summary>
internal static class LogText
{
    private const int MaxLength = 80;

    public static string Excerpt(string? text)
    {
        if (text == null) return "null";
        return text.Length <= MaxLength ? text : text[..MaxLength] + "… (" + text.Length + " characters)";
    }
}
