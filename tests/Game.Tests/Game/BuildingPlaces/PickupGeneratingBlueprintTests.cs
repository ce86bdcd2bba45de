/*
 * Follows one garden plot through its producer's cycle: built, pickup grown, pickup collected,
 * next one timed. The constructor clears saved keys, starts the managers, ties the blueprint name
 * "garden" to a basket pickup and a 300-second growing time, and loads plot 7 from inline JSON.
 * Tests then chain BuildGarden, Wait and Collect, with Restart where the plot has to come back.
 * Two clocks matter: Wait runs frames, in which a due pickup appears, while WallClock.Advance
 * makes the growing time run out. The last tests check the remote table and the key hashes without
 * building anything.
 */
using Common.Managers;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Physics;
using Platform.Storage;

namespace Game.Tests.Game.BuildingPlaces;

/// A garden plot that, once built, grows a pickup, waits for it to be collected, then counts down on the wall clock
/// and grows the next, also across restarts.
public sealed class PickupGeneratingBlueprintTests : IDisposable
{
    private const int GrowSeconds = 300;

    /// <summary>
    /// Id 7 is what Producer looks up, and "garden" has to match the blueprint name registered in
    /// the constructor.
    /// </summary>
    private const string Plots = """
        { "list": [ { "id": 7, "name": "Garden plot", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "garden" } ] }
        """;

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;
    /// <summary>
    /// Its GetAmount returns 2, so one collection shows up as the single entry 2.
    /// </summary>
    private readonly SinglePickupTests.Counting given = DataAsset.Create<SinglePickupTests.Counting>();
    private readonly SinglePickupData basket = DataAsset.Create<SinglePickupData>();

    public PickupGeneratingBlueprintTests()
    {
        // Runs before the managers exist, so that none of them starts from what another test
        // saved. ToList finishes the key search before the first deletion, so the store isn't
        // changed while it is being read.
        foreach (var key in new[] { "pickup.", StaticPlaceManager.StatusKey, IncomeManager.SaveKey, TimeManager.SaveKey }.SelectMany(Prefs.KeysStartingWith).ToList())
            Prefs.DeleteKey(key);
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(SinglePickupManager), typeof(BlueprintStaticManager),
            typeof(PickupGeneratingBlueprintsManager), typeof(StaticPlaceManager));
        basket.Name = "Basket";
        basket.singlePickupBehaviour = given;
        // A factory and not an instance: each pickup grown gets a new object.
        basket.singlePickup = () => new GameObject("Basket").AddComponent<SinglePickup>();
        Manager.Get<SinglePickupManager>()!.pickupsList.allPossiblePickups.Add(basket);
        Producers.generatingBlueprints.Add(new PickupGeneratingBlueprintsManager.BlueprintWithPickup { pickup = basket, blueprint = "garden", spawnDuration = GrowSeconds });
        Manager.Get<BlueprintStaticManager>()!.blueprint.Add(new BlueprintStaticManager.BlueprintData { blueprintName = "garden", jobs = [DataAsset.Create<GenerateResources>()] });
        places = Manager.Get<StaticPlaceManager>()!;
        places.Load(Plots, world.World.Host);
    }

    public void Dispose() => world.Dispose();

    private static PickupGeneratingBlueprintsManager Producers => Manager.Get<PickupGeneratingBlueprintsManager>()!;

    /// <summary>
    /// Looked up afresh on each use, because Restart replaces the plot and a kept reference would
    /// point at the destroyed producer.
    /// </summary>
    private PickupGeneratingBlueprint Producer => places.Plot(7).GetComponent<PickupGeneratingBlueprint>()!;

    private void Wait(float seconds)
    {
        // Steps of 0.1 s are short enough for the roughly one-second spawn delay to pass inside
        // Wait(1.2f).
        for (var t = 0f; t < seconds; t += 0.1f) world.World.Host.Step(0.1f);
    }

    /// <summary>
    /// No frame runs between Build and the check, so the producer has to be initialized within the
    /// Build call itself.
    /// </summary>
    private PickupGeneratingBlueprint BuildGarden()
    {
        Assert.True(places.Plot(7).Build("garden", true));
        Assert.True(Producer.initialized);
        return Producer;
    }

    /// <summary>
    /// Calls the trigger handler directly instead of moving a body into it; the Player tag makes
    /// the touch count. A pickup must already be there, so call Wait first.
    /// </summary>
    private static void Collect(PickupGeneratingBlueprint producer) =>
        producer.pickupInst!.OnTriggerEnter(new GameObject("Player") { Tag = "Player" }.AddComponent<BoxCollider>());

    /// A restart of the game: the spot goes and comes back with its chunk, and the spawn-time jobs run again.
    private PickupGeneratingBlueprint Restart()
    {
        places.OnGameplayRestarted();
        // Destroyed objects go only when a frame runs; without this step the old plot would still
        // be there when the chunks bring the new one.
        world.World.Host.Step(0.02f);
        places.ChunksCame(world.World.Host);
        return Producer;
    }

    [Fact]
    public void ANewGardenGrowsItsFirstPickupAboutASecondAfterItIsBuilt()
    {
        var producer = BuildGarden();
        Assert.False(producer.pickupSpawned);
        // The countdown text may not exist yet, which is accepted; if it does, it must already
        // announce the next pickup.
        Assert.True(producer.marker!.countdownTimer == null || producer.marker.countdownTimer.Text.StartsWith("NEXT IN", StringComparison.Ordinal));

        Wait(1.2f);

        Assert.True(producer.pickupSpawned);
        Assert.Equal(producer.pickupSpawnPosition, producer.pickupInst!.location);
    }

    [Fact]
    public void CollectingStartsTheNextGrowingTimeAndTheNextPickupComesWhenItIsOver()
    {
        var producer = BuildGarden();
        Wait(1.2f);
        Collect(producer);

        Assert.Equal([2], given.given);
        Assert.False(producer.pickupSpawned);
        Assert.InRange(producer.timeLeftToActivate.TotalSeconds, GrowSeconds - 2, GrowSeconds);
        // Two seconds is longer than the 1.2 that sufficed for the first pickup, so a producer
        // ignoring the growing time would be caught here.
        Wait(2);
        Assert.False(producer.pickupSpawned);

        WallClock.Advance(TimeSpan.FromSeconds(GrowSeconds));
        Wait(1.2f);
        Assert.True(producer.pickupSpawned);
    }

    [Fact]
    public void APickupLeftWaitingIsThereAgainAtOnceAfterARestart()
    {
        var before = BuildGarden();
        Wait(1.2f);
        var position = before.pickupSpawnPosition;

        var after = Restart();

        // An engine object converts to false once destroyed, so this checks that the old pickup
        // went with its plot.
        Assert.False(before.pickupInst);
        // No Wait comes before this: a pickup that was already waiting is restored while the plot
        // is being made, without the one-second delay.
        Assert.True(after.pickupSpawned);
        Assert.Equal(position, after.pickupInst!.location);
    }

    [Fact]
    public void AGrowingTimeThatRanOutWhileTheGameWasClosedGivesThePickupInTheFirstSecond()
    {
        var producer = BuildGarden();
        Wait(1.2f);
        Collect(producer);

        // 400 seconds pass against a growing time of 300, so the timer is already over when the
        // plot returns. Unlike a pickup left waiting, this one still needs about a second of
        // frames.
        WallClock.Advance(TimeSpan.FromSeconds(GrowSeconds + 100));
        var after = Restart();
        Assert.False(after.pickupSpawned);
        Wait(1.2f);

        Assert.True(after.pickupSpawned);
    }

    [Fact]
    public void AnUnreadableGrowingTimeCountsAsNow()
    {
        var producer = BuildGarden();
        Wait(1.2f);
        Collect(producer);
        Assert.True(producer.timeLeftToActivate > TimeSpan.FromSeconds(GrowSeconds - 5));

        // Assert.Single both proves that one timer is stored and hands back its full key, so the
        // test needn't rebuild the hashed part.
        Prefs.SetString(Assert.Single(Prefs.KeysStartingWith(PickupGeneratingBlueprint.UnlockTimeKey)), "the day after tomorrow");

        // The producer is the same object as before, so the answer has to come from the stored
        // text and not from a remembered value.
        Assert.Equal(WallClock.UtcNow, producer.unlockTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void ACollectionElsewhereLeavesTheTimerAlone()
    {
        var producer = BuildGarden();
        Wait(1.2f);

        // One unit beside the producer's own pickup: collections are told apart by position, and
        // this one must not start the countdown.
        UEM.UniversalEventsMagistral.Instance.RaiseEvent(new Events.SinglePickupPickedUpEvent(producer.pickupSpawnPosition + Vector3.UnitX), null,
            UEM.UniversalEventsMagistral.EventLifeTime.OneTime);

        Assert.True(producer.pickupSpawned);
        Assert.True(producer.pickupInst);
    }

    [Fact]
    public void TheRemoteTableGivesTheGrowingTimeEvenWhenItsPickupNameIsUnknown()
    {
        // The unknown pickup name leaves the authored basket in place while 42 replaces the 300
        // seconds. "hut" is in neither table and gets no pickup and the fallback of 3600.
        Producers.InitBlueprintInfo(PickupGeneratingBlueprintModule.Parse("""[{"Item1":"garden","Item2":"NoSuchPickup","Item3":42}]""")!);

        Assert.Same(basket, Producers.GetPickupData("garden"));
        Assert.Equal(42, Producers.GetPickupSpawningDuration("garden"));
        Assert.Null(Producers.GetPickupData("hut"));
        Assert.Equal(3600, Producers.GetPickupSpawningDuration("hut"));
    }

    [Fact]
    public void RemoteTextThatIsNoTableLeavesTheAuthoredOne() => Assert.Null(PickupGeneratingBlueprintModule.Parse("{ not json"));

    /// <summary>
    /// .NET seeds string.GetHashCode differently in each process, so a key that must be found after
    /// a restart needs a hash of its own. The expected value is unchecked because its product
    /// overflows int, which a constant expression otherwise rejects at compile time.
    /// </summary>
    [Theory]
    [InlineData("abc", 1099313834)]
    [InlineData("", unchecked(5381 + 5381 * 1566083941))]
    public void TheTimerKeyHashIsTheSameInEveryRun(string text, int hash) => Assert.Equal(hash, PickupGeneratingBlueprint.PlaceHash(text));

    [Theory]
    [InlineData(1, 2, 3, 805306401)]
    [InlineData(-1, 0, 0, -1)]
    public void TheFlagKeyHashFollowsThePosition(int x, int y, int z, int hash) =>
        Assert.Equal(hash, PickupGeneratingBlueprint.PositionHash(new Vector3Int(x, y, z)));
}
