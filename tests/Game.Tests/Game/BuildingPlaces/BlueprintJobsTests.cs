/*
 * Checks the jobs attached to a building: how often they run, the free and the paid upgrade, and
 * the hidden marker. BuiltHouse writes the given jobs into the job table, loads the one plot and
 * builds a finished house on it. The upgrade tests then accept the upgrade on that plot and look
 * up the outcome in the registry by the plot's Id, where finished buildings and blueprints still
 * being built are found in different lists.
 */
using Common.Managers;
using Game.Tests.Game.Blueprints;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Game.BuildingPlaces;

/// The free upgrade lays the grander building out as ghosts in place of the old one; the paid one takes its catalogue
/// price only when it can be paid and puts the new one up at once; a building that hides its marker still shows it
/// for half a second first; build-time jobs run once a building, spawn-time ones each time the plot is made.
public sealed class BlueprintJobsTests : IDisposable
{
    private const string Plots = """
        { "list": [ { "id": 1, "name": "House plot", "pos": { "x": 8, "y": 4, "z": 8 }, "markPos": { "x": 8, "y": 4, "z": 2 }, "predefinied": "house" } ] }
        """;

    private readonly BlueprintWorld world;
    private readonly StaticPlaceManager places;
    private readonly BlueprintStaticManager table;

    public BlueprintJobsTests()
    {
        Prefs.DeleteKey(StaticPlaceManager.StatusKey);
        world = new BlueprintWorld(typeof(TimeManager), typeof(IncomeManager), typeof(ItemConfig), typeof(BlueprintStaticManager), typeof(StaticPlaceManager));
        table = Manager.Get<BlueprintStaticManager>()!;
        places = Manager.Get<StaticPlaceManager>()!;
    }

    public void Dispose() => world.Dispose();

    /// A job that counts its runs.
    public sealed class Counting : BlueprintJob
    {
        public int runs;

        /// <summary>
        /// The type decides when the job runs; the two counting classes differ in nothing else.
        /// </summary>
        public override BlueprintJobType jobType => BlueprintJobType.OnBuild;

        public override void MakeAction(BlueprintStaticPlace place) => runs++;
    }

    /// The same, at every making of the plot.
    public sealed class CountingAtSpawn : BlueprintJob
    {
        public int runs;

        public override BlueprintJobType jobType => BlueprintJobType.OnSpawn;

        public override void MakeAction(BlueprintStaticPlace place) => runs++;
    }

    [Fact]
    public void ABuildingsBuildJobsRunOnceAndItsSpawnJobsEachTimeThePlotIsMade()
    {
        var once = DataAsset.Create<Counting>();
        var always = DataAsset.Create<CountingAtSpawn>();
        BuiltHouse(once, always);
        // Loading the plot and building on it has run both jobs once.
        Assert.Equal((1, 1), (once.runs, always.runs));
        places.SaveBlueprintsStats();

        // Restarting, stepping a frame and reporting the chunks makes the plot again with its
        // house still standing. The spawn count goes from 1 to 2 and the build count stays at 1.
        places.OnGameplayRestarted();
        world.World.Host.StepFrames(1);
        places.ChunksCame(world.World.Host);

        Assert.Equal(1, once.runs);
        Assert.Equal(2, always.runs);
    }

    /// <summary>
    /// The jobs go into the table before the plot is loaded and built on. The true passed to Build
    /// makes the house stand finished at once, with no ghosts to fill.
    /// </summary>
    private BlueprintStaticPlace BuiltHouse(params BlueprintJob[] jobs)
    {
        table.blueprint = [new BlueprintStaticManager.BlueprintData { blueprintName = "house", buildingLevel = 1, jobs = [.. jobs] }];
        places.Load(Plots, world.World.Host);
        var plot = places.Plot(1);
        Assert.True(plot.Build("house", true));
        return plot;
    }

    [Fact]
    public void TheFreeUpgradeTakesTheOldHouseDownAndLaysTheNewOneOutAsGhosts()
    {
        var upgrade = DataAsset.Create<TryUpgrade>();
        upgrade.upgradeTo = "house_upgrade";
        var plot = BuiltHouse(upgrade);

        Assert.True(upgrade.Accept(plot));

        // The old house has to leave the finished list, or the plot would hold two buildings.
        Assert.DoesNotContain(world.Registry.builtBlueprints, b => b.placeId == plot.Id);
        var building = Assert.Single(world.Registry.GetPlacedBlueprints(), p => p.placedBlueprintData?.placeId == plot.Id);
        Assert.Equal("house_upgrade", building.placedBlueprintData!.dataName);
        // Progress below 1 means that the new building still has ghosts to fill.
        Assert.True(building.progress < 1);
    }

    /// <summary>
    /// With 200 coins the price of 120 leaves 80. With 100 nothing is taken and more coins are
    /// offered once. Without a catalogue entry there is no price, so even 200 coins change nothing
    /// and no offer is made.
    /// </summary>
    [Theory]
    [InlineData(true, 200, 80, "house_upgrade", 0)]
    [InlineData(true, 100, 100, "house", 1)]
    [InlineData(false, 200, 200, "house", 0)]
    public void ThePaidUpgradeTakesItsCataloguePriceOnlyWhenItCanBePaid(bool priced, int coins, int left, string standing, int offers)
    {
        var wallet = new Economy.Currencies.TestWallet { amount = coins };
        if (priced)
        {
            // The price is found through the blueprint name on the template, which has to equal
            // upgradeTo.
            var wrapper = DataAsset.Create<ItemWrapperBlueprint>();
            wrapper.template = Templates.Build("house_upgrade", root => root.AddComponent<global::Tessaly.BlueprintCraftableObject>().blueprintResourceName = "house_upgrade");
            Manager.Get<ItemConfig>()!.items.Add(new ItemConfig.Item { item = wrapper, prices = [new PriceWrapper { currency = wallet, defaultAmount = 120 }] });
        }
        var upgrade = DataAsset.Create<TryInstantUpgrade>();
        upgrade.upgradeTo = "house_upgrade";
        var plot = BuiltHouse(upgrade);
        var closed = 0;

        // The callback counts how often the upgrade reports that it is done.
        upgrade.Accept(plot, upgrade.Price, () => closed++);

        Assert.Equal(left, wallet.amount);
        Assert.Equal(offers, wallet.offers);
        var record = Assert.Single(world.Registry.builtBlueprints, b => b.placeId == plot.Id);
        Assert.Equal(standing, record.dataName);
        // The callback runs when the upgrade went through and stays silent when the old house
        // remains.
        Assert.Equal(standing == "house" ? 0 : 1, closed);
    }

    [Fact]
    public void AHiddenMarkerShowsForHalfASecondAfterBuilding()
    {
        var walkIn = DataAsset.Create<TryUpgrade>();
        var plot = BuiltHouse(walkIn, DataAsset.Create<HideMarker>());
        Assert.True(plot.Marker!.ActiveSelf);

        // Enough frames for the half second to run out.
        world.World.Host.StepFrames(40);

        Assert.False(plot.Marker.ActiveSelf);
        // A refresh must not bring the hidden marker back.
        plot.Refresh();
        Assert.False(plot.Marker.ActiveSelf);
    }
}
