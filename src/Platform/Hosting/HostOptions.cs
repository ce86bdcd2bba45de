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

    /// <summary>Whether a headless host hands the workers' jobs to the thread pool as a window does (benchmarks of
    /// that work), instead of running them at the end of each frame.</summary>
    public bool ThreadedWorkers { get; init; }

    /// <summary>Whether each frame of a headless host ends only once the web requests in flight have their answers:
    /// with a server on this machine that answers at once, they then reach the game at the same frame every run.</summary>
    public bool WaitForWebAnswers { get; init; }

    /// <summary>Whether the run is a development build; null takes the compiled answer in a window and no in a
    /// headless host, so tests decide it themselves whatever the build.</summary>
    public bool? DevelopmentBuild { get; init; }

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
