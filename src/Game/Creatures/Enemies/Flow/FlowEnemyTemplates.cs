using Common.Managers;
using Platform.Animation;
using Platform.Physics;
using Platform.Scripting;

namespace Gameplay;

/// The enemies of the older fights: a rifleman driven by its flow graph, the camp that musters riflemen round
/// itself, the coins they leave, and the batch manager's lists for a scene.
public static class FlowEnemyTemplates
{
    public const string Rifleman = "Combat/Enemy";
    public const string Camp = "Combat/EnemyCamp";
    public const string CoinPickup = "Combat/CoinPickup";
    public const string CAMP_CATEGORY = "camp";

    // Made by the combat content: the damaging bullet and the spikes.
    public const string BULLET = "Combat/Bullet";
    public const string TRAP = "Combat/Trap";

    public static void Register()
    {
        Resources.RegisterTemplate(Rifleman, RiflemanTemplate);
        Resources.RegisterTemplate(Camp, () => CreatureTemplates.FromModel("EnemyCamp", "enemy_camp", root => root.AddComponent<EnemiesSpawner>().category = CAMP_CATEGORY));
        Resources.RegisterTemplate(CoinPickup, () => CreatureTemplates.ThrownPickup("CoinPickup", "coin", new Vector3(0.25f, 0.25f, 0.08f), root => root.AddComponent<CoinObject>()));
    }

    /// Camps of two or three riflemen, and riflemen and spikes for the timer, on dirt, grass, snow and beach.
    public static void Fill(EnemiesBatchManger manager)
    {
        ArgumentNullException.ThrowIfNull(manager);
        // A scene may be built before the areas registered their templates.
        GameAreas.Join();
        var rifleman = Resources.Load<GameObject>(Rifleman)?.GetComponent<EnemyController>();
        if (rifleman == null) return;
        manager.Batches.Add(new EnemiesBatchManger.BatchType
        {
            name = CAMP_CATEGORY,
            Batches = [Batch(rifleman, 2), Batch(rifleman, 3)],
        });
        manager.spawnableEnemies.Add(rifleman);
        if (Resources.Load<GameObject>(TRAP)?.GetComponent<TrapController>() is { } trap) manager.spawnableTraps.Add(trap);
        manager.allowedGround.AddRange([1, 2, 41, 101]);
        manager.spawnEnemies = true;
        manager.maxEnemies = 3;
    }

    private static BatchContainer Batch(EnemyController kind, int count)
    {
        var batch = DataAsset.Create<BatchContainer>();
        for (var i = 0; i < count; i++) batch.enemies.Add(kind);
        return batch;
    }

    private static GameObject RiflemanTemplate() => Templates.Build(() =>
    {
        var root = BlockyAvatarTemplate.Build("FlowRifleman", isNPC: true);
        // Dressed in one of the people's skins when it starts: the bare avatar model is untextured.
        root.GetComponent<OldPlayerGraphicController>()!.randomSkin = true;
        var asset = Resources.Load<ModelAsset>(BlockyAvatarTemplate.MODEL_PATH)!;
        MobAnimator.Attach(root.Transform.Find("Model")!.GameObject, asset.Clip("idle"), asset.Clip("walk"));
        CreatureTemplates.Fit<EnemyController, MobNavigator>(root, AnimalMob.AnimalLogic.WANDER, 1f, null);
        // Whole hit points of the older fights instead of the creatures' health; no farm loot.
        EngineObject.DestroyImmediate(root.GetComponent<Health>());
        EngineObject.DestroyImmediate(root.GetComponent<Loot>());
        var enemy = root.GetComponent<EnemyController>()!;
        enemy.lookConfig.headTransform = root.Transform.Find("Model/mainBody/head");
        enemy.aggressionDistance = 30f;
        enemy.lostAggressionDistance = 45f;
        enemy.wantedRangeToPlayer = 12f;
        enemy.timeToShoot = 1.2f;
        enemy.hitChance = 0.5f;
        enemy.timeToGoSomewhereElse = 6f;
        enemy.minDestinationDistance = 4f;
        enemy.maxDestinationDistance = 10f;
        enemy.speed = 4f;
        var health = root.AddComponent<HealthController>();
        health.MaxHealth = 6;
        health.destroyOnDie = true;
        var gun = root.AddComponent<WeaponController>();
        gun.weaponName = "enemy.rifle";
        gun.shootClip = Scenes.CombatContent.Clip("enemy_shoot");
        gun.damage = 1;
        gun.weaponRange = 30f;
        gun.bulletTemplate = Resources.Load<GameObject>(BULLET)?.GetComponent<BulletController>();
        var hand = root.Transform.Find("Model/mainBody/rightArm/holdingPivot")!;
        var rifle = EngineObject.Instantiate(Resources.Load<ModelAsset>("Models/rifle")!.Template, hand, false);
        // The bullet starts clear of the shooter's own box, which it would otherwise strike.
        var muzzle = new GameObject("BulletStart");
        muzzle.Transform.SetParent(rifle.Transform.Find("body/Muzzle")!, false);
        muzzle.Transform.LocalPosition = new Vector3(0, 0, 0.4f);
        gun.rifles.Add(muzzle.Transform);
        EnemyBrain.Author(root.AddComponent<FlowScript>());
        root.AddComponent<EnemyBrain>();
        return root;
    });
}
