/*
 * Tests the weapons of tanks and ships on a shared CombatArena with a main camera and the combat
 * phase switched on. Some tests check the pure calculations for angles, targets and tracers.
 * Others step the host to watch a turret turn, a tracer fade or a shell fly. The last two build
 * whole vehicles and follow the active flag of each weapon as a player takes over the provider,
 * switches weapons and leaves.
 */
using Gameplay;
using Platform.Physics;
using Platform.Rendering;

namespace Game.Tests.Creatures.Combat;

/// Turret weapons: the yaw range that wraps, the turret that follows the camera within its limits, the cannon's
/// delayed burst, and which weapon of a tank or ship is awake.
public sealed class TankWeaponTests : IDisposable
{
    private readonly CombatArena arena = new();
    private readonly Camera camera;

    public TankWeaponTests()
    {
        camera = new GameObject("Camera").AddComponent<Camera>();
        // The tag makes this the main camera, which the turret follows without being given a
        // reference.
        camera.GameObject.Tag = Camera.MainCameraTag;
        // Weapons are held only in a fight.
        arena.Survival.survivalPhase!.isCombat = true;
        arena.Host.Step();
    }

    public void Dispose() => arena.Dispose();

    private void StepFor(float seconds)
    {
        // The margin keeps rounding in the sum of 0.02 steps from adding a frame: 25 steps may add
        // up to slightly less than 0.5.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.02f) arena.Host.Step(0.02f);
    }

    /// <summary>
    /// When min is greater than max the range runs through 180 degrees: from 120 to -120 it holds
    /// 150 and -150 but not 0. Otherwise it is the plain span between them, with the limits
    /// included, so 45 is inside and 46 is not.
    /// </summary>
    [Theory]
    [InlineData(120f, -120f, 150f, true)]
    [InlineData(120f, -120f, -150f, true)]
    [InlineData(120f, -120f, 0f, false)]
    [InlineData(-45f, 45f, 45f, true)]
    [InlineData(-45f, 45f, 46f, false)]
    public void TheShootingRangeMayWrapPastHalfATurn(float min, float max, float angle, bool inside) =>
        Assert.Equal(inside, new TankWeapon.AngleRange { minRotation = min, maxRotation = max }.IsInRange(angle));

    [Fact]
    public void TheTurretFollowsTheCameraAtItsPaceAndStopsAtItsLimit()
    {
        var turret = new GameObject("Turret").AddComponent<TankWeapon>();
        // One object serves both axes here, so its own yaw can be read as the turret's.
        turret.horizontalRotationObject = turret.verticalRotationObject = turret.GameObject;
        turret.minRotationAngle = -45f;
        turret.maxRotationAngle = 45f;
        // A turret that is not active does not follow the camera, so the flag is set by hand in
        // place of a player.
        turret.active = true;
        // The camera looks to the right, a quarter turn away.
        camera.Transform.Rotation = Quaternion.Euler(new Vector3(0f, 90f, 0f));

        StepFor(0.5f);
        // About 35 degrees in half a second shows that the turret turns at a limited pace instead
        // of snapping to 90. NormalizeAngle brings the Euler angle into the signed form that the
        // limits use.
        Assert.InRange(TankWeapon.NormalizeAngle(turret.Transform.LocalEulerAngles.Y), 33f, 36f);

        StepFor(2f);
        // The camera stays at 90 degrees, so the turret would go on turning if its limit of 45 did
        // not hold it.
        Assert.Equal(45f, TankWeapon.NormalizeAngle(turret.Transform.LocalEulerAngles.Y), 1);
    }

    [Fact]
    public void TheMachineGunAimsAtEnemyFightersButLeavesEnemyTanksToTheCannon()
    {
        var soldier = global::Game.Tests.Creatures.Mobs.MobStage.Creature<EnemyMob>(Vector3.Zero);
        var tank = global::Game.Tests.Creatures.Mobs.MobStage.Creature<TankEnemy>(new Vector3(5, 0, 0));

        Assert.True(TankMachineGun.TargetRecognision(soldier.GameObject));
        Assert.False(TankMachineGun.TargetRecognision(tank.GameObject));
    }

    /// <summary>
    /// In both rows the first point lies at the reach divided by the number of points: 10 / 2 = 5
    /// and 50 / 5 = 10. The last point stops 0.25 short of the hit.
    /// </summary>
    [Theory]
    [InlineData(10f, 2, 5f)]
    [InlineData(50f, 5, 10f)]
    public void TheMachineGunsTracerStartsAShareOfTheWayOut(float reach, int points, float first)
    {
        var line = TankMachineGun.TracerLine(Vector3.Zero, new Vector3(0, 0, reach), Vector3.UnitZ);

        Assert.Equal(points, line.Length);
        Assert.Equal(first, line[0].Z, 3);
        Assert.Equal(reach - 0.25f, line[^1].Z, 3);
    }

    [Fact]
    public void TheMachineGunsTracerFadesOverItsFixedStepsAndGoes()
    {
        var gun = new GameObject("MachineGun").AddComponent<TankMachineGun>();
        gun.shootTrailTemplate = Templates.Build("Trail", t => t.AddComponent<LineRenderer>());
        gun.magazineBulletsSize = 10;
        // One shot in ten seconds, so a second shot cannot light the tracer again while its fade
        // is watched.
        gun.shootingRateHz = 0.1f;
        arena.Host.Step();
        // Loaded after the first frame, so that the gun's start-up cannot change the count.
        gun.magazineBulletsLeft = 10;

        gun.OnPress();
        arena.Host.Step(0.02f);
        var line = GameObject.FindFirstObjectByType<LineRenderer>()!;
        Assert.True(line.Enabled);
        Assert.Equal(new Color(1f, 0f, 0f, line.StartColor.A), line.StartColor);
        // One step of the fade may already be gone, which leaves 14/15 at most. Step 14 gives 0,
        // so the fade fits fifteen equal steps counted from 0.
        Assert.InRange(line.StartColor.A, 0f, 14f / 15f + 1e-4f);
        Assert.Equal(line.StartColor.A, line.EndColor.A);
        Assert.Equal(129f / 255f, line.EndColor.G, 3);

        StepFor(0.5f);
        Assert.False(line.Enabled);
        Assert.Equal(0f, TankMachineGun.TracerAlpha(14), 5);
    }

    [Fact]
    public void ACannonShellBurstsAtTheWallAfterItsFlight()
    {
        var wall = new GameObject("Wall").AddComponent<BoxCollider>();
        wall.Size = new Vector3(10, 10, 1);
        // The wall is 1 deep and centred at 25.5, so its near face is at 25, the distance expected
        // below.
        wall.Transform.Position = new Vector3(0, 0, 25.5f);
        var target = HealthTests.Damageable(50f);
        target.Transform.Position = new Vector3(0, 0, 24f);
        var cannon = new GameObject("Cannon").AddComponent<TankCannon>();
        cannon.distance = 100f;
        cannon.damage = 5f;
        cannon.shootForwardFromMuzzleDistance = 0f;
        arena.Host.Step();

        cannon.Shoot();
        Assert.Equal(25f, cannon.shootDistance, 1);
        // The shell must still be flying at 0.4 s and be gone by 0.6 s. Checking both sides shows
        // that the burst waits for the flight and that the visible bullet is removed with it.
        StepFor(0.4f);
        Assert.NotNull(GameObject.Find("Fake Bullet"));
        StepFor(0.2f);

        Assert.Null(GameObject.Find("Fake Bullet"));
    }

    [Fact]
    public void ATankEquipsItsCannonFirstAndLeavingPutsEveryWeaponToRest()
    {
        var tank = new GameObject("Tank");
        // The tank stays inactive until its weapons are attached, so that its components wake with
        // the children in place.
        tank.SetActive(false);
        var gun = new GameObject("MachineGun").AddComponent<TankMachineGun>();
        gun.Transform.SetParent(tank.Transform, false);
        var cannon = new GameObject("Cannon").AddComponent<TankCannon>();
        cannon.Transform.SetParent(tank.Transform, false);
        var vehicle = tank.AddComponent<VehicleController>();
        var provider = tank.AddComponent<WeaponizedVehicle>();
        tank.SetActive(true);
        var player = HealthTests.Damageable(10f).GameObject.AddComponent<ArmedPlayer>();
        arena.Host.Step();

        // The machine gun was attached first, so the provider has to put the cannon in front by
        // itself.
        Assert.Same(cannon, provider.weapons[0]);
        player.EquipWithWeaponProvider(provider, setAsActive: true);
        Assert.True(cannon.active);
        Assert.False(gun.active);
        player.SwitchToNextWeapon();
        Assert.False(cannon.active);
        Assert.True(gun.active);

        // StopUsing is called on the vehicle and not on the player, so the vehicle must put its
        // weapons to rest itself.
        vehicle.StopUsing();
        Assert.False(gun.active);
        Assert.False(cannon.active);
    }

    [Fact]
    public void AShipsCannonsAimAgainAfterTheShipIsEnteredOnceMore()
    {
        var ship = new GameObject("Ship");
        ship.SetActive(false);
        var battery = new GameObject("Battery").AddComponent<ShipCannonGroup>();
        battery.Transform.SetParent(ship.Transform, false);
        var cannon = new GameObject("Cannon").AddComponent<ShipCannon>();
        cannon.Transform.SetParent(battery.Transform, false);
        var vehicle = ship.AddComponent<VehicleController>();
        var provider = ship.AddComponent<WeaponizedShip>();
        ship.SetActive(true);
        var player = HealthTests.Damageable(10f).GameObject.AddComponent<ArmedPlayer>();
        arena.Host.Step();

        // The second round is the point of the test: a cannon put to rest on leaving must wake
        // again. Each round ends with both StopUsing and OnVehicleExit, so that the vehicle and
        // the player have let go before the next entry.
        for (var visit = 0; visit < 2; visit++)
        {
            player.EquipWithWeaponProvider(provider, setAsActive: true);
            Assert.True(cannon.active);
            vehicle.StopUsing();
            player.OnVehicleExit();
            Assert.False(cannon.active);
        }
    }
}
