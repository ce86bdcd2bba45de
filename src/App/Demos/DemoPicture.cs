using Platform.Core;
using Platform.Hosting;

namespace App.Demos;

/// <summary>A picture taken when the scene reaches the moment it shows, not on a fixed frame: on a busy machine the
/// same frame can still show the world loading.</summary>
public static class DemoPicture
{
    /// <summary>Saves the frame being drawn beside the run's --screenshot file, named after the frame; nothing without one.</summary>
    public static void Take()
    {
        if (CommandLine.Get("screenshot") is not { Length: > 0 } shot) return;
        WindowHost.RequestScreenshot(WindowHost.ScreenshotAt(shot, Time.FrameCount));
    }
}
