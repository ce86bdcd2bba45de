/*
 * Feeds game events to builder pass challenges and reads the points each one collects. A test
 * registers its challenge with Track, sets the challenge's filters, raises events on the shared
 * event bus and reads the active record through PassWorld. Filters may be set after tracking but
 * must be in place before the first event. The last two tests raise no event: one depends on the
 * player's level, the other on the required score in the settings.
 */
using BuilderPass;
using Gameplay;
using Tessaly;
using UEM;

namespace Game.Tests.Live.BuilderPass;

/// Each challenge counts its own event with its own filter.
public sealed class BuilderPassChallengeTests : IDisposable
{
    private readonly PassWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Puts the challenge into the season, adds a fresh record to the active ones and then rebuilds
    /// the dictionary, which has to come last to take in both. Returns the challenge so the caller
    /// can still set its filters.
    /// </summary>
    private static T Track<T>(T challenge) where T : BuilderPassChallenge
    {
        PassWorld.Pass.CurrentSeason!.SeasonChallenges.Add(challenge);
        PassWorld.Pass.activeChallenges!.Add(Fresh(challenge));
        PassWorld.Pass.CreateChallengeDictionary();
        return challenge;
    }

    private static BuilderPassActiveChallenge Fresh(BuilderPassChallenge challenge)
    {
        var record = new BuilderPassActiveChallenge();
        record.Initialize(challenge);
        return record;
    }

    /// <summary>
    /// Raised as a one-time event with no sender.
    /// </summary>
    private static void Raise<T>(T e) => UniversalEventsMagistral.Instance.RaiseEvent(e, null, UniversalEventsMagistral.EventLifeTime.OneTime);

    private static int Points(BuilderPassChallenge challenge) => PassWorld.Record(challenge).CurrentPoints;

    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 0)]
    public void BlocksOfABlueprintCountForBlueprintsButNeverForARarity(bool inBlueprint, int blueprint, int rarity)
    {
        var voxel = new GameObject("Rare").AddComponent<Voxel>();
        // The voxel has the very rarity the challenge asks for, so only the blueprint flag can
        // keep it from counting.
        voxel.rarityCategory = Voxel.RarityCategory.RARE;
        var byBlueprint = Track(PassWorld.Challenge<BlueprintBlockChallenge>("blueprint.blocks", 10, 1));
        var byRarity = Track(PassWorld.Challenge<SpecificCategoryBlockChallenge>("rare.blocks", 10, 1));
        byRarity.requireRarity = true;
        byRarity.requiredRarity = Voxel.RarityCategory.RARE;
        // A category that matches nothing, so the point in the first case can come only from the
        // rarity.
        byRarity.categoryRequired = "no such category";

        Raise(new Events.BlockPlacedEvent(voxel, inBlueprint));

        Assert.Equal(blueprint, Points(byBlueprint));
        Assert.Equal(rarity, Points(byRarity));
    }

    [Fact]
    public void DistanceCarriesItsFractionToTheNextReport()
    {
        var walk = Track(PassWorld.Challenge<DistanceTravelledChallenge>("walk", 100, 1));
        // The first three steps make 1.2, which gives one point and carries 0.2; with the last 0.8
        // that makes the second point. Rounding each report down alone would give 0.
        foreach (var step in new[] { 0.4f, 0.4f, 0.4f, 0.8f })
            Raise(new Events.DistanceTravelledEvent(step, PlayerMovement.Mode.WALKING, false, false));
        Assert.Equal(2, Points(walk));
    }

    /// <summary>
    /// Each case differs from plain walking in one thing only: on a train, flying, or under water.
    /// </summary>
    [Theory]
    [InlineData(PlayerMovement.Mode.WALKING, true, false)]
    [InlineData(PlayerMovement.Mode.FLYING, false, false)]
    [InlineData(PlayerMovement.Mode.WALKING, false, true)]
    public void DistanceInAnotherWayOfMovingDoesNotCount(PlayerMovement.Mode mode, bool train, bool underwater)
    {
        var walk = Track(PassWorld.Challenge<DistanceTravelledChallenge>("walk", 100, 1));
        Raise(new Events.DistanceTravelledEvent(5, mode, train, underwater));
        Assert.Equal(0, Points(walk));
    }

    [Theory]
    [InlineData(40, "", "Quest", 50)]
    [InlineData(-25, "", "Quest", 10)]
    [InlineData(40, "BuilderPass", "Shop", 10)]
    [InlineData(40, "BuilderPass", "BuilderPass", 50)]
    public void EarningsCountButSpendingAndOtherSourcesDoNot(int amount, string requiredSource, string source, int expected)
    {
        // The same asset is required by the challenge and raised in the events, so the currency
        // matches in every case.
        var coins = new GenericCurrencyAsset();
        var earn = Track(PassWorld.Challenge<EarnCurrencyChallenge>("earn", 100, 1));
        earn.requiredCurrency = coins;
        earn.requiredSource = requiredSource;
        // This first earning of 10 counts in every case. A further 40 makes 50, spending 25 leaves
        // the 10 untouched, and 40 from "Shop" adds nothing when "BuilderPass" is required.
        Raise(new Events.CurrencyChangedEvent(coins, 10, "BuilderPass"));
        Raise(new Events.CurrencyChangedEvent(coins, amount, source));
        Assert.Equal(expected, Points(earn));
    }

    [Fact]
    public void EventPointsCountByTheirAmountAndGiftsByOne()
    {
        var points = Track(PassWorld.Challenge<WeeklyEventScoreChallenge>("event.points", 500, 1));
        var gifts = Track(PassWorld.Challenge<SpawnedNearBlueprintChallenge>("gifts", 5, 1));

        Raise(new Events.WeeklyEventPointAddedEvent(1));
        Raise(new Events.WeeklyEventPointAddedEvent(100));
        Raise(new Events.SpawnedNearBlueprintEvent(new GameObject("Gift").AddComponent<Voxel>()));

        // The points add up by amount, 1 + 100, and each challenge ignores the other's events.
        Assert.Equal(101, Points(points));
        Assert.Equal(1, Points(gifts));
    }

    [Fact]
    public void ALevelChallengeTakesTheLevelReachedAtOnce()
    {
        // The level is set before the challenge is tracked. Level 6 already meets the required 5,
        // so the record is finished without any event.
        global::Common.Managers.Manager.Get<ProgressManager>()!.level = 6;
        var level = Track(PassWorld.Challenge<ReachLevelChallenge>("level.now", 5, 1));
        Assert.True(PassWorld.Record(level).IsFinished);
    }

    [Fact]
    public void ADescriptionShowsTheRequiredPointsFromTheSettings()
    {
        var module = world.World.Model.GetModule<BuilderPassModelModule>()!;
        // A required score above zero in the settings replaces the challenge's own; at 0 the
        // description falls back to its own 10. The {X} is filled in and the whole text is put in
        // capitals.
        module.typeToScoreRequired["blocks"] = 50;
        PassWorld.Blocks.descriptionDefaultText = "Place {X} blocks";
        Assert.Equal("PLACE 50 BLOCKS", PassWorld.Blocks.GetDescription());
        module.typeToScoreRequired["blocks"] = 0;
        Assert.Equal("PLACE 10 BLOCKS", PassWorld.Blocks.GetDescription());
    }
}
