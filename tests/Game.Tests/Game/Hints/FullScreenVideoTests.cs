/*
 * Plays a bundled GIF through the static FullScreenVideo on a headless host and reads Current
 * after stepped frames, once left alone and once tapped through a virtual input device.
 */
using Platform.Hosting;
using Platform.Input;
using Platform.Media;

namespace Game.Tests.Game.Hints;

/// The shipped tip's clip plays full screen until it ends or the player taps.
public sealed class FullScreenVideoTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    private static string Clip => Path.Combine(Application.StreamingAssetsPath, "didyouknow_tower.gif");

    [Fact]
    public void TheClipEndsByItselfAfterItsLastFrame()
    {
        Assert.True(FullScreenVideo.Play(Clip));
        // Twenty frames of 0.1 s make 2 s and thirty more make 5 s, so the clip must last longer
        // than the first and end within the second.
        host.StepFrames(20, 0.1f);
        Assert.NotNull(FullScreenVideo.Current);
        host.StepFrames(30, 0.1f);
        Assert.Null(FullScreenVideo.Current);
    }

    [Fact]
    public void ATapEndsTheClipAndAMissingFileNeverStartsOne()
    {
        var device = new VirtualInputDevice();
        Input.Device = device;
        Assert.True(FullScreenVideo.Play(Clip));
        host.StepFrames(3, 0.1f);
        device.PressMouseButton(0);
        host.StepFrames(2, 0.1f);
        Assert.Null(FullScreenVideo.Current);
        Assert.False(FullScreenVideo.Play(Path.Combine(Application.StreamingAssetsPath, "missing.gif")));
    }
}
