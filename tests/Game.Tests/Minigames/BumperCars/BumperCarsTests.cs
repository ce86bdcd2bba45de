/*
 * Places ticket offices in a running world, directly from the prefab or through the palette's add
 * action, and checks the cars, rides and saved arena that follow. An office's Init lays the arena
 * and stores its spawn points in WorldPrefs under a key made from its position. A later office on
 * the same spot finds them there, which is why the tests can destroy an office and make it again
 * without Init. Time passes only when the host or the boot is stepped.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Rendering;
using States;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Minigames.BumperCars;

/// The bumper-car office on its arena in the running world: its key, its cars, a ride, and the enemy cars' manners.
public sealed class BumperCarsTests : IDisposable
{
    private readonly GameBoot boot = new();

    public BumperCarsTests() => boot.Play(boot.ToTitle());

    public void Dispose() => boot.Dispose();

    private static Vector3 Ahead => PlayerMovement.instance!.Transform.Position + new Vector3(0, 0, 3);

    /// <summary>
    /// Instantiates the office and steps three frames, so that its startup has run before a test
    /// looks at its cars. Init is called only when layArena is set; without it the office has just
    /// the points already stored for its position.
    /// </summary>
    private BumperTicketOffice Office(Vector3 at, bool layArena)
    {
        var office = GameObject.Instantiate(Resources.Load<GameObject>(BumperCarsContent.OFFICE)!, at, Quaternion.Identity).GetComponent<BumperTicketOffice>()!;
        if (layArena) office.Init();
        boot.Env.Host.StepFrames(3, 0.02f);
        return office;
    }

    /// <summary>
    /// Each number has two decimals and nothing stands between them, so 1.5 and -3.25 give
    /// 1.50-3.25-3.25, and the height of 64 leaves no trace. The stored spawn points are looked up
    /// by this exact text, so a change of format would cut saved offices off from their arenas.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 64f, -3.25f, "ticketOffice.1.50-3.25-3.25")]
    [InlineData(0f, 10f, 12f, "ticketOffice.0.0012.0012.00")]
    public void TheKeyIsTheOfficesXThenItsZTwice(float x, float y, float z, string key)
    {
        var office = new GameObject("Office").AddComponent<BumperTicketOffice>();
        office.Transform.Position = new Vector3(x, y, z);
        Assert.Equal(key, office.prefsKey);
    }

    // Put down from the palette against the aim, the office lays its arena toward the placer: a block standing in the
    // arena (a hill's step, a house) would bury the cars' spots and leave an office whose Use does nothing.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOfficeFromThePaletteGoesDownOnlyWhereItsArenaHasRoomAndThenHasItsCars(bool blocked)
    {
        var toast = global::Game.Tests.Live.TestToasts.Use();
        var office = Engine.Blocks.First(b => b.VName == "Bumper Car Office").index;
        var ground = Engine.PositionToVoxelInfo(Engine.VoxelInfoToPosition(GameBoot.GroundBelow(PlayerMovement.instance!.Transform.Position + new Vector3(6, 20, 0))!))!;
        var origin = Engine.VoxelInfoToPosition(ground);
        // Level ground with open air over it, round the aimed cell and well past the arena on every side.
        for (var x = -8; x <= 8; x++)
            for (var z = -16; z <= 16; z++)
                for (var y = 0; y <= 3; y++)
                    Engine.PositionToVoxelInfo(origin + new Vector3(x, y, z))!.SetVoxel(y == 0 ? (ushort)1 : (ushort)0, updateMesh: true, 0);
        ExampleInventory.HeldBlock = office;
        var action = GameObject.FindObjectsByType<CameraEventsSender>().First().GetHoverAction<VoxelHoverAction>()!;
        var camera = Camera.Main!.Transform;
        camera.Position = origin + new Vector3(0, 3, -5);
        camera.Rotation = Quaternion.Identity;
        // The rotation is a count of quarter turns, made into degrees by the factor 90. It is read
        // after the camera is set and gives the direction in which the arena will lie.
        var forward = Quaternion.Euler(0, Voxel.PlacedRotation(Engine.GetVoxelType(office)) * 90f, 0).Rotate(Vector3.UnitZ);
        // The obstacle stands one above the ground, eight cells along the arena and four to its
        // side. Swapping X and Z gives the sideways direction for a facing along an axis: (0, 0,
        // 1) becomes (1, 0, 0).
        if (blocked) Engine.PositionToVoxelInfo(origin + Vector3.UnitY + forward * 8 + new Vector3(forward.Z, 0, forward.X) * 4)!.SetVoxel(1, updateMesh: true, 0);
        boot.StepFor(0.2f);
        // The hit is made by hand instead of by a ray: the ground cell is the one aimed at, and
        // the cell above it is where the block goes.
        action.hitInfo = new RaycastHitInfo(default, new VoxelInfo(ground.index, ground.chunk) { adjacentIndex = ground.index + new Index(0, 1, 0) }, null);

        action.OnAdd();
        boot.StepFor(0.2f);

        Assert.Equal(blocked ? (ushort)0 : office, Engine.PositionToVoxelInfo(origin + Vector3.UnitY)!.GetVoxel());
        // The toast must show for a refused placement and stay hidden for an accepted one.
        Assert.Equal(blocked, toast.GameObject.ActiveInHierarchy);
        if (blocked) return;
        boot.StepFor(2);
        var placed = GameObject.FindObjectsByType<BumperTicketOffice>().SingleOrDefault();
        Assert.True(placed?.bumperCar != null && placed.bumperCar, "The office put down has no cars, so its Use does nothing.");
        Assert.Equal(3, placed!.enemies.Length);
    }

    [Fact]
    public void AnOfficeWithoutItsStoredPointsMakesNoCarsAndTakesNoFee()
    {
        // Init is what stores the spawn points, so leaving it out gives an office with nothing to
        // place cars on.
        var office = Office(Ahead, layArena: false);
        office.OnUse();
        boot.Env.Host.StepFrames(3, 0.02f);

        Assert.Null(office.bumperCar);
        Assert.Empty(office.enemies);
        Assert.False(office.isInUse);
    }

    [Fact]
    public void APlacedOfficeLaysItsArenaAndItsCarsOutliveItButNotTheWorld()
    {
        var office = Office(Ahead, layArena: true);
        // Read back from the world's preferences rather than from the office, to prove that the
        // points were really saved under its key.
        var points = global::Common.Utils.JSONHelper.Deserialize<BumperTicketOffice.SpawnPointsContainer>(WorldPrefs.get.GetString(office.prefsKey, ""))!;
        Assert.Equal(3, points.enemiesSpawnPoint.Count);
        Assert.All(points.resourcesSpawnPoints, spot => Assert.True(BumperArena.IsOn(spot, [BumperArena.FLOOR]), $"{spot} is off the arena."));
        Assert.NotNull(office.bumperCar);
        Assert.Equal(3, office.enemies.Length);

        // The office made again with its chunk finds its own cars.
        var car = office.bumperCar;
        GameObject.Destroy(office.GameObject);
        // The same position gives the same key, so this office finds the stored points without
        // Init.
        var again = Office(office.Transform.Position, layArena: false);
        Assert.Same(car, again.bumperCar);

        // After a reload the old cars are gone: the office makes new ones rather than staying inert.
        again.DespawnBumpers();
        GameObject.Destroy(again.GameObject);
        boot.Env.Host.Step(0.02f);
        var afterReload = Office(again.Transform.Position, layArena: false);
        // The null check alone would not be enough: the conversion to bool also rules out a
        // reference to a car that has been destroyed.
        Assert.True(afterReload.bumperCar != null && afterReload.bumperCar, "The office took the destroyed cars of the world before.");
        Assert.Equal(3, afterReload.enemies.Length);
    }

    [Fact]
    public void ARideDropsAPickupEverySecondAtTheSpotsSendsTheEnemiesAfterItAndEndsAfterFiftySeconds()
    {
        var office = Office(Ahead, layArena: true);
        var spots = BumperTicketOffice.spawnPoints!.resourcesSpawnPoints;
        var dropped = new List<Vector3>();
        var crafting = Manager.Get<CraftingManager>()!;
        // The drops have to be resources for the handler below to record where they land.
        crafting.spawnMoneyInsteadOfResources = false;
        crafting.onResourceSpawn += (_, where) => dropped.Add(where);

        office.OnUse();
        var hover = PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<CameraEventsSender>()?.GetHoverAction<VehicleHoverAction>();
        Assert.True(office.isInUse, $"The paid ride did not start. {office.bumperCar} {hover} {PlayerGraphic.controlledPlayerInstance}");
        Assert.True(office.bumperCar!.isInUse, "The player is not in the bumper car.");
        // 250 steps of 0.1 make 25 seconds. One pickup a second gives about 25, with one more or
        // less allowed for timing.
        boot.Env.Host.StepFrames(25 * 10, 0.1f);

        Assert.InRange(dropped.Count, 24, 26);
        Assert.All(dropped, where => Assert.Contains(where, spots));
        Assert.All(office.enemies.Where(e => e.hasToDoUpdate), enemy => Assert.Equal(dropped[^1], enemy.target));
        Assert.True(office.isInUse);

        // Another 26 seconds bring the total to 51, just past the end of the ride.
        boot.Env.Host.StepFrames(26 * 10, 0.1f);
        Assert.False(office.isInUse, "The ride outlasted its fifty seconds.");
        Assert.False(office.bumperCar.isInUse, "The player was left in the car.");
        Assert.InRange(dropped.Count, 48, 51);
    }

    [Fact]
    public void AnEnemyTakesPickupsAndNothingElse()
    {
        var enemy = GameObject.Instantiate(Resources.Load<GameObject>(BumperCarsContent.ENEMY_CAR)!, Ahead, Quaternion.Identity).GetComponent<EnemyBumperCar>()!;
        var pickup = ResourceSprite.Create();
        var bystander = new GameObject("Bystander").AddComponent<Platform.Physics.SphereCollider>();

        // The trigger is called directly, so no collision has to be simulated. The step afterwards
        // lets a destroyed object disappear before the checks.
        enemy.OnTriggerEnter(pickup.GetComponentInChildren<Platform.Physics.Collider>()!);
        enemy.OnTriggerEnter(bystander);
        boot.Env.Host.Step(0.02f);

        Assert.False(pickup != null && pickup, "The enemy left the pickup.");
        Assert.True(bystander != null && bystander, "The enemy destroyed something that is no pickup.");
    }
}
