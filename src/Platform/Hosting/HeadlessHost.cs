using Platform.Core;

namespace Platform.Hosting;

/// <summary>A host without a window whose frames the caller steps with a fixed clock; every test uses one.</summary>
public sealed class HeadlessHost : EngineHost
{
    readonly bool ownsDataDir;

    /// <summary>Starts a headless host; without a data folder it makes a temporary one and deletes it on dispose.</summary>
    public HeadlessHost(HostOptions? options = null)
        : base((options ?? new HostOptions()) with { DataDir = options?.DataDir ?? NewTemporaryFolder() }, headless: true)
    {
        ownsDataDir = options?.DataDir is null;
    }

    static string NewTemporaryFolder() => Path.Combine(Path.GetTempPath(), "blockwright-" + Guid.NewGuid().ToString("N"));

    /// <summary>Runs one frame that lasts dt real seconds.</summary>
    public void Step(float dt = 1f / 60f) => EngineLoop.RunFrame(dt);

    public void StepFrames(int frames, float dt = 1f / 60f)
    {
        for (int i = 0; i < frames; i++) EngineLoop.RunFrame(dt);
    }

    /// <summary>Steps frames until the condition holds; false when it did not within the frame limit.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 600, float dt = 1f / 60f)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            EngineLoop.RunFrame(dt);
        }
        return condition();
    }

    protected override void OnDisposed()
    {
        if (!ownsDataDir) return;
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
