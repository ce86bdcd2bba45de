using Platform.Core;
using Platform.Diagnostics;

namespace Platform.Hosting;

/// <summary>What every host shares: setting the engine up for one run and tearing it down again.</summary>
public abstract class EngineHost : IDisposable
{
    static EngineHost? current;
    readonly SynchronizationContext? previousContext;
    readonly bool previousDevelopmentBuild;
    bool disposed;

    protected EngineHost(HostOptions options, bool headless)
    {
        if (current is not null) throw new InvalidOperationException("Another host is still running; dispose it first.");
        current = this;
        Options = options;
        DataDir = Path.GetFullPath(options.DataDir ?? HostOptions.DefaultDataDir(options.Identity));
        Directory.CreateDirectory(DataDir);

        EngineLoop.Start();
        Platform.Storage.DataFiles.Root = DataDir;
        Application.AssetsPath = Path.GetFullPath(options.AssetsDir ?? Path.Combine(AppContext.BaseDirectory, "assets"));
        Application.IsHeadless = headless;
        Screen.Reset(options.ScreenWidth, options.ScreenHeight, options.Dpi);
        Log.ConsoleLevel = options.ConsoleLevel;
        DeviceInfo.EditionId = options.Identity.EditionId;
        DeviceInfo.PackageId = options.Identity.PackageId;
        DeviceInfo.ProductName = options.Identity.Title;
        if (options.LogToFile) Log.SetFile(Path.Combine(DataDir, options.Identity.Name + ".log"));
        previousDevelopmentBuild = Application.IsDevelopmentBuild;
        Application.IsDevelopmentBuild = options.DevelopmentBuild ?? (!headless && Application.CompiledAsDevelopmentBuild);
        if (Application.IsDevelopmentBuild) Log.Info("This is a development build.");
        var leftovers = Platform.Storage.AtomicFile.RemoveLeftovers(DataDir);
        if (leftovers > 0) Log.Info($"Removed {leftovers} temporary files left by interrupted writes.");
        Platform.Storage.Prefs.Open(DataDir);
        Application.Quitting += Platform.Storage.Prefs.Save;
        DeviceInfo.InstallIdSource = Platform.Storage.InstallIdFile.LoadOrCreate;

        previousContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
    }

    /// <summary>The host that is running, if any.</summary>
    public static EngineHost? Current => current;

    public HostOptions Options { get; }

    public string DataDir { get; }

    /// <summary>True once the application asked to quit and the quit calls ran.</summary>
    public bool QuitRequested => Application.IsQuitting;

    /// <summary>Tells the behaviours and listeners the application gained or lost focus.</summary>
    public void SetFocus(bool focused) => Application.SetFocus(focused);

    /// <summary>Tells the behaviours and listeners the application was paused (minimised) or resumed.</summary>
    public void SetPaused(bool paused) => Application.SetPaused(paused);

    /// <summary>Runs the quit calls now, as closing the window does.</summary>
    public void Quit() => Application.RunQuit();

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        try
        {
            OnDisposing();
            // Files still being written belong to this run; nothing of it may work on under the next one.
            if (!Workers.Finish(TimeSpan.FromSeconds(5))) Log.Warning("Work on other threads was still running when the engine shut down.");
            EngineLoop.Shutdown();
            Platform.Storage.Prefs.Close(save: true);
        }
        finally
        {
            DeviceInfo.Reset();
            Log.Reset();
            Application.IsDevelopmentBuild = previousDevelopmentBuild;
            SynchronizationContext.SetSynchronizationContext(previousContext);
            current = null;
        }
        OnDisposed();
        GC.SuppressFinalize(this);
    }

    /// <summary>Called first when the host is disposed, while the engine still runs.</summary>
    protected virtual void OnDisposing() { }

    /// <summary>Called last, once the engine is torn down and the log file closed.</summary>
    protected virtual void OnDisposed() { }
}
