using Mobs;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The creatures and vehicles of the world, built from our box models and registered under their resource paths.
public static class CreatureTemplates
{
    public const string Animal = "Creatures/Animal";
    public const string Person = "Creatures/Person";
    public const string Monster = "Creatures/Monster";
    public const string Pig = "Creatures/Pig";
    public const string Cow = "Creatures/Cow";
    public const string Lamb = "Creatures/Lamb";
    public const string Bird = "Creatures/Bird";
    public const string Fish = "Creatures/Fish";
    public const string Villager = "Creatures/Villager";
    public const string Cart = "Vehicles/Cart";
    public const string Boat = "Vehicles/Boat";
    public const string Car = "Vehicles/Car";
    public const string TrafficCar = "Vehicles/TrafficCar";
    public const string HoverCar = "Vehicles/HoverCar";

    // Dug-out blocks a slain animal leaves: dirt and grass.
    private static readonly LootInfo[] FarmLoot = [new LootInfo { id = 1, quantity = 1 }, new LootInfo { id = 2, quantity = 1 }];

    public static void Register()
    {
        Resources.RegisterTemplate(Animal, () => Creature<AnimalMob, MobNavigator>("Animal", "sheep", "idle", "walk", AnimalMob.AnimalLogic.WANDER));
        Resources.RegisterTemplate(Person, () => Creature<HumanMob, MobNavigator>("Person", "humanoid", "idle", "walk", AnimalMob.AnimalLogic.WANDER));
        Resources.RegisterTemplate(Monster, () => Creature<AnimalMob, MobNavigator>("Monster", "bird", "perch", "fly", AnimalMob.AnimalLogic.WANDER_RUN_TO_PLAYER));
        Resources.RegisterTemplate(Pig, () => Creature<AnimalMob, MobNavigator>("Pig", "animal", "idle", "walk", AnimalMob.AnimalLogic.WANDER_RUN_FROM_PLAYER));
        Resources.RegisterTemplate(Cow, () => Creature<AnimalMob, MobNavigator>("Cow", "cow", "eat", "walk", AnimalMob.AnimalLogic.WANDER_RUN_TO_PLAYER));
        Resources.RegisterTemplate(Lamb, () => Creature<AnimalMob, MobNavigator>("Lamb", "sheep", "idle", "walk", AnimalMob.AnimalLogic.FOLLOW_PLAYER, 0.6f));
        Resources.RegisterTemplate(Bird, () => Creature<AnimalMob, FlyingMobNavigator>("Bird", "bird", "glide", "fly", AnimalMob.AnimalLogic.FLY_AROUND));
        Resources.RegisterTemplate(Fish, () => Creature<AnimalMob, SwimmingMobNavigator>("Fish", "fish", "idle", "walk", AnimalMob.AnimalLogic.SWIM_AROUND));
        Resources.RegisterTemplate(Villager, () => Creature<HumanMob, MobNavigator>("Villager", "humanoid", "idle", "walk", AnimalMob.AnimalLogic.WANDER));
        Resources.RegisterTemplate(Cart, () => FromModel("Cart", "car", o => o.AddComponent<VehicleController>()));
        Resources.RegisterTemplate(Car, () => RoadCarTemplate.Build("Car"));
        Resources.RegisterTemplate(TrafficCar, () => RoadCarTemplate.BuildTraffic("TrafficCar"));
        Resources.RegisterTemplate(HoverCar, () => HoverCarTemplate.Build("HoverCar"));
        Resources.RegisterTemplate(Boat, () => FromModel("Boat", "car", o => o.AddComponent<VehicleController>()));
    }

    /// The kinds the terrain's spawner blocks choose from, with their chances and batch sizes.
    public static MobsManager.MobSpawnConfig[] SpawnList() =>
    [
        Config(Pig, 3, 2, 4),
        Config(Cow, 2, 1, 3),
        Config(Lamb, 1, 1, 2),
        Config(Villager, 1, 1, 2),
        Config(Bird, 2, 1, 3),
        Config(Fish, 3, 2, 4),
    ];

    private static MobsManager.MobSpawnConfig Config(string path, float weight, int from, int to) =>
        new(Resources.Load<GameObject>(path)!) { weight = weight, spawnCountFrom = from, spawnCountTo = to };

    private static GameObject Creature<TMob, TNavigator>(string name, string model, string idle, string walk, AnimalMob.AnimalLogic logic, float scale = 1f)
        where TMob : AnimalMob, new()
        where TNavigator : MobNavigator, new() => FromModel(name, model, root =>
    {
        var asset = Resources.Load<ModelAsset>("Models/" + model)!;
        root.Transform.LocalScale = new Vector3(scale);
        root.Layer = MobsLayer.Mobs;
        MobAnimator.Attach(root, asset.Clip(idle), asset.Clip(walk));
        var body = root.AddComponent<Rigidbody>();
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        root.AddComponent<TNavigator>();
        var health = root.AddComponent<Health>();
        health.maxHp = 3;
        health.renderers = [.. root.GetComponentsInChildren<Renderer>()];
        root.AddComponent<Loot>().lootInfo = FarmLoot;
        var mob = root.AddComponent<TMob>();
        mob.logic = logic;
        mob.particlesTemplate = Debris;
        mob.lookConfig.headTransform = root.Transform.Find("body/head");
        mob.lookConfig.looksAtPlayer = true;
        AutoConfigureTransforms.AutoconfigureBoxCollider(mob);
        AutoConfigureTransforms.AutoconfigureTransforms(mob);
    });

    private static GameObject FromModel(string name, string model, Action<GameObject> fill) => Templates.Build(() =>
    {
        var root = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        root.Name = name;
        fill(root);
        return root;
    });

    private static GameObject Debris => field ??= Templates.Build("Debris", o =>
    {
        var emitter = o.AddComponent<ParticleEmitter>();
        emitter.Looping = false;
        emitter.PlayOnAwake = false;
        emitter.Duration = 1f;
        emitter.RateOverTime = 0;
        emitter.Bursts = [new ParticleBurst(0, 24)];
        emitter.StartLifetime = 1f;
        emitter.StartSpeed = 3f;
        emitter.StartSize = 0.18f;
        emitter.GravityModifier = 1f;
        emitter.ConeAngle = 80f;
        emitter.Radius = 0.3f;
    });
}
