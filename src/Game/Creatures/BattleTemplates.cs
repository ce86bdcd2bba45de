/*
 * Registers factories for the battle fighters and their effects under the resource paths declared
 * here, and builds the object pool that planes drop ammunition boxes from. A factory starts from a
 * model or an empty root, adds components and fills in their fields; Rifleman does the common part
 * for foot soldiers, while Heavy and Finish open and close the setup of the machines. Fighters
 * reach their shells, blasts and smoke through Resources by path, so Register has to run before
 * those paths are loaded. The pool from PlaneDropsPool is returned unstarted, and its caller has
 * to initialise it.
 */
using Common.Behaviours;
using Common.Pools;
using Falcora;
using Mobs;
using Platform.Animation;
using Platform.Physics;
using Platform.Rendering;

namespace Gameplay;

/// The fighters of the battles, built from our box models: soldiers of both sides, the anti-tank soldier, the
/// warship, the tank and the plane, with their shells and blasts.
public static class BattleTemplates
{
    public const string Grenadier = "Creatures/Grenadier";
    public const string Ally = "Creatures/Ally";
    public const string AntiTank = "Creatures/AntiTank";
    public const string Warship = "Creatures/Warship";
    public const string Tank = "Creatures/Tank";
    public const string Plane = "Creatures/Plane";
    public const string ShellFlight = "Effects/ShellFlight";
    public const string Blast = "Effects/Blast";
    public const string Bullet = "Effects/Bullet";
    public const string DamageSmoke = "Effects/DamageSmoke";

    /// The share of its hit points below which a battle machine smokes.
    public const float SmokeBelow = 0.5f;

    // The enemy's grenade and the bullet box, made by the combat content.
    public const string ENEMY_GRENADE = "Weapons/EnemyGrenade";
    public const string BULLETS_PICKUP = "Weapons/BulletsPickup";

    /// The pool entry of the ammunition boxes a plane shot down throws out.
    public const int PLANE_DROPS = 1;
    public const int PLANE_DROPS_POOLED = 6;

    /// <summary>
    /// Holds the fighters only, not the effects or the bullet. A new fighter needs its path here as
    /// well as a factory in Register.
    /// </summary>
    public static readonly string[] All = [Grenadier, Ally, AntiTank, Warship, Tank, Plane];

    /// <summary>
    /// The loads sit inside the factory bodies, so an entry can name a template registered further
    /// down, as AntiTank does with Blast and ShellFlight. Loading them directly here would make the
    /// order of these lines matter.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(Grenadier, () => Rifleman<ShootingEnemy>("Grenadier", s => s.grenadeTemplate = Resources.Load<GameObject>(ENEMY_GRENADE)));
        Resources.RegisterTemplate(Ally, () => Rifleman<Soldier>("Ally", null));
        Resources.RegisterTemplate(AntiTank, () => Rifleman<AntiTankEnemy>("AntiTank", s =>
        {
            // The cast holds because Rifleman passes the component of its type argument, here
            // AntiTankEnemy. The values below replace the shared ones, so a dmgShoot of 1 becomes
            // 2, because this callback runs last.
            var launcher = (AntiTankEnemy)s;
            launcher.dmgShoot = 2;
            launcher.afterShootCooldown = 4f;
            launcher.explosionTemplate = Resources.Load<GameObject>(Blast);
            launcher.shootParticles = Resources.Load<GameObject>(ShellFlight);
        }));
        Resources.RegisterTemplate(Warship, Ship);
        Resources.RegisterTemplate(Tank, TankTemplate);
        Resources.RegisterTemplate(Plane, PlaneTemplate);
        Resources.RegisterTemplate(ShellFlight, () => Templates.Build("ShellFlight", Smoke));
        Resources.RegisterTemplate(DamageSmoke, () => Templates.Build("DamageSmoke", Smouldering));
        Resources.RegisterTemplate(Bullet, () => CreatureTemplates.FromModel("Bullet", "shell", root =>
        {
            // The speed is StationaryEnemy's own constant, so changing it there changes this
            // bullet too.
            root.AddComponent<Projectilemove>().speed = StationaryEnemy.BULLET_VELOCITY;
            root.AddComponent<DestroyAfter>().realtime = false;
        }));
        Resources.RegisterTemplate(Blast, () => Templates.Build(() => CreatureTemplates.Burst("Blast", new Color(1f, 0.55f, 0.15f, 1f), 40)));
    }

    // A person with a rifle in the right hand, firing from its muzzle.
    private static GameObject Rifleman<TSoldier>(string name, Action<ShootingEnemy>? fill) where TSoldier : ShootingEnemy, new() =>
        CreatureTemplates.Human<TSoldier>(name, root =>
        {
            var soldier = root.GetComponent<TSoldier>()!;
            // The path must match the node names of the human model, since the result is used
            // unchecked.
            var hand = root.Transform.Find("Model/mainBody/rightArm/holdingPivot")!;
            var rifle = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/rifle")!.Template, hand, false);
            soldier.shootStartTransforms = [rifle.Transform.Find("body/Muzzle")!];
            soldier.shootTrailTemplate = CreatureTemplates.Tracer;
            soldier.dmgShoot = 1;
            soldier.runSpeed = 6f;
            soldier.GetComponent<Health>()!.maxHp = 6;
            if (Resources.Load<GameObject>(BULLETS_PICKUP) is { } bullets) root.AddComponent<DropAmmo>().ammoTemplates = [bullets];
            // Our own side carries no bar: only the ones to shoot at show what they have left.
            if (soldier is not Soldier) HitPointsBar(root);
            // Runs after the shared setup so that a caller can override what was set above; Ally
            // passes null and keeps it as it is.
            fill?.Invoke(soldier);
        });

    private static GameObject Ship() => CreatureTemplates.FromModel("Warship", "warship", root =>
    {
        // Comes first because it adds the Rigidbody that the next line reads to switch gravity
        // off.
        Heavy(root, 30);
        root.GetComponent<Rigidbody>()!.UseGravity = false;
        root.AddComponent<ShipMobNavigator>();
        var ship = root.AddComponent<ShipEnemy>();
        ship.dmg = 2;
        ship.runSpeed = 3f;
        ship.explosionTemplate = Resources.Load<GameObject>(Blast);
        ship.shootParticles = Resources.Load<GameObject>(ShellFlight);
        var cannons = new List<Transform>();
        // Each name is a mount under the hull with the same inner layout, so one set of relative
        // paths serves all four. The mount gets its own cannon component, which holds the two
        // pivots and the muzzle.
        foreach (var side in new[] { "cannonLeft1", "cannonLeft2", "cannonRight1", "cannonRight2" })
        {
            var mount = root.Transform.Find("hull/" + side)!;
            var cannon = mount.GameObject.AddComponent<ShipEnemyCannon>();
            cannon.horizontalBase = mount.Find("horizontalBase");
            cannon.verticalBase = mount.Find("horizontalBase/verticalBase");
            cannon._shootPoint = mount.Find("horizontalBase/verticalBase/muzzle");
            cannons.Add(mount);
        }
        // The ship is given the mounts, not the muzzles; each muzzle is kept in its cannon's
        // _shootPoint.
        ship.shootStartTransforms = [.. cannons];
        var sails = root.AddComponent<ShipSailsDestruction>();
        sails.sails = [root.Transform.Find("hull/sails/sailLow")!.GameObject, root.Transform.Find("hull/sails/sailHigh")!.GameObject];
        // Taken from the lower sail alone, and null if that sail has no renderer.
        sails.destructableMaterial = sails.sails[0].GetComponent<Renderer>()?.SharedMaterial;
        Finish(ship);
    });

    private static GameObject TankTemplate() => CreatureTemplates.FromModel("Tank", "tank", root =>
    {
        // Unlike the ship and the plane, the tank leaves the gravity setting of its Rigidbody
        // untouched.
        Heavy(root, 20);
        root.AddComponent<TankNavigator>();
        var tank = root.AddComponent<TankEnemy>();
        tank.dmg = 2;
        tank.runSpeed = 4f;
        tank.turret = root.Transform.Find("hull/turret")!.GameObject;
        tank.shootStartTransform = root.Transform.Find("hull/turret/barrel/muzzle");
        tank.explosionTemplate = Resources.Load<GameObject>(Blast);
        tank.shootParticles = Resources.Load<GameObject>(ShellFlight);
        Finish(tank);
    });

    private static GameObject PlaneTemplate() => CreatureTemplates.FromModel("Plane", "enemy_plane", root =>
    {
        Heavy(root, 8);
        root.GetComponent<Rigidbody>()!.UseGravity = false;
        root.AddComponent<FlightSystem>();
        var plane = root.AddComponent<AIPlaneController>();
        plane.dmg = 1;
        plane.TargetTag = ["Player"];
        plane.barrel = root.Transform.Find("fuselage/barrel")!.GameObject;
        plane.shootTrailTemplate = CreatureTemplates.Tracer;
        plane.deathAnimation = Resources.Load<GameObject>(Blast);
        var drops = root.AddComponent<SpawnItemsOnDeath>();
        drops.idToSpawn = PLANE_DROPS;
        // At 3 boxes a plane, the 6 pooled ones cover two planes.
        drops.howMuchToSpawn = 3;
        Finish(plane);
    });

    /// The pool a battle's planes throw their boxes from, on the given object; it starts with Init.
    public static ObjectPoolManager PlaneDropsPool(GameObject owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        // Works on an instance, so switching it off and adding the pool component leave the
        // registered template unchanged. If the pickup cannot be loaded, an empty object is used
        // and the pool can still be built.
        var crate = EngineObject.Instantiate(Resources.Load<GameObject>(BULLETS_PICKUP) ?? new GameObject("Crate"));
        // Pooled boxes wait out of sight until a plane throws them.
        crate.SetActive(false);
        crate.AddComponent<ObjectPoolItem>();
        var entry = DataAsset.Create<ObjectPoolItemBase>();
        // One id ties three places together: this entry, the pool's data item below and the
        // idToSpawn of a plane's drops.
        entry.ItemId = PLANE_DROPS;
        entry.ItemName = "PlaneDrops";
        entry.Template = crate;
        var list = DataAsset.Create<ObjectPoolItemList>();
        list.AddItem(entry);
        owner.AddComponent<ObjectPoolInventory>().inventoryList = list;
        var pool = owner.AddComponent<ObjectPoolManager>();
        pool.items = [new ObjectPoolDataItem { id = PLANE_DROPS, maxObjectsToSpawn = PLANE_DROPS_POOLED }];
        return pool;
    }

    // A machine: its body on the creature layer, not pushed about by hits, hit points for its size.
    private static void Heavy(GameObject root, float hitPoints)
    {
        root.Layer = MobsLayer.Mobs;
        root.AddComponent<Rigidbody>().Constraints = RigidbodyConstraints.FreezeRotation;
        var health = root.AddComponent<Health>();
        health.maxHp = hitPoints;
        health.canBeKnockedBack = false;
        // Collected once, so a renderer added to the machine after this call is not in the list.
        health.renderers = [.. root.GetComponentsInChildren<Renderer>()];
        // The threshold is a share: at 0.5 a warship of 30 hit points smokes below 15, a tank of
        // 20 below 10 and a plane of 8 below 4.
        root.AddComponent<HealthEffects>().effects = [new HealthEffects.Effect { effect = Resources.Load<GameObject>(DamageSmoke), percentage = SmokeBelow }];
    }

    private static void HitPointsBar(GameObject enemy)
    {
        // Without a bar template to load, the enemy gets no display.
        if (Resources.Load<GameObject>(Scenes.CombatContent.HEALTH_BAR) is { } bar) enemy.AddComponent<EnemyHPDisplay>().template = bar;
    }

    /// <summary>
    /// Closes a machine's setup. Call it after the model parts and weapon fields are set, because
    /// the automatic configuration works on the mob as it stands at that point.
    /// </summary>
    private static void Finish(EnemyMob mob)
    {
        HitPointsBar(mob.GameObject);
        mob.particlesTemplate = CreatureTemplates.Debris;
        mob.lookConfig.hasHead = false;
        mob.disableWalkSound = true;
        AutoConfigureTransforms.AutoconfigureBoxCollider(mob);
        AutoConfigureTransforms.AutoconfigureTransforms(mob);
    }

    // A badly hit machine: dark smoke rising from it until it goes.
    private static void Smouldering(GameObject root) =>
        SmokePlume.Add(root, 30, 1.6f, 1.5f, 0.6f, new Color(0.15f, 0.15f, 0.15f, 0.9f), new Color(0.4f, 0.4f, 0.4f, 0f)).Radius = 0.5f;

    // The trail of a flying shell: smoke that stops where the shell lands.
    private static void Smoke(GameObject root)
    {
        var smoke = SmokePlume.Add(root, 80, 0.5f, 0.2f, 0.25f, new Color(0.35f, 0.35f, 0.35f, 1f), new Color(0.8f, 0.8f, 0.8f, 0f));
        var flight = root.AddComponent<Projectilemove>();
        flight.speed = ShellVolley.SHELL_SPEED;
        // Hands the trail to the projectile, which is how the flight gets hold of the smoke.
        flight.systems = [smoke];
        root.AddComponent<DestroyAfter>().realtime = false;
    }
}
