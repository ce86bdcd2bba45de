/*
 * Checks how ChunkManager shares out its work over frames, picks chunks to remove, queues requests
 * and numbers block materials. Most tests call one step of the manager directly on chunks made by
 * VoxelWorld; the saving test runs a whole pass by stepping the host. Much of the state is static,
 * such as the frame times, the operation counter and the list of chunks to destroy, so tests set
 * what they read and Dispose restores what would leak into others.
 */
using Common.Pools;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Chunks;

public sealed class ChunkManagerTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly ChunkManager manager;
    private readonly Func<(float, float, float)> realFrameTimes = ChunkManager.FrameTimes;
    private readonly (int, int, int) ghostLooks = (BlueprintVoxel.sheetBlueprintIndex, BlueprintVoxel.defaultBlueprintIndex, BlueprintVoxel.customMeshIndex);

    public ChunkManagerTests()
    {
        manager = new GameObject("Chunks").AddComponent<ChunkManager>();
        // A fixed short frame, 1 against 16, keeps the real speed of the machine out of the
        // results. Tests about long frames put 20 in its place.
        ChunkManager.FrameTimes = () => (1, 16, 16);
    }

    public void Dispose()
    {
        ChunkManager.FrameTimes = realFrameTimes;
        ChunkManager.DespawnActive = true;
        ChunkManager.Initialized = false;
        (BlueprintVoxel.sheetBlueprintIndex, BlueprintVoxel.defaultBlueprintIndex, BlueprintVoxel.customMeshIndex) = ghostLooks;
        world.Dispose();
    }

    /// <summary>
    /// The budget has one entry per ring from 0 up to the spawn distance, so distance 7 gives 8
    /// entries and distance 0 just the centre's 35. The outermost rings still get 1 and not 0, so
    /// they can make progress.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 35, 26, 18, 12, 7, 4, 2, 1 })]
    [InlineData(10, new[] { 35, 29, 23, 18, 13, 10, 6, 4, 2, 1, 1 })]
    [InlineData(0, new[] { 35 })]
    public void TheBudgetShrinksFromTheCentreOutwards(int distance, int[] expected)
    {
        Engine.ChunkSpawnDistance = distance;
        manager.RecalculateTargetFrameOperations();
        Assert.Equal(expected, manager.targetFrameOperations);
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 0, true)]
    [InlineData(3, 2, true)]
    public void FromTheThirdRingALongFrameStopsTheWork(int ring, int operations, bool expected)
    {
        Engine.ChunkSpawnDistance = 7;
        manager.RecalculateTargetFrameOperations();
        // At distance 7 ring 3 has a budget of 12, so 0 and 2 operations are both well within it;
        // the long frame alone stops the work.
        ChunkManager.operationsCounter = operations;
        ChunkManager.FrameTimes = () => (20, 16, 16);
        Assert.Equal(expected, manager.FrameTakesTooLong(ring));
    }

    /// <summary>
    /// Ring 0 has a floor of 35 operations: 10 is below it and goes on, while at 40 the time left
    /// decides. In ring 3 the long frame removes the floor, so even with 0 operations the time
    /// decides.
    /// </summary>
    [Theory]
    [InlineData(0, 10, float.MaxValue, false)]
    [InlineData(0, 40, float.MaxValue, false)]
    [InlineData(0, 40, 0f, true)]
    [InlineData(3, 0, float.MaxValue, false)]
    [InlineData(3, 0, 0f, true)]
    public void PastTheOperationFloorAPassGoesOnWhileTheFrameHasSpawningTimeLeft(int ring, int operations, float milliseconds, bool expected)
    {
        var previous = Engine.ChunkManagerInstance;
        // The manager is the engine's instance for this test only; the finally block puts the
        // earlier one back even when the assertion fails.
        Engine.ChunkManagerInstance = manager;
        try
        {
            Engine.ChunkSpawnDistance = 7;
            manager.RecalculateTargetFrameOperations();
            manager.spawnMillisecondsPerFrame = milliseconds;
            ChunkManager.operationsCounter = operations;
            // From the third ring a frame running long takes the floor away; the time left still counts.
            ChunkManager.FrameTimes = () => (20, 16, 16);
            Assert.Equal(expected, manager.FrameTakesTooLong(ring));
        }
        finally
        {
            Engine.ChunkManagerInstance = previous;
        }
    }

    [Fact]
    public void ChunksBeyondRangeAndDespawnDistanceAreGathered()
    {
        Engine.ChunkDespawnDistance = 2;
        var near = world.Chunk(5, 0, 0);
        var far = world.Chunk(6, 0, 0);
        var high = world.Chunk(0, 6, 0);
        ChunkManager.ChunksToDestroy.Clear();
        // Range 3 plus despawn distance 2 makes 5, so a chunk 5 away stays and one 6 away goes.
        // Height counts the same as the sideways distance.
        manager.GatherChunksToDestroy(0, 0, 0, 3);
        Assert.DoesNotContain(near, ChunkManager.ChunksToDestroy);
        Assert.Contains(far, ChunkManager.ChunksToDestroy);
        Assert.Contains(high, ChunkManager.ChunksToDestroy);

        ChunkManager.ChunksToDestroy.Clear();
        ChunkManager.DespawnActive = false;
        manager.GatherChunksToDestroy(0, 0, 0, 3);
        Assert.Empty(ChunkManager.ChunksToDestroy);
    }

    [Fact]
    public void ARequestDuringAPassWaitsAndOnlyTheNewestIsKept()
    {
        // Marks a pass as running, so both requests have to wait. The second replaces the first,
        // which leaves the queue at 1, and the stop flag tells the running pass to give way until
        // EndSequence clears it.
        manager.Done = false;
        manager.TrySpawnChunks(1, 0, 0);
        manager.TrySpawnChunks(2, 0, 0);
        Assert.Equal(1, manager.SpawnQueue);
        Assert.Equal(new Index(2, 0, 0), manager.LastRequest);
        Assert.True(ChunkManager.StopSpawning);
        manager.EndSequence();
        Assert.False(ChunkManager.StopSpawning);
    }

    [Fact]
    public void GetChunkOfAnEmptyPlaceIsNone() => Assert.Null(ChunkManager.GetChunk(new Index(40, 40, 40)));

    [Fact]
    public void AnEditedChunkWithoutAChunkObjectIsSavedWhenItIsLeftBehind()
    {
        Engine.ChunkSpawnDistance = 1;
        Engine.ChunkDespawnDistance = 1;
        // A pool made earlier is kept; one is created only when there is none.
        ChunkManager.chunkDataPool ??= new GenericPool<ChunkData>(() => new ChunkData(), 4);
        var chunk = world.Chunk(5, 0, 0);
        chunk.SetVoxel(3, 3, 3, VoxelWorld.Bricks, true, 0);
        Assert.True(chunk.isDirty);

        manager.StartChunkSpawning();
        // The counter is static, so operations left from earlier work could use up this pass's
        // budget.
        ChunkManager.operationsCounter = 0;
        // The new centre is 45 chunks from the edited one, far past range 1 plus despawn distance
        // 1.
        manager.TrySpawnChunks(50, 0, 0);
        world.Host.StepFrames(3);
        Assert.False(ChunkManager.ChunkDatas.ContainsKey(new Index(5, 0, 0)));

        // The chunk data is gone by now, so the brick can come back only from what was saved on
        // removal.
        var reloaded = world.Chunk(5, 0, 0);
        Assert.Equal(VoxelWorld.Bricks, reloaded.GetVoxel(3, 3, 3));
    }

    [Fact]
    public void TheGhostsThreeLooksAreNumberedAfterItsOwnMaterialAlsoWhenOneIsAlreadyThere()
    {
        Platform.Rendering.Material Named(string name) => new(Platform.Rendering.Shader.Find("Diffuse [NoBatch]")!) { Name = name };
        var stone = new GameObject("Stone").AddComponent<Voxel>();
        stone.VMaterial = Named("Sheet Opaque");
        var ghost = new GameObject("Ghost").AddComponent<BlueprintVoxel>();
        ghost.VMaterial = Named("Sheet Cutout");
        // The first look shares the stone's material and must reuse its number instead of getting
        // a new one.
        ghost.sheetBlueprintMat = stone.VMaterial;
        ghost.defaultBlueprintMat = Named("Blueprint");
        ghost.customMeshMat = Named("Sheet Blueprint CustomMesh");

        manager.InitMaterials([stone, ghost]);

        // The stone's material takes 0 and the ghost's own takes 1. The shared look stays at 0 and
        // the two new materials follow as 2 and 3.
        Assert.Equal((0, 2, 3), (BlueprintVoxel.sheetBlueprintIndex, BlueprintVoxel.defaultBlueprintIndex, BlueprintVoxel.customMeshIndex));
        Assert.Equal((0, 1), (stone.VSubmeshIndex, ghost.VSubmeshIndex));
    }
}
