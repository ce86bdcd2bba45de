/*
 * Checks that TimeScaleController eases the global time scale over real seconds and that a new
 * call replaces an easing still running. The scale is static, so Dispose puts it back to 1 for
 * later tests.
 */
using Common.Utils;
using Minigames.Racing;
using Platform.Animation;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing;

/// Easing the time scale on real time, and a new easing taking over from one still running.
public sealed class TimeScaleControllerTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly TimeScaleController controller = new GameObject("Time").AddComponent<TimeScaleController>();

    public void Dispose()
    {
        TimeScaleHelper.value = 1f;
        host.Dispose();
    }

    [Fact]
    public void ZeroDurationsSetTheTargetAtOnce()
    {
        controller.SlowDown(0, 0);
        Assert.Equal(0f, Time.TimeScale);
        controller.SpeedUp(1, 0);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void SpeedUpFollowsRealSecondsWhileGameTimeIsSlow()
    {
        // At scale 0 game time stands still, so only real time can move the easing. Ten frames of
        // 0.1 s are half of the 2 s, hence about 0.5.
        TimeScaleHelper.value = 0f;
        controller.SpeedUp(1, 2);
        host.StepFrames(10, 0.1f);
        Assert.InRange(Time.TimeScale, 0.45f, 0.55f);
        host.StepFrames(11, 0.1f);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void SlowDownStartsNearTheOldScaleAndEndsOnTheTarget()
    {
        controller.SlowDown(0.2f, 1);
        // Read before a frame is stepped, so the call itself must not jump to the target.
        Assert.InRange(Time.TimeScale, 0.9f, 1f);
        host.StepFrames(12, 0.1f);
        Assert.Equal(0.2f, Time.TimeScale, 4);
    }

    [Fact]
    public void ANewCallStopsTheEasingStillRunning()
    {
        controller.speedUpCurve = AnimationCurve.Linear(0, 0, 1, 1);
        TimeScaleHelper.value = 0f;
        controller.SpeedUp(1, 5);
        host.StepFrames(3, 0.1f);
        controller.SlowDown(0, 0);
        // Six seconds outlast the 5 s speed-up, which would have reached 1 had it kept running.
        host.StepFrames(60, 0.1f);
        Assert.Equal(0f, Time.TimeScale);
    }
}
