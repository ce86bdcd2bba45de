/*
 * Turns two small tables, the cars and the garage slots, into content for the drag race. Catalogue
 * writes them into the shop's catalogue with their prices and requirements, while Fill registers
 * the items behind each car: its parts, their shards and the set that joins them. The two meet
 * through the car ids, so both must use the same table. Badge holds the one collectible that
 * LayBadges puts in the world and that the rally car and its slot ask for.
 */
using DragMinigame;
using Gameplay;
using ItemVInventory;
using Minigames.Racing;
using Platform.Rendering;

namespace Scenes;

/// The drag cars and garage slots of the catalogue: a free street car, a muscle car for coins and a rally car
/// earned by collecting its badges; each car has an engine, nitro and gearbox that grow with their own shards.
/// Two slots come free, one costs coins, one a rewarded ad, and one opens with the rally car.
public static class DragGarageContent
{
    /// <summary>
    /// These ids name both the catalogue entry and the item set, and Part builds the part ids from
    /// them, so changing one changes all of those ids.
    /// </summary>
    public const string StreetCar = "StreetCar";
    public const string MuscleCar = "MuscleCar";
    public const string RallyCar = "RallyCar";
    public const int MaxPartLevel = 4;
    public const int RallyBadges = 5;

    /// <summary>
    /// Each entry serves as the ending of a part id, as the id of a stat and as a case in
    /// RaceUpgrades. A new one needs its own case there, or it gets the gearbox's behaviours.
    /// </summary>
    public static readonly string[] Stats = ["engine", "nitro", "gearbox"];

    /// <summary>
    /// The price also chooses how a car is obtained: above 0 it costs coins, 0 adds neither price
    /// nor requirement, and below 0 it asks for the badges. The row's position becomes the car's
    /// base level.
    /// </summary>
    private static readonly (string Id, Color32 Body, int Price, string Model, float Power, float Retention)[] Cars =
    [
        (StreetCar, new Color32(200, 40, 40, 255), 0, DragRaceCars.Street, 400, 0.5f),
        (MuscleCar, new Color32(40, 90, 200, 255), 2000, DragRaceCars.Muscle, 460, 0.45f),
        (RallyCar, new Color32(240, 180, 30, 255), -1, DragRaceCars.Sport, 520, 0.4f),
    ];

    private static readonly (string Id, int Price, bool Ad)[] Slots =
    [
        ("garage.slot.1", 0, false), ("garage.slot.2", 0, false), ("garage.slot.3", 1000, false), ("garage.slot.4", 0, true),
    ];

    /// <summary>
    /// Gives "streetcar.engine" for StreetCar and engine. The invariant lower case keeps ids the
    /// same whatever the player's language.
    /// </summary>
    public static string Part(string car, string stat) => car.ToLowerInvariant() + "." + stat;

    private static SinglePickupBehaviourCollectible? badge;

    /// The rally car's badge, found around the world.
    public static SinglePickupBehaviourCollectible Badge()
    {
        // Built on first use and then shared, so the badge picked up and the badge the
        // requirements count are the same object.
        if (badge != null) return badge;
        badge = DataAsset.Create<SinglePickupBehaviourCollectible>();
        badge.Name = "RallyBadge";
        badge.collectibleSprtie = RaceIcons.Flag;
        return badge;
    }

    /// Where the badges float, between the gem stars: one more than the car needs, so a missed one never locks it away.
    private static readonly Vector2[] BadgePoints = [new(0, -80), new(-80, 0), new(80, 0), new(0, 80), new(-120, -120), new(120, 120)];

    /// The rally car's badges laid in the world, each taken once.
    public static void LayBadges(SinglePickupManager pickups)
    {
        var kind = PickupContent.SpritePickup(Badge().Name, RaceIcons.Flag, null);
        // Ties the laid pickups to the shared collectible; the requirements refer to that object
        // and not to its name.
        kind.singlePickupBehaviour = Badge();
        PickupContent.Lay(pickups, kind, BadgePoints);
    }

    public static void Catalogue(ItemConfig catalogue, CarCategory category)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        var stats = DataAsset.Create<ItemDefinitionStats>();
        // One stats asset is built before the loop and shared by the cars, so a change to it
        // through one wrapper reaches them all.
        stats.stats = [.. Stats.Select(Stat)];
        for (var level = 0; level < Cars.Length; level++)
        {
            var (id, body, price, model, power, retention) = Cars[level];
            var wrapper = DataAsset.Create<DragRaceCarItemWrapper>();
            wrapper.Name = id;
            wrapper.itemId = id;
            wrapper.sprite = RaceIcons.Car(body);
            wrapper.stats = stats;
            wrapper.template = Resources.Load<GameObject>(CreatureTemplates.Car);
            var config = DragRaceCars.Config(model, power, retention);
            config.carCategory = category;
            config.baseCarLevel = level;
            // The config reuses the wrapper's picture, so shop and race show the same body colour.
            config.carSprite = wrapper.sprite;
            wrapper.dragRacingCarConfig = config;
            var item = new ItemConfig.Item { item = wrapper };
            if (price > 0) item.prices.Add(Coins(price));
            // The rally car gets no price entry, so the five badges are its sole condition here.
            if (price < 0) item.requirements.Add(Collected(RallyBadges));
            catalogue.items.Add(item);
        }
        foreach (var (id, price, ad) in Slots)
        {
            var slot = DataAsset.Create<GarageSlotItemWrapper>();
            slot.Name = id;
            var item = new ItemConfig.Item { item = slot };
            if (price > 0) item.prices.Add(Coins(price));
            // The ad slot has price 0, so this requirement is what keeps it from being free.
            if (ad) item.requirements.Add(new RequirementWrapper { requirement = new AdRequirement(), value = 1 });
            catalogue.items.Add(item);
        }
        // The extra slot asks for the same badge and the same count as the rally car, so both
        // conditions are met at the same moment.
        var earned = DataAsset.Create<GarageSlotItemWrapper>();
        earned.Name = "garage.slot.rally";
        catalogue.items.Add(new ItemConfig.Item { item = earned, requirements = [Collected(RallyBadges)] });
    }

    private static PriceWrapper Coins(int amount) => new() { currency = new CraftSoftCurrency { name = "CraftSoftCurrency" }, defaultAmount = amount };

    private static RequirementWrapper Collected(int count)
    {
        var requirement = DataAsset.Create<CollectibleDoneRequirement>();
        requirement.collectible = Badge();
        return new RequirementWrapper { requirement = requirement, value = count };
    }

    private static ItemDefinitionStat Stat(string id)
    {
        var stat = DataAsset.Create<FakeItemDefinitionStat>();
        // Only the shown name gets a capital, as in "Engine"; statId stays "engine", the id that
        // PartItem gives to the part's value.
        stat.Name = char.ToUpperInvariant(id[0]) + id[1..];
        stat.statId = id;
        stat.itemSprite = RaceIcons.Wrench;
        return stat;
    }

    /// Each car as a set of its three parts, each part with its shards, in the registry of items.
    public static void Fill(ItemsManager manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        // Each car adds seven items: three parts, three kinds of shard and the set. The three cars
        // make 21.
        foreach (var (car, body, _, _, _, _) in Cars)
        {
            // Made into a list because it is read twice: by the loop below and later by the set's
            // template.
            var parts = Stats.Select(stat => Part(car, stat)).ToList();
            foreach (var (part, stat) in parts.Zip(Stats))
            {
                manager.items.Add(new ItemsManager.Item { id = part, savedWithoutEquipment = true, template = PartItem(part, stat, body) });
                manager.items.Add(new ItemsManager.Item
                {
                    id = part + SimpleLineraUpgrade.shardSuffix,
                    template = EquipmentContent.Item(part + SimpleLineraUpgrade.shardSuffix, DragPartShardType, RaceIcons.Wrench, _ => { }),
                });
            }
            manager.items.Add(new ItemsManager.Item
            {
                id = car,
                savedWithoutEquipment = true,
                template = Templates.Build(car, root =>
                {
                    var set = root.AddComponent<MultipleItemDefinition>();
                    set.id = car;
                    set._itemType = DragCarType;
                    set.itemSprite = RaceIcons.Car(body);
                    // The set refers to its parts by id, so each id must be registered exactly as
                    // Part spells it.
                    set.itemDefinitionsIds = parts;
                }),
            });
        }
    }

    /// <summary>
    /// A part has two children: Equipment holds the shown value and the race effects, Upgrade holds
    /// the levelling, capped at MaxPartLevel. The definition must point at both.
    /// </summary>
    private static GameObject PartItem(string part, string stat, Color32 body) => EquipmentContent.Item(part, DragPartType, RaceIcons.Car(body), definition =>
    {
        var equipment = EquipmentContent.Part(definition.GameObject, "Equipment", out definition.EquipmentBehavioursParent);
        equipment.AddComponent<FakeValueEquipBehaviour>().id = stat;
        RaceUpgrades(equipment, stat);
        EquipmentContent.Part(definition.GameObject, "Upgrade", out definition.UpgradeBehaviuorParent).AddComponent<SimpleLineraUpgrade>().maxLevel = MaxPartLevel;
    });

    // What each part's level adds in a race; the settings hold the amounts.
    private static void RaceUpgrades(GameObject equipment, string stat)
    {
        switch (stat)
        {
            case "engine":
                equipment.AddComponent<DragRaceChangePowerEquipBehaviour>();
                break;
            case "nitro":
                equipment.AddComponent<DragRaceChangeBoostValueEquipBehaviour>();
                equipment.AddComponent<DragRaceChangeBoostTimeEquipBehaviour>();
                break;
            // Stands for the gearbox, which widens or moves both ends of the perfect shift zone
            // through two behaviours.
            default:
                equipment.AddComponent<DragRaceChangeGearMinPerfectZoneEquipBehaviour>();
                equipment.AddComponent<DragRaceChangeGearMaxPerfectZoneEquipBehaviour>();
                break;
        }
    }

    /// <summary>
    /// Looked up by name at each read, so the name is what identifies the type.
    /// </summary>
    public static ItemType DragCarType => ItemType.Register("DragCar");

    public static ItemType DragPartType => ItemType.Register("DragCarPart");

    /// Apart from the gear's shards, so the creatures' loot stays the gear's.
    public static ItemType DragPartShardType => ItemType.Register("DragCarPartShard");
}
