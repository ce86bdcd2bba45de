/*
 * Lays brick roads in a single chunk and checks how a traffic car finds its way, keeps its pace,
 * stops for others and gives up its driver. The constructor makes the chunk, a camera and a
 * collider over the road layer; a test then calls Road and CarAt, in that order, so that the car's
 * first step already has a road under it. Probes, triggers and hijacks are called directly, while
 * pace and stopping are measured by stepping the host.
 */
using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;
using TestWorld = Game.Tests.Tessaly.VoxelWorld;
using Index = Tessaly.Index;

namespace Game.Tests.Creatures.Vehicles;

/// Traffic on a road of brick cells laid in one chunk: the probes ahead and to both sides, stops, hijacks and pickups.
public sealed class TrafficCarTests : IDisposable
{
    /// <summary>
    /// The cell layer shared by the road, the collider and the cars; they have to agree, or the
    /// probes would miss the road.
    /// </summary>
    private const int RoadY = 4;

    private readonly TestWorld world = new();
    private readonly ChunkData chunk;

    public TrafficCarTests()
    {
        chunk = world.Chunk(0, 0, 0);
        // Creatures go when no camera sees the world.
        new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        // The chunk's collider: one slab over the road layer, which the probe's ray lands on.
        var holder = new GameObject("Chunk");
        holder.AddComponent<Chunk>().chunkData = chunk;
        var slab = new GameObject("Road layer") { Layer = Engine.TerrainLayer };
        slab.Transform.SetParent(holder.Transform, false);
        // Cells 0 to 15 have their middle at 7.5, so this shift centres the 16 by 16 slab on the
        // chunk.
        slab.Transform.Position = chunk.VoxelIndexToPosition(new Index(0, RoadY, 0)) + new Vector3(7.5f, 0, 7.5f);
        slab.AddComponent<BoxCollider>().Size = new Vector3(16, 1, 16);
    }

    public void Dispose() => world.Dispose();

    /// Road over every cell of the rectangles, given as (x from, z from, x to, z to).
    private void Road(params (int X0, int Z0, int X1, int Z1)[] rectangles)
    {
        // Both ends are included, so (8, 0, 8, 7) is a strip one cell wide and eight long.
        // Rectangles may overlap, as a cell set twice is the same brick. No mesh is rebuilt, since
        // the slab serves as the collider.
        foreach (var (x0, z0, x1, z1) in rectangles)
        for (var x = x0; x <= x1; x++)
        for (var z = z0; z <= z1; z++)
            chunk.SetVoxel(x, RoadY, z, TestWorld.Bricks, updateMesh: false, 0);
    }

    /// A traffic car standing on a road cell, heading along +z.
    private CarNavigator CarAt(int x, int z)
    {
        var car = new GameObject("Traffic") { Tag = "Vehicle" };
        car.Transform.Position = chunk.VoxelIndexToPosition(new Index(x, RoadY, z)) + Vector3.UnitY;
        var navigator = car.AddComponent<CarNavigator>();
        // The car follows only the voxel types listed here, so it has to be given brick before its
        // first step.
        navigator.blockToFollow = [Engine.GetVoxelType(TestWorld.Bricks)];
        car.AddComponent<CarMob>();
        world.Host.Step(0.02f);
        return navigator;
    }

    /// <summary>
    /// Brings the angle into -180 to 180, so a small left turn reads as -0.1 and not 359.9.
    /// </summary>
    private static float Yaw(CarNavigator car)
    {
        var yaw = car.Transform.EulerAngles.Y;
        return yaw > 180 ? yaw - 360 : yaw;
    }

    /// <summary>
    /// The car stands at (8, 12) heading +z, so +x is its right. In the first case the crossing
    /// runs from x 0 to 15 and ends at z 14; in the second it begins at x 8, leaving no road on the
    /// left; in the third the car is on the road's last cell.
    /// </summary>
    public static TheoryData<string, (int, int, int, int)[], float, bool> Junctions => new()
    {
        // A crossing road seven cells wide, the car in it, its far edge two cells ahead.
        { "T-junction: both branches are road, a small turn left", [(0, 8, 15, 14), (8, 0, 8, 7)], -0.1f, true },
        { "only the right branch is road, a full degree right", [(8, 8, 15, 14), (8, 0, 8, 7)], 1f, true },
        { "dead end: no road ahead or to the sides, it stops", [(8, 0, 8, 12)], 0f, false },
    };

    [Theory]
    [MemberData(nameof(Junctions))]
    public void AProbeTurnsTowardsTheRoadLeftAndStopsWhereNoneIs(string road, (int, int, int, int)[] rectangles, float turn, bool moves)
    {
        Road(rectangles);
        var car = CarAt(8, 12);

        Assert.True(car.FindBlockInLine() == moves, road);
        Assert.Equal(turn, Yaw(car), 3);
    }

    [Fact]
    public void ACarOnTheRoadMovesFiveHundredthsPerStepAndProbesEveryFifthOfASecond()
    {
        Road((0, 0, 15, 15));
        var car = CarAt(8, 2);
        // Nothing moves before the first probe finds the road.
        for (var i = 0; i < 50 && !car.foundedLine; i++) world.Host.Step(0.02f);
        Assert.True(car.foundedLine, "the probe never found the road");
        // Measured from here, not from where the car was placed, so the wait for the first probe
        // does not count towards the distance.
        var start = car.Transform.Position;
        var probes = 0;
        var last = car.lastCheck;

        for (var i = 0; i < 40; i++)
        {
            world.Host.Step(0.02f);
            if (car.lastCheck != last) probes++;
            last = car.lastCheck;
        }

        Assert.Equal(start.Z + 0.05f * 40, car.Transform.Position.Z, 2);
        Assert.Equal(start.X, car.Transform.Position.X, 3);
        // Forty steps of 0.02 s are 0.8 s, room for four probes a fifth of a second apart, or
        // three when the last falls just outside. The car covers 2 blocks meanwhile and stays well
        // within the road.
        Assert.InRange(probes, 3, 4);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ANonTrafficVehicleInTheTriggerStopsTheCarAnotherTrafficCarDoesNot(bool otherIsTraffic, bool stops)
    {
        Road((0, 0, 15, 15));
        var car = CarAt(8, 2);
        var other = new GameObject("Other") { Tag = "Vehicle" };
        var box = other.AddComponent<BoxCollider>();
        // Both cases carry the "Vehicle" tag, so CarMob alone marks the other one as traffic.
        if (otherIsTraffic) other.AddComponent<CarMob>();

        // Called directly with the collider, so the test needs no real overlap and the stop shows
        // before any step.
        car.OnTriggerEnter(box);
        Assert.Equal(stops, car.carIsStoped);
        var before = car.Transform.Position;
        world.Host.StepFrames(10, 0.02f);
        Assert.Equal(stops, car.Transform.Position == before);

        car.OnTriggerExit(box);
        Assert.False(car.carIsStoped);
    }

    /// <summary>
    /// The driver's place tells the two ways apart: 2.3 to the side of a hijacked car, exactly at
    /// the car's position for a picked-up one. The third case has the flag off and still expects a
    /// driver, as the flag matters only for hijacks.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, 2.3f)]
    [InlineData(true, false, 0, 0f)]
    [InlineData(false, false, 1, 0f)]   // a picked-up car always leaves its driver
    public void AHijackedCarLeavesItsDriverBesideItAndAPickedUpOneWhereItStood(bool hijack, bool driverSteps, int drivers, float driverX)
    {
        var person = Templates.Build("Person", o => o.AddComponent<HumanMob>());
        var animal = Templates.Build("Animal", o => o.AddComponent<Mob>());
        var mobs = new GameObject("Mobs").AddComponent<MobsManager>();
        // The animal comes first, so a spawn that simply took the first entry would fail the check
        // on the template below.
        mobs.spawnConfigs = [new MobsManager.MobSpawnConfig { template = animal }, new MobsManager.MobSpawnConfig { template = person }];
        Road((0, 0, 15, 15));
        var car = CarAt(8, 2);
        var traffic = car.GetComponent<CarMob>()!;
        traffic.hasToSpawnHumanWhenHijacked = driverSteps;

        if (hijack) traffic.HijackCar();
        else traffic.OnCarPickup(summonHuman: true);
        // The step lets the removal of the two traffic components take effect before they are
        // looked for.
        world.Host.Step(0.02f);

        Assert.Null(car.GetComponent<CarNavigator>());
        Assert.Null(car.GetComponent<CarMob>());
        Assert.Equal(drivers, mobs.PlannedSpawns.Count);
        if (drivers == 0) return;
        Assert.Same(person, mobs.PlannedSpawns[0].config.template);
        Assert.Equal(car.Transform.Position + new Vector3(driverX, 0, 0), mobs.PlannedSpawns[0].pos);
    }
}
