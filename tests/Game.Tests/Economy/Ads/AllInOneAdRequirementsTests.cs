/*
 * Checks when the numbered ad rules let a context show an ad and what reason they give when they
 * refuse. Start runs a headless game with a play time manager, then fills a separate rules module
 * by hand from the declared defaults plus the test's changes. Rule produces those changes for one
 * index, and PlayTime sets the stored seconds that the time rule reads, so no test has to wait in
 * real time.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;
using Platform.Storage;

namespace Game.Tests.Economy.Ads;

public sealed class AllInOneAdRequirementsTests : IDisposable
{
    private AdsRun run = null!;

    public void Dispose() => run.Dispose();

    // Every model manager adds this module for itself; the test builds one over the declared defaults.
    private AllInOneAdRequirementsModule Start(Action<Settings> settings)
    {
        run = new AdsRun(null, root =>
        {
            var playtime = new GameObject(nameof(TotalPlaytimeManager));
            playtime.Transform.SetParent(root.Transform, false);
            playtime.AddComponent<TotalPlaytimeManager>();
        });
        // Comes after the run has started, so that the value lands in this run's storage. Session
        // 3 is the number that the minimum-sessions case below is measured against.
        Prefs.SetInt(PlayerSession.SESSION_NO_ID, 3);
        var module = new AllInOneAdRequirementsModule();
        var description = new ModelDescription(1);
        module.FillModelDescription(description);
        // The test's changes go into a copy, which leaves the description's own defaults as
        // declared.
        var values = description.GetDefaultSettings().ShallowCopy();
        settings(values);
        module.AssignSettings(values);
        return module;
    }

    /// <summary>
    /// Left at its defaults, a rule is enabled, asks for no sessions and has probability 1, so it
    /// lets its context through; a test changes only the part it is about.
    /// </summary>
    private static Action<Settings> Rule(int index, string context, string mode = "probability", int minSessions = 0, float probability = 1f,
        int firstTime = 0, int addition = 0) => s =>
    {
        string Key(string what) => "adreq." + index + "." + what;
        s.SetBool(Key("enabled"), true);
        s.SetString(Key("contextname"), context);
        s.SetString(Key("mode"), mode);
        s.SetInt(Key("minsessions"), minSessions);
        s.SetFloat(Key("probability"), probability);
        s.SetInt(Key("firsttime"), firstTime);
        s.SetInt(Key("nexttimedelayaddition"), addition);
    };

    private static void PlayTime(int seconds) => Prefs.SetInt(TotalPlaytimeManager.TOTAL_PLAYTIME_PREF_KEY, seconds);

    [Fact]
    public void ThePlayTimeRuleWaitsForTheFirstTimeThenAddsTheDelayPerAdShown()
    {
        var rules = Start(Rule(0, "gameover", "timeInGame", firstTime: 300, addition: 60));
        // The limit must be passed, not just reached: at 300 seconds the wait left is 0 and the
        // answer is still no, at 301 it is yes.
        PlayTime(300);
        Assert.Equal("Have to wait for new ad. Next ad in: 0 seconds.", rules.HasToShowAd("gameover").disabledReason);
        PlayTime(301);
        Assert.True(rules.HasToShowAd("gameover").enabled);
        // HasToShowAd records the ad itself when it says yes, so asking is not free of effects:
        // the count becomes 1 and the time 301.
        Assert.Equal((1, 301), (Prefs.GetInt("gameoverAdsShown"), Prefs.GetInt("gameoverAdShownTime")));

        // The next limit is the last time plus the first time plus the addition per ad shown: 301
        // + 300 + 1 × 60 = 661. That too must be passed, so 662 is the first second allowed.
        PlayTime(661);
        Assert.False(rules.HasToShowAd("gameover").enabled);
        PlayTime(662);
        Assert.True(rules.HasToShowAd("gameover").enabled);
    }

    [Theory]
    [InlineData("missing", "No config named missing found in settings OR it's not enabled.")]
    [InlineData("never", "Have to wait for new ad. Waiting for 'showFirstAdAfterTime': 0")]
    [InlineData("later", "Minsessions: 3 / config says it's minimum 3")]
    [InlineData("unlikely", "Random evaluation of 0% insuccessfull")]
    public void ARuleThatRefusesSaysWhy(string context, string reason)
    {
        var rules = Start(s =>
        {
            // A time rule whose first time is left at 0 refuses outright instead of allowing an ad
            // at once.
            Rule(0, "never", "timeInGame")(s);
            // The stored session is 3 and the minimum is 3, yet the rule refuses: the session
            // number has to be above the minimum.
            Rule(1, "later", minSessions: 3)(s);
            Rule(2, "unlikely", probability: 0f)(s);
        });

        var output = rules.HasToShowAd(context);

        Assert.False(output.enabled);
        Assert.Equal(reason, output.disabledReason);
    }

    [Fact]
    public void TheLowerIndexWinsForADuplicatedContextAndAnUnknownModeCountsAsChance()
    {
        var rules = Start(s =>
        {
            // Probability 1 makes the chance certain, while the rule at index 7 would refuse with
            // its first time of 0. The yes below therefore also shows which rule was used. The
            // indices need not be consecutive or start at 0.
            Rule(3, "gameover", "sometimes", probability: 1f)(s);
            Rule(7, "gameover", "timeInGame")(s);
        });

        Assert.Equal("sometimes", rules.configs["gameover"].mode);
        Assert.True(rules.HasToShowAd("gameover").enabled);
    }

    [Fact]
    public void AnAdsFreeGameIsRefused()
    {
        var rules = Start(Rule(0, "banner"));
        // The rule alone would let the banner through, so the refusal comes from this flag, which
        // is read when the question is asked.
        rules.context.isAdsFree = true;

        Assert.Equal("The game/instance is ads-free.", rules.HasToShowAd("banner").disabledReason);
    }
}
