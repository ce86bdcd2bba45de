/*
 * Asks AdsHandler for banners and rewarded videos and checks both adWasShown and what the answer
 * callback hears. Each test first calls Start, which builds an AdsWorld with one enabled ad rule
 * and a chosen fill for the simulated networks. The test then steps the world's time and ends the
 * ad on screen by hand.
 */
using Common.Model;
using Common.Waterfall;
using Common.Waterfall.Simulation;

namespace Game.Tests.Economy.Ads;

/// Ads asked by context through the numbered ad rules: each answer says truly whether a network showed one.
public sealed class AdsHandlerTests : IDisposable
{
    /// <summary>
    /// Set by Start; Dispose relies on it, so a test has to call Start before it ends.
    /// </summary>
    private AdsWorld world = null!;

    public void Dispose() => world.Dispose();

    // One rule lets the context through every time; `fill` says whether the network has an ad to show.
    private void Start(string context, float fill, bool rewardedSteps = true) => world = new AdsWorld(s =>
    {
        AdsWorld.UseSteps(s, "ironsource");
        // Has to follow UseSteps, which writes this same key and would otherwise overwrite it.
        if (!rewardedSteps) s.SetString("waterfall.rewarded.config1.order", "");
        s.SetBool("adreq.0.enabled", true);
        s.SetString("adreq.0.contextname", context);
    }, (ironSource, ogury) =>
    {
        // Replaces the unit settings AdsWorld has just made, which fill each load and run 10
        // seconds; the 3-second video here is what the waits below count on.
        foreach (var network in new[] { ironSource, ogury })
            foreach (var type in Enum.GetValues<AdWaterfallType>())
                network.Unit(type).settings = new SimulatedAdUnitSettings { Fill = fill, LoadSeconds = 0, VideoSeconds = 3 };
    });

    [Theory]
    [InlineData(1f, true)]
    [InlineData(0f, false)]
    public void ABannerIsReportedShownOnlyWhenANetworkPutsOneUp(float fill, bool shown)
    {
        Start("banner", fill);
        // Banners wait for play to start.
        Assert.False(AdsHandler.TryToShowBanner(false).adWasShown);
        world.IronSourceManager.OnGameplayStarted();
        world.Wait(1);
        Assert.Equal(shown, AdsHandler.TryToShowBanner(false).adWasShown);
    }

    [Fact]
    public void ABannerForAContextWithoutARuleIsNotShown()
    {
        // The networks would fill, so the refusal can only come from the lack of a rule for the
        // banner context.
        Start("gameover", 1f);
        Assert.False(AdsHandler.TryToShowBanner(false).adWasShown);
    }

    [Theory]
    [InlineData(true, "True")]
    [InlineData(false, "False")]
    public void ARewardedVideoAnswersOnlyWhenThePlayerLeavesIt(bool watchToTheEnd, string heard)
    {
        Start("banner", 1f);
        var answers = new List<bool>();

        Assert.True(AdsHandler.TryToShowRewardedVideo(answers.Add).adWasShown);
        // 4 seconds go past the end of the 3-second video and 1 second stops inside it. In both
        // cases no answer may come until the ad is closed or skipped.
        world.Wait(watchToTheEnd ? 4 : 1);
        Assert.Empty(answers);
        if (watchToTheEnd) AdsWorld.Showing!.Close();
        else AdsWorld.Showing!.Skip();
        world.Wait(1);

        Assert.Equal(heard, string.Join(",", answers));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARewardedVideoNoNetworkHasIsNotShownAndHearsFalseOnce(bool rewardedSteps)
    {
        Start("banner", 0f, rewardedSteps);
        var answers = new List<bool>();

        Assert.False(AdsHandler.TryToShowRewardedVideo(answers.Add).adWasShown);
        world.Wait(1);

        // Exactly one false is expected, whether the rewarded steps were walked without success or
        // their order was left blank.
        Assert.Equal([false], answers);
    }
}
