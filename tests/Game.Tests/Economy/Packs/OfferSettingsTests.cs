/*
 * Checks what OfferSettingsModule answers for starter and generated packs under different
 * settings. Most tests go through Start, which boots an AdsRun with the given overrides and
 * returns its module; the edition test builds its own run to add a connection manager. Packs are
 * compared in their text form, so the expected values look like the settings they came from.
 */
using Common.Managers;
using Common.Model;
using Game.Tests.Economy.Ads;

namespace Game.Tests.Economy.Packs;

public sealed class OfferSettingsTests : IDisposable
{
    /// <summary>
    /// Every test must set this, through Start or directly, because Dispose calls it without a null
    /// check.
    /// </summary>
    private AdsRun run = null!;

    public void Dispose() => run.Dispose();

    private OfferSettingsModule Start(Action<Settings> settings)
    {
        run = new AdsRun(settings);
        return run.Module<OfferSettingsModule>();
    }

    [Fact]
    public void TheDeclaredDefaultsOfferTheStarterPackAfterAMinuteAndAMissingKeyFallsBackToTwoSeconds()
    {
        var declared = Start(_ => { });
        Assert.Equal((60, 60, 86400), (declared.GetStarterPackShowDelay(), declared.GetStarterPackShowDelayBetween(), declared.GetStarterPackValidTime()));

        // This module gets bare settings with no declared defaults, so the fallbacks in its
        // getters show: 2 instead of the declared 60 for the first delay.
        var missing = new OfferSettingsModule();
        missing.AssignSettings(new Settings());

        Assert.Equal((2, 5, 60), (missing.GetStarterPackShowDelay(), missing.GetStarterPackShowDelayBetween(), missing.GetDynamicStarterPackDelay(0)));
    }

    [Theory]
    [InlineData("blockwright", true)]
    [InlineData("orvane", false)]
    public void TheOrvaneEditionNeverOffersTheGeneratedPack(string edition, bool offered)
    {
        // The switch is on for both rows, so the differing answers come from the game name alone.
        run = new AdsRun(s => s.SetBool(OfferSettingsModule.keyOfferPacksEnabled(), true),
            managers =>
            {
                var connection = new GameObject("Connection");
                connection.Transform.SetParent(managers.Transform, false);
                connection.AddComponent<ConnectionInfoManager>().gameName = edition;
            });
        var module = run.Module<OfferSettingsModule>();

        Assert.Equal(offered, module.AreOfferPacksEnabled());
    }

    [Fact]
    public void StarterDefinitionsAreReadUpToTheFirstMissingOne()
    {
        var module = Start(s =>
        {
            // Definition 1 is left out, so reading stops there and definition 2 is not reached,
            // although it is set.
            s.SetString(OfferSettingsModule.keyStarterDefinition(0), "SoftCurrency:500|Blocks:3");
            s.SetString(OfferSettingsModule.keyStarterDefinition(2), "SoftCurrency:900");
        });

        Assert.Equal(["SoftCurrency:500|Blocks:3"], module.GetOfferPacks()!.Select(p => p.ToParsable()));
        // Index -1 asks for the starter pack, index 1 finds no pack, and without dynamic packs
        // there are no reward steps, hence null.
        Assert.Equal("SoftCurrency:500|Blocks:3", module.GetActiveStarterPack(-1)!.ToParsable());
        Assert.Null(module.GetActiveStarterPack(1));
        Assert.Null(module.GetActiveStarterPackWithNewRewards(-1));
    }

    [Fact]
    public void ADynamicPackWithoutContentsKeepsItsPlaceSoPositionsStayIndexes()
    {
        var module = Start(s =>
        {
            // The stated count of 3 drives the reading here, not the first gap. Pack 1 has no
            // awards and becomes an empty pack, so pack 2 keeps index 2 and its own rewards.
            s.SetInt(OfferSettingsModule.keyNrOfDynamicStarterPacks(), 3);
            s.SetString(OfferSettingsModule.keyDynamicAwards(0), "SoftCurrency:100");
            s.SetString(OfferSettingsModule.keyDynamicAwards(2), "SoftCurrency:300");
            // Pieces are split at the bars and trimmed. x:1 has no number in front and 5:2:9 has
            // three parts, so both are dropped, leaving (3, 100) and (7, 4).
            s.SetString(OfferSettingsModule.keyDynamicRewards(0), " 3 : 100 | x:1 | 5:2:9 | 7 : 4 ");
            s.SetString(OfferSettingsModule.keyDynamicRewards(2), "1:500");
        });

        Assert.Equal(["SoftCurrency:100", "", "SoftCurrency:300"], module.GetOfferPacks()!.Select(p => p.ToParsable()));
        Assert.Equal([new OfferSettingsModule.RewardConfig(3, 100), new OfferSettingsModule.RewardConfig(7, 4)], module.GetActiveStarterPackWithNewRewards(0)!);
        Assert.Empty(module.GetActiveStarterPackWithNewRewards(1)!);
        Assert.Equal([new OfferSettingsModule.RewardConfig(1, 500)], module.GetActiveStarterPackWithNewRewards(2)!);
    }

    /// <summary>
    /// A stored -1 is answered as int.MaxValue, while 0 stays 0 and so allows no showing. The raw
    /// getter gives back the stored number unchanged.
    /// </summary>
    [Theory]
    [InlineData(-1, int.MaxValue)]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    public void ANegativeShowingLimitMeansNoLimit(int stored, int answered)
    {
        var module = Start(s => s.SetInt(OfferSettingsModule.keyDynamicShows(2), stored));

        Assert.Equal(answered, module.GetDynamicStarterPackMaxShows(2));
        Assert.Equal(stored, module.GetDynamicStarterPackMaxShowsRaw(2));
    }
}
