/*
 * These tests run the booted game and check when a delivered notification's banner may show. Each
 * goes into play, delivers a notification that is due at once, and opens and closes the pause
 * screen around it. State changes and returning banners are awaited with StepUntil for up to five
 * seconds, because they take frames to happen.
 */
using Game.Tests.Game;
using Gameplay;
using Platform.Notifications;
using States;

namespace Game.Tests.Live.Notifications;

/// A notification that falls due while a screen lies over play waits for play, so it never covers that screen's top
/// bar; one showing when a screen opens comes again once the screen has closed.
public sealed class DeliveredBannerRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static DeliveredNotificationBanner? Banner => GameObject.FindFirstObjectByType<DeliveredNotificationBanner>();

    /// <summary>
    /// True only if a banner exists, holds a notification, is switched on and carries this title; a
    /// missing banner counts as not shown.
    /// </summary>
    private static bool Shows(string title) => Banner is { current: { } shown, banner.ActiveSelf: true } && shown.information == title;

    private void Deliver(string title)
    {
        LocalNotifications.Schedule(new Notification { Title = title, Body = "Come and see.", DeliveryTime = WallClock.Now });
        // Half a second of frames gives the due notification time to arrive, so a check that it is
        // absent means something.
        boot.StepFor(0.5f);
    }

    private void OpenPause()
    {
        boot.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        Assert.True(boot.StepUntil(() => boot.Current is PauseState, 5));
    }

    private void ClosePause()
    {
        boot.Machine.PopState();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
    }

    [Fact]
    public void OneDueOverAScreenWaitsForPlay()
    {
        boot.Play(boot.ToTitle());
        OpenPause();

        // Falls due while the pause screen is on top, so it has to be held back without being
        // lost.
        Deliver("Over the menu");

        Assert.False(Shows("Over the menu"));
        ClosePause();
        Assert.True(boot.StepUntil(() => Shows("Over the menu"), 5), "The notification did not show once play was back.");
    }

    [Fact]
    public void OneShowingWhenAScreenOpensComesBackAfterIt()
    {
        boot.Play(boot.ToTitle());
        Deliver("Before the menu");
        // Makes sure the banner was up first; otherwise its absence under the menu would prove
        // nothing.
        Assert.True(Shows("Before the menu"));

        OpenPause();
        Assert.False(Shows("Before the menu"));

        ClosePause();
        Assert.True(boot.StepUntil(() => Shows("Before the menu"), 5), "The notification did not come back after the menu.");
    }
}
