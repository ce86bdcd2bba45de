/*
 * Runs the ad waterfall on a headless host with scripted steps that accept, refuse or fail late.
 * The constructor routes two of the waterfall's report callbacks into the lists tried and shown,
 * which the tests compare with the expected walk. A test registers weighted step lists through
 * Register, asks for an ad, and calls Wait where a result depends on time, because an ad counts as
 * shown only some seconds after its step accepted it. The waterfall is reached through a static
 * accessor and the host is disposed after each test.
 */
using Common.Waterfall;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Economy.Ads;

public sealed class AdWaterfallTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the next line reads the
    /// waterfall from its static accessor.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly AdWaterfall waterfall = AdWaterfall.get!;
    private readonly List<string> tried = [];
    private readonly List<string> shown = [];

    public AdWaterfallTests()
    {
        // An entry reads id:number:type. When no step accepts, a closing entry comes with the id
        // failed and the number of steps as its number, such as failed:2:interstitial after steps
        // 0 and 1.
        waterfall.statWaterfallStepTried = (id, number, type) => tried.Add($"{id}:{number}:{type}");
        waterfall.statAdShownSuccessBasedOnTime = shown.Add;
    }

    public void Dispose() => host.Dispose();

    private void Register(AdWaterfallType type, float weight, params ScriptedStep[] steps) =>
        waterfall.RegisterSteps(type, new AdWaterfallStepList { weight = weight, steps = steps.Select(s => s.Info(type)).ToList() });

    /// <summary>
    /// Advances the host in half-second steps, rounding up: Wait(6) makes 12 steps. Half a second
    /// is exact in binary, so the loop gathers no rounding error.
    /// </summary>
    private void Wait(float seconds)
    {
        for (var t = 0f; t < seconds; t += 0.5f) host.Step(0.5f);
    }

    [Theory]
    [InlineData(true, true, true, "a:0:interstitial")]
    [InlineData(false, true, true, "a:0:interstitial b:1:interstitial")]
    [InlineData(false, false, false, "a:0:interstitial b:1:interstitial failed:2:interstitial")]
    public void AnInterstitialWalksItsStepsAndAnswersTrueOnlyWhenOneAccepted(bool first, bool second, bool expected, string reports)
    {
        Register(AdWaterfallType.INTERSTITIAL, 1, new ScriptedStep("a", first), new ScriptedStep("b", second));
        var hooks = 0;
        // The hook counts requests that were walked, not ads that appeared: it is expected once
        // even in the row where both steps refuse.
        waterfall.onInterstitialShown += () => hooks++;

        Assert.Equal(expected, waterfall.ShowInterstitialAd("Pause"));
        Assert.Equal(reports, string.Join(" ", tried));
        Assert.Equal(1, hooks);

        Wait(6);
        // The expected id comes from the last report: "a:0:interstitial b:1:interstitial" ends in
        // b:1:interstitial, which gives b. When both steps refuse, nothing may be reported.
        Assert.Equal(expected ? [reports.Split(' ')[^1].Split(':')[0]] : [], shown);
        Assert.Equal(expected ? 1 : 0, AdWaterfall.adsWatched);
        Assert.Empty(waterfall.runningProcesses);
    }

    [Fact]
    public void ARewardedRequestWhoseStepsAllFailCallsOnFailOnceBeforeItReturns()
    {
        Register(AdWaterfallType.REWARDED, 1, new ScriptedStep("a", false), new ScriptedStep("b", false));
        var fails = 0;
        var hooks = 0;
        waterfall.onRewardedShown += () => hooks++;

        // No host step lies between this call and the asserts, so the failure callback has to run
        // inside the call itself.
        waterfall.ShowRewardedAd("Rewarded", _ => { }, () => fails++);

        Assert.Equal(1, fails);
        Assert.Equal(1, hooks);
        Assert.Equal("a:0:rewarded b:1:rewarded failed:2:rewarded", string.Join(" ", tried));
    }

    [Fact]
    public void ALateFailureMovesOnButAStaleOneIsIgnored()
    {
        var first = new ScriptedStep("a", true);
        var second = new ScriptedStep("b", true);
        Register(AdWaterfallType.INTERSTITIAL, 1, first, second);
        Assert.True(waterfall.ShowInterstitialAd("Pause"));

        Wait(2);
        // The first call, at 2 seconds, hands over to the second step. The repeat comes from a
        // step that is no longer current, so it must not start the second step again.
        first.LateFailure!();
        first.LateFailure();
        Assert.Single(second.Shown);

        // This reaches 6 seconds after the request, when the first step's ad would have been
        // reported had its timer survived, but only 4 seconds into the second ad. The next wait
        // brings the second to 6, and only b is reported.
        Wait(4);
        Assert.Empty(shown);
        Wait(2);
        Assert.Equal(["b"], shown);
    }

    [Fact]
    public void RewardedWithInterstitialShowsThePlainInterstitialAfterTheRewardedSteps()
    {
        var rewarded = new ScriptedStep("a", false);
        var interstitial = new ScriptedStep("b", true);
        Register(AdWaterfallType.REWARDED, 1, rewarded);
        Register(AdWaterfallType.INTERSTITIAL, 1, interstitial);
        waterfall.rewardedWithInterstitial = true;

        waterfall.ShowRewardedAd("Rewarded", _ => { }, () => { });

        // Both steps receive the context of the one rewarded request, so the added interstitial is
        // asked for under the name Rewarded.
        Assert.Equal(["rewarded Rewarded"], rewarded.Shown);
        Assert.Equal(["interstitial Rewarded"], interstitial.Shown);
    }

    [Fact]
    public void ListsAreDrawnByWeight()
    {
        var light = new ScriptedStep("light", true);
        var heavy = new ScriptedStep("heavy", true);
        Register(AdWaterfallType.INTERSTITIAL, 1, light);
        Register(AdWaterfallType.INTERSTITIAL, 3, heavy);
        // With weights 1 and 3 the light list expects 4000 × 1/4 = 1000 draws. The standard
        // deviation is about 27, so the allowed 150 either way makes a chance failure very
        // unlikely.
        for (var i = 0; i < 4000; i++) waterfall.ShowInterstitialAd("x");
        Assert.InRange(light.Shown.Count, 850, 1150);
    }

    [Fact]
    public void ABannerThatRanIsReportedButNotCountedAsWatched()
    {
        var banner = new ScriptedStep("a", true);
        // A weight of 0 does not keep a list from being drawn when it is the only one of its type.
        Register(AdWaterfallType.BANNER, 0, banner);
        waterfall.ShowBanner("global.banner");
        Wait(6);
        Assert.Equal(["a"], shown);
        Assert.Equal(0, AdWaterfall.adsWatched);

        waterfall.HideBanner();
        Assert.Equal(1, banner.Hidden);
    }

    [Fact]
    public void AQueuedListReplacesItsTypesListsOncePerWatchedAd()
    {
        Register(AdWaterfallType.INTERSTITIAL, 1, new ScriptedStep("first", true));
        var second = new ScriptedStep("second", true);
        var third = new ScriptedStep("third", true);
        AdWaterfall.AddWaterfallStepsPerAdsWatched(AdWaterfallType.INTERSTITIAL, 1, new AdWaterfallStepList { steps = [second.Info(AdWaterfallType.INTERSTITIAL)] });
        AdWaterfall.AddWaterfallStepsPerAdsWatched(AdWaterfallType.INTERSTITIAL, 1, new AdWaterfallStepList { steps = [third.Info(AdWaterfallType.INTERSTITIAL)] });

        // The host is not stepped here, so no ad is counted by time and the test reports each
        // watched ad by hand. The first report puts second in place of first, the next puts third
        // in place of second.
        waterfall.OnAdWatched();
        waterfall.ShowInterstitialAd("x");
        Assert.Equal(["interstitial x"], second.Shown);
        waterfall.OnAdWatched();
        waterfall.ShowInterstitialAd("x");
        Assert.Equal(["interstitial x"], third.Shown);
    }

    [Fact]
    public void ABotGetsNoAdsAndTheMarkIsStored()
    {
        // One step serves all three types, so a single empty Shown list proves that none of the
        // requests got through.
        var step = new ScriptedStep("a", true);
        Register(AdWaterfallType.INTERSTITIAL, 1, step);
        Register(AdWaterfallType.REWARDED, 1, step);
        Register(AdWaterfallType.BANNER, 1, step);
        AdWaterfall.MarkedAsBot = true;

        Assert.False(waterfall.ShowInterstitialAd("x"));
        waterfall.ShowRewardedAd("x", _ => { }, () => { });
        waterfall.ShowBanner("x");

        Assert.Empty(step.Shown);
        // The one hide comes from the refused banner request; the refusal under low memory, by
        // contrast, leaves the step's hide count at 0.
        Assert.Equal(1, step.Hidden);
        Assert.Equal(1, Prefs.GetInt("player.is.bot"));
    }

    [Fact]
    public void WhileMemoryIsLowABannerRequestNeitherShowsNorHides()
    {
        var step = new ScriptedStep("a", true);
        Register(AdWaterfallType.BANNER, 1, step);
        Gameplay.LowMemoryManager.get!.LowMemory = true;

        Assert.False(waterfall.ShowBanner("x"));

        Assert.Empty(step.Shown);
        Assert.Equal(0, step.Hidden);
    }

    [Fact]
    public void WithoutListsARequestOnlyWarns()
    {
        var fails = 0;
        Assert.False(waterfall.ShowInterstitialAd("x"));
        waterfall.ShowRewardedAd("x", _ => { }, () => fails++);
        // A request with no list is not a failed walk: onFail stays silent and not even a failed
        // entry is reported, unlike when the steps all refuse.
        Assert.Equal(0, fails);
        Assert.Empty(tried);
    }
}
