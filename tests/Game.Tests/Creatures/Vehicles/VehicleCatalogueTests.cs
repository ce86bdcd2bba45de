/*
 * Checks how a vehicle finds its catalogue entry by object name, and how entering turns that
 * entry's position into the racer's selected car. Catalogue fills the ItemConfig taken from the
 * play world with three entries in a fixed order, and both theories depend on that order. Vehicles
 * are made as plain named objects, so the name alone links them to an entry.
 */
using Game.Tests.Player;
using Gameplay;
using Platform.Core;
using Platform.Storage;

namespace Game.Tests.Creatures.Vehicles;

/// Which catalogue entry a vehicle was made from, and the racer's car chosen from it on entering.
public sealed class VehicleCatalogueTests : IDisposable
{
    private readonly PlayWorld world;
    private ItemConfig? catalogue;

    public VehicleCatalogueTests() => world = new PlayWorld(extendManagers: managers => catalogue = PlayWorld.Child<ItemConfig>(managers));

    public void Dispose() => world.Dispose();

    private static ItemWrapperItemDefinition Entry(string id, GameObject? template)
    {
        var entry = DataAsset.Create<ItemWrapperItemDefinition>();
        entry.itemId = id;
        entry.template = template;
        return entry;
    }

    /// <summary>
    /// Only templates built here carry a VehicleController; the hat has none and has to be passed
    /// over in the search.
    /// </summary>
    private static GameObject VehicleTemplate(string name) => Templates.Build(name, root => root.AddComponent<VehicleController>());

    /// A hat, the "Carriage", then the "Car" and a catalogue entry of another kind.
    private ItemWrapperItemDefinition[] Catalogue()
    {
        ItemWrapperItemDefinition[] entries =
        [
            Entry("hat", Templates.Build("Hat", _ => { })),
            Entry("carriage", VehicleTemplate("Carriage")),
            Entry("car", VehicleTemplate("Car")),
        ];
        catalogue!.items = [.. entries.Select(e => new ItemConfig.Item { item = e })];
        return entries;
    }

    /// <summary>
    /// The "(Clone)" suffix is ignored and the rest must match whole. "Carriage" stands before
    /// "Car", so a search by prefix would give the wrong entry for "Car".
    /// </summary>
    [Theory]
    [InlineData("Car(Clone)", "car")]
    [InlineData("Car", "car")]
    [InlineData("Carriage(Clone)", "carriage")]
    [InlineData("Ca", null)]
    [InlineData("Red Car", null)]
    public void TheEntryIsTheVehicleNamedExactlyPastEntriesWithoutVehicles(string vehicleName, string? entry)
    {
        Catalogue();
        var vehicle = new GameObject(vehicleName).AddComponent<VehicleController>();

        Assert.Equal(entry, vehicle.ItemWrapper?.itemId);
    }

    /// <summary>
    /// The place counts every entry, those without a vehicle too: hat 0, carriage 1, car 2.
    /// </summary>
    [Theory]
    [InlineData("Car(Clone)", 2)]
    // None: -1, kept as 0.
    [InlineData("Bus", 0)]
    public void EnteringChoosesTheRacersCarByItsPlaceAmongTheEntries(string vehicleName, int selected)
    {
        Catalogue();
        // A stored choice that matches neither expected result, so a selection left at the old
        // preference would show up as 5.
        Prefs.SetInt(TrafficGlobalData.SELECTED_CAR_KEY, 5);
        var vehicle = new GameObject(vehicleName).AddComponent<VehicleController>();

        vehicle.VehicleActivate(world.Movement.GameObject);

        Assert.Equal(selected, TrafficGlobalData.selectedCar);
    }
}
