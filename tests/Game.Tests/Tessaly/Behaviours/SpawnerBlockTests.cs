/*
 * Gives the bricks block a spawner behaviour through Spawner, then places the block or raises
 * OnBlockRebuilded by hand and counts the objects that appear. SpawnedChunk adds a Chunk object
 * over the chunk data where a test needs one. The saving spawner waits before it acts and keeps a
 * mark in Prefs under SpawnedKey, so its tests step through the wait and then read both the
 * objects and the mark. The launch pad test uses its block's own behaviour instead.
 */
using Platform.Storage;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Behaviours;

/// Spawner blocks making their object from a template, kept with the chunk or made once per world.
public class SpawnerBlockTests
{
    private static GameObject Machine() => Templates.Build("Machine", o => o.AddComponent<InteractiveObject>());

    // The bricks block is given a spawner behaviour for the test.
    private static T Spawner<T>(Action<T> set) where T : VoxelEvents, new()
    {
        var template = Engine.GetVoxelType(VoxelWorld.Bricks).GameObject;
        // The block's own behaviours go at once, before the new one is added, so the lookup by
        // block id below can only return the spawner; the cast would fail on another type.
        foreach (var ordinary in template.GetComponents<VoxelEvents>()) EngineObject.DestroyImmediate(ordinary);
        set(template.AddComponent<T>());
        return (T)VoxelEventsInstancesCache.GetInstanceForVoxelId(VoxelWorld.Bricks)!;
    }

    /// <summary>
    /// Matches the start of the name, so a copy with something added to its name still counts.
    /// Templates are not found by this search: the test whose chunk is unloaded builds one and
    /// still counts 0.
    /// </summary>
    private static int Machines() => GameObject.FindObjectsByType<InteractiveObject>().Count(o => o.GameObject.Name.StartsWith("Machine", StringComparison.Ordinal));

    private static (ChunkData Data, Chunk Object) SpawnedChunk(VoxelWorld world)
    {
        var data = world.Chunk(0, 0, 0);
        var chunk = new GameObject("Chunk").AddComponent<Chunk>();
        // Init ties the scene object to the data, which gives a spawned object a chunk to hang
        // beneath.
        chunk.Init(data);
        return (data, chunk);
    }

    [Fact]
    public void AnObjectSpawnerKeepsItsBlockAndBindsItsObjectToTheCellUnderTheChunk()
    {
        using var world = new VoxelWorld();
        var (data, chunk) = SpawnedChunk(world);
        Spawner<TemplateSpawnerVoxelEvents>(s => s.templateToSpawn = Machine());
        // The rotation is stored by flat index, so the cell's three coordinates are folded into
        // one number first.
        data.SetRotation(new Index(4, 4, 4).ToFlat(), 1);

        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), VoxelWorld.Bricks);

        // Searching below the chunk object proves the parenting as well as the spawning.
        var machine = chunk.GetComponentInChildren<InteractiveObject>()!;
        Assert.Equal(VoxelWorld.Bricks, data.GetVoxel(4, 4, 4));
        Assert.Equal(new Index(4, 4, 4), machine.voxelInfo!.index);
        Assert.Equal(data.VoxelIndexToPosition(4, 4, 4), machine.Transform.Position);
        var asSpawnable = (ISpawnableVoxelEvent)VoxelEventsInstancesCache.GetInstanceForVoxelId(VoxelWorld.Bricks)!;
        Assert.Single(asSpawnable.GetTemplates());
    }

    [Fact]
    public void ASavedSpawnerMakesItsObjectOnceEvenWhenTheWorldIsLoadedAgain()
    {
        using var world = new VoxelWorld();
        var (data, _) = SpawnedChunk(world);
        var spawner = Spawner<OneTimeSaveTransformSpawnerVoxelEvents>(s => s.templateToSpawn = Machine());
        data.SetVoxel(4, 4, 4, VoxelWorld.Bricks, updateMesh: false, 0);
        // The same cell and world always give the same key, so the mark can be read here without
        // asking the spawner.
        var key = OneTimeSaveTransformSpawnerVoxelEvents.SpawnedKey(Engine.WorldId, new VoxelInfo(4, 4, 4, data));

        spawner.OnBlockRebuilded(data, 4, 4, 4);
        // Thirty frames of 0.2 make 6 seconds, enough for the spawner's wait to end. Afterwards
        // one machine stands, the block has turned to air and the mark reads 1.
        world.Host.StepFrames(30, 0.2f);
        Assert.Equal(1, Machines());
        Assert.Equal(0, data.GetVoxel(4, 4, 4));
        Assert.Equal(1, Prefs.GetInt(key, 0));

        // The world loads again with the generated block back in its cell.
        data.SetVoxel(4, 4, 4, VoxelWorld.Bricks, updateMesh: false, 0);
        // The mark from the first run is still stored, so the wait passes again and the count
        // stays at one.
        spawner.OnBlockRebuilded(data, 4, 4, 4);
        world.Host.StepFrames(30, 0.2f);
        Assert.Equal(1, Machines());
    }

    [Fact]
    public void AHelicopterFromASavedSpawnerTurnsFreelyAndFloats()
    {
        using var world = new VoxelWorld();
        var (data, _) = SpawnedChunk(world);
        var heli = Templates.Build("Heli", o =>
        {
            var body = o.AddComponent<Platform.Physics.Rigidbody>();
            // Starts with one rotation frozen, so the check for None below shows that the spawner
            // cleared it and not that it was free from the beginning.
            body.Constraints = Platform.Physics.RigidbodyConstraints.FreezeRotationX;
            o.AddComponent<Gameplay.HeliController>().rigidBody = body;
        });
        var spawner = Spawner<OneTimeSaveTransformSpawnerVoxelEvents>(s => s.templateToSpawn = heli);
        data.SetVoxel(4, 4, 4, VoxelWorld.Bricks, updateMesh: false, 0);

        spawner.OnBlockRebuilded(data, 4, 4, 4);
        world.Host.StepFrames(30, 0.2f);

        // Single also fails if a second helicopter was spawned.
        var body = GameObject.FindObjectsByType<Gameplay.HeliController>().Single().rigidBody!;
        Assert.Equal(Platform.Physics.RigidbodyConstraints.None, body.Constraints);
        Assert.False(body.UseGravity);
    }

    [Fact]
    public void ASavedSpawnerWhoseChunkGoesDuringTheWaitSpawnsNextTime()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        var spawner = Spawner<OneTimeSaveTransformSpawnerVoxelEvents>(s => s.templateToSpawn = Machine());
        data.SetVoxel(4, 4, 4, VoxelWorld.Bricks, updateMesh: false, 0);
        var key = OneTimeSaveTransformSpawnerVoxelEvents.SpawnedKey(Engine.WorldId, new VoxelInfo(4, 4, 4, data));

        spawner.OnBlockRebuilded(data, 4, 4, 4);
        // One second in, the spawner is still waiting; the chunks are then unloaded and the rest
        // of the wait runs with no cell to act on.
        world.Host.StepFrames(5, 0.2f);
        world.UnloadAll();
        world.Host.StepFrames(30, 0.2f);

        Assert.Equal(0, Machines());
        // The mark must stay unset when nothing was spawned, or the object would be lost for good
        // on the next load.
        Assert.Equal(0, Prefs.GetInt(key, 0));
    }

    [Fact]
    public void TheSavedSpawnerMarkNamesTheWorldAndTheWorldWideCell()
    {
        using var world = new VoxelWorld();
        // Both cells have the local index (4, 4, 4) and differ only in their chunk, so a key built
        // from the local index alone would make them collide.
        var a = new VoxelInfo(4, 4, 4, world.Chunk(0, 0, 0));
        var b = new VoxelInfo(4, 4, 4, world.Chunk(1, 0, 0));
        Assert.NotEqual(OneTimeSaveTransformSpawnerVoxelEvents.SpawnedKey("w", a), OneTimeSaveTransformSpawnerVoxelEvents.SpawnedKey("w", b));
        Assert.NotEqual(OneTimeSaveTransformSpawnerVoxelEvents.SpawnedKey("w", a), OneTimeSaveTransformSpawnerVoxelEvents.SpawnedKey("v", a));
    }

    [Fact]
    public void AOneTimeSpawnerTurnsIntoItsObjectAndLeavesAir()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        Spawner<OneTimeSpawnerEvents>(s => s.template = Machine());
        // This spawner acts during the placing itself: no frames are stepped before the cell is
        // air and the machine is there.
        Voxel.PlaceBlock(new VoxelInfo(4, 4, 4, data), VoxelWorld.Bricks);
        Assert.Equal(0, data.GetVoxel(4, 4, 4));
        Assert.Equal(1, Machines());
    }

    [Fact]
    public void TheLaunchPadStandsItsPlateOnItsBlockTurnedTheWayTheLeapGoes()
    {
        const ushort launchPad = 566;
        using var world = new VoxelWorld();
        var (data, chunk) = SpawnedChunk(world);
        var events = (CutsceneVoxelEvents)VoxelEventsInstancesCache.GetInstanceForVoxelId(launchPad)!;
        data.SetVoxel(4, 4, 4, launchPad, updateMesh: false, 1);

        // As the chunk raises its cell events when it is built.
        events.OnBlockRebuilded(data, 4, 4, 4);

        var pad = chunk.GetComponentsInChildren<Transform>().Single(t => t.GameObject.Name.StartsWith("Launch pad", StringComparison.Ordinal));
        Assert.Equal(launchPad, data.GetVoxel(4, 4, 4));
        Assert.Equal(data.VoxelIndexToPosition(4, 4, 4), pad.Position);
        var turned = new VoxelInfo(4, 4, 4, data).GetVoxelFinalRotationInDegrees();
        // Rules out a turn of zero, for which an unturned plate would pass the next check.
        Assert.NotEqual(0f, turned);
        // Only the y part is compared, which is the sine of half the turn; a turn of 90 degrees
        // gives about 0.707. The cell's rotation is in degrees and becomes radians first.
        Assert.Equal(Quaternion.CreateFromAxisAngle(Vector3.UnitY, turned * MathF.PI / 180f).Y, pad.Rotation.Y, 3);
        Assert.Single(events.GetTemplates());
        Assert.NotNull(events.cutsceneAnimatorController);
    }
}
