using System.Diagnostics;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Rendering.Backend;
using Platform.Storage;
using Raylib_cs;

namespace Platform.Hosting;

/// <summary>The desktop host: a resizable window with vsync, F11 for full screen, closing it quits; frames follow the real clock.</summary>
public sealed class WindowHost : EngineHost
{
    // Frame work brackets: the window's drawing begins before every render system and ends after them.
    const int BeginDrawingOrder = int.MinValue;
    const int EndDrawingOrder = int.MaxValue;
    // After the cameras, before the interface.
    const int ResolveViewOrder = 1_000;

    string? screenshotPath;
    // The pictures asked for and the frame each is due on; a lock, as a demo's servers may ask from the pool.
    static readonly List<(int Frame, string Path)> requestedScreenshots = [];
    static bool closeAsked;
    int appliedFrameRate = int.MinValue;

    public WindowHost(HostOptions options)
        : base(options, headless: false)
    {
        var clock = Stopwatch.StartNew();
        Time.realtime = () => clock.Elapsed.TotalSeconds;
    }

    /// <summary>Opens the window and runs frames until it is closed, the game quits or the frame limit (0 = none) is reached;
    /// the last frame is saved to <paramref name="screenshot"/>, and each of <paramref name="earlierShots"/> beside it
    /// (see <see cref="ScreenshotAt"/>).</summary>
    public int Run(int maxFrames = 0, string? screenshot = null, IReadOnlyCollection<int>? earlierShots = null) =>
        Run(new FrameLimit(maxFrames), screenshot, earlierShots);

    /// <summary>The same, ending on the frame <paramref name="limit"/> picks as the run goes.</summary>
    public int Run(FrameLimit limit, string? screenshot = null, IReadOnlyCollection<int>? earlierShots = null)
    {
        if (!GraphicsDevice.OpenWindow(Options.ScreenWidth, Options.ScreenHeight, Options.Identity.Title))
        {
            Log.Error("No window could be opened: is a display available?");
            return 1;
        }
        using var beginDrawing = EngineLoop.Add(FramePhase.Render, BeginDrawing, BeginDrawingOrder);
        using var resolveView = EngineLoop.Add(FramePhase.Render, GraphicsDevice.ResolveView, ResolveViewOrder);
        using var endDrawing = EngineLoop.Add(FramePhase.Render, EndDrawing, EndDrawingOrder);

        int frames = 0;
        float dt = 1f / 60f;
        while (true)
        {
            if (GraphicsDevice.CloseRequested || closeAsked)
            {
                closeAsked = false;
                Application.RunQuit();
                break;
            }
            Application.SetFocus(Raylib.IsWindowFocused());
            Application.SetPaused(Raylib.IsWindowMinimized());
            ApplyFrameRate();

            // The game's own clock, so a slow machine gets the same play before the run ends as a fast one.
            var last = limit.IsLastFrame(frames, Time.CappedUnscaledElapsed);
            screenshotPath = screenshot is null ? null
                : last ? screenshot
                : earlierShots is not null && earlierShots.Contains(frames + 1) ? ScreenshotAt(screenshot, frames + 1)
                : null;
            EngineLoop.RunFrame(dt);
            // Read from the frame's input, which also holds taps shorter than a frame.
            if (Input.Input.GetKeyDown(Input.KeyCode.F11)) ToggleFullScreen();
            frames++;
            if (Application.IsQuitting) break;
            if (last)
            {
                Application.RunQuit();
                break;
            }
            dt = Raylib.GetFrameTime();
        }
        return 0;
    }

    static void ToggleFullScreen()
    {
        GraphicsDevice.ToggleFullscreen();
        Screen.FullScreen = Raylib.IsWindowFullscreen();
    }

    void ApplyFrameRate()
    {
        var wanted = Application.TargetFrameRate;
        if (wanted == appliedFrameRate) return;
        appliedFrameRate = wanted;
        Raylib.SetTargetFPS(wanted > 0 ? wanted : 0);
    }

    static void BeginDrawing()
    {
        GraphicsDevice.BeginFrame();
        Raylib.ClearBackground(new Raylib_cs.Color(24, 28, 36, 255));
    }

    /// <summary>Where the picture of frame <paramref name="frame"/> (counted from 1) goes beside the last frame's: shot.png
    /// gives shot-120.png.</summary>
    public static string ScreenshotAt(string screenshot, int frame)
    {
        var extension = Path.GetExtension(screenshot);
        return Path.Combine(Path.GetDirectoryName(screenshot) ?? "", $"{Path.GetFileNameWithoutExtension(screenshot)}-{frame}{(extension.Length > 0 ? extension : ".png")}");
    }

    /// <summary>Closes the window as its close button does: the game quits the same way before the next frame.</summary>
    public static void RequestClose() => closeAsked = true;

    /// <summary>Saves the frame being drawn, or the one <paramref name="framesLater"/> frames after it, to a PNG file once it
    /// is complete.</summary>
    public static void RequestScreenshot(string path, int framesLater = 0)
    {
        lock (requestedScreenshots) requestedScreenshots.Add((Time.FrameCount + framesLater, path));
    }

    /// <summary>Raised with the full path of each picture written, the run's last one included.</summary>
    public static event Action<string>? ScreenshotSaved;

    void EndDrawing()
    {
        if (screenshotPath is not null) SaveScreenshot(screenshotPath);
        List<string> due;
        lock (requestedScreenshots)
        {
            due = [.. requestedScreenshots.Where(r => r.Frame <= Time.FrameCount).Select(r => r.Path).Distinct()];
            requestedScreenshots.RemoveAll(r => r.Frame <= Time.FrameCount);
        }
        foreach (var requested in due) SaveScreenshot(requested);
        GraphicsDevice.EndFrame();
    }

    // Read back before the buffers swap, so the file holds exactly the frame just drawn.
    static void SaveScreenshot(string path)
    {
        var full = Path.GetFullPath(path);
        GraphicsDevice.FlushBatch();
        if (GraphicsDevice.CaptureScreen() is not { } frame)
            return;
        try
        {
            AtomicFile.Write(full, frame.EncodeToPNG(withAlpha: false));
            Log.Info($"Screenshot saved to {full}.");
            ScreenshotSaved?.Invoke(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be written to {full}: {e.Message}");
        }
    }

    protected override void OnDisposed() => GraphicsDevice.CloseWindow();
}
