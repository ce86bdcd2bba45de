/*
 * Describes how each creature and vehicle is assembled and registers those recipes under resource
 * paths. Register ties a path to a factory; SpawnList later loads some of the same paths for the
 * mob spawner. Box-model creatures go through Creature and people through Human, and both end in
 * Fit, which adds the shared body, health, loot and mob and then runs the kind's own fill action.
 * The turret, cart and pickups use FromModel directly, while most vehicles are built by their own
 * template classes. Tracer and Debris are cached and shared among the templates that use them.
 */
using Common.Behaviours;
using Gameplay.Audio;
using Mobs;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The creatures and vehicles of the world, built from our box models and registered under their resource paths.
public static class CreatureTemplates
{
    /// <summary>
    /// These paths are the keys for both registering and loading, so code should use the constants;
    /// a constant's name may differ from its path, as FieldCannon does with "Vehicles/Cannon".
    /// </summary>
    public const string Animal = "Creatures/Animal";
    public const string Person = "Creatures/Person";
    public const string Monster = "Creatures/Monster";
    public const string Pig = "Creatures/Pig";
    public const string Cow = "Creatures/Cow";
    public const string Lamb = "Creatures/Lamb";
    public const string Bird = "Creatures/Bird";
    public const string Fish = "Creatures/Fish";
    public const string Villager = "Creatures/Villager";
    public const string Dancer = "Creatures/Dancer";
    public const string Woman = "Creatures/Woman";
    public const string Townsperson = "Creatures/Townsperson";
    public const string Actor = "Creatures/Actor";
    public const string Zombie = "Creatures/Zombie";
    public const string Spider = "Creatures/Spider";
    public const string Ghost = "Creatures/Ghost";
    public const string Digger = "Creatures/Digger";
    public const string Turret = "Creatures/Turret";
    public const string Cart = "Vehicles/Cart";
    public const string Boat = "Vehicles/Boat";
    public const string Car = "Vehicles/Car";
    public const string TrafficCar = "Vehicles/TrafficCar";
    public const string HoverCar = "Vehicles/HoverCar";
    public const string HoverBike = "Vehicles/HoverBike";
    public const string Plane = "Vehicles/Plane";
    public const string Helicopter = "Vehicles/Helicopter";
    public const string WarPlane = "Vehicles/WarPlane";
    public const string WarHelicopter = "Vehicles/WarHelicopter";
    public const string WarTank = "Vehicles/WarTank";
    public const string FieldCannon = "Vehicles/Cannon";
    public const string Skateboard = "Vehicles/Skateboard";
    public const string Surfboard = "Vehicles/Surfboard";
    public const string PersonalBoard = "Vehicles/PersonalBoard";
    public const string DeliveryVan = "Vehicles/DeliveryVan";
    public const string WarShip = "Vehicles/WarShip";

    // Dug-out blocks a slain animal leaves: dirt and grass.
    private static readonly LootInfo[] FarmLoot = [new LootInfo { id = 1, quantity = 1 }, new LootInfo { id = 2, quantity = 1 }];

    /// <summary>
    /// Must run before SpawnList or any other load of these paths. Models are loaded inside the
    /// factories, not in this method's own body, and a factory may itself load other templates.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(Animal, () => Creature<AnimalMob, MobNavigator>("Animal", "sheep", "idle", "walk", AnimalMob.AnimalLogic.WANDER));
        Resources.RegisterTemplate(Person, () => Human("Person"));
        Resources.RegisterTemplate(Monster, () => Creature<Gameplay.Zombie, MobNavigator>("Monster", "zombie", "idle", "walk"));
        // The first string names the object and the second picks the model, so the two need not
        // match: the pig is built from the model called "animal".
        Resources.RegisterTemplate(Pig, () => Creature<AnimalMob, MobNavigator>("Pig", "animal", "idle", "walk", AnimalMob.AnimalLogic.WANDER_RUN_FROM_PLAYER, fill: o => Searcher(o, PettableFriend.SearchingForVoxel.COAL)));
        // The cow's resting clip is "eat"; the clip names passed here must exist in the chosen
        // model.
        Resources.RegisterTemplate(Cow, () => Creature<AnimalMob, MobNavigator>("Cow", "cow", "eat", "walk", AnimalMob.AnimalLogic.WANDER_RUN_TO_PLAYER, fill: o => Searcher(o, PettableFriend.SearchingForVoxel.CLAY)));
        // A lamb is the sheep model at 0.6 of its size, with its own logic and the ability to be
        // tamed.
        Resources.RegisterTemplate(Lamb, () => Creature<AnimalMob, MobNavigator>("Lamb", "sheep", "idle", "walk", AnimalMob.AnimalLogic.FOLLOW_PLAYER, 0.6f, Tameable));
        Resources.RegisterTemplate(Bird, () => Creature<AnimalMob, FlyingMobNavigator>("Bird", "bird", "glide", "fly", AnimalMob.AnimalLogic.FLY_AROUND, fill: Tameable));
        Resources.RegisterTemplate(Fish, () => Creature<AnimalMob, SwimmingMobNavigator>("Fish", "fish", "idle", "walk", AnimalMob.AnimalLogic.SWIM_AROUND));
        Resources.RegisterTemplate(Villager, () => Human("Villager", o =>
        {
            o.AddComponent<PettableHuman>();
            o.AddComponent<Danceable>();
        }));
        // The dance clip takes the place of the idle clip, and the mob is told to stay in place,
        // so its resting pose is the dance itself.
        Resources.RegisterTemplate(Dancer, () => Human<HumanMob>("Dancer", o =>
        {
            o.AddComponent<Danceable>().isDancing = true;
            // Works because fill runs after Fit has set WANDER; set any earlier, this value would
            // be overwritten.
            o.GetComponent<HumanMob>()!.logic = AnimalMob.AnimalLogic.STAY_IN_PLACE;
        }, PeopleAnimations.Clip("dance")));
        Resources.RegisterTemplate(Woman, () => Human<HumanMobWithGender>("Woman", o => o.GetComponent<HumanMobWithGender>()!.forceGender = SkinList.Skin.Gender.FEMALE));
        Resources.RegisterTemplate(Townsperson, () => Human<HumanMobModern>("Townsperson", o => o.AddComponent<PettableHuman>(), avatar: PartsAvatar));
        Resources.RegisterTemplate(Actor, () => Figure("Actor", PeopleAnimations.Clip("cheer")));
        Resources.RegisterTemplate(Zombie, () => Creature<Gameplay.Zombie, MobNavigator>("Zombie", "zombie", "idle", "walk", fill: o => Voices(o, GameSound.ZOMBIE_SOUND, GameSound.ZOMBIE_HIT)));
        Resources.RegisterTemplate(Spider, () => Creature<Gameplay.Spider, SpiderNavigator>("Spider", "spider", "idle", "walk", fill: o => Voices(o, GameSound.SPIDER_SOUND, GameSound.SPIDER_HIT)));
        // Fit has already added the Rigidbody when this runs, so the ghost can switch off its
        // gravity here.
        Resources.RegisterTemplate(Ghost, () => Creature<Gameplay.Ghost, GhostNavigator>("Ghost", "ghost", "idle", "walk", fill: o => o.GetComponent<Rigidbody>()!.UseGravity = false));
        Resources.RegisterTemplate(Digger, () => Creature<Gameplay.Digger, MobNavigator>("Digger", "digger", "idle", "walk", fill: o =>
        {
            // The burst is made a child of the digger, so it belongs to the same template and is
            // copied along with it, and the mob's reference points at that child.
            var blast = Burst("Explosion", new Color(1f, 0.6f, 0.2f, 1f), 40);
            blast.Transform.SetParent(o.Transform, false);
            o.GetComponent<Gameplay.Digger>()!.explosion = blast;
        }));
        Resources.RegisterTemplate(Turret, Gun);
        Resources.RegisterTemplate(Cart, () => FromModel("Cart", "car", o => o.AddComponent<VehicleController>()));
        // Trains register through their own class; calling it here lets one Register call cover
        // them too.
        TrainTemplates.Register();
        Resources.RegisterTemplate(Car, () => RoadCarTemplate.Build("Car"));
        Resources.RegisterTemplate(TrafficCar, () => RoadCarTemplate.BuildTraffic("TrafficCar"));
        Resources.RegisterTemplate(HoverCar, () => HoverCarTemplate.Build("HoverCar"));
        Resources.RegisterTemplate(HoverBike, () => HoverMotorTemplate.Build("HoverBike"));
        Resources.RegisterTemplate(Plane, () => PlaneTemplate.Build("Plane"));
        Resources.RegisterTemplate(Helicopter, () => HeliTemplate.Build("Helicopter"));
        Resources.RegisterTemplate(WarPlane, () => WarVehicleTemplates.Plane("War Plane"));
        Resources.RegisterTemplate(WarHelicopter, () => WarVehicleTemplates.Helicopter("War Helicopter"));
        Resources.RegisterTemplate(WarTank, () => WarVehicleTemplates.Tank("War Tank"));
        Resources.RegisterTemplate(FieldCannon, () => CannonTemplate.Build("Cannon"));
        Resources.RegisterTemplate(Skateboard, () => SkateboardTemplate.Build("Skateboard"));
        Resources.RegisterTemplate(Surfboard, () => SkateboardTemplate.BuildSurfboard("Surfboard"));
        Resources.RegisterTemplate(PersonalBoard, () => SkateboardTemplate.BuildPersonal("Personal Board"));
        Resources.RegisterTemplate(DeliveryVan, () => DeliveryTemplates.Van("Delivery Van"));
        Resources.RegisterTemplate(WarShip, () => WarVehicleTemplates.Ship("War Ship"));
        Resources.RegisterTemplate(Boat, () => BoatTemplate.Build("Boat"));
    }

    /// The kinds the terrain's spawner blocks choose from, with their chances and batch sizes.
    public static MobsManager.MobSpawnConfig[] SpawnList() =>
    [
        Config(Pig, 3, 2, 4),
        Config(Cow, 2, 1, 3),
        Config(Lamb, 1, 1, 2),
        Config(Villager, 1, 1, 2),
        Config(Dancer, 0.5f, 1, 1),
        Config(Woman, 0.5f, 1, 2),
        Config(Townsperson, 1, 1, 2),
        Config(Bird, 2, 1, 3),
        Config(Fish, 3, 2, 4),
        Config(Zombie, 3, 1, 3, MobsManager.SpawnTime.NIGHT),
        Config(Spider, 2, 1, 2, MobsManager.SpawnTime.NIGHT),
        Config(Ghost, 1, 1, 1, MobsManager.SpawnTime.NIGHT),
        Config(Digger, 1, 1, 1, MobsManager.SpawnTime.NIGHT),
        // The only kind of a spawner on a road.
        Config(TrafficCar, 1, 1, 1),
    ];

    /// <summary>
    /// Loads the template at once, so the path must be registered by then. Config(Pig, 3, 2, 4)
    /// gives weight 3, a batch of 2 to 4 and, with no time named, spawning both day and night.
    /// </summary>
    private static MobsManager.MobSpawnConfig Config(string path, float weight, int from, int to, MobsManager.SpawnTime time = MobsManager.SpawnTime.BOTH) =>
        new(Resources.Load<GameObject>(path)!) { weight = weight, spawnCountFrom = from, spawnCountTo = to, spawnTime = time };

    /// <summary>
    /// Animates the model's root with the two named clips, then lets Fit add the rest. TMob chooses
    /// the behaviour and TNavigator the way of moving, so a bird differs from a pig mainly in its
    /// navigator, logic and clips. The logic argument matters only when TMob is an AnimalMob.
    /// </summary>
    internal static GameObject Creature<TMob, TNavigator>(string name, string model, string idle, string walk, AnimalMob.AnimalLogic logic = AnimalMob.AnimalLogic.WANDER, float scale = 1f, Action<GameObject>? fill = null)
        where TMob : Mob, new()
        where TNavigator : MobNavigator, new() => FromModel(name, model, root =>
    {
        var asset = Resources.Load<ModelAsset>("Models/" + model)!;
        MobAnimator.Attach(root, asset.Clip(idle), asset.Clip(walk));
        Fit<TMob, TNavigator>(root, logic, scale, fill);
    });

    /// A person in the blocky avatar, dressed in a rolled skin when it is placed.
    private static GameObject Human(string name, Action<GameObject>? fill = null) => Human<HumanMob>(name, fill);

    /// <summary>
    /// Without an avatar function the blocky avatar is used, and without an idle clip the asset's
    /// own. Any avatar passed in must have a "Model" child with "mainBody/head" under it, because
    /// both paths are looked up below.
    /// </summary>
    internal static GameObject Human<TMob>(string name, Action<GameObject>? fill = null, AnimationClip? idle = null, Func<string, GameObject>? avatar = null)
        where TMob : HumanMob, new() => Templates.Build(() =>
    {
        var root = (avatar ?? BlockyAvatar)(name);
        var asset = Resources.Load<ModelAsset>(BlockyAvatarTemplate.MODEL_PATH)!;
        // The animator sits on the "Model" child, so the head's path here starts from that child;
        // from the root the same head is "Model/mainBody/head".
        MobAnimator.Refuses(MobAnimator.Attach(root.Transform.Find("Model")!.GameObject, idle ?? asset.Clip("idle"), asset.Clip("walk")), "mainBody/head");
        Fit<TMob, HumanMobNavigator>(root, AnimalMob.AnimalLogic.WANDER, 1f, fill);
        // Fit looks for the head at "body/head", where the box models have it, so a person's head
        // must be set after Fit. This also replaces any head that a fill action has chosen.
        root.GetComponent<TMob>()!.lookConfig.headTransform = root.Transform.Find("Model/mainBody/head");
        return root;
    });

    private static GameObject BlockyAvatar(string name) => BlockyAvatarTemplate.Build(name, isNPC: true);

    // Both avatars' bodies share their part names, so the parts avatar plays the blocky one's clips.
    private static GameObject PartsAvatar(string name) => ModernAvatarTemplate.Build(name, isNPC: true, ModernSkinList.current);

    /// A figure in the parts avatar that stands and plays one action in a loop.
    private static GameObject Figure(string name, AnimationClip? action) => Templates.Build(() =>
    {
        var root = PartsAvatar(name);
        var model = root.Transform.Find("Model")!.GameObject;
        var asset = Resources.Load<ModelAsset>(BlockyAvatarTemplate.MODEL_PATH)!;
        var animator = MobAnimator.Attach(model, asset.Clip("idle"), asset.Clip("walk"));
        // The override controller wraps the existing one and swaps just the static clip, so idle
        // and walk stay as attached and the controller it wraps is not edited.
        var acting = new AnimatorOverrideController(animator.RuntimeAnimatorController!);
        acting[MobAnimator.StaticAnimation] = action;
        animator.RuntimeAnimatorController = acting;
        var actor = root.AddComponent<HumanActor>();
        actor.animator = animator;
        actor.Animation = MobAnimator.PlayStatic;
        return root;
    });

    // The body, navigator, health, loot and sensors every creature shares, fitted to its model.
    internal static void Fit<TMob, TNavigator>(GameObject root, AnimalMob.AnimalLogic logic, float scale, Action<GameObject>? fill)
        where TMob : Mob, new()
        where TNavigator : MobNavigator, new()
    {
        // One number scales all three axes: 0.6 gives (0.6, 0.6, 0.6).
        root.Transform.LocalScale = new Vector3(scale);
        root.Layer = MobsLayer.Mobs;
        var body = root.AddComponent<Rigidbody>();
        // Keeps collisions from tipping the creature over; turning it is left to code.
        body.Constraints = RigidbodyConstraints.FreezeRotation;
        root.AddComponent<TNavigator>();
        var health = root.AddComponent<Health>();
        health.maxHp = 3;
        // Collected before fill runs, so renderers a kind adds there, such as those of an attached
        // effect, are not in this list.
        health.renderers = [.. root.GetComponentsInChildren<Renderer>()];
        // The one FarmLoot array is assigned to each creature fitted here, people and monsters
        // included, so editing its entries affects them all.
        root.AddComponent<Loot>().lootInfo = FarmLoot;
        var mob = root.AddComponent<TMob>();
        // Other mob types ignore the logic argument, which is why enemies can leave it at its
        // default.
        if (mob is AnimalMob animal) animal.logic = logic;
        mob.particlesTemplate = Debris;
        mob.lookConfig.headTransform = root.Transform.Find("body/head");
        mob.lookConfig.looksAtPlayer = true;
        AutoConfigureTransforms.AutoconfigureBoxCollider(mob);
        AutoConfigureTransforms.AutoconfigureTransforms(mob);
        fill?.Invoke(root);
    }

    /// A gun on a post that turns to the player and fires at whatever is nearest.
    private static GameObject Gun() => FromModel("Turret", "turret", root =>
    {
        root.Layer = MobsLayer.Mobs;
        // A kinematic body is not pushed by forces or gravity, so the post stays where it is
        // placed; knockback is switched off below as well.
        root.AddComponent<Rigidbody>().IsKinematic = true;
        var health = root.AddComponent<Health>();
        health.maxHp = 10;
        health.canBeKnockedBack = false;
        health.renderers = [.. root.GetComponentsInChildren<Renderer>()];
        var turret = root.AddComponent<StationaryEnemy>();
        // The barrel is a child of the base, so turning the base carries the barrel with it. Both
        // names must exist in the turret model.
        turret.baseObject = root.Transform.Find("base")!.GameObject;
        turret.barrel = root.Transform.Find("base/barrel")!.GameObject;
        turret.shootRange = 20;
        turret.cooldown = 1.5f;
        turret.chanceToHit = 0.6f;
        turret.shootTrailTemplate = Tracer;
        turret.projectileTemplate = Resources.Load<GameObject>(BattleTemplates.Bullet);
        turret.particlesTemplate = Debris;
        // The turret has no head part to turn, unlike the creatures that Fit sets up to look at
        // the player.
        turret.lookConfig.hasHead = false;
        AutoConfigureTransforms.AutoconfigureBoxCollider(turret);
    });

    // Templates go with their host, so a cached one is made again once it is gone.
    internal static GameObject Tracer => field is { } kept && kept ? kept : field = Templates.Build("Tracer", o =>
    {
        var line = o.AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = 0.08f;
        // Starts disabled, so a copy draws no line until something enables it.
        line.Enabled = false;
    });

    // Farm animals can be tamed into pets.
    private static void Tameable(GameObject animal) => animal.AddComponent<Pettable>();

    /// A tameable animal that, as the companion, digs around for a resource.
    private static void Searcher(GameObject animal, PettableFriend.SearchingForVoxel resource) => animal.AddComponent<Pettable>().searchingForVoxel = resource;

    private static void Voices(GameObject enemy, GameSound walk, GameSound hurt)
    {
        // Needs a mob derived from EnemyMob already on the object, so call it from a fill action,
        // which runs after Fit has added the mob.
        var mob = enemy.GetComponent<EnemyMob>()!;
        mob.walkSound = walk;
        mob.hurtSound = hurt;
    }

    /// A pickup that bounces where it is thrown; the wider trigger lets the player take it in passing.
    public static GameObject ThrownPickup(string name, string model, Vector3 size, Action<GameObject> fill) => FromModel(name, model, root =>
    {
        // This solid box is what lands and bounces. The trigger sits on a child of its own, so the
        // two colliders keep separate sizes and only the root's one blocks movement.
        root.AddComponent<BoxCollider>().Size = size;
        root.AddComponent<Rigidbody>();
        var reach = new GameObject("Reach");
        reach.Transform.SetParent(root.Transform, false);
        var trigger = reach.AddComponent<BoxCollider>();
        // Reaches 0.5 to each side and 1 up and down from the pickup's centre, whatever size the
        // solid box has.
        trigger.Size = new Vector3(1f, 2f, 1f);
        trigger.IsTrigger = true;
        fill(root);
    });

    /// A template of one of our box models under another name, filled with its components.
    public static GameObject FromModel(string name, string model, Action<GameObject> fill) => Templates.Build(() =>
    {
        // Works on a copy, so renaming it and adding components leaves the loaded model untouched
        // for other templates that use it. The model name is relative to "Models/", and a name
        // that does not load fails here.
        var root = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/" + model)!.Template);
        root.Name = name;
        fill(root);
        return root;
    });

    /// <summary>
    /// Cached like Tracer: one burst of 24 white particles serves the creatures and the turret
    /// until it is destroyed, after which the next read builds another.
    /// </summary>
    internal static GameObject Debris => field is { } kept && kept ? kept : field = Templates.Build(() => Burst("Debris", Color.White, 24));

    /// <summary>
    /// Bursts differ only in name, colour and count; the remaining settings are fixed here, so
    /// changing one alters both the debris and the digger's explosion.
    /// </summary>
    internal static GameObject Burst(string name, Color color, int count) => BurstEffect.Build(name, color, count, 1f, 3f, 0.18f, 80f);
}
