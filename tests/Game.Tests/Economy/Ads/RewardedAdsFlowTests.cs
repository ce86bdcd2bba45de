/*
 * Follows a rewarded ad from the request to the caller's answer: paid, failed, or nothing when the
 * video is left early. Start builds the world with an ad always due, Ask makes the request and its
 * callbacks write to outcomes, and the tests compare that list after letting time pass. Silent
 * swaps the network for a step that answers on command, to test the time-out. Start has to come
 * first, since the other helpers use its world.
 */
using Common.Managers;
using Common.Model;
using Common.Waterfall;
using Common.Waterfall.Simulation;
using Platform.Storage;
using States;

namespace Game.Tests.Economy.Ads;

public sealed class RewardedAdsFlowTests : IDisposable
{
    /// <summary>
    /// Callbacks append in order, so a second answer to the same request shows up as an extra
    /// entry.
    /// </summary>
    private readonly List<string> outcomes = [];
    private AdsWorld world = null!;

    public void Dispose() => world.Dispose();

    private static void AlwaysDue(Settings settings)
    {
        AdsWorld.UseSteps(settings, "ironsource");
        settings.SetString("ad.rewarded.firsttime", "0");
        settings.SetString("ad.rewarded.nexttimedelay", "0");
    }

    private void Start(Action<Settings>? more = null, Action<SimulatedAdNetwork, SimulatedAdNetwork>? script = null) =>
        world = new AdsWorld(s =>
        {
            // Applied first, so a test's own settings can override these, as the one with a first
            // time of 120 does.
            AlwaysDue(s);
            more?.Invoke(s);
        }, script);

    private void Ask() => world.Rewarded.ShowRewardedAd(StatsManager.AdReason.BRINDLE_CURRENCY, w => outcomes.Add("paid " + w), () => outcomes.Add("failed"), "Rewarded");

    private bool PopupShown => world.Machine.currentState is GenericPopupState;

    [Theory]
    [InlineData(false, 3f, "")]
    [InlineData(true, 3f, "")]
    // A video longer than the time-out still pays: the wait does not run while the ad covers the app.
    [InlineData(true, 12f, "paid True")]
    public void AWatchedVideoPaysOnceAndASkippedOneNothing(bool close, float watchedFor, string expected)
    {
        Start();
        Ask();
        Assert.NotNull(AdsWorld.Showing);
        Assert.True(Application.IsPaused);

        world.Wait(watchedFor);
        Assert.Empty(outcomes);
        if (close) AdsWorld.Showing!.Close();
        else AdsWorld.Showing!.Skip();
        world.Wait(1);
        // Read soon after the ad ends; the paid case must have recorded the currency and the
        // unpaid ones must not.
        var stats = world.Stats.DequeueToJSON();
        // Longer than the time-out of about five seconds, so a late failure after an answered
        // request would show in outcomes.
        world.Wait(7);

        Assert.Equal(expected, string.Join(",", outcomes));
        Assert.False(world.Rewarded.waitingForAdCallback);
        Assert.False(PopupShown);
        Assert.True(expected.Length > 0 == stats.Contains("brindle_currency", StringComparison.Ordinal), stats);
    }

    [Theory]
    [InlineData(SimulatedAdAnswer.NoFill, 0, false)]
    [InlineData(SimulatedAdAnswer.LoadError, 1, true)]
    [InlineData(SimulatedAdAnswer.ShowFailure, 1, true)]
    public void WithoutAnAdTheCallerHearsOfTheFailureOnceAndThePopupOnlyWhenAsked(SimulatedAdAnswer answer, int genericError, bool popup)
    {
        Start(s => s.SetString("rewarded.ad.show.generic.error", genericError.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (ironsource, _) => ironsource.Script(AdWaterfallType.REWARDED, answer));

        Ask();
        // Runs past the time-out as well, so a failure reported both by the network and by the
        // wait would appear twice.
        world.Wait(8);

        Assert.Equal("failed", string.Join(",", outcomes));
        Assert.Null(AdsWorld.Showing);
        Assert.Equal(popup, PopupShown);
    }

    // A network that accepts and answers only when the test says so.
    private ScriptedStep Silent()
    {
        var step = new ScriptedStep("silent", true);
        var waterfall = AdWaterfall.get!;
        // The steps from the settings are removed first, otherwise the simulated network could
        // still answer the request.
        waterfall.ClearSteps();
        waterfall.RegisterSteps(AdWaterfallType.REWARDED, new AdWaterfallStepList { steps = [step.Info(AdWaterfallType.REWARDED)] });
        return step;
    }

    [Fact]
    public void ANetworkThatNeverAnswersEndsAtTheTimeOutAfterOneGraceFrame()
    {
        Start();
        Silent();

        Ask();
        Assert.True(world.Rewarded.waitingForAdCallback);
        world.Wait(5);
        // Carries the clock just beyond five seconds. The wait flag drops in this frame, but the
        // request stays open for one more, so an answer arriving with the time-out still counts.
        world.Step(0.05f);
        Assert.True(world.Rewarded.waitingForAdCallback);
        Assert.False(world.Rewarded.tryWaitingForCallback);
        Assert.Empty(outcomes);
        world.Step();

        Assert.Equal("failed", string.Join(",", outcomes));
    }

    [Fact]
    public void AnAnswerInTheGraceFramePaysAndOneAfterTheTimeOutChangesNothing()
    {
        Start();
        var step = Silent();

        Ask();
        // 5.1 seconds stops inside the grace frame, whereas the 5.5 used below lies past it.
        world.Wait(5.1f);
        Assert.False(world.Rewarded.tryWaitingForCallback);
        step.Completion!(true);
        Assert.Equal("paid True", string.Join(",", outcomes));

        outcomes.Clear();
        Ask();
        world.Wait(5.5f);
        Assert.Equal("failed", string.Join(",", outcomes));
        // The request has already ended as failed; paying now would give the caller two answers.
        step.Completion!(true);
        Assert.Equal("failed", string.Join(",", outcomes));
    }

    [Fact]
    public void ASecondRequestWhileOneWaitsIsRefusedAndTheFirstKeepsItsReward()
    {
        Start();
        var second = new List<string>();

        Ask();
        world.Rewarded.ShowRewardedAd(StatsManager.AdReason.BRINDLE_PETS, w => second.Add("paid"), () => second.Add("failed"), "Rewarded");
        // The refusal comes at once and goes only to the second caller, leaving the first one's
        // callbacks in place.
        Assert.Equal("failed", string.Join(",", second));
        world.Wait(11);
        AdsWorld.Showing!.Close();
        world.Wait(1);

        Assert.Equal("paid True", string.Join(",", outcomes));
        Assert.Equal("failed", string.Join(",", second));
        Assert.False(PopupShown);
    }

    /// <summary>
    /// The first ad is due only after 120 seconds, so a new world has none to offer. The player is
    /// not made to suffer for that unless the setting is "1".
    /// </summary>
    [Theory]
    [InlineData("0", "paid True")]
    [InlineData("1", "failed")]
    public void WhenNoAdIsDueTheRewardIsPaidAtOnceUnlessTheSettingsSayFail(string failOnNoAd, string expected)
    {
        Start(s =>
        {
            s.SetString("ad.rewarded.firsttime", "120");
            s.SetString("rewarded.ad.fail.on.no.ad", failOnNoAd);
        });

        Ask();

        // Checked without a wait, because the answer comes within the call itself.
        Assert.Equal(expected, string.Join(",", outcomes));
        Assert.Null(AdsWorld.Showing);
        Assert.DoesNotContain("brindle_currency", world.Stats.DequeueToJSON(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The notice needs its own setting on and the generic one off; the second case reverses both
    /// and gets no popup, but the caller still hears of the failure.
    /// </summary>
    [Theory]
    [InlineData("0", "1", true)]
    [InlineData("1", "0", false)]
    public void OfflineWithTheOnlineCheckFailsOnceWithTheInternetNotice(string alwaysGeneric, string showInternet, bool popup)
    {
        Start(s =>
        {
            s.SetString("rewarded.ads.online.check", "1");
            s.SetString("rewarded.ad.always.generic.error", alwaysGeneric);
            s.SetString("rewarded.ad.show.internet.error", showInternet);
        });
        // Switched off after the world is built, so only the request meets the missing connection.
        global::Common.Connection.WebRequestManager.isOnline = false;

        Ask();
        world.Wait(1);

        Assert.Equal("failed", string.Join(",", outcomes));
        Assert.Equal(popup, PopupShown);
        Assert.Null(AdsWorld.Showing);
    }
}
