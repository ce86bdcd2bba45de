/*
 * Builds the scene that the race tests run in: a headless host, the managers as children of one
 * root object, and a ManagersContainer added to that root last. The host is a field initialiser,
 * so it exists before the constructor body makes its first game object, and Dispose ends it. The
 * static factories make districts, races, series and cars as data assets without registering them,
 * so a test assigns them to the managers itself. AddCar is different: it writes straight into this
 * world's catalogue.
 */
using Common.Managers;
using DragMinigame;
using Gameplay;
using ItemVInventory;
using Minigames.Racing;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing;

/// A headless world with districts, the minigames manager and the races manager; the races are built by the tests.
public sealed class RaceWorld : IDisposable
{
    public readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    public readonly DistrictsManager districts;
    public readonly MinigamesManager minigames;
    public readonly RacesGeneratorManager races;
    public readonly ItemConfig items;
    public readonly ItemsManager equipment;

    /// A requirement the test switches.
    public sealed class Switch : Requirement
    {
        public bool met = true;

        /// <summary>
        /// Ignores the amount and the id and reads the field at the moment of the call, so a test
        /// can flip the answer between two checks.
        /// </summary>
        public override bool CheckIfMet(float requiredAmount, string id) => met;
    }

    public RaceWorld(Action<RacesGeneratorManager>? before = null)
    {
        var root = new GameObject("Managers");
        districts = Add<DistrictsManager>(root);
        minigames = Add<MinigamesManager>(root);
        races = Add<RacesGeneratorManager>(root);
        items = Add<ItemConfig>(root);
        equipment = Add<ItemsManager>(root);
        // Tests fill availableRacePoints on this asset, so it has to exist before they touch it.
        races.raceSpawnersList = DataAsset.Create<RaceSpawnersList>();
        var marker = new GameObject("Marker");
        races.raceGraphicsTemplate = marker.AddComponent<RaceGraphics>();
        marker.SetActive(false);
        // Runs once the managers and templates exist but before ManagersContainer is added, which
        // is the last chance to change the races manager ahead of the container.
        before?.Invoke(races);
        root.AddComponent<ManagersContainer>();
    }

    private static T Add<T>(GameObject root) where T : Manager, new()
    {
        var child = new GameObject(typeof(T).Name);
        // The parent is set before the component is added, so the manager is already under the
        // root when it comes to life.
        child.Transform.SetParent(root.Transform, false);
        return child.AddComponent<T>();
    }

    /// A square district from (x, z) to (x + size, z + size); a drag-race one carries a strip.
    public static District District(string name, float x, float z, float size, bool drag = true, bool open = true)
    {
        District district = drag ? DataAsset.Create<DragRaceDistrict>() : DataAsset.Create<District>();
        district.Name = name;
        // Two opposite corners at height 0: District("Shut", 200, 0, 100) spans x 200 to 300 and z
        // 0 to 100.
        district.boundingPoints = [new(x, 0, z), new(x + size, 0, z + size)];
        if (!open) district.unlockRequirements = [new RequirementWrapper { requirement = new Switch { met = false } }];
        return district;
    }

    public static T Race<T>(string name, int cost = 1, int prize = 100) where T : Race, new()
    {
        var race = DataAsset.Create<T>();
        race.Name = name;
        race.energyCost = cost;
        race.rewards = [new MinigameReward { reward = DataAsset.Create<CurrencyReward>(), amount = prize }];
        // Each race gets a category of its own, so a test that needs a matching car must take the
        // category from the race.
        race.allowedCarCategories = [DataAsset.Create<CarCategory>()];
        return race;
    }

    public static T Series<T>(string name, int stages) where T : RaceSeries, new()
    {
        var series = DataAsset.Create<T>();
        series.Name = name;
        // Stage i pays 100 * (i + 1): three stages of "Hill" are Hill.stage0 to Hill.stage2,
        // paying 100, 200 and 300.
        series.raceStages = [.. Enumerable.Range(0, stages).Select(i => Race<Race>(name + ".stage" + i, prize: 100 * (i + 1)))];
        return series;
    }

    public static DragRacingCarConfig Car(string name = "Car")
    {
        var car = DataAsset.Create<DragRacingCarConfig>();
        car.Name = name;
        return car;
    }

    /// A drag car in the catalogue, owned or not, needing a count of a collectible when one is given; with a type, its
    /// item definition is of that type.
    public DragRaceCarItemWrapper AddCar(string name, CarCategory? category, bool owned, SinglePickupBehaviourCollectible? collectible = null, int pieces = 0,
        ItemType? type = null)
    {
        if (type != null)
        {
            var definition = new GameObject(name);
            definition.AddComponent<ItemDefinition>()._itemType = type;
            // The definition is registered under the same name that the wrapper carries as itemId,
            // which is what ties the two together.
            equipment.items.Add(new ItemsManager.Item { id = name, template = definition });
        }
        var wrapper = DataAsset.Create<DragRaceCarItemWrapper>();
        wrapper.Name = name;
        wrapper.itemId = name;
        wrapper.dragRacingCarConfig = Car(name);
        wrapper.dragRacingCarConfig.carCategory = category;
        var item = new ItemConfig.Item { item = wrapper };
        if (collectible != null)
        {
            var requirement = DataAsset.Create<CollectibleDoneRequirement>();
            requirement.collectible = collectible;
            item.requirements.Add(new RequirementWrapper { requirement = requirement, value = pieces });
        }
        items.items.Add(item);
        // Ownership comes first; a car tied to a collectible gets only that requirement and no
        // price, and just the remaining ones cost 500.
        if (owned) item.SetAsOwned();
        else if (collectible == null) item.prices.Add(new PriceWrapper { defaultAmount = 500 });
        return wrapper;
    }

    public void Dispose() => host.Dispose();
}
