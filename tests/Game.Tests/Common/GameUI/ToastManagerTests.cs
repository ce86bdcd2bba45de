using Common.Managers;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Live;

/// Toasts queue behind one another and time themselves in real time, so they also come and go while the game is paused.
public sealed class ToastManagerTests : IDisposable
{
    private const float Frame = 0.01f;
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose()
    {
        Time.TimeScale = 1;
        host.Dispose();
    }

    /// Steps the host for the seconds given and notes when each text first shows.
    private List<(string Text, float At)> Watch(Text banner, float seconds)
    {
        var seen = new List<(string, float)>();
        var shown = "";
        for (var t = 0f; t < seconds; t += Frame)
        {
            if (banner.GameObject.ActiveSelf && banner.Value != shown) seen.Add((shown = banner.Value, t));
            if (!banner.GameObject.ActiveSelf) shown = "";
            host.Step(Frame);
        }
        return seen;
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void ThreeToastsInOneFrameShowInTurnEvenWhilePaused(float timeScale)
    {
        var banner = TestToasts.Use();
        Time.TimeScale = timeScale;

        ToastManager.ShowToast("one");
        ToastManager.ShowToast("two");
        ToastManager.ShowToast("three");
        var seen = Watch(banner, 5.3f);

        Assert.Equal(["one", "two", "three"], seen.Select(s => s.Text));
        Assert.Equal(0f, seen[0].At);
        // Each wait ends on the first frame past it.
        Assert.InRange(seen[1].At, 1.67f, 1.71f);
        Assert.InRange(seen[2].At, 3.35f, 3.41f);
        Assert.False(banner.GameObject.ActiveSelf);
    }

    [Fact]
    public void AToastWithItsOwnTimeStaysThatLong()
    {
        var banner = TestToasts.Use();
        ToastManager.ShowToast("four seconds", 4);

        host.StepFrames(390, Frame);
        Assert.True(banner.GameObject.ActiveSelf);
        host.StepFrames(30, Frame);
        Assert.False(banner.GameObject.ActiveSelf);
    }

    [Fact]
    public void ToastWithoutBannerDoesNothing()
    {
        ToastManager.ShowToast("nobody listens");
        new GameObject("Toasts").AddComponent<ToastManager>();

        ToastManager.ShowToast("still nobody");
        ToastManager.HideNotificationImmediately();
        host.Step();
    }
}
