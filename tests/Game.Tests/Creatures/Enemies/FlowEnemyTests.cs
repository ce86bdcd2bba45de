/*
 * Tests the EnemyController and what surrounds it: weapons, spawn batches, the manager that picks
 * the snapped enemy, and the debug window. Most tests build bare creatures through the Enemy
 * helper and call one method directly, while the rifleman and the fallen enemy run on stage time.
 * Player publishes its object through the static PlayerGraphic.controlledPlayerInstance, so it has
 * to be called before the step that looks for a player. Random behaviour is pinned by chances of 0
 * or 1, by bounds over many draws, or by a target too wide to miss.
 */
using Code.DebugWindows;
using Game.Tests.Creatures.Mobs;
using Gameplay;
using Platform.Rendering;
using Platform.Scripting;
using Platform.UI;

namespace Game.Tests.Creatures.Enemies;

/// The enemies of the older fights: what their flow scripts can call, their camps and the aim's snapped enemy.
public class FlowEnemyTests
{
    /// <summary>
    /// The navigator goes on first, then the caller's own parts, so a fill callback can rely on the
    /// navigator being there.
    /// </summary>
    private static EnemyController Enemy(Vector3 at, Action<GameObject>? fill = null) => MobStage.Creature<EnemyController>(at, o =>
    {
        o.AddComponent<MobNavigator>();
        fill?.Invoke(o);
    });

    /// The player of the older fights: whole hit points, the hands, and the facade the enemies look for.
    private static HealthController Player(Vector3 at)
    {
        var player = new GameObject("Player");
        player.Transform.Position = at;
        var health = player.AddComponent<HealthController>();
        health.MaxHealth = 20;
        health.healthLeft = 20;
        player.AddComponent<PlayerWeaponController>();
        // This static is how the enemies find the player. Calling the helper again replaces the
        // earlier player for everything that reads it.
        PlayerGraphic.controlledPlayerInstance = player.AddComponent<PlayerGraphic>();
        return health;
    }

    /// <summary>
    /// A bound of zero or below switches that side off, which is why 0 and 0 still allow 150. With
    /// a minimum of 200, a distance of 150 is refused and 250 is allowed.
    /// </summary>
    [Theory]
    [InlineData(-1f, -1f, 150f, true)]
    [InlineData(-1f, -1f, 10000f, true)]
    [InlineData(200f, -1f, 150f, false)]
    [InlineData(200f, -1f, 250f, true)]
    [InlineData(-1f, 100f, 150f, false)]
    [InlineData(0f, 0f, 150f, true)]
    public void ASpawnPlaceIsMeasuredFromTheWorldsCentre(float min, float max, float distance, bool allowed)
    {
        using var stage = new MobStage();
        var enemy = Enemy(Vector3.Zero);
        enemy.minDistanceSpawn = min;
        enemy.maxDistanceSpawn = max;
        // Normalizing (3, 0, 4) and scaling it puts the point at exactly the row's distance from
        // the origin, off both axes, so a check of X or Z alone would give a wrong answer.
        Assert.Equal(allowed, enemy.CanBeSpawn(Vector3.Normalize(new Vector3(3, 0, 4)) * distance));
    }

    /// <summary>
    /// Reach is inclusive: at 30 the shot still lands, at 31 it does not. Chances of 0 and 1 leave
    /// nothing to the random draw.
    /// </summary>
    [Theory]
    // hit chance, distance to the player, hit points lost
    [InlineData(0f, 5f, 0)]
    [InlineData(1f, 5f, 2)]
    [InlineData(1f, 30f, 2)]
    [InlineData(1f, 31f, 0)]
    public void ARayShotHurtsOnlyOnItsChanceAndWithinTheGunsReach(float chance, float distance, int lost)
    {
        using var stage = new MobStage();
        var player = Player(new Vector3(0, 0, distance));
        var enemy = Enemy(Vector3.Zero, o =>
        {
            var gun = o.AddComponent<WeaponController>();
            gun.damage = 2;
            gun.weaponRange = 30f;
        });
        enemy.hitChance = chance;
        // Five shots rule out a lucky single result: at full chance the player drops from 20 to 20
        // - 2 * 5 = 10, and otherwise stays at 20.
        for (var i = 0; i < 5; i++) enemy.Attack();
        Assert.Equal(20 - lost * 5, player.GetLeftHealth());
    }

    /// <summary>
    /// Seen from the player, the tangent point lies acos(range / distance) off the line to the
    /// enemy. At twice the range that is acos(0.5) = 60 degrees, and the 20 passed in makes 80; the
    /// other direction mirrors it. At the range or inside it there is no tangent to add, so just
    /// the 20 remain. At half the range the ratio would be 2, which acos cannot take, so that row
    /// guards against NaN.
    /// </summary>
    [Theory]
    // enemy's distance from the player as a multiple of the range, circling direction, expected degrees off the line
    [InlineData(2f, 1, 80f)]
    [InlineData(2f, -1, -80f)]
    [InlineData(0.5f, 1, 20f)]
    [InlineData(1f, 1, 20f)]
    public void CirclingHeadsJustPastTheTangentPoint(float times, int direction, float degrees)
    {
        const float range = 10f;
        var player = new Vector3(3, 0, 7);
        var enemy = player + new Vector3(0, 0, range * times);

        var point = EnemyController.CirclePoint(player, enemy, range, 20f, direction);

        // Whatever the enemy's own distance, the point it heads for lies on the circle round the
        // player.
        Assert.Equal(range, Vector3.Distance(player, point), 3);
        // The enemy stands due +z of the player, so an angle measured from +z with X as the first
        // argument is the signed angle off the line between them.
        var offLine = MathF.Atan2(point.X - player.X, point.Z - player.Z) * 180f / MathF.PI;
        Assert.Equal(degrees, offLine, 2);
    }

    [Fact]
    public void TheMuzzleFacingThePlayerBestIsChosenAndNoMuzzleMeansNoProjectile()
    {
        using var stage = new MobStage();
        Player(new Vector3(10, 0, 0));
        var gun = (WeaponController?)null;
        var enemy = Enemy(Vector3.Zero, o => gun = o.AddComponent<WeaponController>());
        // The gun is there but its list of rifles is empty. The call must report failure and leave
        // both outputs null rather than hand back a half-filled answer.
        Assert.False(enemy.CanAttackProjectile(out var none, out var noTarget));
        Assert.Null(none);
        Assert.Null(noTarget);

        // Adds an unturned muzzle at a local place, so place is what sets the muzzles apart. The
        // order of the calls is the order in the gun's list.
        Transform Muzzle(string name, Vector3 local)
        {
            var muzzle = new GameObject(name);
            muzzle.Transform.SetParent(enemy.Transform, false);
            muzzle.Transform.LocalPosition = local;
            gun!.rifles.Add(muzzle.Transform);
            return muzzle.Transform;
        }
        // The player is along +x. Seen from the enemy, Back lies 180 degrees away from that, Left
        // 90 and both Right ones 45. RightAgain shares Right's spot, so the result also fixes the
        // tie: the earlier entry in the list is kept.
        Muzzle("Back", new Vector3(-1, 0, 0));
        Muzzle("Right", new Vector3(1, 0, 1));
        Muzzle("RightAgain", new Vector3(1, 0, 1));
        Muzzle("Left", new Vector3(0, 0, 1));

        Assert.True(enemy.CanAttackProjectile(out var muzzle, out var target));
        Assert.Equal("Right", muzzle!.Name);
        Assert.Equal("Player", target!.Name);
    }

    [Fact]
    public void ADeadEnemyFiresNoProjectile()
    {
        using var stage = new MobStage();
        Player(new Vector3(10, 0, 0));
        var enemy = Enemy(Vector3.Zero, o =>
        {
            var gun = o.AddComponent<WeaponController>();
            gun.bulletTemplate = Bullet();
            var muzzle = new GameObject("Muzzle");
            muzzle.Transform.SetParent(o.Transform, false);
            muzzle.Transform.LocalPosition = new Vector3(1, 1, 0);
            gun.rifles.Add(muzzle.Transform);
            o.AddComponent<HealthController>().MaxHealth = 2;
        });
        stage.Host.Step();
        // The inactive bullet template is already in this count, since inactive objects are
        // included. Comparing with the count before keeps the template, and any bullet made
        // inactive, from upsetting the result.
        var before = GameObject.FindObjectsByType<BulletController>(includeInactive: true).Length;
        enemy.HealthController!.ZeroHealth();
        enemy.AttackProjectile();
        Assert.Equal(before, GameObject.FindObjectsByType<BulletController>(includeInactive: true).Length);

        // Healing the same enemy and firing again shows that death alone stopped the first shot,
        // and not a missing muzzle, template or target.
        enemy.HealthController.Heal();
        enemy.AttackProjectile();
        Assert.Equal(before + 1, GameObject.FindObjectsByType<BulletController>(includeInactive: true).Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRiflemanShootsOnlyAFightingPlayerAndNeverItself(bool fighting)
    {
        using var stage = new MobStage();
        global::Scenes.CombatModeContent.Register();
        var player = Player(new Vector3(0, 1, 10));
        // Wider than the guns' scatter round their aim, so every bullet that flies lands.
        player.GameObject.AddComponent<Platform.Physics.BoxCollider>().Size = new Vector3(2.5f, 2.5f, 2.5f);
        var rifleman = EngineObject.Instantiate(Resources.Load<GameObject>(FlowEnemyTemplates.Rifleman)!, Vector3.Zero, Quaternion.Identity)
            .GetComponent<EnemyController>()!;
        // The combat flag is static and outlives the stage, so the finally block has to clear it
        // even when stepping throws, or later tests would run in combat.
        CombatHelper.isCombat = fighting;
        try
        {
            stage.Advance(8f);
        }
        finally
        {
            CombatHelper.Forget();
        }

        // The same flag decides both the chase and the loss of hit points. The last check compares
        // the rifleman with its own maximum, so a bullet striking its shooter on the way out would
        // fail the test.
        Assert.Equal(fighting, rifleman.isChasingPlayer);
        Assert.Equal(fighting, player.GetLeftHealth() < 20);
        Assert.Equal(rifleman.HealthController!.MaxHealth, rifleman.HealthController.GetLeftHealth());
    }

    [Fact]
    public void AnEnemyFallenThroughTheWorldIsPutBackUpWithinASecond()
    {
        using var stage = new MobStage();
        var enemy = Enemy(new Vector3(4, 0, 4));
        stage.Host.Step();
        // The enemy is dropped below the world after its first step, so its start-up has already
        // run and the recovery has to come from its regular checks.
        enemy.Transform.Position = new Vector3(4, -55, 4);
        // The extra quarter second leaves room for a check that comes round once a second. Even
        // 1.25 s of free fall at about 9.8 per second squared costs under 8 units, so the lower
        // bound of 40 holds.
        stage.Advance(1.25f);
        // Put back at 50, it has been falling since.
        Assert.InRange(enemy.Transform.Position.Y, 40f, EnemyController.PUT_BACK_AT_Y);
        Assert.Equal(4f, enemy.Transform.Position.X, 3);
    }

    [Fact]
    public void ABatchOfTwoKnowsItsCampSoOneAlarmReachesBoth()
    {
        using var stage = new MobStage();
        var alarmed = new List<string>();
        // The callback is registered on the template alone, yet the counts below come from the
        // spawned enemies, so the copies have to keep it.
        var template = Enemy(new Vector3(0, -500, 0), o =>
            o.AddComponent<FlowScript>().RegisterCustomFunction(EnemyController.SPAWNER_ATTACKED, s => alarmed.Add(s.Name)));
        template.GameObject.SetActive(false);
        var batch = DataAsset.Create<BatchContainer>();
        // The same template twice must still give two separate enemies, each tied to the camp.
        batch.enemies = [template, template];
        var camp = new GameObject("Camp").AddComponent<EnemiesSpawner>();
        camp.Transform.Position = new Vector3(40, 0, 40);

        batch.Spawn(camp);
        // The template is switched off, so the search includes inactive objects and leaves the
        // template out by reference. The copies are then switched on and stepped before the alarm,
        // so that their start-up has run.
        var spawned = GameObject.FindObjectsByType<EnemyController>(includeInactive: true).Where(e => e != template).ToList();
        foreach (var enemy in spawned) enemy.GameObject.SetActive(true);
        stage.Host.Step();
        camp.InformAboutAttack();

        Assert.Equal(2, spawned.Count);
        Assert.All(spawned, e => Assert.Same(camp, e.EnemiesSpawner));
        Assert.Equal(2, alarmed.Count);

        // A destroyed enemy must not break the alarm or be counted again: the two earlier calls
        // plus one from the survivor make 3.
        EngineObject.DestroyImmediate(spawned[0].GameObject);
        camp.InformAboutAttack();
        Assert.Equal(3, alarmed.Count);
    }

    [Fact]
    public void BatchOffsetsStayInTheirBoundsAndLeanTowardThePlayer()
    {
        using var stage = new MobStage();
        Player(new Vector3(0, 0, -100));
        var batch = DataAsset.Create<BatchContainer>();
        // The offsets are random, so one draw would prove little; 200 draws make a value outside
        // the bounds likely to show.
        for (var i = 0; i < 200; i++)
        {
            var offset = batch.Offset(Vector3.Zero);
            // The camp lies north of the player: each offset is pulled a full 10 south.
            Assert.InRange(MathF.Abs(offset.X), 3f, 10f);
            // Sideways and lengthways the scatter is 3 to 10 either way, so no one spawns right on
            // the centre. With the pull of -10, Z falls in -20 to -13 or in -7 to 0. The height is
            // a fixed 3.
            Assert.Equal(3f, offset.Y);
            Assert.InRange(offset.Z, -20f, 0f);
            Assert.InRange(MathF.Abs(offset.Z + 10f), 3f, 10f);
        }
    }

    [Fact]
    public void TheSnappedEnemyIsInTheConeWithinReachAndNearestTheMiddle()
    {
        using var stage = new MobStage();
        var manager = new GameObject("Enemies").AddComponent<EnemiesManager>();
        stage.Camera.Transform.Position = Vector3.Zero;
        stage.Camera.Transform.Rotation = Quaternion.Identity;
        // Makes a named target and registers it with the manager, which searches its registered
        // entries.
        HealthController At(string name, Vector3 position)
        {
            var target = new GameObject(name);
            target.Transform.Position = position;
            var health = target.AddComponent<HealthController>();
            manager.Register(health);
            return health;
        }

        // Each of these fails one condition: Aside is near but 45 degrees off the view, TooFar is
        // dead ahead but at 101. With no valid candidate the result has to be null.
        At("Aside", new Vector3(10, 0, 10));
        At("TooFar", new Vector3(0, 0, 101));
        manager.SearchSnapped();
        Assert.Null(manager.Snapped);

        // Off is about 11 degrees from the middle of the view at distance 10, Middle about 1.4
        // degrees at distance 20. Middle wins although it is twice as far, so the angle decides
        // and not the distance.
        At("Off", new Vector3(2, 0, 10));
        At("Middle", new Vector3(0.5f, 0, 20));
        manager.SearchSnapped();
        Assert.Equal("Middle", manager.Snapped!.Name);
    }

    [Fact]
    public void TheCombatWindowStepsRoundTheKindsAndSpawnsTheOneItShows()
    {
        using var stage = new MobStage();
        // The lone grass voxel is the place to spawn on, and its kind is the one listed in
        // allowedGround below. Without that match Spawn would have nowhere to put the enemy.
        stage.World.Chunk(0, 0, -1).SetVoxel(0, 3, 6, global::Game.Tests.Tessaly.VoxelWorld.Grass, updateMesh: false, 0);
        var root = new GameObject("Managers");
        var batches = new GameObject("Batches");
        batches.Transform.SetParent(root.Transform, false);
        var manager = batches.AddComponent<EnemiesBatchManger>();
        foreach (var name in new[] { "Rifleman", "Grenadier" })
        {
            var kind = MobStage.Creature<EnemyController>(new Vector3(0, -500, 0));
            kind.GameObject.Name = name;
            kind.GameObject.SetActive(false);
            manager.spawnableEnemies.Add(kind);
        }
        manager.allowedGround = [global::Game.Tests.Tessaly.VoxelWorld.Grass];
        // The container goes on after the child that holds the batches manager, so the manager is
        // already beneath it when the container starts up.
        root.AddComponent<global::Common.Managers.ManagersContainer>();
        stage.Host.Step();
        var holder = new GameObject("Window");
        // The holder stays off until activeEnemy is wired, because the window writes the first
        // kind's name into that text as it starts.
        holder.SetActive(false);
        var window = holder.AddComponent<CombatDebugWindow>();
        window.activeEnemy = new GameObject("Kind").AddComponent<Text>();
        holder.SetActive(true);

        var shown = new List<string> { window.activeEnemy.Value };
        for (var i = 0; i < 2; i++)
        {
            window.NextEnemy();
            shown.Add(window.activeEnemy.Value);
        }
        // Two steps have brought the choice back to Rifleman. This third one moves it to
        // Grenadier, so the spawned enemy shows that Spawn follows the current choice and not the
        // first entry.
        window.NextEnemy();
        window.Spawn();

        Assert.Equal(["Rifleman", "Grenadier", "Rifleman"], shown);
        // The kinds wait far below; the one spawned stands on the grass ahead of the camera.
        var spawned = GameObject.FindObjectsByType<EnemyController>(includeInactive: true).Where(e => e.Transform.Position.Y > -100).ToList();
        Assert.Single(spawned);
        // Only the start of the name is compared, since a spawned copy may carry a suffix after
        // its template's name.
        Assert.StartsWith("Grenadier", spawned[0].GameObject.Name, StringComparison.Ordinal);
    }

    [Fact]
    public void TheDebugWindowOpensOnceUnderTheCanvasThatHoldsAScreen()
    {
        using var stage = new MobStage();
        var manager = new GameObject("Enemies").AddComponent<EnemiesManager>();
        var template = new GameObject("Window").AddComponent<CombatDebugWindow>();
        template.GameObject.SetActive(false);
        manager.combatDebugWindow = template;
        // The empty canvas is made first, so simply taking the first canvas found could pick the
        // wrong one. The UIConnector below the second marks the right parent.
        new GameObject("Empty canvas").AddComponent<Canvas>();
        var main = new GameObject("Main canvas").AddComponent<Canvas>();
        var screen = new GameObject("Screen");
        screen.Transform.SetParent(main.Transform, false);
        screen.AddComponent<global::Common.Managers.States.UI.UIConnector>();

        manager.ShowDebug();
        var first = manager.instatnce;
        manager.ShowDebug();

        Assert.NotNull(first);
        Assert.Same(first, manager.instatnce);
        Assert.Same(main.Transform, first!.Transform.Parent);
    }

    /// <summary>
    /// An inactive bullet for use as a template: it neither flies nor hits anything itself, and
    /// copies are made from it when a gun fires.
    /// </summary>
    private static BulletController Bullet()
    {
        var bullet = new GameObject("Bullet").AddComponent<BulletController>();
        bullet.GameObject.SetActive(false);
        return bullet;
    }
}
