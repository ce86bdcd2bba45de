/*
 * Drives the adapters of two ad networks against simulated ones, checking when ads load, when they
 * show and what the caller hears. A test builds an AdsWorld, in some cases scripting how a network
 * answers, then calls a waterfall step or its manager and lets time pass. Loads and most outcomes
 * arrive later, so the checks before and after a wait mean different things.
 */
using Common.Managers;
using Common.Waterfall;
using Common.Waterfall.Simulation;
using Game.Tests.Common;
using Platform.Diagnostics;

namespace Game.Tests.Economy.Ads;

public sealed class NetworkAdapterTests : IDisposable
{
    private AdsWorld world = null!;

    public void Dispose() => world.Dispose();

    [Fact]
    public void ABannerAskedBeforeItLoadedFailsAtOnceAndShowsWhenItArrivesUnlessHiddenFirst()
    {
        // A load of one second leaves a gap in which the banner is requested but not yet there.
        world = new AdsWorld(script: (ironsource, _) => ironsource.Unit(AdWaterfallType.BANNER).settings = new SimulatedAdUnitSettings { LoadSeconds = 1 });
        var manager = world.IronSourceManager;
        var step = new IronSourceAdWaterfallStep();
        var failures = 0;

        step.ShowBanner("Pause", () => failures++);
        // The caller is told of the failure at once so it need not wait for the load, yet the
        // request stays open and the banner appears when it arrives.
        Assert.Equal(1, failures);
        Assert.Equal(1, manager.bannerLoad);
        world.Wait(1.5f);
        Assert.True(world.IronSource.bannerOnScreen);

        step.HideBanner();
        Assert.False(world.IronSource.bannerOnScreen);
        step.ShowBanner("Pause", () => failures++);
        Assert.True(world.IronSource.bannerOnScreen);
        Assert.Equal(1, failures);
        // Hiding keeps the loaded banner, so the second show needs neither a new load nor a
        // failure.
        Assert.Equal(1, manager.bannerLoad);
    }

    [Fact]
    public void ABannerHiddenBeforeItLoadsStaysOffScreen()
    {
        world = new AdsWorld(script: (ironsource, _) => ironsource.Unit(AdWaterfallType.BANNER).settings = new SimulatedAdUnitSettings { LoadSeconds = 1 });
        var step = new IronSourceAdWaterfallStep();

        step.ShowBanner("Pause", () => { });
        step.HideBanner();
        world.Wait(1.5f);

        // The load still completes; hiding only withdraws the wish to show it.
        Assert.True(world.IronSourceManager.bannerReady);
        Assert.False(world.IronSource.bannerOnScreen);
    }

    [Fact]
    public void AClosedInterstitialIsNoLongerReadyAndTheNextLoadsTwoSecondsLater()
    {
        world = new AdsWorld();
        var manager = world.IronSourceManager;
        var step = new IronSourceAdWaterfallStep();
        var loading = new States.LoadingState();
        Assert.True(manager.isInterstitialReady);
        // The loading screen lets the title in early only while this network holds an interstitial.
        Assert.True(loading.IronSourceAdsCheck());
        // Loads made while the world started are already counted, so the reload is measured
        // against this number.
        var loads = manager.interstitialLoad;

        // The callback is the one for failure; reaching it means the step refused an ad that was
        // ready.
        step.ShowInterstitialAd("Pause", () => Assert.Fail("accepted"));
        Assert.True(Application.IsPaused);
        AdsWorld.Showing!.Close();
        world.Step();
        world.Step();
        Assert.False(manager.isInterstitialReady);
        Assert.False(loading.IronSourceAdsCheck());
        var failed = 0;
        step.ShowInterstitialAd("Pause", () => failed++);
        Assert.Equal(1, failed);

        // The reload waits for two seconds of the game's clock, which a screen on top stops.
        Time.TimeScale = 1f;
        // 1.8 seconds falls short of the two second delay, and the further 0.5 brings the total to
        // 2.3, past it.
        world.Wait(1.8f);
        Assert.Equal(loads, manager.interstitialLoad);
        world.Wait(0.5f);
        Assert.Equal(loads + 1, manager.interstitialLoad);
        Assert.False(Application.IsPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BothNetworksStartWithThePlayersAnswer(bool consent)
    {
        world = new AdsWorld();
        // The answer goes to the managers as a whole, and a refusal must still start the network,
        // only with consent false.
        foreach (var manager in ManagersContainer.get!.GetManagers()) manager.OnConsentSpecified(consent);

        Assert.True(world.IronSourceManager.initialized);
        Assert.Equal(consent, world.IronSource.consent);
        Assert.Equal(consent, world.Ogury.consent);
        Assert.Equal("simulated-ironsource", world.IronSource.appKey);
    }

    [Theory]
    [InlineData(SimulatedAdAnswer.ShowFailure, "failed")]
    [InlineData(SimulatedAdAnswer.Fill, "watched False")]
    public void AVideoThatFailsOrClosesEarlyAfterItWasAcceptedIsReported(SimulatedAdAnswer answer, string expected)
    {
        world = new AdsWorld(script: (ironsource, _) => ironsource.Script(AdWaterfallType.REWARDED, answer));
        var heard = new List<string>();

        new IronSourceAdWaterfallStep().ShowRewardedAd("Rewarded", w => heard.Add("watched " + w), () => heard.Add("failed"));
        // Being accepted is not yet an outcome: both the failure and the early close are reported
        // after the call has returned.
        Assert.Empty(heard);
        // With ShowFailure no ad is on screen, so there is nothing to skip.
        AdsWorld.Showing?.Skip();
        world.Wait(0.5f);

        Assert.Equal(expected, string.Join(",", heard));
    }

    [Fact]
    public void ACallerReplacedByALaterShowHearsItWasNotWatched()
    {
        world = new AdsWorld();
        var manager = world.IronSourceManager;
        var heard = new List<string>();

        manager.ShowRewarded(w => heard.Add("first " + w));
        AdsWorld.Showing!.Skip();
        // No time passes after the skip, so the first caller is still unanswered when the second
        // takes its place. It hears False now, or it would wait for ever.
        manager.ShowRewarded(w => heard.Add("second " + w));

        Assert.Equal("first False", string.Join(",", heard));
    }

    [Fact]
    public void WithoutItsKeysTheSecondNetworkNeverStartsAndItsStepsFailWithoutLoading()
    {
        // Capturing starts before the world is built, so errors logged during its start are caught
        // too.
        using var log = new LogCapture();
        world = new AdsWorld(gameName: "a-game-without-keys");
        var step = new OguryAdWaterfallStep();
        var failures = 0;

        step.ShowInterstitialAd("Pause", () => failures++);
        step.ShowRewardedAd("Rewarded", _ => { }, () => failures++);
        world.Wait(1);

        Assert.False(Manager.Get<OguryManager>()!.hasAdObjects);
        Assert.Equal(2, failures);
        // A step without ad objects must fail by itself and not send a request to the network.
        Assert.Equal(0, world.Ogury.Unit(AdWaterfallType.INTERSTITIAL).loads);
        Assert.Contains(log.Errors, e => e.StartsWith("OGURY: Some keys are missing", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(AdWaterfallType.INTERSTITIAL, "OGURY: Interstitial OnAdDisplayed")]
    [InlineData(AdWaterfallType.REWARDED, "OGURY: Rewarded OnAdDisplayed")]
    public void TheSecondNetworkLogsEachAdItPutsOnScreen(AdWaterfallType type, string expected)
    {
        using var log = new LogCapture();
        world = new AdsWorld();
        var ogury = Manager.Get<OguryManager>()!;

        if (type == AdWaterfallType.REWARDED) ogury.ShowRewarded(_ => { });
        else ogury.ShowInterstitial();
        world.Wait(0.5f);

        Assert.Contains(log.Messages, m => m.Level == LogLevel.Info && m.Message == expected);
    }
}
