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

    /// <summary>For a demo that ends at its last checkpoint: true once every checkpoint is reached and every earlier picture
    /// taken; null for one that runs all its frames.</summary>
    public Func<bool>? Finished(IReadOnlyCollection<int> earlierShots)
    {
        if (!demo.EndsAtLastCheckpoint) return null;
        var lastShot = earlierShots.Count > 0 ? earlierShots.Max() : 0;
        var frames = 0;
        return () => ++frames > lastShot && demo.Checkpoints.All(DemoCheckpoints.Reached.Contains);
    }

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
