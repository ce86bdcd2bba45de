using Tessaly;
using Platform.Physics;
using Common.Behaviours;
using Cars;
using Gameplay;
using Minigames.Racing;
using Platform.Animation;
using Platform.Rendering;

namespace Scenes;

/// The car racer's data: a highway with car and lorry traffic between verges and hills, three cars (one free, one for
/// coins, one that comes once every coin car is bought and fully upgraded), a motorbike for coins and their upgrade
/// tables.
public static class CarRacerContent
{
    public const float RoadMoveRange = 7.5f;

    private static readonly (string Id, string Model, int Price, UnlockRequirements Unlock, int Speed, bool Bike)[] Cars =
    [
        ("Coupe", DragRaceCars.Street, 0, UnlockRequirements.MONEY, 10, false),
        ("Muscle", DragRaceCars.Muscle, 1500, UnlockRequirements.MONEY, 11, false),
        ("Rally", DragRaceCars.Sport, 0, UnlockRequirements.ACHIEVEMENT_UNLOCK_ALL, 12, false),
        ("Motorbike", "traffic_motorbike", 2500, UnlockRequirements.MONEY, 12, true),
    ];

    private static Config[]? configs;

    /// One config per car for every build of the scene, so the catalogue keeps finding them.
    public static Config[] Configs => configs ??= [.. Cars.Select(c => CarConfig(c.Id, c.Unlock, c.Speed))];

    public static GameConfig AddConfig(GameObject root)
    {
        var config = root.AddComponent<GameConfig>();
        config.levels = [new LevelInfo { name = "Highway", moveRange = RoadMoveRange, template = Level() }];
        config.cars = [.. Cars.Select((c, i) => new CarInfo { skeleton = c.Bike ? TrafficContent.BikeSkeleton("Car" + c.Id) : TrafficContent.Skeleton("Car" + c.Id), graphic = TrafficContent.Look(c.Model, c.Id + "Graphic"), config = Configs[i] })];
        config.upgrades = [Upgrades.BOOST_LENGTH, Upgrades.CONTROLABILITY, Upgrades.DURABILITY, Upgrades.FUEL];
        config.boosts =
        [
            new Boost { sceneObject = TrafficContent.PickUp<FuelBoost>("traffic_pickup_fuel"), chance = AnimationCurve.Linear(0, 25, 120, 35) },
            new Boost { sceneObject = TrafficContent.PickUp<SpeedBoost>("traffic_pickup_nitro"), chance = AnimationCurve.Linear(0, 9, 120, 14) },
            new Boost { sceneObject = TrafficContent.PickUp<CollisionBoost>("traffic_pickup_repair"), chance = AnimationCurve.Linear(0, 14, 120, 20) },
            new Boost { sceneObject = TrafficContent.RoadObstacle(), chance = TrafficContent.ObstacleWaits },
            new Boost { sceneObject = Ramp(), chance = AnimationCurve.Linear(0, 7, 120, 10), motorbikesOnly = true },
        ];
        config.fog = new GameConfig.FogSettings { enabled = true, fogColor = new Color(0.8f, 0.85f, 0.9f, 1), fogStartDistance = 90, fogEndDistance = 190 };
        return config;
    }

    /// The cars in the catalogue in the order of the car table, priced in coins.
    public static void Catalogue(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        for (var i = 0; i < Cars.Length; i++)
        {
            var wrapper = DataAsset.Create<TrafficMotorItemWrapper>();
            wrapper.Name = Cars[i].Id;
            wrapper.motorConfig = Configs[i];
            var item = new ItemConfig.Item { item = wrapper };
            if (Cars[i].Price > 0) item.prices.Add(new PriceWrapper { currency = new CraftSoftCurrency { name = "CraftSoftCurrency" }, defaultAmount = Cars[i].Price });
            // Owned only once unlocked by the garage, never free by an empty price list.
            if (Cars[i].Unlock != UnlockRequirements.MONEY) item.requirements.Add(new RequirementWrapper { requirement = DataAsset.Create<GarageUnlockRequirement>() });
            catalogue.items.Add(item);
        }
    }

    public const float RampLength = 6f, RampRise = 1.2f, RampWidth = 3f;

    /// A ramp laid in a lane: the motorbike rides up its board, and the lip at its top boosts it and throws it up.
    public static GameObject Ramp() => Templates.Build(() =>
    {
        var ramp = new GameObject("traffic_ramp");
        var travel = ramp.AddComponent<MoveObject>();
        (travel.dontRotate, travel.withPhysics) = (true, true);
        // The low end meets the bike first: the road brings the ramp towards it along -z.
        var pitch = MathF.Atan2(RampRise, RampLength) * 180 / MathF.PI;
        var board = new GameObject("Board") { Tag = MotorCollisions.RAMP_TAG };
        board.Transform.SetParent(ramp.Transform, false);
        board.Transform.LocalPosition = new Vector3(0, RampRise / 2, 0);
        board.Transform.LocalRotation = Quaternion.Euler(-pitch, 0, 0);
        var length = MathF.Sqrt(RampLength * RampLength + RampRise * RampRise);
        var slope = board.AddComponent<BoxCollider>();
        (slope.Center, slope.Size) = (new Vector3(0, -0.1f, 0), new Vector3(RampWidth, 0.2f, length));
        MinigameModelPart.Add(board.Transform, "Deck", new BoxMeshBuilder().Box(new Vector3(-RampWidth / 2, -0.2f, -length / 2), new Vector3(RampWidth / 2, 0, length / 2)), new Color(0.95f, 0.62f, 0.15f));
        // Dark bands across the deck and a solid wedge under it: seen from behind the bike it reads as a slope, not
        // as a flat patch on the road.
        var bands = new BoxMeshBuilder();
        for (var band = 0; band < 3; band++)
        {
            var from = -length / 2 + (band * 2 + 0.6f) * length / 7;
            bands.Box(new Vector3(-RampWidth / 2, 0, from), new Vector3(RampWidth / 2, 0.02f, from + length / 7));
        }
        MinigameModelPart.Add(board.Transform, "Bands", bands, new Color(0.25f, 0.2f, 0.15f));
        float left = -RampWidth / 2, right = RampWidth / 2, low = -RampLength / 2, high = RampLength / 2;
        var wedge = new BoxMeshBuilder()
            .Quad(new(left, 0, high), new(left, RampRise, high), new(left, 0, low), new(left, 0, low))
            .Quad(new(right, 0, low), new(right, RampRise, high), new(right, 0, high), new(right, 0, high))
            .Quad(new(right, 0, high), new(right, RampRise, high), new(left, RampRise, high), new(left, 0, high));
        MinigameModelPart.Add(ramp.Transform, "Wedge", wedge, new Color(0.6f, 0.36f, 0.1f));
        var lip = new GameObject("Lip") { Tag = MotorCollisions.RAMP_END_TAG };
        lip.Transform.SetParent(ramp.Transform, false);
        var edge = lip.AddComponent<BoxCollider>();
        (edge.Center, edge.Size) = (new Vector3(0, RampRise - 0.1f, RampLength / 2 - 0.15f), new Vector3(RampWidth, 0.2f, 0.3f));
        MinigameModelPart.Add(lip.Transform, "Stripe", new BoxMeshBuilder().Box(new Vector3(-RampWidth / 2, RampRise - 0.18f, RampLength / 2 - 0.3f), new Vector3(RampWidth / 2, RampRise + 0.02f, RampLength / 2)), new Color(0.9f, 0.15f, 0.1f));
        return ramp;
    });

    private static Config CarConfig(string id, UnlockRequirements unlock, int speed)
    {
        var config = DataAsset.Create<Config>();
        config.Name = id;
        (config.highSpeed, config.boostSpeedBonus, config.turnRotation) = (speed, 6, 10);
        config.unlockRequirement = unlock;
        config.upgrades =
        [
            new Config.UpgradeField { category = Upgrades.BOOST_LENGTH, values = [3, 3.5f, 4, 4.5f] },
            new Config.UpgradeField { category = Upgrades.CONTROLABILITY, values = [1, 1.25f, 1.5f] },
            new Config.UpgradeField { category = Upgrades.DURABILITY, values = [3, 4, 5] },
            new Config.UpgradeField { category = Upgrades.FUEL, values = [100, 125, 150] },
        ];
        return config;
    }

    /// The highway: the traffic both ways, and verges and hills of fields or of the coast.
    private static GameObject Level() => Templates.Build("Highway", level =>
    {
        var traffic = level.AddComponent<CarSpawner>();
        traffic.spawnPointsFromLeft = [-6, -2, 2, 6];
        traffic.leftSameDirection = false;
        traffic.rightSameDirection = true;
        traffic.cars = [TrafficContent.Traffic("TrafficCar", DragRaceCars.Rival, 4), TrafficContent.Traffic("TrafficCoupe", DragRaceCars.Muscle, 4)];
        traffic.trucks = [TrafficContent.Traffic("TrafficLorry", "cargo_truck", 2)];
        var road = level.AddComponent<ChunkEnvironmentSpawner>();
        road.roadPlane = TrafficContent.Look("traffic_road_plane", "RoadPlane");
        road.despawnZ = -16;
        var fields = new ElementsSection
        {
            CheapElements = [TrafficContent.Tile("traffic_hill_grass")],
            MediumElements = [TrafficContent.Tile("traffic_hill_rock")],
            RichElements = [TrafficContent.Tile("traffic_hill_villa")],
        };
        var beach = new ElementsSection
        {
            CheapElements = [TrafficContent.Tile("traffic_sand_tile")],
            MediumElements = [TrafficContent.Tile("traffic_sand_palm")],
            RichElements = [TrafficContent.Tile("traffic_sand_hut")],
        };
        // The highway runs through fields, then along the coast, and back as the kilometres go by.
        road._BiomConfigs = [Biom("Fields", fields, fields), Biom("Coast", beach, fields)];
    });

    private static BiomConfig Biom(string name, ElementsSection verge, ElementsSection hills)
    {
        var biom = DataAsset.Create<BiomConfig>();
        biom.Name = name;
        (biom.LeftRoad, biom.RightRoad) = (TrafficContent.Tile("traffic_road_tile"), TrafficContent.Tile("traffic_road_tile"));
        (biom.LeftHill, biom.RightHill) = (TrafficContent.Tile("traffic_hill_left"), TrafficContent.Tile("traffic_hill_right"));
        (biom.DownLeft, biom.DownRight, biom.UpLeft, biom.UpRight) = (verge, verge, hills, hills);
        return biom;
    }
}
