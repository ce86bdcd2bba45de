using Platform.Core;
using Platform.Diagnostics;
using Platform.Web;

namespace Platform.Hosting;

/// <summary>A host without a window whose frames the caller steps with a fixed clock; every test uses one. Unless
/// asked otherwise, the workers' jobs run at the end of each frame, so a run comes out the same every time.</summary>
public sealed class HeadlessHost : EngineHost
{
    /// <summary>The wall-clock instant a headless host starts at; its clock then moves with the frames stepped.</summary>
    public static readonly DateTime ClockStart = new(2025, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    readonly bool ownsDataDir;
    readonly Func<DateTime> previousClock;

    /// <summary>Starts a headless host; without a data folder it makes a temporary one and deletes it on dispose.</summary>
    public HeadlessHost(HostOptions? options = null)
        : base(WithDataDir(options ?? new HostOptions()), headless: true)
    {
        ownsDataDir = options?.DataDir is null;
        previousClock = WallClock.Source;
        WallClock.Use(() => ClockStart.AddSeconds(Time.RealtimeSinceStartupPrecise));
        if (options?.ThreadedWorkers != true) Workers.RunAtFrameEnd(true);
    }

    static HostOptions WithDataDir(HostOptions options) =>
        options with { DataDir = options.DataDir ?? Path.Combine(Path.GetTempPath(), options.Identity.Name + "-" + Guid.NewGuid().ToString("N")) };

    /// <summary>Runs one frame that lasts dt real seconds.</summary>
    public void Step(float dt = 1f / 60f)
    {
        EngineLoop.RunFrame(dt);
        if (Options.WaitForWebAnswers) WebRequest.WaitForAnswers(WebRequest.Timeout + TimeSpan.FromSeconds(1));
    }

    public void StepFrames(int frames, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) Step(dt);
    }

    /// <summary>Steps frames until the condition holds; false when it did not within the frame limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600, float dt = 1f / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step(dt);
        }
        return condition();
    }

    protected override void OnDisposed()
    {
        Workers.RunAtFrameEnd(false);
        WallClock.Use(previousClock);
        if (!ownsDataDir) return;
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
