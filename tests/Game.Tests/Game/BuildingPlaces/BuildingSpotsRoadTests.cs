using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Physics;
using States;

namespace Game.Tests.Game.BuildingPlaces;

/// The edition's building spots in the running game: they come with their chunks, a built house earns, and a built
/// garden grows a basket of coins that the map shows waiting.
public sealed class BuildingSpotsRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private StaticPlaceManager PlacesWithTheHouseBuilt()
    {
        run.ToGameplay();
        var places = Manager.Get<StaticPlaceManager>()!;
        for (var i = 0; i < 100 && !new[] { 101, 102, 104 }.All(places.spawned.ContainsKey); i++) run.Step(0.5f);
        // The player walks onto the house's marker and says yes to building it.
        Player.Position = places.spawned[101].marker!.Transform.Position + new Vector3(0, 0.5f, 0);
        run.Step(0.5f);
        Assert.IsType<GenericPopupState>(run.Machine.currentState).connector!.rightButton.OnClick.Invoke();
        run.Step(0.1f);
        Assert.True(places.IsBuilt(101));
        return places;
    }

    // The finished house is celebrated first; the level its experience reaches may show what it brings, closed as a
    // player closes it.
    private void BackInTheWorld()
    {
        run.Step(1);
        for (var i = 0; i < 60 && run.Machine.currentState is not GameplayState; i++)
        {
            if (run.Machine.currentState is UniversalPopupState or LevelUpWithStatsPopupState) run.Machine.PopState();
            run.Step(0.5f);
        }
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }

    [Fact]
    public void TheBuiltHouseOffersItsBrickUpgradeForItsPriceAndStandsAnewAtOnce()
    {
        var places = PlacesWithTheHouseBuilt();
        BackInTheWorld();
        var house = places.spawned[101];
        Assert.True(house.marker!.ActiveSelf);
        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        coins.OnCurrencyAmountChange(200 - coins.GetCurrencyAmount());
        var upgrade = Manager.Get<BlueprintStaticManager>()!.GetJob("house")!.jobs.OfType<TryInstantUpgrade>().Single();

        upgrade.MakeAction(house);
        run.Step(0.3f);
        var question = Assert.IsType<GenericPopupState>(run.Machine.currentState);
        question.connector!.rightButton.OnClick.Invoke();
        run.Step(0.3f);

        Assert.Equal(80, coins.GetCurrencyAmount());
        var standing = Assert.Single(Manager.Get<BlueprintManager>()!.builtBlueprints, b => b.placeId == "101");
        Assert.Equal("house_upgrade", standing.dataName);
        // For a moment the plot refuses to be asked again.
        Assert.True(house.BlockAction);
        run.Step(2.5f);
        Assert.False(house.BlockAction);
    }

    private static Transform Player => PlayerGraphic.controlledPlayerInstance!.GetComponentInParent<global::Tessaly.PlayerMovement>()!.Transform;

    [Fact]
    public void TheBuiltHousesMarkerAsksOnlyWhenThePlayerStepsOntoIt()
    {
        var house = PlacesWithTheHouseBuilt().spawned[101];
        BackInTheWorld();
        var onMarker = house.marker!.Transform.Position + new Vector3(0, 0.5f, 0);
        var offMarker = onMarker + new Vector3(6, 0, 0);
        Player.Position = offMarker;
        // Past the marker's rest since it last opened.
        run.Step(2.5f);

        Player.Position = onMarker;
        run.Step(0.3f);
        Player.Position = onMarker;
        run.Step(3);
        // Standing on it the whole time asks once, not again and again.
        Assert.IsType<GenericPopupState>(run.Machine.currentState);
        run.Machine.PopState();
        run.Step(3);
        Assert.IsType<GameplayState>(run.Machine.currentState);

        Player.Position = offMarker;
        run.Step(0.3f);
        Player.Position = onMarker;
        run.Step(0.3f);
        Assert.IsType<GenericPopupState>(run.Machine.currentState);
    }

    [Fact]
    public void TheOpenPlotOffersTheHousesThatFitAndBuildsTheOneChosen()
    {
        var places = PlacesWithTheHouseBuilt();
        BackInTheWorld();
        var plot = places.spawned[104];
        Assert.True(plot.toBuild);

        plot.EnterMarker();
        run.Step(0.3f);
        var screen = Assert.IsType<BlueprintChooseState>(run.Machine.currentState);
        var cards = screen.connector!.ListViewer!.GetComponentsInChildren<BlueprintListItem>();
        // What can be had comes first, newest in the catalogue first; the brick house waits for level 3.
        Assert.Equal(["Log hut", "40", "Small house", "BUILD", "Brick house", "LOCKED"], cards.SelectMany(c => new[] { c.title!.Value, c.price!.Value }));

        cards[1].button!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.False(places.IsBuilt(104));
        var registry = Manager.Get<BlueprintManager>()!;
        var house = registry.GetPlacedBlueprints().Single(p => p.placedBlueprintData?.placeId == "104");

        // The player builds it up; the last cell makes the plot built.
        registry.GetBuilder().FillAllBlocksBlueprintNew(house);
        run.Step(0.3f);
        Assert.True(places.IsBuilt(104));
        Assert.Contains(registry.builtBlueprints, b => b.placeId == "104" && b.dataName == "house");
    }

    [Fact]
    public void TheGardenBesideTheHouseGrowsABasketOfCoinsThatTheMapShowsWaiting()
    {
        var places = PlacesWithTheHouseBuilt();
        Assert.Contains(Manager.Get<IncomeManager>()!.incomes!, s => s.key == places.spawned[101].IncomeKey);

        var garden = places.spawned[102];
        Assert.True(garden.toBuild);
        Assert.True(garden.Build());
        var producer = garden.GetComponent<PickupGeneratingBlueprint>()!;
        // Time stands still while the finished garden is celebrated; the basket grows in the first second after.
        for (var i = 0; i < 60 && !producer.pickupSpawned; i++) run.Step(0.5f);

        Assert.True(producer.pickupSpawned);
        Assert.IsType<GameplayState>(run.Machine.currentState);
        var onMap = Manager.Get<MapManager>()!.GetAllThingsToDisplayOnMap().OfType<DisplayOnMapMultipleVariants>().Single();
        Assert.Equal("GardenReady", onMap.GetVisualRepresentation()!.Name);

        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        var before = coins.GetCurrencyAmount();
        producer.pickupInst!.OnTriggerEnter(new GameObject("Player") { Tag = "Player" }.AddComponent<BoxCollider>());
        run.Step(3);

        Assert.InRange(coins.GetCurrencyAmount() - before, 1, 3);
        Assert.False(producer.pickupSpawned);
        Assert.Equal("GardenGrowing", onMap.GetVisualRepresentation()!.Name);
    }

    [Fact]
    public void TheSpotBesideTheBuiltHouseSellsALampThatStandsThereAndEarns()
    {
        var places = PlacesWithTheHouseBuilt();
        BackInTheWorld();
        for (var i = 0; i < 40 && !places.spawnedVoxels.ContainsKey(201); i++) run.Step(0.5f);
        var spot = places.spawnedVoxels[201];
        Assert.True(spot.toBuild);
        var coins = Manager.Get<ShopManager>()!.GetCurrency("soft")!;
        coins.OnCurrencyAmountChange(100 - coins.GetCurrencyAmount());

        Player.Position = spot.marker!.Transform.Position + new Vector3(0, 0.5f, 0);
        run.Step(0.5f);
        var screen = Assert.IsType<VoxelChooseState>(run.Machine.currentState);
        var lamp = screen.connector!.listParent!.GetComponentsInChildren<VoxelListElement>().First(c => c.data!.Voxel.index == 27);
        lamp.button!.OnClick.Invoke();
        run.Step(0.3f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.Equal(70, coins.GetCurrencyAmount());
        Assert.Equal(27, global::Tessaly.Engine.PositionToVoxelInfo(spot.Transform.Position)!.GetVoxel());
        Assert.Contains(Manager.Get<IncomeManager>()!.incomes!, s => s.key == spot.IncomeKey && s.amountPerHour == 120);
    }

    [Fact]
    public void TheBuiltLogHutOpensTheBlueprintShopFromItsOwnMarker()
    {
        var places = PlacesWithTheHouseBuilt();
        BackInTheWorld();
        Assert.True(places.spawned[102].Build());
        BackInTheWorld();
        for (var i = 0; i < 40 && !places.spawned.ContainsKey(103); i++) run.Step(0.5f);
        Assert.True(places.spawned[103].Build());
        BackInTheWorld();

        var shopMarker = places.spawned[103].GetComponent<StateOpeningBlueprint>()!.marker!;
        Player.Position = shopMarker.Transform.Position + new Vector3(0, 0.5f, 0);
        run.Step(0.5f);

        Assert.IsType<BlueprintsShopState>(run.Machine.currentState);
        run.Machine.PopState();
        run.Step(0.5f);
        // Standing on it does not open it again.
        Assert.IsType<GameplayState>(run.Machine.currentState);
    }
}
