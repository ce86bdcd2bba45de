namespace Platform.Core;

/// <summary>The running application: frame rate goal, folders, quitting and the focus and pause signals.</summary>
public static class Application
{
    static bool quitRequested;
    static bool hostPaused;
    static bool gamePaused;
    static bool? reachableOverride;

    /// <summary>Frames per second the window host aims for; -1 follows the display.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>The user's data folder, where preferences, saves and logs live.</summary>
    public static string DataPath => Platform.Storage.DataFiles.Root;

    /// <summary>The folder of the shipped content ("assets" next to the executable unless the host says otherwise).</summary>
    public static string AssetsPath { get; internal set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Files shipped with the app to be read as they are (videos and the like): the "StreamingAssets" folder of the assets.</summary>
    public static string StreamingAssetsPath => Path.Combine(AssetsPath, "StreamingAssets");

    public static bool IsHeadless { get; internal set; } = true;

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>Whether the device reports any network connection; tests and demos set the answer.</summary>
    public static bool InternetReachable
    {
        get => reachableOverride ?? System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();
        set => reachableOverride = value;
    }

    /// <summary>True when the code was compiled as a development build (a Debug build, or one built with
    /// -p:DevelopmentBuild=true).</summary>
    public static bool CompiledAsDevelopmentBuild =>
#if DEVELOPMENT_BUILD
        true;
#else
        false;
#endif

    /// <summary>Whether this run is a development build: as compiled in the window, as its options say in a headless
    /// host (none unless asked), so a test gives the same answer in a Debug build as in a Release one.</summary>
    public static bool IsDevelopmentBuild { get; set; } = CompiledAsDevelopmentBuild;

    /// <summary>The game's version text.</summary>
    public static string Version { get; set; } = "1.0";

    /// <summary>Raised once when the application quits, after the behaviours heard of it.</summary>
    public static event Action? Quitting;

    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    /// <summary>Raised with every address handed to the desktop's browser (also headless, where nothing is opened).</summary>
    public static event Action<string>? UrlOpened;

    /// <summary>Opens a web address in the desktop's browser; only absolute http and https addresses are accepted.</summary>
    public static bool OpenURL(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Platform.Diagnostics.Log.Warning($"Not opening \"{url}\": only http and https addresses are opened.");
            return false;
        }
        UrlOpened?.Invoke(uri.AbsoluteUri);
        if (IsHeadless) return true;
        try
        {
            // The address is one argument of its own: no shell ever sees it.
            var start = new System.Diagnostics.ProcessStartInfo(OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open")
            {
                UseShellExecute = false,
            };
            start.ArgumentList.Add(uri.AbsoluteUri);
            using var process = System.Diagnostics.Process.Start(start);
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Platform.Diagnostics.Log.Warning($"The browser could not be started: {e.Message}");
            return false;
        }
    }

    /// <summary>Asks the host to quit at the end of this frame.</summary>
    public static void Quit() => quitRequested = true;

    internal static bool QuitRequested => quitRequested;

    // Quit calls run once: behaviours first, then the listeners (the preferences store saves here).
    internal static void RunQuit()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        quitRequested = true;
        Lifecycle.Broadcast(static b => b.CallOnApplicationQuit());
        Quitting?.Invoke();
    }

    internal static void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        Lifecycle.Broadcast(b => b.CallOnApplicationFocus(focused));
        FocusChanged?.Invoke(focused);
    }

    internal static void SetPaused(bool paused)
    {
        hostPaused = paused;
        ApplyPause();
    }

    /// <summary>Raises or clears the pause signal from game code, as a full-screen system overlay would on a phone; a pause of the host itself still holds.</summary>
    public static void SetPausedByGame(bool paused)
    {
        gamePaused = paused;
        ApplyPause();
    }

    static void ApplyPause()
    {
        var paused = hostPaused || gamePaused;
        if (IsPaused == paused) return;
        IsPaused = paused;
        Lifecycle.Broadcast(b => b.CallOnApplicationPause(paused));
        PauseChanged?.Invoke(paused);
    }

    internal static void Reset()
    {
        quitRequested = false;
        IsQuitting = false;
        IsFocused = true;
        IsPaused = false;
        hostPaused = false;
        gamePaused = false;
        reachableOverride = null;
        TargetFrameRate = -1;
        Quitting = null;
        FocusChanged = null;
        PauseChanged = null;
        UrlOpened = null;
    }
}
