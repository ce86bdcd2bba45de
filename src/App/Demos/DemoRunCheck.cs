using System.Collections.Concurrent;
using Platform.Diagnostics;
using Platform.Hosting;

namespace App.Demos;

/// <summary>Watches a demo run with a frame limit: gathers the errors it logs (from any thread) and, once the last frame is
/// done, fails the run when a checkpoint was missed or an error it did not expect was logged.</summary>
public sealed class DemoRunCheck : IDisposable
{
    readonly IDemo demo;
    readonly ConcurrentQueue<string> errors = new();

    public DemoRunCheck(IDemo demo)
    {
        this.demo = demo;
        Log.MessageLogged += OnMessage;
    }

    void OnMessage(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Enqueue(message);
    }

    /// <summary>When the run of <paramref name="frames"/> frames ends: it watches the checkpoints, so a run whose frames
    /// are used up first goes on a while for them, and one that ends at its last checkpoint stops a second after it (and
    /// after the earlier pictures).</summary>
    public FrameLimit Limit(int frames, IReadOnlyCollection<int> earlierShots) =>
        new(frames, demo.Checkpoints.Count > 0 ? () => demo.Checkpoints.All(DemoCheckpoints.Reached.Contains) : null,
            demo.EndsAtLastCheckpoint, earlierShots.Count > 0 ? earlierShots.Max() : 0);

    /// <summary>The run's exit code: the host's own when it failed, else 1 when the demo broke its promise (each fault printed).</summary>
    public int Verdict(int hostResult)
    {
        var faults = RunVerdict.Faults(demo.Checkpoints, DemoCheckpoints.Reached, errors, demo.ExpectedErrors);
        foreach (var fault in faults) Console.Error.WriteLine($"demo {demo.Name} failed its check: {fault}");
        if (hostResult != 0) return hostResult;
        return faults.Count > 0 ? 1 : 0;
    }

    public void Dispose() => Log.MessageLogged -= OnMessage;
}
