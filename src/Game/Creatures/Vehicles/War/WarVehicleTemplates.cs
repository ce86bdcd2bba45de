using Common.Behaviours;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;
using static Gameplay.ResourceIds;

namespace Gameplay;

/// The survival war vehicles: the ones of the world with hit points, mended with iron, kept as items.
public static class WarVehicleTemplates
{
    public const float MaxHp = 100f;
    public const float HpPerFix = 20f;

    /// The cannons' flying shell, made with the fighting content.
    public const string ShellPath = "Weapons/Shell";

    /// Our own tuning: a heavy hull that creeps and turns on the spot, on the usual spring reach.
    public static readonly HoverVehicleConfig TankTuning = new()
    {
        mass = 300f,
        angularDrag = 3f,
        forwardAcceleration = 6000f,
        reverseAcceleration = 3000f,
        turringMinimum = 0f,
        turnStrength = 1.2f,
        maxVelocity = 8f,
        hoverForce = 5000f,
    };

    // The springs sit over the tracks' bottom where their push falls to nothing, their reach times itself, so the
    // tracks ride on the ground. Set higher than their reach, they kept pushing the hull up until every ray missed;
    // it fell back, and each step in the air cut the thrust a hundredfold.
    private static float TankSpringHeight => TankTuning.hoverHeight * TankTuning.hoverHeight;

    /// Our own tuning for the ship: a long hull on the water, slower to turn than a boat.
    public static readonly BoatVehicleConfig ShipTuning = new()
    {
        mass = 400f,
        angularDrag = 3f,
        groundedDrag = 2f,
        maxVelocity = 9f,
        gravityForce = 1400f,
        forwardAcceleration = 9000f,
        reverseAcceleration = 4000f,
        turnStrength = 2200f,
        dumpValue = 0.99f,
    };

    public static GameObject Plane(string name) => Armoured(PlaneTemplate.Build(name), name, o => o.AddComponent<PlaneCraftable>());

    public static GameObject Helicopter(string name) => Armoured(HeliTemplate.Build(name), name, o => o.AddComponent<HeliCraftable>());

    public static GameObject Tank(string name) => Armoured(TankBody(name), name, o => o.AddComponent<TankCraftable>());

    public static GameObject Ship(string name) => Armoured(ShipBody(name), name, o => o.AddComponent<ShipCraftable>());

    private static GameObject Armoured(GameObject template, string name, Action<GameObject> item) => Templates.Build(() =>
    {
        var root = EngineObject.Instantiate(template);
        root.Name = name;
        var health = root.AddComponent<Health>();
        health.maxHp = MaxHp;
        health.hp = MaxHp;
        health.canBeKnockedBack = false;
        var fixable = root.AddComponent<Fixable>();
        fixable.resourceId = IRON;
        fixable.resourceRequired = 1;
        fixable.hpPerFix = HpPerFix;
        fixable.fixSound = Scenes.CombatContent.Clip("block_place");
        root.AddComponent<SurvivalVehicle>();
        item(root);
        return root;
    });

    /// The tank: our tank box model on six springs, its tracks and road wheels turning, a cannon in the turret and
    /// a machine gun on top, seen from behind.
    private static GameObject TankBody(string name) => Templates.Build(() =>
    {
        var (root, model) = Hull(name, "war_tank", new Vector3(0, 0.85f, 0), new Vector3(3.2f, 1.5f, 3.8f));
        var hull = model.Transform.Find("hull")!;
        var body = root.AddComponent<Rigidbody>();
        body.Drag = 0.1f;
        body.AngularDrag = 3f;
        var cannon = Cannon<TankCannon>(hull.Find("turret")!, hull.Find("turret/barrel")!, hull.Find("turret/barrel/muzzle")!, 11);
        cannon.maxRotationVertical = 10f;
        cannon.verticalRotationMult = 0f;
        var gun = hull.Find("turret/machineGun")!.GameObject.AddComponent<TankMachineGun>();
        gun.id = 12;
        // The avatar rides inside: its hands would hang in the air before the turret.
        gun.hidePlayerHands = true;
        gun.horizontalRotationObject = gun.verticalRotationObject = gun.GameObject;
        gun.muzzle = hull.Find("turret/machineGun/gunMuzzle")!.GameObject;
        gun.shootTrailTemplate = CreatureTemplates.Tracer;
        gun.shootingRateHz = 8f;
        gun.distance = 30f;
        gun.damage = 1f;
        gun.magazineBulletsSize = 60;
        gun.reloadTime = 2f;
        // First, so the hull finds the gathered weapon row when it starts.
        root.AddComponent<WeaponizedVehicle>();
        var tank = root.AddComponent<TankMark>();
        tank.skeleton = HoverVehicleSkeleton.Build(root, TankSpringHeight, (-1.3f, 1.5f), (1.3f, 1.5f), (-1.3f, 0f), (1.3f, 0f), (-1.3f, -1.5f), (1.3f, -1.5f));
        tank.config = TankTuning;
        tank.body = body;
        tank.mainMesh = model;
        tank.colliderStatic = Parked(root, new Vector3(3.2f, 0.6f, 3.8f));
        tank.onActivateCameraPreset = CameraPreset.TPP_Follow_Far;
        tank.leftTrack = hull.Find("leftTrack")!.GameObject;
        tank.rightTrack = hull.Find("rightTrack")!.GameObject;
        tank.wheels = [.. Enumerable.Range(1, 4).SelectMany(i => new[] { hull.Find("wheelLeft" + i)!.GameObject, hull.Find("wheelRight" + i)!.GameObject })];
        tank.insideCameraPosition = Seat(root, new Vector3(0, 2.2f, -0.4f));
        tank.Enabled = false;
        return root;
    });

    /// The ship: our warship box model floating on four points, a battery of four cannons that fire together.
    private static GameObject ShipBody(string name) => Templates.Build(() =>
    {
        var (root, model) = Hull(name, "warship", new Vector3(0, 0.6f, 0), new Vector3(2.2f, 1.2f, 5.4f));
        var hull = model.Transform.Find("hull")!;
        var body = root.AddComponent<Rigidbody>();
        body.UseGravity = false;
        var battery = hull.GameObject.AddComponent<ShipCannonGroup>();
        battery.id = 13;
        battery.shootingRateHz = 0.7f;
        battery.magazineBulletsSize = 6;
        battery.reloadTime = 3f;
        foreach (var side in (ReadOnlySpan<string>)["cannonLeft1", "cannonLeft2", "cannonRight1", "cannonRight2"])
        {
            var mount = hull.Find(side)!;
            Cannon<ShipCannon>(mount.Find("horizontalBase")!, mount.Find("horizontalBase/verticalBase")!, mount.Find("horizontalBase/verticalBase/muzzle")!, 14);
        }
        root.AddComponent<WeaponizedShip>();
        var ship = root.AddComponent<Ship>();
        ship.config = ShipTuning;
        ship.body = body;
        ship.mainMesh = model;
        ship.colliderStatic = Parked(root, new Vector3(2.2f, 0.5f, 5.4f));
        ship.onActivateCameraPreset = CameraPreset.TPP_BoatSwimming_Follow;
        ship.boatData = new BoatData { boatType = BoatType.Motor, increaseFishingRangeValue = 2, increaseFishingDeepValue = 2 };
        ship.skeleton = HoverVehicleSkeleton.Build(root, 0.3f, (-0.9f, 2.2f), (0.9f, 2.2f), (-0.9f, -2.2f), (0.9f, -2.2f));
        ship.insideCameraPosition = Seat(root, new Vector3(0, 1.4f, -1f));
        ship.Enabled = false;
        root.AddComponent<BoatController>();
        return root;
    });

    /// A root the aim and digging know as a vehicle, the model under it and one solid box for the body.
    private static (GameObject Root, GameObject Model) Hull(string name, string modelName, Vector3 center, Vector3 size)
    {
        var root = new GameObject(name) { Tag = "Vehicle", Layer = Layers.Register(VehicleController.VEHICLE_LAYER_NAME) };
        var model = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + modelName)!.Template);
        model.Name = "Model";
        model.Transform.SetParent(root.Transform, false);
        var box = root.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
        return (root, model);
    }

    /// The low slab that holds a parked vehicle.
    private static GameObject Parked(GameObject root, Vector3 size)
    {
        var parked = new GameObject("StaticCollider") { Layer = root.Layer };
        parked.Transform.SetParent(root.Transform, false);
        var slab = parked.AddComponent<BoxCollider>();
        slab.Center = new Vector3(0, size.Y / 2, 0);
        slab.Size = size;
        return parked;
    }

    private static GameObject Seat(GameObject root, Vector3 at)
    {
        var seat = new GameObject("Seat");
        seat.Transform.SetParent(root.Transform, false);
        seat.Transform.LocalPosition = at;
        return seat;
    }

    /// A cannon on its barrel, turned by its own parts, firing our shell with a burst where it lands.
    public static T Cannon<T>(Transform? yaw, Transform pitch, Transform muzzle, int id) where T : TankCannon, new()
    {
        var cannon = pitch.GameObject.AddComponent<T>();
        cannon.id = id;
        // Fired from inside, not held: the avatar's hands stay out of the view.
        cannon.hidePlayerHands = true;
        cannon.horizontalRotationObject = yaw?.GameObject;
        cannon.verticalRotationObject = pitch.GameObject;
        cannon.muzzle = muzzle.GameObject;
        cannon.shootingRateHz = 0.8f;
        cannon.magazineBulletsSize = 4;
        cannon.reloadTime = 2.5f;
        cannon.distance = 60f;
        cannon.damage = 8f;
        cannon.baseExplosionDmg = 2f;
        cannon.projectileTemplate = Resources.Load<GameObject>(ShellPath);
        // A blast a few blocks across, seen from the turret as far as the cannon reaches.
        cannon.explosionTemplate = Templates.Build(() => BurstEffect.Build("ShellBlast", new Color(1f, 0.6f, 0.2f, 1f), 90, 1.2f, 9f, 0.9f, 180f));
        return cannon;
    }
}
