using Gameplay;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Live;

/// The top banner shows one request at a time, in real time, and lets a request on top cut in.
public sealed class TopNotificationTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly TopNotification notification;

    public TopNotificationTests()
    {
        var obj = new GameObject("Top");
        notification = obj.AddComponent<TopNotification>();
        notification.banner = new GameObject("Banner");
        notification.text = notification.banner.AddComponent<Text>();
    }

    public void Dispose()
    {
        Time.TimeScale = 1;
        host.Dispose();
    }

    private static TopNotification.ShowInformation Info(string text, bool onTop = false) => new() { information = text, timeToHide = 1f, setOnTop = onTop };

    [Fact]
    public void RequestsWaitTheirTurnUnlessOnTopAndEveryOneHidesAfterItsTimeEvenWhilePaused()
    {
        Time.TimeScale = 0;
        notification.Show(Info("first"));
        notification.Show(Info("second"));
        Assert.Equal(("first", true), (notification.text!.Value, notification.banner!.ActiveSelf));
        notification.Show(Info("urgent", onTop: true));
        Assert.Equal("urgent", notification.text.Value);

        host.StepFrames(12, 0.1f);
        Assert.Equal("second", notification.text.Value);
        host.StepFrames(12, 0.1f);
        Assert.False(notification.banner.ActiveSelf);
        Assert.Null(notification.showing);
    }

    [Fact]
    public void HidingAtOnceDropsTheWaitingRequests()
    {
        notification.Show(Info("first"));
        notification.Show(Info("second"));
        notification.HideImmediately();
        host.StepFrames(25, 0.1f);
        Assert.False(notification.banner!.ActiveSelf);
    }
}
