/*
 * Checks how the ads-free flag is set, stored and restored. Rewards and the unlock handler write
 * it, the modules read it from one shared context, and a restart must rebuild it from the
 * preferences. A bought removal and a temporary spell are stored under separate keys, so that
 * ending one leaves the other in force.
 */
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Economy.Ads;

public sealed class AdUnlockHandlerTests
{
    [Fact]
    public void ABoughtRemovalHoldsAfterARestartBeforeAnyAdDecision()
    {
        using var run = new AdsRun();
        new NoAdsReward().ClaimReward();
        Assert.True(run.Models.modulesContext.isAdsFree);

        run.Restart();
        // Read straight after the restart, with no ad question asked that could have refreshed the
        // flag.
        Assert.True(run.Models.modulesContext.isAdsFree);
        Assert.Equal(1, Prefs.GetInt("ads.removed"));
    }

    [Fact]
    public void EndingATemporarySpellKeepsABoughtRemoval()
    {
        using var run = new AdsRun();
        new NoAdsReward().ClaimReward();
        new TempNoAdsReward { value = true }.ClaimReward();
        // Clears only the temporary key; the flag must then follow the bought removal that
        // remains.
        new TempNoAdsReward { value = false }.ClaimReward();

        Assert.True(run.Models.modulesContext.isAdsFree);
        Assert.Equal(0, Prefs.GetInt("temp.ads.removed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATemporarySpellSetsTheFlagAndIsStored(bool value)
    {
        using var run = new AdsRun();
        new TempNoAdsReward { value = value }.ClaimReward();
        Assert.Equal(value, run.Models.modulesContext.isAdsFree);
        run.Restart();
        Assert.Equal(value, run.Models.modulesContext.isAdsFree);
    }

    [Fact]
    public void AnAdsFreeEditionIsAdsFreeFromItsFirstStartAndStaysSo()
    {
        using var run = new AdsRun(extendManagers: managers =>
        {
            // The edition's manager joins the managers before they start, so its effect is there
            // without any reward being claimed.
            var edition = new GameObject("AdsFreeCraftManager");
            edition.Transform.SetParent(managers.Transform, false);
            edition.AddComponent<AdsFreeCraftManager>();
        });
        Assert.Equal(1, Prefs.GetInt("debugAdsFree"));
        Assert.True(run.Models.modulesContext.isAdsFree);
        // Even an explicit switch-off through the handler must not bring ads back in this edition.
        AdUnlockHandler.get!.SetNoAds(false);
        Assert.True(run.Models.modulesContext.isAdsFree);
    }

    [Fact]
    public void EveryModuleSharesTheOneFlag()
    {
        using var run = new AdsRun();
        AdUnlockHandler.get!.SetNoAds(true);
        // The handler sets the flag once; every module sees it through its context, with no copy
        // to keep in step.
        Assert.All(run.Models.modules, module => Assert.True(module.context.isAdsFree));
    }
}
