using Platform.Core;
using Platform.Hosting;

namespace App.Demos;

/// <summary>A picture taken when the scene reaches the moment it shows, not on a fixed frame: on a busy machine the
/// same frame can still show the world loading.</summary>
public static class DemoPicture
{
    /// <summary>Frames a checkpoint's picture waits, so what the moment changed (a text, a screen's layout) is drawn.</summary>
    public const int Settle = 3;

    /// <summary>Saves the frame being drawn, or the one <paramref name="framesLater"/> frames after it, beside the run's
    /// --screenshot file, named after the frame; nothing without one.</summary>
    public static void Take(int framesLater = 0)
    {
        if (CommandLine.Get("screenshot") is not { Length: > 0 } shot) return;
        WindowHost.RequestScreenshot(WindowHost.ScreenshotAt(shot, Time.FrameCount + framesLater), framesLater);
    }
}
