/*
 * Drives a TopNotification by hand on a headless host, with no game booted. The constructor builds
 * the banner and its text, each test queues requests that last one second, and frames of 0.1
 * seconds move the clock, so twelve frames outlast one request. The tests then read the text, the
 * banner's active flag and the queue.
 */
using Gameplay;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Live;

/// The top banner shows one request at a time in arrival order, and hiding it at once leaves nothing behind.
public sealed class TopNotificationTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly TopNotification notification;

    public TopNotificationTests()
    {
        var obj = new GameObject("Top");
        notification = obj.AddComponent<TopNotification>();
        notification.banner = new GameObject("Banner");
        notification.banner.Transform.SetParent(obj.Transform, false);
        notification.text = notification.banner.AddComponent<Text>();
    }

    public void Dispose() => host.Dispose();

    private static TopNotification.ShowInformation Info(string text, bool onTop = false) => new(text, 1f, onTop);

    [Fact]
    public void ARequestOnTopWaitsItsTurnLikeAnyOther()
    {
        notification.Show(Info("first"));
        notification.Show(Info("second", onTop: true));
        Assert.Equal("first", notification.text!.Value);

        // 1.2 seconds end the first request and bring up the second, and the next 1.2 end that one
        // too.
        host.StepFrames(12, 0.1f);
        Assert.Equal("second", notification.text.Value);
        host.StepFrames(12, 0.1f);
        Assert.False(notification.banner!.ActiveSelf);
        Assert.False(notification.showing);
    }

    [Fact]
    public void HidingAtOnceDropsTheWaitingRequests()
    {
        notification.Show(Info("first"));
        notification.Show(Info("second"));
        notification.HideImmediately();
        notification.Show(Info("third"));
        Assert.Equal(0, notification.waiting);

        // 2.5 seconds leave room for a leftover second request to follow the third and change the
        // text.
        host.StepFrames(25, 0.1f);
        Assert.False(notification.banner!.ActiveSelf);
        Assert.Equal("third", notification.text!.Value);
    }

    [Fact]
    public void HidingAtOnceDuringTheHideAnimationLeavesTheNextBannerItsFullTime()
    {
        notification.Show(Info("first"));
        // After 1.1 seconds the first request's time is up and its hiding has begun.
        host.StepFrames(11, 0.1f);
        notification.HideImmediately();
        notification.Show(Info("second"));

        // Half of the second banner's one second, so it must still be up.
        host.StepFrames(5, 0.1f);
        Assert.True(notification.banner!.ActiveSelf, "The first banner's hiding must not cut the second short.");
        Assert.Equal("second", notification.text!.Value);
    }
}
