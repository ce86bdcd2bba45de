/*
 * Checks the rules that decide whether an ad may be shown: a time gate, a level gate, total
 * playtime and a count of watched ads. Each test starts its own ads run with settings given as
 * text, then asks the module by context name, which is also part of the setting keys. A positive
 * answer from the time gate is not a mere query: it records the ad in the preferences, so the
 * order of the asks matters.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Economy.Ads;

public sealed class AdRequirementsTests
{
    /// <summary>
    /// Stores every value as a string, so the modules have to read numbers and switches from text.
    /// </summary>
    private static Action<Settings> Texts(params (string Key, string Value)[] values) => settings =>
    {
        foreach (var (key, value) in values) settings.SetString(key, value);
    };

    [Fact]
    public void TheTimeGateSpacesAdsByFirstTimeDelayAndGrowingAddition()
    {
        using var run = new AdsRun(Texts(("ad.pause.firsttime", "120"), ("ad.pause.nexttimedelay", "60"), ("ad.pause.nexttimedelayaddition", "30")));
        var gate = run.Module<TimeBasedAdRequirementsModule>();

        // The first ad is due at 120. After it the gap is 60 + 1 * 30 = 90, so the second is due
        // at 210 and 10 s remain at 200. After two ads the gap is 60 + 2 * 30 = 120.
        Assert.Equal(1, gate.TimeRemainingForContext("pause", 119, false, false));
        Assert.False(gate.HasToShowAdForContext("pause", 119));
        Assert.True(gate.HasToShowAdForContext("pause", 120));
        Assert.Equal(10, gate.TimeRemainingForContext("pause", 200, false, false));
        Assert.True(gate.HasToShowAdForContext("pause", 210));
        // The ask just before recorded an ad at 210, so the same second is now inside the new gap.
        Assert.False(gate.HasToShowAdForContext("pause", 210));
        Assert.Equal(120, gate.TimeRemainingForContext("pause", 210, false, false));
        Assert.Equal(2, Prefs.GetInt("pauseAdsShown"));
        Assert.Equal(210, Prefs.GetInt("pauseAdShownTime"));
    }

    [Fact]
    public void WithoutGapsEveryAskCountsAnotherAd()
    {
        using var run = new AdsRun(Texts(("ad.rewarded.firsttime", "0")));
        var gate = run.Module<TimeBasedAdRequirementsModule>();
        Assert.True(gate.HasToShowAdForContext("rewarded", 5));
        // With no gap set, the same moment passes again and the counter grows with each ask.
        Assert.True(gate.HasToShowAdForContext("rewarded", 5));
        Assert.Equal(2, Prefs.GetInt("rewardedAdsShown"));
    }

    /// <summary>
    /// Zero means an ad is due now and -1 means none will come. The switch that keeps ads after a
    /// purchase works only for its own context, and a first time that can't be read as a number
    /// counts as no wait.
    /// </summary>
    [Theory]
    [InlineData("ad.pause.firsttime", "-1", false, -1)]
    [InlineData("ad.pause.enabled", "false", false, -1)]
    [InlineData("ad.pause.enabled", "0", false, -1)]
    [InlineData("ad.pause.show.after.remove.ads", "1", true, 0)]
    [InlineData("ad.other.show.after.remove.ads", "1", true, -1)]
    [InlineData("ad.pause.firsttime", "soon", false, 0)]
    public void TheTimeGateAnswersByItsSwitchesAndTheAdsFreeFlag(string key, string value, bool adsFree, int expected)
    {
        using var run = new AdsRun(Texts((key, value)));
        run.Models.modulesContext.isAdsFree = adsFree;
        Assert.Equal(expected, run.Module<TimeBasedAdRequirementsModule>().TimeRemainingForContext("pause", 500, true, false));
    }

    /// <summary>
    /// Level 0 counts as a multiple, 4 leaves a remainder with 3, and a divider of 1 passes every
    /// level. A probability of 1 takes chance out of the result.
    /// </summary>
    [Theory]
    [InlineData("3", 0, true)]
    [InlineData("3", 4, false)]
    [InlineData("1", 7, true)]
    public void TheLevelGatePassesTheDividerOnlyOnMultiples(string divider, int lastLevel, bool expected)
    {
        using var run = new AdsRun(Texts(("ad.shop.levelsdivider", divider), ("ad.shop.probability", "1")));
        PlayerSession.IncrementSessionNo();
        Assert.Equal(expected, run.Module<LevelBasedAdRequirementsModule>().HasToShowAdForContext("shop", 0, lastLevel));
    }

    [Fact]
    public void TheLevelGateIsClosedByDefaultAndWhenAdsFree()
    {
        using var run = new AdsRun(Texts(("ad.shop.probability", "1")));
        PlayerSession.IncrementSessionNo();
        var gate = run.Module<LevelBasedAdRequirementsModule>();
        // No probability is set for "title", so it stays closed where "shop" opens.
        Assert.False(gate.HasToShowAdForContext("title", 0, 0));
        Assert.True(gate.HasToShowAdForContext("shop", 0, 0));
        run.Models.modulesContext.isAdsFree = true;
        Assert.False(gate.HasToShowAdForContext("shop", 0, 0));
    }

    [Fact]
    public void TotalPlaytimeIsTheRunTimeCountedOnce()
    {
        // The playtime manager is hung under the managers through the hook, so it is there when
        // they start.
        using var run = new AdsRun(extendManagers: managers =>
        {
            var playtime = new GameObject("TotalPlaytimeManager");
            playtime.Transform.SetParent(managers.Transform, false);
            playtime.AddComponent<TotalPlaytimeManager>();
        });
        new GameObject("Time").AddComponent<TimeController>();
        for (var i = 0; i < 250; i++) run.Host.Step(0.1f);
        var total = Manager.Get<TotalPlaytimeManager>()!.GetTotalPlaytime();
        // The steps add up to 25 s. The range leaves room for coarse updates but would catch time
        // counted twice, about 50 s.
        Assert.InRange(total, 23f, 26f);
    }

    [Fact]
    public void AnAdRequirementCountsWatchedAdsPerId()
    {
        using var run = new AdsRun();
        var requirement = new AdRequirement();
        Assert.True(requirement.CheckIfMet(0, "pet"));
        Assert.False(requirement.CheckIfMet(1, "pet"));
        // The count is static and kept per id, so the existing requirement sees it at once and
        // "fish" stays at zero.
        AdRequirement.Increment("pet");
        Assert.True(requirement.CheckIfMet(1, "pet"));
        Assert.False(requirement.CheckIfMet(1, "fish"));
    }
}
