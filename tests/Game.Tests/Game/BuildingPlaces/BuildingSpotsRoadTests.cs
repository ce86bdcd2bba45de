using Common.Managers;
using Game.Tests.World;
using Gameplay;
using Platform.Physics;

namespace Game.Tests.Game.BuildingPlaces;

/// The edition's building spots in the running game: they come with their chunks, a built house earns, and a built
/// garden grows a basket of coins that the map shows waiting.
public sealed class BuildingSpotsRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheGardenBesideTheHouseGrowsABasketOfCoinsThatTheMapShowsWaiting()
    {
        run.ToGameplay();
        var places = Manager.Get<StaticPlaceManager>()!;
        for (var i = 0; i < 100 && !(places.spawned.ContainsKey(101) && places.spawned.ContainsKey(102)); i++) run.Step(0.5f);
        Assert.True(places.spawned[101].Buy());
        Assert.Contains(Manager.Get<IncomeManager>()!.incomes!, s => s.key == places.spawned[101].IncomeKey);

        var garden = places.spawned[102];
        Assert.True(garden.toBuild);
        Assert.True(garden.Build());
        var producer = garden.GetComponent<PickupGeneratingBlueprint>()!;
        // Time stands still while the finished garden is celebrated; the basket grows in the first second after.
        for (var i = 0; i < 60 && !producer.pickupSpawned; i++) run.Step(0.5f);

        Assert.True(producer.pickupSpawned);
        Assert.IsType<global::States.GameplayState>(run.Machine.currentState);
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
}
