namespace Platform.Hosting;

/// <summary>Settings for starting a host.</summary>
public sealed record HostOptions
{
    /// <summary>The user's data folder; null picks $XDG_DATA_HOME/blockwright, else ~/.local/share/blockwright.</summary>
    public string? DataDir { get; init; }

    /// <summary>The shipped content folder; null uses "assets" next to the executable.</summary>
    public string? AssetsDir { get; init; }

    public int ScreenWidth { get; init; } = 1280;

    public int ScreenHeight { get; init; } = 1024;

    public float Dpi { get; init; } = 96f;

    /// <summary>Whether log messages are also written to a file in the data folder.</summary>
    public bool LogToFile { get; init; } = true;

    /// <summary>The lowest level written to stderr.</summary>
    public Platform.Diagnostics.LogLevel ConsoleLevel { get; init; } = Platform.Diagnostics.LogLevel.Info;

    /// <summary>The data folder the desktop uses when none is given.</summary>
    public static string DefaultDataDir()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "blockwright");
    }
}
