using Platform.Diagnostics;

namespace App.Demos;

/// <summary>The moments a demo promised to show, reported by the demo and its driver as they happen, each pictured as it
/// comes, and checked when a run with a frame limit ends.</summary>
public static class DemoCheckpoints
{
    static readonly object gate = new();
    static readonly HashSet<string> reached = [];

    /// <summary>Records the checkpoint, logs it and pictures it a few frames on the first time; later calls do nothing.
    /// A moment that passes in real time (a fade) is pictured in the frame that reaches it, <paramref name="pictureAfter"/> 0:
    /// a slow machine's frames would step past it.</summary>
    public static void Reach(string name, int pictureAfter = DemoPicture.Settle)
    {
        lock (gate)
            if (!reached.Add(name)) return;
        Log.Info($"demo checkpoint: {name}");
        DemoPicture.Take(pictureAfter);
    }

    public static IReadOnlyCollection<string> Reached
    {
        get
        {
            lock (gate) return [.. reached];
        }
    }
}
