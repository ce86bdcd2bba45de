using Platform.Core;
using Platform.Diagnostics;
using Platform.Hosting;

namespace App.Demos;

/// <summary>Ends a checked run of a demo that asks for it as soon as every checkpoint is reached and every earlier picture
/// is taken: that frame is saved as the last picture and the window closes, so a slow machine does not spend the rest
/// of the frame limit on a scene that has nothing more to show.</summary>
public sealed class DemoEarlyFinish : IDisposable
{
    readonly IDemo demo;
    readonly string? screenshot;
    readonly int lastEarlierShot;
    readonly IDisposable watch;
    int frame;
    bool finished;

    public DemoEarlyFinish(IDemo demo, string? screenshot, IReadOnlyCollection<int> earlierShots)
    {
        this.demo = demo;
        this.screenshot = screenshot;
        lastEarlierShot = earlierShots.Count > 0 ? earlierShots.Max() : 0;
        // After the late updates, so a picture asked for here is of the frame about to be drawn.
        watch = EngineLoop.Add(FramePhase.AfterLateUpdate, Watch);
    }

    void Watch()
    {
        frame++;
        if (finished || frame < lastEarlierShot) return;
        var reached = DemoCheckpoints.Reached;
        if (!demo.Checkpoints.All(reached.Contains)) return;
        finished = true;
        Log.Info($"demo {demo.Name} reached every checkpoint at frame {frame}; it ends here.");
        if (screenshot is { Length: > 0 }) WindowHost.RequestScreenshot(screenshot);
        WindowHost.RequestClose();
    }

    public void Dispose() => watch.Dispose();
}
