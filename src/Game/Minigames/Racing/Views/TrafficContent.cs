using Cars;
using Common.Behaviours;
using Gameplay;
using Minigames.Racing;
using Tessaly;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Scenes;

/// The traffic racer's data as the jet-ski race uses it: one water level with its traffic, pick-ups and beach, and
/// two jet skis, one free and one for coins, with their upgrade tables.
public static class TrafficContent
{
    public const float WaterMoveRange = 7.5f;

    /// The racer's lists, published when the race's scene is built.
    public static GameConfig AddConfig(GameObject root)
    {
        var config = root.AddComponent<GameConfig>();
        config.levels = [new LevelInfo { name = "Lagoon", moveRange = WaterMoveRange, template = Level() }];
        config.cars = [.. Jetskis.Select((ski, i) => new CarInfo { skeleton = Skeleton(ski.Id), graphic = Look(ski.Model, ski.Id + "Graphic"), config = JetskiConfigs[i] })];
        config.upgrades = JetskiUpgrades;
        config.boosts =
        [
            new Boost { sceneObject = PickUp<FuelBoost>("traffic_pickup_fuel"), chance = AnimationCurve.Linear(0, 25, 120, 35) },
            new Boost { sceneObject = PickUp<SpeedBoost>("traffic_pickup_nitro"), chance = AnimationCurve.Linear(0, 9, 120, 14) },
            new Boost { sceneObject = PickUp<CollisionBoost>("traffic_pickup_repair"), chance = AnimationCurve.Linear(0, 14, 120, 20) },
            new Boost { sceneObject = RoadObstacle(), chance = ObstacleWaits },
        ];
        config.fog = new GameConfig.FogSettings { enabled = true, fogColor = new Color(0.72f, 0.86f, 0.95f, 1), fogStartDistance = 90, fogEndDistance = 190 };
        return config;
    }

    private static readonly (string Id, string Model, int Price, int Speed)[] Jetskis =
    [
        ("Jetski", "jetski", 0, 10),
        ("SportJetski", "jetski_sport", 1200, 12),
    ];

    /// One config per jet ski for every build of the race's scene, so their catalogue entries keep finding them.
    public static Config[] JetskiConfigs => field ??= [.. Jetskis.Select(ski => JetskiConfig(ski.Id, ski.Speed))];

    /// The upgrade kinds the jet skis sell.
    public static Upgrades[] JetskiUpgrades => [Upgrades.BOOST_LENGTH, Upgrades.CONTROLABILITY, Upgrades.DURABILITY, Upgrades.FUEL];

    /// The jet skis' car table as the garage at the water's edge reads it: their configs, in the race's order.
    public static CarInfo[] JetskiTable => [.. JetskiConfigs.Select(config => new CarInfo { config = config })];

    /// The jet skis in the catalogue in the order of the car table: the first free, the sport one for coins.
    public static void Catalogue(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        for (var i = 0; i < Jetskis.Length; i++)
        {
            var wrapper = DataAsset.Create<JetskiItemWrapper>();
            wrapper.Name = Jetskis[i].Id;
            wrapper.jetskiConfig = JetskiConfigs[i];
            var item = new ItemConfig.Item { item = wrapper };
            if (Jetskis[i].Price > 0) item.prices.Add(new PriceWrapper { currency = new CraftSoftCurrency { name = "CraftSoftCurrency" }, defaultAmount = Jetskis[i].Price });
            catalogue.items.Add(item);
        }
    }

    /// In the world a jet ski floats and is ridden like a boat; its layers are the world's, so the world is built
    /// first.
    public static void RideInTheWorld(ItemConfig catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        foreach (var ski in catalogue.items.Select(i => i.item).OfType<JetskiItemWrapper>())
            ski.template ??= BoatTemplate.Build(ski.Name + "Ride", Jetskis.FirstOrDefault(j => j.Id == ski.Name).Model ?? "jetski");
    }

    private static Config JetskiConfig(string id, int speed)
    {
        var config = DataAsset.Create<Config>();
        config.Name = id;
        (config.highSpeed, config.boostSpeedBonus, config.turnRotation) = (speed, 6, 14);
        config.upgrades =
        [
            new Config.UpgradeField { category = Upgrades.BOOST_LENGTH, values = [3, 3.5f, 4, 4.5f] },
            new Config.UpgradeField { category = Upgrades.CONTROLABILITY, values = [1, 1.25f, 1.5f] },
            new Config.UpgradeField { category = Upgrades.DURABILITY, values = [3, 4, 5] },
            new Config.UpgradeField { category = Upgrades.FUEL, values = [100, 125, 150] },
        ];
        return config;
    }

    /// A racer vehicle's body: it slides sideways only, on a body that neither falls nor turns.
    public static GameObject Skeleton(string name) => Templates.Build(name, ski => Body(ski, false));

    /// The motorbike's: narrower, with the bike's own contacts, its wheelie and a lower seat. It rides on the road and
    /// falls back to it, so ramps throw it up and it lands on the roofs of the traffic.
    public static GameObject BikeSkeleton(string name) => Templates.Build(name, bike => Body(bike, true));

    private static void Body(GameObject ski, bool bike)
    {
        ski.Tag = CarCollisions.PLAYER_CAR_TAG;
        var body = ski.AddComponent<Rigidbody>();
        body.UseGravity = bike;
        body.Constraints = (bike ? RigidbodyConstraints.None : RigidbodyConstraints.FreezePositionY) | RigidbodyConstraints.FreezePositionZ | RigidbodyConstraints.FreezeRotation;
        var hull = ski.AddComponent<BoxCollider>();
        // The bike's hull stands on the road; the others hover a little over it, held at their height.
        (hull.Center, hull.Size) = (new Vector3(0, bike ? 0.5f : 0.6f, 0), new Vector3(bike ? 0.6f : 1.2f, 1f, bike ? 2f : 3f));
        // The close-pass sensor reaches a lane to either side.
        var sensor = ski.AddComponent<BoxCollider>();
        (sensor.IsTrigger, sensor.Center, sensor.Size) = (true, new Vector3(0, 0.6f, 0), new Vector3(5f, 1.2f, 3.5f));
        var mesh = new GameObject("CarMesh");
        mesh.Transform.SetParent(ski.Transform, false);
        ski.AddComponent<Car>().carMesh = mesh;
        ski.AddComponent<CarConfig>();
        ski.AddComponent<CarSpeedController>();
        ski.AddComponent<CarRotation>();
        var input = ski.AddComponent<CarInput>();
        input.controlabilityToPropMod = AnimationCurve.Linear(0, 4, 2, 8);
        input.controlabilityToDerivativeMod = AnimationCurve.Linear(0, 240, 2, 320);
        CarCollisions collisions;
        if (bike)
        {
            collisions = ski.AddComponent<MotorCollisions>();
            ski.AddComponent<MotorController>();
        }
        else collisions = ski.AddComponent<CarCollisions>();
        collisions.smokeLevels = Smoke(ski.Transform);
        collisions.sparks = Sparks();
        ski.AddComponent<CarFuel>();
        FirstPerson(ski, mesh, bike ? 1.5f : 1.7f);
    }

    /// Damage smoke over the tail, out of the first-person view: a puff for each hit point lost, each bigger and
    /// higher than the one before.
    private static GameObject[] Smoke(Transform vehicle) =>
    [
        .. new[] { (0.15f, 0.9f, 0.8f), (-0.25f, 1.2f, 1.1f), (0.1f, 1.55f, 1.4f) }.Select((puff, i) =>
        {
            var smoke = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/traffic_smoke")!.Template, vehicle);
            smoke.Name = "Smoke " + i;
            smoke.Transform.LocalPosition = new Vector3(puff.Item1, puff.Item2, -1.6f);
            smoke.Transform.LocalScale = new Vector3(puff.Item3);
            smoke.SetActive(false);
            return smoke;
        }),
    ];

    /// Sparks left where a hit landed; the road carries them away.
    private static GameObject Sparks() => Templates.Build(() =>
    {
        var sparks = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/traffic_sparks")!.Template);
        sparks.Name = "traffic_sparks";
        sparks.Transform.LocalScale = new Vector3(2);
        sparks.AddComponent<MoveObject>();
        return sparks;
    });

    /// The rider's seat on the hull and the first-person lens that sits there while the player rides in first person.
    private static void FirstPerson(GameObject ski, GameObject mesh, float seatHeight)
    {
        var seat = new GameObject("Seat");
        seat.Transform.SetParent(mesh.Transform, false);
        seat.Transform.LocalPosition = new Vector3(0, seatHeight, 0.3f);
        seat.Transform.LocalRotation = Quaternion.Euler(8, 0, 0);
        var place = seat.AddComponent<FPCameraPlace>();
        place.FOV = 65;
        place.NearPlane = 0.1f;
        var rig = new GameObject("FirstPersonCamera");
        rig.Transform.SetParent(ski.Transform, false);
        // The main camera while it films, as the chase camera is otherwise.
        var lens = new GameObject("Lens") { Tag = Camera.MainCameraTag };
        lens.Transform.SetParent(rig.Transform, false);
        var camera = lens.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.72f, 0.86f, 0.95f, 1);
        camera.FarClipPlane = 200;
        rig.SetActive(false);
        var controller = ski.AddComponent<FPCameraController>();
        controller._FPCamera = rig;
        controller.CameraPlace = place;
    }

    public static GameObject Look(string model, string name) => Templates.Build(() =>
    {
        var look = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        look.Name = name;
        return look;
    });

    /// The lagoon: the traffic, the roadside lines and buoys beside the water.
    private static GameObject Level() => Templates.Build("Lagoon", level =>
    {
        var traffic = level.AddComponent<CarSpawner>();
        traffic.spawnPointsFromLeft = [-6, -2, 2, 6];
        traffic.cars = [Traffic("TrafficBoat", "traffic_speedboat", 4)];
        traffic.trucks = [Traffic("TrafficBarge", "boat", 2)];
        var road = level.AddComponent<ChunkEnvironmentSpawner>();
        (road.leftRoad, road.rightRoad) = (Tile("traffic_water_tile"), Tile("traffic_water_tile"));
        (road.leftHill, road.rightHill) = (Tile("traffic_hill_left"), Tile("traffic_hill_right"));
        road.roadPlane = Look("traffic_water_plane", "WaterPlane");
        road.despawnZ = -16;
        var beach = new ElementsSection
        {
            CheapElements = [Tile("traffic_sand_tile")],
            MediumElements = [Tile("traffic_sand_palm")],
            RichElements = [Tile("traffic_sand_hut")],
        };
        (road.downLeft, road.downRight) = (beach, beach);
        var hills = new ElementsSection
        {
            CheapElements = [Tile("traffic_hill_grass")],
            MediumElements = [Tile("traffic_hill_rock")],
            RichElements = [Tile("traffic_hill_villa")],
        };
        (road.upLeft, road.upRight) = (hills, hills);
        // Buoys float along both edges of the channel.
        var buoys = level.AddComponent<EnvironmentSpawner>();
        buoys.objects = [Buoy()];
        (buoys.spawnPos1, buoys.spawnPos2, buoys.randomSpawnRange) = (new Vector3(-ChannelEdge, 0, 200), new Vector3(ChannelEdge, 0, 200), 2);
    });

    /// Beyond the jet ski's reach and the outer traffic lanes, inside the water.
    private const float ChannelEdge = 12;

    private static GameObject Buoy() => Templates.Build(() =>
    {
        var buoy = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/buoy")!.Template);
        buoy.Name = "buoy";
        buoy.Transform.LocalScale = new Vector3(3);
        buoy.AddComponent<MoveObject>();
        return buoy;
    });

    public static GameObject Tile(string model) => Templates.Build(() =>
    {
        var tile = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        tile.Name = model;
        tile.AddComponent<MoveObject>();
        return tile;
    });

    public static GameObject Traffic(string name, string model, float speed) => Templates.Build(() =>
    {
        var boat = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        boat.Name = name;
        boat.Tag = CarCollisions.CARS_TAG;
        boat.Layer = CarSpawner.CarsLayer;
        var hull = boat.AddComponent<BoxCollider>();
        (hull.Center, hull.Size) = (new Vector3(0, 0.6f, 0), new Vector3(2.2f, 1.2f, 4.6f));
        // A motorbike thrown up by a ramp lands on the roof, over the hull that would hurt it.
        var roof = new GameObject("Roof") { Tag = MotorCollisions.ROOF_TAG, Layer = CarSpawner.CarsLayer };
        roof.Transform.SetParent(boat.Transform, false);
        var top = roof.AddComponent<BoxCollider>();
        (top.Center, top.Size) = (new Vector3(0, RoofHeight, 0), new Vector3(2.3f, 0.1f, 4.6f));
        var move = boat.AddComponent<MoveCar>();
        (move.minSpeed, move.maxSpeed) = (speed * 0.8f, speed);
        return boat;
    });

    /// The top of the traffic's hull, where its roof lies.
    private const float RoofHeight = 1.25f;

    /// Seconds between two obstacles: rarer as the traffic thickens.
    public static AnimationCurve ObstacleWaits => AnimationCurve.Linear(0, 12, 120, 18);

    /// A barrier standing in a lane that costs a hit point and blows up.
    public static GameObject RoadObstacle() => Templates.Build(() =>
    {
        var barrier = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/traffic_obstacle")!.Template);
        barrier.Name = "traffic_obstacle";
        barrier.Transform.LocalScale = new Vector3(1.5f);
        var trigger = barrier.AddComponent<BoxCollider>();
        (trigger.IsTrigger, trigger.Center, trigger.Size) = (true, new Vector3(0, 0.6f, 0), new Vector3(2.6f, 1.2f, 0.6f));
        barrier.AddComponent<MoveObject>();
        var obstacle = barrier.AddComponent<Obstacle>();
        obstacle.explosion = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/traffic_explosion")!.Template, barrier.Transform);
        obstacle.explosion.SetActive(false);
        return barrier;
    });

    public static GameObject PickUp<T>(string model) where T : CollisionBoost, new() => Templates.Build(() =>
    {
        var pickUp = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        pickUp.Name = model;
        pickUp.Tag = CarCollisions.BOOST_TAG;
        pickUp.Transform.LocalScale = new Vector3(2);
        var trigger = pickUp.AddComponent<BoxCollider>();
        (trigger.IsTrigger, trigger.Center, trigger.Size) = (true, new Vector3(0, 0.5f, 0), new Vector3(1.2f, 1.2f, 1.2f));
        pickUp.AddComponent<MoveObject>();
        pickUp.AddComponent<T>();
        return pickUp;
    });
}
