/*
 * Checks what each spawner block asks for or creates, and what becomes of its cell. Most tests
 * place the block with Voxel.PlaceBlock or call its behaviour directly, step the host where the
 * spawn is delayed, then search the scene for the new objects. RecordingMobs stands in the shared
 * AreaService slot where only the requests matter; the herd test runs a real MobsManager instead.
 * Several behaviours wait for a Chunk object belonging to the chunk data, which SpawnedChunk
 * supplies.
 */
using Common.Managers;
using Gameplay;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Behaviours;

/// The spawner blocks of creatures, vehicles, boats, trains, people and monster nests, against a recording mobs manager.
public class CreatureSpawnerTests
{
    private const ushort SheepPen = 540, Villager = 541, Cart = 542, Boat = 543, Nest = 544, Train = 545, Rail = 470;

    private sealed class RecordingMobs : IMobsSpawning, IDisposable
    {
        /// <summary>
        /// Field initializers run before the constructor body, so this holds the former manager and
        /// not this one. Dispose puts it back.
        /// </summary>
        private readonly IMobsSpawning? previous = AreaService<IMobsSpawning>.Current;
        public readonly List<string> calls = [];

        public RecordingMobs() => AreaService<IMobsSpawning>.Current = this;

        public void RegisterSpawnerOn(ChunkData chunk, Vector3 worldPos, byte spawnerRotation) => calls.Add($"animals at {worldPos} turned {spawnerRotation}");

        public void RegisterCustomMobSpawner(ChunkData chunk, GameObject template, Vector3 worldPos, int countFrom, int countTo, float yRotation) =>
            calls.Add($"{template.Name} x{countFrom}-{countTo} facing {yRotation}");

        public void PlanTamedSpawn(GameObject template, Vector3 position) => calls.Add($"tamed {template.Name}");

        public void InitHuman(GameObject person, float random) => calls.Add("person");

        public void Dispose() => AreaService<IMobsSpawning>.Current = previous;
    }

    /// <summary>
    /// Fetches the behaviour kept in the cache for a block id. The cast throws if that id is served
    /// by another type, so a wrong id fails here at once.
    /// </summary>
    private static T Behaviour<T>(ushort id) where T : VoxelEvents => (T)VoxelEventsInstancesCache.GetInstanceForVoxelId(id)!;

    // Creatures leave a world without a main camera.
    private static void MainCamera() => new GameObject("Main Camera") { Tag = Platform.Rendering.Camera.MainCameraTag }.AddComponent<Platform.Rendering.Camera>();

    private static Chunk SpawnedChunk(ChunkData data)
    {
        var chunk = new GameObject("Chunk").AddComponent<Chunk>();
        chunk.Init(data);
        return chunk;
    }

    [Fact]
    public void AMobSpawnerRegistersOnceItsChunkObjectIsFreshAndGivesUpAfterTenSeconds()
    {
        using var world = new VoxelWorld();
        using var mobs = new RecordingMobs();
        var data = world.Chunk(0, 0, 0);
        data.SetVoxel(4, 4, 4, 262, updateMesh: false, 1);

        // No chunk object yet: the spawner waits, then gives up.
        Behaviour<MobsSpawnerVoxelEvents>(262).OnBlockRebuilded(data, 4, 4, 4);
        // Sixty frames of 0.25 make 15 seconds, well past the ten after which the spawner gives
        // up.
        world.Host.StepFrames(60, 0.25f);
        Assert.Empty(mobs.calls);
        Assert.Contains("Timeout spawner", world.Warnings);

        SpawnedChunk(data);
        // The first attempt has ended and does not resume when the chunk object appears, so the
        // rebuild has to be reported again.
        Behaviour<MobsSpawnerVoxelEvents>(262).OnBlockRebuilded(data, 4, 4, 4);
        world.Host.StepFrames(2, 0.1f);
        // The 1 is the rotation written with the block above, handed on unchanged to the manager.
        Assert.Equal([$"animals at {data.VoxelIndexToPosition(4, 4, 4)} turned 1"], mobs.calls);
    }

    [Fact]
    public void ACustomMobSpawnerAsksForItsOwnCreatureAndCountWithARandomFacing()
    {
        using var world = new VoxelWorld();
        using var mobs = new RecordingMobs();
        var data = world.Chunk(0, 0, 0);
        SpawnedChunk(data);

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), SheepPen);
        world.Host.StepFrames(2, 0.1f);

        // The block asks for one to three creatures and passes -1 where an angle would go. Unlike
        // a vehicle block, it stays in its cell.
        Assert.Equal(["Animal x1-3 facing -1"], mobs.calls);
        Assert.Equal(SheepPen, data.GetVoxel(4, 4, 4));
    }

    [Fact]
    public void TheMobsManagerSpawnsAHerdOncePerChunkASecondLaterAndAgainForAReusedChunk()
    {
        using var world = new VoxelWorld();
        MainCamera();
        var manager = new GameObject("Mobs").AddComponent<MobsManager>();
        manager.Init();
        var sheep = Templates.Build("Sheep", o =>
        {
            o.Layer = MobsLayer.Mobs;
            o.AddComponent<Platform.Physics.BoxCollider>();
            o.AddComponent<Mob>();
        });
        // Counts the Mob components in the scene. The sheep template is not among them, as the
        // count of 0 after the chunk despawns shows.
        int Herd() => GameObject.FindObjectsByType<Mob>().Length;
        var data = world.Chunk(0, 0, 0);
        SpawnedChunk(data);

        manager.RegisterCustomMobSpawner(data, sheep, new Vector3(8, 8, 8), 2, 2, 90);
        // The repeat must be ignored, or four sheep would come. Twelve frames of 0.1 then make 1.2
        // seconds, just past the one second wait.
        manager.RegisterCustomMobSpawner(data, sheep, new Vector3(8, 8, 8), 2, 2, 90);
        world.Host.StepFrames(12, 0.1f);
        Assert.Equal(2, Herd());

        manager.ChunkDespawned(data);
        world.Host.StepFrames(1, 0.1f);
        Assert.Equal(0, Herd());

        // The pooled chunk data now stands for a chunk elsewhere.
        manager.RegisterCustomMobSpawner(data, sheep, new Vector3(8, 8, 8), 2, 2, 90);
        data.Deactivate();
        data.Activate();
        data.Init(new Index(0, 0, 0));
        manager.RegisterCustomMobSpawner(data, sheep, new Vector3(8, 8, 8), 1, 1, 90);
        world.Host.StepFrames(12, 0.1f);
        // Two sheep from the registration before the reuse and one from that after it. Both use
        // the same ChunkData object, so a manager that told chunks apart by object alone would
        // drop the second and end with 2.
        Assert.Equal(3, Herd());
    }

    [Fact]
    public void APlacedVehicleBlockBecomesItsVehicleAboveTheCellAndLeavesAir()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        ExampleInventory.HeldBlock = Cart;

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), Cart);

        var cart = GameObject.FindObjectsByType<VehicleController>().Single();
        Assert.Equal(0, data.GetVoxel(4, 4, 4));
        Assert.Equal("alfa", cart.GameObject.Name);
        Assert.Equal(Cart, cart.spawnedByBlock);
        Assert.Equal(data.VoxelIndexToPosition(4, 4, 4) + new Vector3(0, 2, 0), cart.Transform.Position);
    }

    /// <summary>
    /// Each row gives a name, the water's height and x offset from the block at (4, 4, 4), and what
    /// the block's cell holds afterwards. The shore row puts the upper water at (5, 3, 4), one
    /// below the block's level.
    /// </summary>
    public static TheoryData<string, int, int, ushort> BoatShores => new()
    {
        // Water beside the block on its level stays water; water only below leaves air.
        { "in water", 0, 1, VoxelWorld.Water },
        { "on the shore", -1, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(BoatShores))]
    public void ABoatGoesOnTheNearestWaterJustAboveItsSurface(string place, int waterLevel, int waterX, ushort left)
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        // A pool two cells deep whose surface is one above the water cell found.
        data.SetVoxel(4 + waterX, 4 + waterLevel, 4, VoxelWorld.Water, updateMesh: false, 0);
        data.SetVoxel(4 + waterX, 4 + waterLevel - 1, 4, VoxelWorld.Water, updateMesh: false, 0);

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), Boat);

        var boat = GameObject.FindObjectsByType<VehicleController>().Single();
        Assert.Equal(left, data.GetVoxel(4, 4, 4));
        // The cell just above the upper water marks the surface. For the shore row that is y 4 - 1
        // + 1 = 4, and the boat floats 0.6 above it.
        var surface = data.VoxelIndexToPosition(4 + waterX, 4 + waterLevel + 1, 4);
        Assert.True(Vector3.Distance(surface + new Vector3(0, 0.6f, 0), boat.Transform.Position) < 1e-4f, place);
    }

    [Fact]
    public void ABoatAwayFromWaterStaysABlockWithAWarning()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), Boat);
        Assert.Equal(Boat, data.GetVoxel(4, 4, 4));
        Assert.Empty(GameObject.FindObjectsByType<VehicleController>());
        Assert.Contains("Can't place block on non-water voxel", world.Warnings);
    }

    [Fact]
    public void ATrainOffTheTracksLaysTheFirstTrackOnTopAndStandsThereTurned()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        SpawnedChunk(data);
        // Stone fills the chosen cell, so the track goes into the cell above, at y 5, and the
        // train stands at that cell's position.
        data.SetVoxel(4, 4, 4, VoxelWorld.Stone, updateMesh: false, 0);

        var train = Behaviour<SpawnTemplate>(Train).Spawn(new VoxelInfo(4, 4, 4, data))!;

        Assert.Equal(Rail, data.GetVoxel(4, 5, 4));
        Assert.Equal(data.VoxelIndexToPosition(4, 5, 4), train.Transform.Position);
        Assert.Equal(90f, train.Transform.EulerAngles.Y, 3);
    }

    /// <summary>
    /// The angles rise by 90 from rotation 0 to 2, but rotation 3 gives 180 again, so the angle
    /// can't be worked out as a plain multiple.
    /// </summary>
    [Theory]
    [InlineData(0, 90f)]
    [InlineData(1, 180f)]
    [InlineData(2, 270f)]
    [InlineData(3, 180f)]
    public void ATrainTurnsByItsCellRotation(byte rotation, float angle) => Assert.Equal(angle, SpawnTemplate.TrainAngle(rotation));

    [Fact]
    public void APersonStandsBesideTheBlockForThisPlayOnly()
    {
        using var world = new VoxelWorld();
        using var mobs = new RecordingMobs();
        var data = world.Chunk(0, 0, 0);

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), Villager);

        var person = GameObject.FindObjectsByType<HumanMob>().Single();
        Assert.Equal(Villager, data.GetVoxel(4, 4, 4));
        // The person shares the block's x and z and is raised by 0.5, while the block itself stays
        // in the cell.
        Assert.Equal(data.VoxelIndexToPosition(4, 4, 4) + new Vector3(0, 0.5f, 0), person.Transform.Position);
        Assert.Equal(["person"], mobs.calls);
    }

    [Fact]
    public void APersonFromABlockIsNeverSaved()
    {
        using var world = new VoxelWorld();
        MainCamera();
        var data = world.Chunk(0, 0, 0);
        var spawner = Behaviour<PlaytimeHumanMobSpawnerVoxelEvents>(Villager);
        // The spawner comes from the cache and not from this test, so its template is kept here
        // and put back in the finally block even when an assertion fails.
        var authored = spawner.templateToSpawn;
        spawner.templateToSpawn = Templates.Build("Saved person", o =>
        {
            o.AddComponent<HumanMob>();
            o.AddComponent<SaveTransform>();
        });
        try
        {
            Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), Villager);
            world.Host.StepFrames(1, 0.1f);
            var person = GameObject.FindObjectsByType<HumanMob>().Single();
            Assert.Null(person.GetComponent<SaveTransform>());
        }
        finally
        {
            spawner.templateToSpawn = authored;
        }
    }

    [Fact]
    public void AMonsterNestFillsItselfOnItsFirstChunkBuildStaysFullAndReplacesAKilledMonsterAfterItsDelay()
    {
        using var world = new VoxelWorld();
        MainCamera();
        var data = world.Chunk(0, 0, 0);
        var nest = Behaviour<MonsterSpawnerEvents>(Nest);
        int Monsters() => GameObject.FindObjectsByType<Mob>().Length;

        nest.OnBlockRebuilded(data, 4, 4, 4);
        // A second rebuild of the same nest adds nothing: it holds three monsters, not six.
        nest.OnBlockRebuilded(data, 4, 4, 4);
        world.Host.StepFrames(1, 0.1f);
        Assert.Equal(3, Monsters());
        // A full nest waits: however long, it spawns no more.
        world.Host.StepFrames(40, 0.1f);
        Assert.Equal(3, Monsters());

        EngineObject.Destroy(GameObject.FindObjectsByType<Mob>()[0].GameObject);
        // One second after the kill the nest still has two; 1.5 seconds later, 2.5 in all, the
        // third is back. The delay therefore has to lie between those two times.
        world.Host.StepFrames(10, 0.1f);
        Assert.Equal(2, Monsters());
        world.Host.StepFrames(15, 0.1f);
        Assert.Equal(3, Monsters());
    }
}
