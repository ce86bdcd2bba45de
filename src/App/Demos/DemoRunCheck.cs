using System.Collections.Concurrent;
using Platform.Diagnostics;
using Platform.Hosting;
using Platform.Rendering;

namespace App.Demos;

/// <summary>Watches a demo run with a frame limit: gathers the errors it logs (from any thread) and the pictures it takes
/// and, once the last frame is done, fails the run when a checkpoint was missed, an error it did not expect was logged,
/// or its pictures all show one still scene though the demo does not say it is one.</summary>
public sealed class DemoRunCheck : IDisposable
{
    readonly IDemo demo;
    readonly ConcurrentQueue<string> errors = new();
    readonly ConcurrentQueue<string> pictures = new();

    public DemoRunCheck(IDemo demo)
    {
        this.demo = demo;
        Log.MessageLogged += OnMessage;
        WindowHost.ScreenshotSaved += pictures.Enqueue;
    }

    void OnMessage(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Enqueue(message);
    }

    /// <summary>When the run of <paramref name="frames"/> frames ends: one with checkpoints stops a second after the last
    /// (and after the earlier pictures), and goes on a while past its frames for them.</summary>
    public FrameLimit Limit(int frames, IReadOnlyCollection<int> earlierShots) =>
        new(frames, demo.Checkpoints.Count > 0 ? () => demo.Checkpoints.All(DemoCheckpoints.Reached.Contains) : null,
            endsEarly: true, earlierShots.Count > 0 ? earlierShots.Max() : 0,
            demo.WaitsForWorld ? () => Tessaly.Engine.ChunkManagerInstance is { RingComplete: true } : null);

    /// <summary>The earlier frames to picture: those asked for and, for a demo without checkpoints (whose pictures would
    /// otherwise be its last frame only), the middle one, so a scene that stood still from there on shows.</summary>
    public IReadOnlyCollection<int> Shots(int frames, IReadOnlyCollection<int> asked) =>
        demo.Checkpoints.Count > 0 || frames < 2 ? asked : [.. asked.Append(frames / 2).Distinct()];

    /// <summary>The run's exit code: the host's own when it failed, else 1 when the demo broke its promise (each fault printed).</summary>
    public int Verdict(int hostResult)
    {
        var faults = RunVerdict.Faults(demo.Checkpoints, DemoCheckpoints.Reached, errors, demo.ExpectedErrors).ToList();
        if (!demo.Still && StillFault() is { } still) faults.Add(still);
        foreach (var fault in faults) Console.Error.WriteLine($"demo {demo.Name} failed its check: {fault}");
        if (hostResult != 0) return hostResult;
        return faults.Count > 0 ? 1 : 0;
    }

    string? StillFault()
    {
        var cells = new List<StillPictures.Cells>();
        foreach (var path in pictures.Distinct())
            if (File.Exists(path) && ImageCodec.TryDecode(File.ReadAllBytes(path), out var width, out var height, out var pixels))
                cells.Add(StillPictures.Of(width, height, pixels));
        if (!StillPictures.AreStill(cells, out var mostChanged)) return null;
        return $"its {cells.Count} pictures all show nearly the same scene (at most {mostChanged:P1} of it changed, "
            + $"more than {StillPictures.MaxChangedShare:P0} must): a demo with a story shows it moving, a still one says it is still";
    }

    public void Dispose()
    {
        Log.MessageLogged -= OnMessage;
        WindowHost.ScreenshotSaved -= pictures.Enqueue;
    }
}
