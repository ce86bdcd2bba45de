namespace Platform.Storage;

/// <summary>Builds paths from names that came from outside without letting them leave their folder.</summary>
public static class SafePath
{
    static readonly char[] Separators = ['/', '\\'];

    /// <summary>The path of one entry named from outside inside a folder; refuses "..", rooted names and separators.</summary>
    public static string Combine(string folder, string name)
    {
        CheckName(name);
        return Inside(folder, Path.Combine(folder, name), name);
    }

    /// <summary>A relative path of several '/'-separated names inside a root folder; refuses any part that would climb out.</summary>
    public static string Resolve(string root, string relativePath)
    {
        ArgumentNullException.ThrowIfNull(relativePath);
        if (relativePath.Length == 0) return Path.GetFullPath(root);
        if (Path.IsPathRooted(relativePath) || relativePath.Contains('\0'))
            throw new ArgumentException($"The path \"{relativePath}\" must be relative to its folder.", nameof(relativePath));
        var parts = relativePath.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        foreach (var part in parts)
            if (part is "." or "..")
                throw new ArgumentException($"The path \"{relativePath}\" may not contain \"{part}\".", nameof(relativePath));
        return Inside(root, Path.Combine([root, .. parts]), relativePath);
    }

    /// <summary>Throws unless the name is a single plain entry name.</summary>
    public static void CheckName(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (name.Length == 0 || name.Trim().Length == 0)
            throw new ArgumentException("An empty name cannot name a file or folder.", nameof(name));
        if (name is "." or "..")
            throw new ArgumentException($"The name \"{name}\" would leave its folder.", nameof(name));
        if (Path.IsPathRooted(name))
            throw new ArgumentException($"The name \"{name}\" is a rooted path, not a name.", nameof(name));
        if (name.IndexOfAny(Separators) >= 0 || name.Contains('\0'))
            throw new ArgumentException($"The name \"{name}\" may not contain a path separator.", nameof(name));
    }

    public static bool IsSafeName(string? name)
    {
        if (name is null) return false;
        try
        {
            CheckName(name);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    static string Inside(string folder, string combined, string given)
    {
        var root = Path.GetFullPath(folder);
        var full = Path.GetFullPath(combined);
        var prefix = root.EndsWith(Path.DirectorySeparatorChar) ? root : root + Path.DirectorySeparatorChar;
        if (full != root && !full.StartsWith(prefix, StringComparison.Ordinal))
            throw new ArgumentException($"The path \"{given}\" leaves the folder \"{root}\".", nameof(given));
        return full;
    }
}
