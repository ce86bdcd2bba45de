/*
 * Builds the survival fight's templates in code, registers them under path keys and puts the
 * fighting components on the game's objects. Register must run before AddSurvivalManager and
 * ArmPlayer, because both load templates by those keys. The first sets up the stock and the weapon
 * offer; the second gives the player health, a bag and weapon handling. The ammunition kinds and
 * the damage stats are single shared objects, so guns, stock, pickups and the damage boost all
 * refer to the same ones.
 */
using Common.Utils;
using Common.Behaviours;
using Gameplay;
using Platform.Physics;
using Platform.Rendering;

namespace Scenes;

/// The survival fighting content: the guns, their tracer, the bullets, and the survival manager that holds the stock.
public static class CombatContent
{
    public const string RIFLE = "Weapons/Rifle";
    public const string PISTOL = "Weapons/Pistol";
    public const string TRACER = "Weapons/Tracer";
    public const string IMPACT = "Weapons/Impact";
    public const string KILL_SPARK = "Weapons/KillSpark";
    public const string HEALTH_BAR = "Combat/HealthBar";
    public const string GRENADE = "Weapons/Grenade";
    public const string GRENADE_IN_HAND = "Weapons/GrenadeInHand";
    public const string ENEMY_GRENADE = "Weapons/EnemyGrenade";
    public const string BULLETS_PICKUP = "Weapons/BulletsPickup";
    /// Where each survived wave posts its day.
    public const string SURVIVED_DAYS_LEADERBOARD = "leaderboardSurvivedDays";
    public const string HEALING_TENT = "Combat/HealingTent";
    public const string BULLETPROOF_VEST = "Combat/BulletproofVest";
    public const string BOMB = "Weapons/Bomb";
    public const string SHELL = "Weapons/Shell";

    /// <summary>
    /// Created on first use and then kept. Replacing one of these later would leave guns and stock
    /// already built pointing at the old object.
    /// </summary>
    private static AmmoType? bullets;
    private static AmmoType? grenades;
    private static PlayerStats? weaponDamage;

    /// The damage of the weapon in hand; the double-damage boost doubles it.
    public static PlayerStats WeaponDamage => weaponDamage ??= DataAsset.Create<PlayerStats>();

    /// Rifles and pistols share one kind of bullet.
    public static AmmoType Bullets => bullets ??= Ammunition("bullets", CombatIcons.Bullet);

    /// <summary>
    /// The same object goes into the stock entry and into the grenade in hand, which ties the
    /// thrower to that stock.
    /// </summary>
    public static AmmoType Grenades => grenades ??= Ammunition("grenades", CombatIcons.Grenade);

    /// <summary>
    /// In this list a template comes after the ones its builder loads: the grenade before the
    /// grenade in hand, and the tracer, impact and kill spark before the guns. Keep that order when
    /// adding one.
    /// </summary>
    public static void Register()
    {
        SurvivalContent.Register();
        MechContent.Register();
        BowContent.Register();
        MechPilotContent.Register();
        Resources.RegisterTemplate(TRACER, Tracer);
        Resources.RegisterTemplate(IMPACT, Impact);
        Resources.RegisterTemplate(KILL_SPARK, KillSpark);
        Resources.RegisterTemplate(HEALTH_BAR, HealthBar);
        Resources.RegisterTemplate(GRENADE, () => Explosive("Grenade", friendly: true));
        Resources.RegisterTemplate(ENEMY_GRENADE, () => Explosive("EnemyGrenade", friendly: false));
        Resources.RegisterTemplate(GRENADE_IN_HAND, GrenadeInHand);
        Resources.RegisterTemplate(BULLETS_PICKUP, BulletsPickup);
        Resources.RegisterTemplate(HEALING_TENT, HealingTent);
        Resources.RegisterTemplate(BULLETPROOF_VEST, () => Templates.Build("Bulletproof Vest", root => root.AddComponent<BulletproofVest>()));
        Resources.RegisterTemplate(BOMB, Bomb);
        Resources.RegisterTemplate(SHELL, Shell);
        // Rate times damage gives the pistol 3 x 2 = 6 a second, and a full magazine holds 12 x 2
        // = 24 damage.
        Resources.RegisterTemplate(PISTOL, () => Gun("Pistol", "pistol", 1, pistol =>
        {
            pistol.isUnlockedAtStart = true;
            pistol.shootingRateHz = 3f;
            pistol.distance = 20f;
            pistol.range = 0.06f;
            pistol.damage = 2f;
            pistol.magazineBulletsSize = 12;
            pistol.reloadTime = 1.2f;
            pistol.recoilStrength = 1.5f;
        }));
        // The rifle hits for half as much as the pistol but more often, 8 x 1 = 8 a second, with
        // 30 damage in a magazine. It sets no recoil of its own and keeps the handler's default.
        Resources.RegisterTemplate(RIFLE, () => Gun("Rifle", "rifle", 2, rifle =>
        {
            rifle.isUnlockedAtStart = true;
            rifle.shootingRateHz = 8f;
            rifle.distance = 35f;
            rifle.range = 0.04f;
            rifle.damage = 1f;
            rifle.magazineBulletsSize = 30;
            rifle.reloadTime = 2f;
        }));
    }

    /// The survival manager with the ammunition stock, the weapon offer, the HUD's stock display and the crosshair.
    public static SurvivalManager AddSurvivalManager(GameObject root, int startingBullets = 120)
    {
        var holder = new GameObject(nameof(SurvivalManager));
        holder.Transform.SetParent(root.Transform, false);
        // Kept inactive until every component is added and filled in, so that none of them starts
        // working with empty configs.
        holder.SetActive(false);
        // First, so it clears the last game's contexts before the others publish theirs.
        var manager = holder.AddComponent<SurvivalManager>();
        var ammo = holder.AddComponent<AmmoContextGenerator>();
        // The stock is keyed by the shared ammunition objects that the weapons also carry.
        // startingBullets is not clamped here, so a caller should stay within the 300 maximum.
        ammo.ammoConfigs =
        [
            new AmmoConfig { ammoType = Bullets, currentAmount = startingBullets, maxAmount = 300, template = Resources.Load<GameObject>(BULLETS_PICKUP) },
            new AmmoConfig { ammoType = Grenades, currentAmount = 5, maxAmount = 10 },
        ];
        var weapons = holder.AddComponent<WeaponsContextGenerator>();
        // An entry that names no ammunition falls back to Bullets in Config; only the grenade
        // passes its own kind.
        weapons.weaponsConfigs =
        [
            Config("Pistol", "weapon.pistol", PISTOL),
            Config("Rifle", "weapon.rifle", RIFLE),
            Config("Bow", "weapon.bow", BowContent.BOW),
            Config("Grenade", "weapon.grenade", GRENADE_IN_HAND, Grenades),
        ];
        holder.AddComponent<AmmoDisplayer>();
        holder.AddComponent<WaveSurvivedRewarder>().leaderboardId = SURVIVED_DAYS_LEADERBOARD;
        holder.AddComponent<Crosshair>();
        // Has to come before the holder is switched on, so that the day and the waves start
        // together with the rest.
        SurvivalContent.AddDayAndWaves(holder);
        holder.SetActive(true);
        return manager;
    }

    /// Makes the player a fighter: hit points, the weapon rows, the double-damage boost, the HUD's view of its health
    /// and the bag the survival game keeps.
    public static ArmedPlayer ArmPlayer(GameObject player, float maxHp = 20f)
    {
        // Call this once per player: only the bag and the looting are checked for being there
        // already, and the other components are added each time. Both maxHp and hp are set so that
        // the player starts at full health.
        var health = player.AddComponent<Health>();
        health.maxHp = maxHp;
        health.hp = maxHp;
        player.AddComponent<PlayerHUD>();
        // This is the object Firearm hands to each gun as weaponStats, which is how doubling it
        // here reaches the guns.
        player.AddComponent<PlayerDoubleDPS>().statsToDouble = WeaponDamage;
        // A bag already on the player is kept with its items. Arrows are added only when no entry
        // has their id, so a bag set up with 5 arrows stays at 5 and does not get the 20.
        var bag = player.GetComponent<Inventory>() ?? player.AddComponent<Inventory>();
        // The bow's arrows come from this bag.
        if (!bag.initialItems.Any(i => i.id == BowContent.ARROWS))
            bag.initialItems = [.. bag.initialItems, new Inventory.InitialInventoryItem { id = BowContent.ARROWS, quantity = BowContent.STARTING_ARROWS }];
        player.AddComponent<BombSpawner>().bombTemplate = Resources.Load<GameObject>(BOMB);
        // Dropped arrows, food and health are picked up by walking over them.
        if (player.GetComponent<Looting>() == null) player.AddComponent<Looting>();
        return player.AddComponent<ArmedPlayer>();
    }

    /// <summary>
    /// The template is loaded at once, so its path must be registered before this runs. Each weapon
    /// offered this way is free and already claimed.
    /// </summary>
    private static WeaponConfig Config(string name, string key, string template, AmmoType? ammo = null) => new()
    {
        name = name,
        nameTranslationKey = key,
        ammoType = ammo ?? Bullets,
        isFree = true,
        claimed = true,
        template = Resources.Load<GameObject>(template),
    };

    /// <summary>
    /// Makes a new object at each call, so it is reached only through the cached properties; a
    /// second "bullets" object would not be the one the guns hold.
    /// </summary>
    private static AmmoType Ammunition(string name, Sprite icon)
    {
        var type = DataAsset.Create<AmmoType>();
        type.Name = name;
        type.icon = icon;
        return type;
    }

    // A grenade: its box model, a small ball to bounce on, a body held still until thrown.
    private static GameObject Explosive(string name, bool friendly) => CreatureTemplates.FromModel(name, "grenade", root =>
    {
        root.AddComponent<SphereCollider>().Radius = 0.06f;
        root.AddComponent<Rigidbody>().Mass = 0.4f;
        var grenade = root.AddComponent<Grenade>();
        grenade.isFriendly = friendly;
        // The player's grenade goes off after 3 seconds and the enemy's after 4; radius and damage
        // are the same for both.
        grenade.explosionTime = friendly ? 3f : 4f;
        grenade.radius = 4f;
        grenade.maxDamage = 6f;
        var blast = CreatureTemplates.Burst("Blast", new Color(1f, 0.55f, 0.15f, 1f), 40);
        // The blast hangs under the grenade, so it is wherever the grenade has rolled to when it
        // goes off.
        blast.Transform.SetParent(root.Transform, false);
        grenade.explosionSystem = blast.GetComponent<ParticleEmitter>();
    });

    private static GameObject Bomb() => CreatureTemplates.FromModel("Bomb", "bomb", root =>
    {
        root.AddComponent<SphereCollider>().Radius = 0.25f;
        root.AddComponent<Rigidbody>().Mass = 2f;
        var bomb = root.AddComponent<Gameplay.Bomb>();
        bomb.baseDamage = 3f;
        // Unlike the grenade's blast, this one is a separate template and not a child of the bomb.
        bomb.explosionAnimation = Templates.Build(() => BurstEffect.Build("BombBlast", new Color(1f, 0.55f, 0.15f, 1f), 60, 1.2f, 6f, 0.35f, 180f));
    });

    // A flying shell that only shows the cannon's shot; the cannon times its end.
    private static GameObject Shell() => CreatureTemplates.FromModel("Shell", "shell_tracer", root =>
    {
        // TankCannon times the burst as distance divided by this same constant, so the shell
        // arrives with it: 100 units take 2 seconds at 50. A different speed here would make the
        // shell fall short or overshoot.
        root.AddComponent<Projectilemove>().speed = TankCannon.BULLET_VELOCITY;
        // TankCannon looks for this component on its shell, then sets the delay and works out the
        // destroy time for each shot.
        root.AddComponent<DestroyAfter>().realtime = false;
    });

    private static GameObject HealingTent() => CreatureTemplates.FromModel("HealingTent", "healing_tent", root =>
    {
        var box = root.AddComponent<BoxCollider>();
        // Half of the 1.6 height, so the box reaches from the model's origin at 0 up to 1.6.
        box.Center = new Vector3(0f, 0.8f, 0f);
        box.Size = new Vector3(1.75f, 1.6f, 1.5f);
        root.AddComponent<Gameplay.Minigames.HealingTent>().nonVoxel = true;
    });

    /// <summary>
    /// Carries the shared Bullets object, the same one that the stock entry is keyed by.
    /// </summary>
    private static GameObject BulletsPickup() =>
        CreatureTemplates.ThrownPickup("BulletsPickup", "ammo_box", new Vector3(0.34f, 0.22f, 0.22f), root => root.AddComponent<AmmoObject>()._ammoType = Bullets);

    private static GameObject GrenadeInHand() => Templates.Build("GrenadeInHand", holder =>
    {
        // An empty child at the holder's own origin, used as the pivot of the grenade.
        var hand = new GameObject("Hand");
        hand.Transform.SetParent(holder.Transform, false);
        var thrower = holder.AddComponent<GrenadeController>();
        // The survival weapons here use 1 for the pistol, 2 for the rifle, 3 for this and 4 for
        // the bow.
        thrower.id = 3;
        thrower.isUnlockedAtStart = true;
        thrower.sprite = CombatIcons.Grenade;
        thrower.crosshair = CombatIcons.Crosshair;
        thrower.setSpriteOnAttackButton = true;
        thrower.grenadeTemplate = Resources.Load<GameObject>(GRENADE);
        thrower.grenadePivot = hand.Transform;
        thrower.ammoType = Grenades;
        thrower.throwTime = 0.5f;
        thrower.unlockSound = Clip("bow_arm");
        thrower.throwSound = Clip("bow_shoot");
    });

    private static GameObject Gun(string name, string model, int id, Action<WeaponHandler> tune) => CreatureTemplates.FromModel(name, model, root =>
    {
        var handler = Firearm(root, id);
        // Runs after Firearm so that a gun's own numbers win over the common ones, and before the
        // animation is attached, which needs the final shootStateName.
        tune(handler);
        GunAnimation.Attach(root, handler.shootStateName);
    });

    /// A firearm on the shared bullets, with its tracer, its pictures and the boostable damage.
    public static WeaponHandler Firearm(GameObject holder, int id)
    {
        // Adds a handler with what all firearms share and leaves rate, reach, damage and magazine
        // to the caller. The tracer, impact and kill spark must be registered by then, since they
        // are loaded here by path.
        ArgumentNullException.ThrowIfNull(holder);
        var handler = holder.AddComponent<WeaponHandler>();
        handler.id = id;
        handler.ammoType = Bullets;
        handler.sprite = CombatIcons.Bullet;
        handler.crosshair = CombatIcons.Crosshair;
        handler.shootTrailTemplate = Resources.Load<GameObject>(TRACER);
        handler.particleTemplate = Resources.Load<GameObject>(IMPACT);
        handler.templateToSpawnOnEnemyKill = Resources.Load<GameObject>(KILL_SPARK);
        handler.weaponStats = WeaponDamage;
        handler.shootClip = Clip("rifle_shoot");
        handler.reloadClip = Clip("bow_reload");
        return handler;
    }

    /// One of the game's synthesised sounds, by its name.
    public static Platform.Audio.AudioClip? Clip(string name) => Resources.Load<Platform.Audio.AudioClip>(Common.Audio.ClipsManager.FOLDER + name);

    private static GameObject HealthBar() => Templates.Build("HealthBar", holder =>
    {
        // A flat quad 0.8 wide and 0.08 high with its origin at the middle of the lower edge. U
        // runs from 0 at the left end to 1 at the right, and both triangles wind the same way, so
        // the whole bar faces one side.
        var bar = new Mesh("HealthBar")
        {
            Vertices = [new(-0.4f, 0f, 0f), new(0.4f, 0f, 0f), new(0.4f, 0.08f, 0f), new(-0.4f, 0.08f, 0f)],
            Uv = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Colors = [Color.White, Color.White, Color.White, Color.White],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
        bar.RecalculateBounds();
        holder.AddComponent<MeshFilter>().SharedMesh = bar;
        var renderer = holder.AddComponent<MeshRenderer>();
        // When the shader is not found, the bar is still built but gets no material here.
        if (Shader.Find("Unlit/Fill") is { } shader) renderer.SharedMaterial = new Material(shader) { Name = "HealthBar" };
        holder.AddComponent<HealthDisplay>().sliderRenderer = renderer;
    });

    // A puff of dust where a shot strikes; the gun emits its particles one by one.
    private static GameObject Impact() => Templates.Build(() =>
    {
        var puff = BurstEffect.Build("Impact", new Color(0.85f, 0.8f, 0.65f, 0.9f), 0, 0.35f, 0.6f, 0.22f, 60f);
        var emitter = puff.GetComponent<ParticleEmitter>()!;
        // Emptied so that the emitter releases nothing by itself, as the gun decides when dust
        // appears.
        emitter.Bursts = [];
        emitter.GravityModifier = 0f;
        emitter.Radius = 0.05f;
        // The starting colour with an alpha of 0, so the dust fades out without changing its hue.
        emitter.EndColor = new Color(0.85f, 0.8f, 0.65f, 0f);
        return puff;
    });

    // Sparks that mark a kill by the gun, gone once they have fallen.
    private static GameObject KillSpark() => Templates.Build(() =>
    {
        var sparks = BurstEffect.Build("KillSpark", new Color(1f, 0.85f, 0.3f, 1f), 18, 0.6f, 3f, 0.12f, 70f);
        // Lets a spawned copy go off without a call from the gun, and the component added next
        // removes it after its particles' duration.
        sparks.GetComponent<ParticleEmitter>()!.PlayOnAwake = true;
        sparks.AddComponent<DestroyAfter>().afterAttachedParticlesDuration = true;
        return sparks;
    });

    private static GameObject Tracer() => Templates.Build("Tracer", holder =>
    {
        // The line narrows from 0.03 to 0.01 and loses opacity toward its far end. These colours
        // hold only until a trail routine sets its own, as the one in TankMachineGun does at each
        // step.
        var line = holder.AddComponent<LineRenderer>();
        line.StartWidth = 0.03f;
        line.EndWidth = 0.01f;
        line.StartColor = new Color(1f, 0.9f, 0.5f, 1f);
        line.EndColor = new Color(1f, 0.8f, 0.3f, 0.2f);
        if (Shader.Find("Unlit/Transparent") is { } shader) line.SharedMaterial = new Material(shader) { Name = "Tracer" };
        // Off in the template, so no line shows before a shot; the routine that draws a trail has
        // to enable it and turn it off again.
        line.Enabled = false;
    });
}
