namespace Platform.Hosting;

/// <summary>Settings for starting a host.</summary>
public sealed record HostOptions
{
    /// <summary>The game's names and ids; the platform knows none of its own.</summary>
    public AppIdentity Identity { get; init; } = AppIdentity.Unnamed;

    /// <summary>The user's data folder; null picks $XDG_DATA_HOME/NAME, else ~/.local/share/NAME, after the identity's name.</summary>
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

    /// <summary>The data folder the desktop uses for a game when none is given.</summary>
    public static string DefaultDataDir(AppIdentity identity)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, identity.Name);
    }
}
