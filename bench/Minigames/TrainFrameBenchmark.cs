/*
 * Setup lays rail blocks across three chunks and puts the cars on them, and both benchmarks then
 * walk that same list. CarsFrame calls the cars' methods directly instead of stepping the host, so
 * the rest of a frame stays out of its time. Setup depends on its order: the world path is set
 * before ChunkDataFiles.Init, and the chunks exist before rails are written into them.
 */
using BenchmarkDotNet.Attributes;
using Gameplay;
using Platform.Hosting;
using Platform.Physics;
using Tessaly;
using Index = Tessaly.Index;

namespace Bench.Minigames;

// One frame of 40 lone cars on parallel rails: each scans every car for a wagon to couple and takes one direction
// step, which looks up the blocks under, ahead of and behind it; against a plain loop of the same three look-ups per
// car. The ratio is what the rail logic adds to its block reads.
[MemoryDiagnoser]
public class TrainFrameBenchmark
{
    const int Cars = 40;
    const ushort Rail = 474;

    HeadlessHost? host;
    readonly List<TrainMountable> cars = [];

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost(new HostOptions { LogToFile = false });
        var worlds = new GameObject("Worlds").AddComponent<SavedWorldManager>();
        worlds.worlds = [new WorldData("world1", "World 1", "", true, true, 0, false, false, "")];
        new GameObject("Engine").AddComponent<Engine>();
        Engine.WorldPath = worlds.GetCurrentPath();
        ChunkDataFiles.Init();
        var chunks = Enumerable.Range(0, 3).Select(x =>
        {
            var chunk = new ChunkData();
            chunk.Activate();
            chunk.Init(new Index(x, 0, 0));
            return chunk;
        }).ToArray();
        // Each car's column is rail over the chunk's whole depth, so the blocks ahead of and
        // behind z = 8 are rail too. Dividing x by the side picks the chunk and the remainder
        // picks the column in it; three chunks hold 40 columns only while a side is at least 14
        // blocks.
        for (var x = 0; x < Cars; x++)
        for (var z = 0; z < ChunkData.SideLength; z++)
            new VoxelInfo(x % ChunkData.SideLength, 1, z, chunks[x / ChunkData.SideLength]).SetVoxel(Rail, updateMesh: false, 0);
        for (var x = 0; x < Cars; x++) cars.Add(Car(new Vector3(x, 1, 8)));
        host.Step();
    }

    static TrainMountable Car(Vector3 at)
    {
        var obj = new GameObject("Car") { Tag = TrainMountable.ColliderTag };
        obj.Transform.Position = at;
        // Cars stand 1 unit apart in x and are 0.8 wide, which leaves a gap of 0.2 between
        // neighbours.
        obj.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 1f, 1.25f);
        obj.AddComponent<Train>();
        var car = obj.AddComponent<TrainMountable>();
        car.canMoveOnTracks = [Rail];
        car.vehicleInitRotation = obj.Transform.Rotation;
        var bumper = new GameObject("Bumper");
        bumper.Transform.SetParent(obj.Transform, false);
        // Half the body's length of 1.25, so the trigger is centred on the rear face and reaches
        // from z = -0.825 to -0.425.
        bumper.Transform.LocalPosition = new Vector3(0, 0, -0.625f);
        var zone = bumper.AddComponent<BoxCollider>();
        zone.IsTrigger = true;
        zone.Size = new Vector3(0.6f, 0.6f, 0.4f);
        car.bumperCollider = zone;
        return car;
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark]
    public Vector3 CarsFrame()
    {
        var sum = Vector3.Zero;
        foreach (var car in cars)
        {
            car.CheckWagons();
            sum += car.VehicleMoveDirection(Vector3.UnitZ, 1f);
        }
        return sum;
    }

    [Benchmark(Baseline = true)]
    public int PlainLookups()
    {
        var found = 0;
        foreach (var car in cars)
        {
            var at = car.Transform.Position;
            var forward = car.Transform.Forward;
            // This adds up block ids and does not count blocks: a car with rail in all three
            // places adds 3 * 474 = 1422. A position without a voxel adds 0.
            found += Engine.PositionToVoxelInfo(at)?.GetVoxel() ?? 0;
            found += Engine.PositionToVoxelInfo(at + forward)?.GetVoxel() ?? 0;
            found += Engine.PositionToVoxelInfo(at - forward)?.GetVoxel() ?? 0;
        }
        return found;
    }
}
