/*
 * Tests how upgrade levels turn into changes of a car's config. A test writes its settings into
 * the shared dictionary first, because Managers hands them to the offline model when it starts the
 * managers. Upgrade then builds an item with the id X, attaches one equip behaviour and gives it
 * the car; Equip adds the values of the levels to that config in place. The last test takes the
 * full route through the catalogue, the stored part level and the selection page.
 */
using Common.Managers;
using Common.Model;
using DragMinigame;
using Game.Tests.Common;
using ItemVInventory;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Minigames.Racing.Drag;

/// A drag car's upgrades: the values of its levels summed from the settings and added to the car config they were given.
public sealed class DragCarUpgradeTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly Dictionary<string, float> keys = [];
    private readonly DragRacingCarConfig car = new() { Power = 400 };

    public void Dispose() => host.Dispose();

    private void Managers(Action<GameObject>? more = null)
    {
        var managers = new GameObject("Managers");
        Child<OfflineModelManager>(managers).change = settings =>
        {
            foreach (var (key, value) in keys) settings.SetFloat(key, value);
        };
        // Further managers are added before the container, so they take part in the same start as
        // the model.
        more?.Invoke(managers);
        managers.AddComponent<ManagersContainer>();
        host.Step();
    }

    private static T Child<T>(GameObject root) where T : Behaviour, new()
    {
        var child = new GameObject(typeof(T).Name);
        child.Transform.SetParent(root.Transform, false);
        return child.AddComponent<T>();
    }

    private T Upgrade<T>() where T : DragRaceAbstractEquipBehaviour, new()
    {
        Managers();
        var item = new GameObject("X").AddComponent<ItemDefinition>();
        // The id becomes part of the settings keys, as in items.upgrade.over.X.Power.
        item.Init("X", false);
        var equipment = new GameObject("Equipment");
        equipment.Transform.SetParent(item.Transform, false);
        item.EquipmentBehavioursParent = equipment;
        var upgrade = equipment.AddComponent<T>();
        // The behaviour keeps this object and changes it directly, so the tests read the result
        // from the car field.
        upgrade.SetCarConfig(car);
        return upgrade;
    }

    /// <summary>
    /// Levels count from 0 and the given one is included: level 2 adds the levels 0, 1 and 2, one
    /// each, and -1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(2, 3f)]
    [InlineData(0, 1f)]
    [InlineData(-1, 0f)]
    public void WithoutSettingsEveryLevelUpToTheCarsAddsOne(int level, float added)
    {
        Upgrade<DragRaceChangePowerEquipBehaviour>().Equip(level);
        Assert.Equal(400 + added, car.Power);
    }

    [Fact]
    public void ALevelsOwnValueComesFirstThenTheValueForEveryLevel()
    {
        keys["items.upgrade.level.X.Power.0"] = 5;
        keys["items.upgrade.level.X.Power.1"] = 2;
        keys["items.upgrade.over.X.Power"] = 1;
        // The lower-case name must not match. Level 2 therefore takes the general value, and the
        // sum is 5 + 2 + 1 = 8, not 57.
        keys["items.upgrade.level.X.power.2"] = 50;
        Upgrade<DragRaceChangePowerEquipBehaviour>().Equip(2);
        Assert.Equal(408f, car.Power);
    }

    [Fact]
    public void EquippingTheSameCopyTwiceAddsTwice()
    {
        keys["items.upgrade.over.X.GearMaxPerfectZone"] = 0.5f;
        var upgrade = Upgrade<DragRaceChangeGearMaxPerfectZoneEquipBehaviour>();
        upgrade.Equip(0);
        // Nothing remembers the first call, so 0.5 is added again. A caller that equips anew has
        // to start from a fresh copy of the car.
        upgrade.Equip(0);
        Assert.Equal((1f, 0f), (car.changeGearZones.maxPerfectValue, car.startZones.maxPerfectValue));
    }

    [Fact]
    public void TheCarChoiceRacesWithThePartsLevelsAndTheGarageCarKeepsItsValues()
    {
        // A level set to 0 counts as a value and does not fall back to the general 25. With the
        // engine at level 2 the sum is 0 + 25 + 25 = 50.
        keys["items.upgrade.level.streetcar.engine.Power.0"] = 0;
        keys["items.upgrade.over.streetcar.engine.Power"] = 25;
        Prefs.SetInt(ItemsManager.levelKeyPrefix + "streetcar.engine", 2);
        Gameplay.ItemConfig? catalogue = null;
        Managers(root =>
        {
            // The catalogue is created inside the callback so that it sits under the managers'
            // root before they start; the variable carries it out to the test.
            catalogue = Child<Gameplay.ItemConfig>(root);
            global::Scenes.DragGarageContent.Catalogue(catalogue, new global::Minigames.Racing.CarCategory());
            global::Scenes.DragGarageContent.Fill(Child<ItemsManager>(root));
        });
        var race = new RecordingRace();
        var page = new GameObject("Page").AddComponent<global::Minigames.Racing.DragCarSelectionScrollableFragment>();
        page.selectedRace = race;
        var street = catalogue!.items.First(i => i.key == global::Scenes.DragGarageContent.StreetCar);
        var garage = ((Gameplay.DragRaceCarItemWrapper)street.item!).dragRacingCarConfig!;
        page.SetCar(Gameplay.DragRaceCarShopListDataProvider.ConstructDataElement(street));

        page.StartRace();

        // The raced copy has the 50 added, while the garage car must still have its 400. Adding to
        // the garage car would raise it again with each race.
        Assert.Equal((garage.Power + 50, garage.Power), (race.started!.Power, 400f));
    }

    private sealed class RecordingRace : global::Minigames.Racing.Race
    {
        public DragRacingCarConfig? started;

        public override void TryStartRace(DragRacingCarConfig dragRacingCarConfig, int raceDifficulty, global::Minigames.Racing.RaceSeries? raceSeriesParent) =>
            started = dragRacingCarConfig;
    }
}
