/*
 * Checks the settings that decide whether a banner may show: session count, chance, ads-free state
 * and a switch for each screen. Most tests build an AdsRun with chosen settings, raise the session
 * number and question the banner module directly. The last one goes through the waterfall with a
 * scripted step and counts how often the banner is hidden.
 */
using Common.Managers;
using Common.Model;
using Common.Utils;
using Common.Waterfall;

namespace Game.Tests.Economy.Ads;

public sealed class BannerSettingsTests
{
    private static void Sessions(int count)
    {
        for (var i = 0; i < count; i++) PlayerSession.IncrementSessionNo();
    }

    /// <summary>
    /// The session number must exceed the minimum, not just reach it: from session n the minimum
    /// becomes n + 3, so three increments give false and four give true.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, false, false)]
    [InlineData(1, 1f, false, true)]
    [InlineData(1, 1f, true, false)]
    [InlineData(1, 0f, false, false)]
    public void TheGlobalBannerNeedsSessionsChanceAndAnAdsGame(int sessionsAboveMinimum, float probability, bool adsFree, bool expected)
    {
        using var run = new AdsRun(settings => settings.SetFloat("global.banner.probability", probability));
        var banner = run.Module<GlobalBannerModule>();
        // Set relative to the current session number, so the result does not depend on where the
        // count starts.
        banner.settings.SetInt("global.banner.minsessions", PlayerSession.GetSessionNo() + 3);
        Sessions(3 + sessionsAboveMinimum);
        run.Models.modulesContext.isAdsFree = adsFree;
        // Repeated because the answer involves a chance; at 0 or 1 no draw may differ from the
        // rest.
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal(expected, banner.HasToShowGlobalBanner()));
    }

    [Fact]
    public void SettingsWithoutAChanceShowTheBannerAndKeepItsRoom()
    {
        using var run = new AdsRun();
        Sessions(1);
        var banner = run.Module<GlobalBannerModule>();
        Assert.All(Enumerable.Range(0, 20), _ => Assert.True(banner.HasToShowGlobalBanner()));
        banner.OnModelDownloaded();
        Assert.False(global::Gameplay.MoveIfBannerEnabled.bannerDisabled);
    }

    [Fact]
    public void AScreenMayShowTheBannerUnlessABoolFalseIsStoredForIt()
    {
        // The screen's name is the end of the key. Nothing is stored for "title", so that screen
        // falls back to allowed.
        using var run = new AdsRun(settings => settings.SetBool("banner.enabled.pause", false));
        var banner = run.Module<GlobalBannerModule>();
        Assert.False(banner.BannerEnabled("pause"));
        Assert.True(banner.BannerEnabled("title"));
    }

    [Fact]
    public void CommonAdSettingsHaveTheirDefaults()
    {
        var common = new CommonAdSettingsModule();
        var description = new ModelDescription(1);
        common.FillModelDescription(description);
        // The defaults come from the description the module has just filled, so the fill has to
        // come before the assignment.
        common.AssignSettings(description.GetDefaultSettings());
        Assert.True(common.CanShowSmartBanners());
        Assert.Equal(10, common.GetCrosspromoHeadersCountLimit());
        Assert.False(common.IsRewardedWithInterstitial());
        Assert.False(common.ShowInterstitialInsteadOfRewarded());
    }

    [Fact]
    public void TheBannerChanceIsDrawnOncePerScreenVisitNotEveryFrame()
    {
        using var run = new AdsRun(settings =>
        {
            settings.SetFloat("global.banner.probability", 0.5f);
            settings.SetString("ad.global.banner.firsttime", "0");
        });
        Sessions(1);
        var step = new ScriptedStep("banner", true);
        AdWaterfall.get!.RegisterSteps(AdWaterfallType.BANNER, new AdWaterfallStepList { steps = [step.Info(AdWaterfallType.BANNER)] });
        var ads = new GameScreenAds();
        var hiddenVisits = 0;
        for (var visit = 0; visit < 40; visit++)
        {
            ads.ShowBannerWhenDue(true);
            // Taken after the visit has begun, so hides made while opening it are not counted
            // among the frames.
            var before = step.Hidden;
            for (var frame = 0; frame < 30; frame++) ads.CheckBanner(true, false);
            var hidden = step.Hidden - before;
            // One draw for the visit makes all 30 frames agree. A draw in each frame at chance 0.5
            // would give mixed counts, such as 14 of 30.
            Assert.True(hidden is 0 or 30, $"hidden in {hidden} of 30 frames of one visit");
            if (hidden == 30) hiddenVisits++;
        }
        // About 20 of 40 visits are expected, with a standard deviation near 3.2. The wide range
        // keeps chance failures very rare, yet still catches a draw that comes out the same every
        // time.
        Assert.InRange(hiddenVisits, 5, 35);
    }
}
