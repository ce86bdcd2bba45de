namespace Platform.Hosting;

/// <summary>The flags the app was started with ("--key value", "--key=value" or a lone "--flag"), for the game to look up.</summary>
public static class CommandLine
{
    static Dictionary<string, string> flags = new(StringComparer.Ordinal);

    /// <summary>Reads the arguments; a flag followed by another flag or by nothing has the value "".</summary>
    public static void Parse(IReadOnlyList<string> args)
    {
        var parsed = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal) || arg.Length == 2) continue;
            var body = arg[2..];
            var equals = body.IndexOf('=');
            if (equals >= 0) parsed[body[..equals]] = body[(equals + 1)..];
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) parsed[body] = args[++i];
            else parsed[body] = "";
        }
        flags = parsed;
    }

    public static bool Has(string name) => flags.ContainsKey(name);

    /// <summary>The value of a flag, or null when it was not given.</summary>
    public static string? Get(string name) => flags.TryGetValue(name, out var value) ? value : null;

    public static int GetInt(string name, int defaultValue) =>
        flags.TryGetValue(name, out var value) && int.TryParse(value, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n)
            ? n
            : defaultValue;

    public static IReadOnlyDictionary<string, string> All => flags;
}
