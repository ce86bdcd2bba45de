/*
 * Sets up at most one car, a race costing 3 fuel and a fuel stock, then asks Decide where the
 * button leads. The cases fix the order of its checks: a missing car outranks missing fuel, and
 * missing fuel outranks unmet requirements.
 */
using Gameplay;
using ItemVInventory;
using Minigames.Racing;
using static Minigames.Racing.RaceStartState;

namespace Game.Tests.Minigames.Racing;

/// Where the start screen's button leads for the cars the player has, the race's requirements and the fuel left.
public sealed class RaceStartTests : IDisposable
{
    private readonly RaceWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("owned", true, 5, StartAction.CarSelection)]
    [InlineData("owned", true, 2, StartAction.FuelToast)]
    [InlineData("owned", false, 5, StartAction.RequirementsToast)]
    [InlineData("owned", false, 0, StartAction.FuelToast)]
    [InlineData("none", true, 5, StartAction.CarShop)]
    [InlineData("other category", true, 5, StartAction.CarShop)]
    [InlineData("not owned", true, 0, StartAction.CarShop)]
    [InlineData("other type", true, 5, StartAction.CarShop)]
    public void TheStartButtonLeadsToTheCarsTheMissingRequirementsOrTheShop(string car, bool requirementsMet, int energy, StartAction action)
    {
        var dragCar = ItemType.Register("DragCar");
        // Against a cost of 3, the cases' 5 is enough, while 2 and 0 fall short.
        var race = RaceWorld.Race<Race>("Sprint", cost: 3);
        if (!requirementsMet) race.enterRequirements = [new MinigameRequirement { requirement = new RaceWorld.Switch { met = false } }];
        var allowed = race.allowedCarCategories[0];
        if (car == "owned") world.AddCar("Mine", allowed, owned: true, type: dragCar);
        // A newly created category is a different asset from the one the race allows, so this car
        // doesn't count even though it is owned.
        if (car == "other category") world.AddCar("Mine", DataAsset.Create<CarCategory>(), owned: true, type: dragCar);
        if (car == "not owned") world.AddCar("Mine", allowed, owned: false, type: dragCar);
        // A drag car's wrapper over an item of another kind is not one of the drag cars.
        if (car == "other type") world.AddCar("Mine", allowed, owned: true, type: ItemType.Register("Sword"));
        EnergyHandler.InitEnergy();
        // Set after InitEnergy, so that the case's own figure is the one in stock when Decide
        // runs.
        AutoRefreshingStock.SetStockCount(EnergyHandler.energyKey, energy, true);

        Assert.Equal(action, Decide(race, dragCar));
    }
}
