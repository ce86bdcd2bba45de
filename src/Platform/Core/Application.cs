namespace Platform.Core;

/// <summary>The running application: frame rate goal, folders, quitting and the focus and pause signals.</summary>
public static class Application
{
    static bool quitRequested;

    /// <summary>Frames per second the window host aims for; -1 follows the display.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>The user's data folder, where preferences, saves and logs live.</summary>
    public static string DataPath { get; internal set; } = "";

    /// <summary>The folder of the shipped content ("assets" next to the executable unless the host says otherwise).</summary>
    public static string AssetsPath { get; internal set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool IsHeadless { get; internal set; } = true;

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool IsQuitting { get; private set; }

    /// <summary>The game's version text.</summary>
    public static string Version { get; set; } = "1.0";

    /// <summary>Raised once when the application quits, after the behaviours heard of it.</summary>
    public static event Action? Quitting;

    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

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
        TargetFrameRate = -1;
        Quitting = null;
        FocusChanged = null;
        PauseChanged = null;
    }
}
