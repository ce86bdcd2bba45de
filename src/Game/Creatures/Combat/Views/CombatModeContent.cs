using Common.Behaviours;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Platform.Scripting;

namespace Scenes;

/// The guns, bullets and targets of the flow-driven fights, each gun with its flow script written here.
public static class CombatModeContent
{
    public const string PISTOL = "Combat/Pistol";
    public const string SHOTGUN = "Combat/Shotgun";
    public const string RIFLE = "Combat/Rifle";
    public const string BULLET = "Combat/Bullet";
    public const string TRAINING_TARGET = "Combat/TrainingTarget";
    public const string TRAP = "Combat/Trap";
    public const string TANK = "Combat/Tank";

    /// The town's gun shop and vehicle yard, built on their spots.
    public const string GUN_SHOP = "gun_shop";
    public const string VEHICLE_YARD = "vehicle_yard";

    public const int PLAYER_HEALTH = 20;

    public static readonly string[] Guns = [PISTOL, SHOTGUN, RIFLE];

    /// The shop's list: the guns, then the armed vehicles.
    public static readonly string[] Weapons = [.. Guns, TANK];

    private static bool playerHooked;

    public static void Register()
    {
        if (!playerHooked)
        {
            playerHooked = true;
            PlayerTemplate.building += ArmPlayer;
        }
        Resources.RegisterTemplate(BULLET, Bullet);
        Resources.RegisterTemplate(PISTOL, () => Gun("CombatPistol", "pistol", gun =>
        {
            gun.weaponName = "pistol";
            gun.weaponSprite = CombatIcons.Pistol;
            gun.weaponCodeName = "combat.weapon.pistol";
            gun.damage = 2;
            gun.timePerBullet = 0.4f;
            gun.maxBulletsInMagazine = 8;
            gun.reloadTime = 1.2f;
        }));
        Resources.RegisterTemplate(SHOTGUN, () => Gun("CombatShotgun", "rifle", gun =>
        {
            gun.weaponName = "shotgun";
            gun.weaponSprite = CombatIcons.LongGun;
            gun.weaponCodeName = "combat.weapon.shotgun";
            gun.damage = 2;
            gun.bulletsPerShoot = 3;
            gun.multiBulletOffset = new Vector3(0.04f, 0f, 0f);
            gun.timePerBullet = 0.9f;
            gun.weaponRange = 15f;
            gun.maxBulletsInMagazine = 5;
            gun.reloadTime = 2f;
            gun.staticStatOne = 3f;
            gun.cameraOffset = new Vector3(0.3f, -0.28f, 0.7f);
        }));
        Resources.RegisterTemplate(RIFLE, () => Gun("CombatRifle", "rifle", gun =>
        {
            gun.weaponName = "rifle";
            gun.weaponSprite = CombatIcons.LongGun;
            gun.weaponCodeName = "combat.weapon.rifle";
            gun.damage = 1;
            gun.timePerBullet = 0.12f;
            gun.weaponRange = 40f;
            gun.maxBulletsInMagazine = 30;
            gun.reloadTime = 2f;
            gun.cameraOffset = new Vector3(0.3f, -0.28f, 0.7f);
        }));
        Resources.RegisterTemplate(TANK, Tank);
        Resources.RegisterTemplate(TRAINING_TARGET, TrainingTarget);
        Resources.RegisterTemplate(TRAP, Trap);
    }

    /// The gun list, the enemies' register and the enemy batches of the flow-driven fights.
    public static void AddManagers(Func<Type, GameObject> add)
    {
        ArgumentNullException.ThrowIfNull(add);
        Fill(add(typeof(WeaponManager)).GetComponent<WeaponManager>()!);
        add(typeof(EnemiesManager)).GetComponent<EnemiesManager>()!.findSnappedEnemy = true;
        FlowEnemyTemplates.Fill(add(typeof(EnemiesBatchManger)).GetComponent<EnemiesBatchManger>()!);
    }

    /// Whole hit points and the hands for a gun.
    public static void ArmPlayer(GameObject player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Before the health, which takes the script it finds when it wakes.
        player.AddComponent<FlowScript>().RegisterCustomFunction("Die", _ => DeathState.Show());
        var health = player.AddComponent<HealthController>();
        health.MaxHealth = PLAYER_HEALTH;
        var hands = player.AddComponent<PlayerWeaponController>();
        hands.maxHealthVisualisation = PLAYER_HEALTH;
        // After the hands, whose health the body passes its hits and heals to.
        player.GetComponentInChildren<PlayerGraphic>(true)?.GameObject.AddComponent<PlayerHealthController>();
    }

    /// Every gun and vehicle of the weapon list, in the shop's order.
    public static void Fill(WeaponManager manager)
    {
        foreach (var path in Weapons)
            if (Resources.Load<GameObject>(path)?.GetComponent<WeaponController>() is { } gun) manager.weaponControllers.Add(gun);
    }

    /// Fires when the gun is ready and has a bullet; an empty magazine reloads instead.
    public static void Shoot(FlowScript script)
    {
        var gun = script.GetComponent<WeaponController>();
        var pace = script.GetComponent<GunPace>();
        if (gun == null || pace == null || !pace.ready) return;
        if (!gun.UseBullet())
        {
            pace.Reload(gun);
            return;
        }
        gun.ShootEffects();
        gun.ProjectileShootInTargetAuto();
        pace.Wait(gun.timePerBullet);
    }

    /// The gun shop and the vehicle yard in the building spots' job table: once built, walking onto the marker
    /// opens the shop of that kind.
    public static void AddShops(BlueprintStaticManager table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var size = new Vector3Int(5, 4, 5);
        table.blueprint.Add(new BlueprintStaticManager.BlueprintData { blueprintName = GUN_SHOP, buildingLevel = 1, size = size, jobs = [DataAsset.Create<OpenRangeWeaponShop>()] });
        table.blueprint.Add(new BlueprintStaticManager.BlueprintData { blueprintName = VEHICLE_YARD, buildingLevel = 1, size = size with { Y = 2 }, jobs = [DataAsset.Create<OpenVehicleWeaponShop>()] });
    }

    // The war tank as the yard sells it: its cannon's figures fill the shop's bars.
    private static GameObject Tank() => Templates.Build(() =>
    {
        // The war tank is the creatures area's, which may not have joined when the weapon list is first filled.
        Common.Managers.GameAreas.Join();
        var root = EngineObject.Instantiate(Resources.Load<GameObject>(CreatureTemplates.WarTank)!);
        root.Name = "ShopTank";
        var tank = root.AddComponent<WeaponController>();
        tank.weaponName = "tank";
        tank.weaponSprite = CombatIcons.Tank;
        tank.weaponCodeName = "combat.vehicle.tank";
        tank.weaponType = WeaponType.Vehicle;
        tank.damage = 10;
        tank.timePerBullet = 1.5f;
        tank.weaponRange = 60f;
        return root;
    });

    private static GameObject Gun(string name, string model, Action<WeaponController> tune) => CreatureTemplates.FromModel(name, model, root =>
    {
        var gun = root.AddComponent<WeaponController>();
        gun.useCameraTransform = true;
        gun.bulletTemplate = Resources.Load<GameObject>(BULLET)?.GetComponent<BulletController>();
        if (root.Transform.Find("body/Muzzle") is { } muzzle) gun.rifles.Add(muzzle);
        gun.minOffset = new Vector3(-0.05f, 0f, -0.05f);
        gun.maxOffset = new Vector3(0.05f, 0.05f, 0.05f);
        gun.shootClip = CombatContent.Clip("rifle_shoot");
        gun.reloadClip = CombatContent.Clip("bow_reload");
        root.AddComponent<GunPace>();
        AddMoves(root, gun);
        var flow = root.AddComponent<FlowScript>();
        flow.RegisterCustomFunction("Shoot", Shoot);
        flow.RegisterCustomFunction("BeginCombat", script => script.GetComponent<GunPace>()?.Wait(0.2f));
        flow.RegisterCustomFunction("EndCombat", _ => { });
        tune(gun);
    });

    // The gun kicks and flashes on "Shoot" and rolls aside on "Reload"; its sounds are its own clips.
    private static void AddMoves(GameObject root, WeaponController gun)
    {
        var animator = GunAnimation.Attach(root, GunAnimation.SHOOT_STATE);
        var moves = root.AddComponent<MultiAnimationController>();
        var shoot = new MultiAnimationController.MultiAnimation { name = WeaponController.SHOOT };
        shoot.AnimationParts.Add(new MultiAnimationController.AnimationPart { animator = animator, animationName = GunAnimation.SHOT });
        if (gun.rifles.Count > 0)
        {
            var flash = BurstEffect.Build("MuzzleFlash", new Color(1f, 0.8f, 0.3f, 1f), 10, 0.08f, 1.5f, 0.03f, 30f);
            flash.Transform.SetParent(gun.rifles[0], false);
            // The burst leaves along its up axis: turned to fly out of the barrel.
            flash.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
            var emitter = flash.GetComponent<ParticleEmitter>()!;
            emitter.GravityModifier = 0f;
            emitter.Radius = 0.01f;
            shoot.Participle.Add(new MultiAnimationController.ParticiplePart { particleSystem = emitter });
        }
        var reload = new MultiAnimationController.MultiAnimation { name = WeaponController.RELOAD };
        reload.AnimationParts.Add(new MultiAnimationController.AnimationPart { animator = animator, animationName = GunAnimation.RELOAD });
        moves.animations = [shoot, reload];
    }

    private static GameObject Bullet() => CreatureTemplates.FromModel("Bullet", "bullet", root =>
    {
        var trigger = root.AddComponent<SphereCollider>();
        trigger.Radius = 0.1f;
        trigger.IsTrigger = true;
        root.AddComponent<Rigidbody>().IsKinematic = true;
        var bullet = root.AddComponent<BulletController>();
        bullet.bullet = root.Transform.Find("Body")?.GameObject;
        bullet.speed = 40f;
        bullet.lifeTime = 1.5f;
    });

    private static GameObject TrainingTarget() => CreatureTemplates.FromModel("TrainingTarget", "training_target", root =>
    {
        var box = root.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.9f, 0f);
        box.Size = new Vector3(0.9f, 1.8f, 0.3f);
        var health = root.AddComponent<HealthController>();
        health.MaxHealth = 12;
        health.destroyOnDie = true;
    });

    private static GameObject Trap() => CreatureTemplates.FromModel("Trap", "spike_trap", root =>
    {
        var trigger = root.AddComponent<BoxCollider>();
        trigger.Size = new Vector3(1.5f, 0.6f, 1.5f);
        trigger.IsTrigger = true;
        root.AddComponent<TrapController>();
    });
}
