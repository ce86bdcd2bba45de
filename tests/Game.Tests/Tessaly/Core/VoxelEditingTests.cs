/*
 * Exercises the block-editing calls of Voxel, VoxelInfo and ChunkData on small hand-built worlds,
 * watching both the stored cells and the notifications sent. Listen swaps a block's behaviour for
 * a recorder, and PlacedEvents subscribes a list to the global placement event. Both must be set
 * up before the edit under test, because they only see what happens afterwards. Several tests
 * address a cell one past a chunk's border to check that the edit lands in the neighbouring chunk.
 */
using Tessaly;
using UEM;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Core;

/// Placing, digging, changing and turning blocks through the world-editing primitives.
public class VoxelEditingTests
{
    /// <summary>
    /// Keeps each callback as a line of text in the order received, so one list comparison checks
    /// the kind, the cell and the number of calls.
    /// </summary>
    private sealed class RecordingEvents : VoxelEvents
    {
        public readonly List<string> Calls = [];

        public override void OnBlockPlace(VoxelInfo voxelInfo, ushort previousVoxel) => Calls.Add($"place {voxelInfo.index} over {previousVoxel}");

        /// <summary>
        /// The cell is read during the callback, so the text shows whether the block was still in
        /// place at that moment.
        /// </summary>
        public override void OnBlockDestroy(VoxelInfo voxelInfo) => Calls.Add($"destroy {voxelInfo.index} holding {voxelInfo.GetVoxel()}");

        public override void OnBlockChange(VoxelInfo voxelInfo) => Calls.Add($"change {voxelInfo.index}");
    }

    // Cells are served by a live copy of the block's template, so the recorder is read from that copy.
    private static RecordingEvents Listen(ushort id)
    {
        // The recorder takes the place of the block's ordinary behaviour.
        var template = Engine.GetVoxelType(id).GameObject;
        // Immediate removal matters: the old behaviours must be gone before the live copy is taken
        // from this template below.
        foreach (var ordinary in template.GetComponents<VoxelEvents>()) EngineObject.DestroyImmediate(ordinary);
        template.AddComponent<RecordingEvents>();
        // The cache is asked last, once the template carries the recorder; a copy made earlier
        // would lack it.
        return (RecordingEvents)VoxelEventsInstancesCache.GetInstanceForVoxelId(id)!;
    }

    /// <summary>
    /// The returned list is live: the listener keeps adding to it after this method ends, so tests
    /// hold on to it and read it after the edit.
    /// </summary>
    private static List<Events.BlockPlacedEvent> PlacedEvents()
    {
        var placed = new List<Events.BlockPlacedEvent>();
        UniversalEventsMagistral.Instance.RegisterForEvent<Events.BlockPlacedEvent>(
            context => placed.Add((Events.BlockPlacedEvent)context.EventObject!),
            UniversalEventsMagistral.EventLifeTime.All, UniversalEventsMagistral.ListenerLifeTime.Game);
        return placed;
    }

    [Fact]
    public void PlacingIntoTheCellPastTheBorderWritesTheNeighbourAndRaisesOneEvent()
    {
        using var world = new VoxelWorld();
        var left = world.Chunk(0, 0, 0);
        var right = world.Chunk(1, 0, 0);
        var behaviour = Listen(VoxelWorld.Bricks);
        var placed = PlacedEvents();

        // Local x runs from 0 to 15, so 16 in the left chunk is cell 0 of the right one.
        Voxel.PlaceBlock(new VoxelInfo(new Index(16, 3, 4), left), VoxelWorld.Bricks);

        Assert.Equal(VoxelWorld.Bricks, right.GetVoxel(0, 3, 4));
        Assert.True(right.isDirty);
        Assert.Single(placed);
        Assert.Same(Engine.GetVoxelType(VoxelWorld.Bricks), placed[0].placedVoxel);
        // The behaviour is told the index as the caller gave it, 16, although the block was stored
        // at 0.
        Assert.Equal(["place 16,3,4 over 0"], behaviour.Calls);
    }

    [Fact]
    public void ARebuildOfTheNeighbourIsNoReasonToSaveIt()
    {
        using var world = new VoxelWorld();
        var left = world.Chunk(0, 0, 0);
        var right = world.Chunk(1, 0, 0);
        // The neighbour needs a registered Chunk component, since the rebuild flag checked below
        // lives there and not in the chunk's data.
        var spawned = new GameObject("Right chunk").AddComponent<Chunk>();
        spawned.chunkData = right;
        ChunkManager.Chunks[right.ChunkIndex] = spawned;
        // Both flags are cleared so that the checks below see only the effect of the one edit.
        left.isDirty = right.isDirty = false;

        // The cell at x 15 touches the right chunk, whose mesh has to be rebuilt although none of
        // its own blocks change.
        left.SetVoxel(15, 3, 4, VoxelWorld.Bricks, true, 0);

        Assert.True(left.isDirty);
        Assert.True(spawned.FlaggedToUpdate);
        Assert.False(right.isDirty);
    }

    [Fact]
    public void RotatableBlocksFaceAwayFromTheCamera()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var camera = new GameObject("Camera") { Tag = "MainCamera" };
        camera.AddComponent<Platform.Rendering.Camera>();
        camera.Transform.Forward = new Vector3(-1, 0, 0);

        // A forward of (-1, 0, 0) maps to rotation 3. The bricks placed next under the same camera
        // keep 0, because only rotatable blocks take the camera's direction.
        Voxel.PlaceBlock(new VoxelInfo(2, 2, 2, chunk), VoxelWorld.Bookshelf);
        Voxel.PlaceBlock(new VoxelInfo(3, 2, 2, chunk), VoxelWorld.Bricks);

        Assert.Equal(3, chunk.GetVoxelRotation(2, 2, 2));
        Assert.Equal(0, chunk.GetVoxelRotation(3, 2, 2));
    }

    [Fact]
    public void ARefusedPlacementRunsNoPlaceStepAndRaisesNoEvent()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // With this flag set, the bricks may replace water but not air, so the first placement is
        // refused.
        Engine.GetVoxelType(VoxelWorld.Bricks).isPlacingInWater = true;
        var behaviour = Listen(VoxelWorld.Bricks);
        var placed = PlacedEvents();

        Voxel.PlaceBlock(new VoxelInfo(1, 1, 1, chunk), VoxelWorld.Bricks);

        Assert.Equal(0, chunk.GetVoxel(1, 1, 1));
        Assert.Empty(placed);
        Assert.Empty(behaviour.Calls);

        // The same placement now succeeds with water in the cell, which shows that the refusal
        // came from the cell's content.
        chunk.SetVoxel(1, 1, 1, VoxelWorld.Water, updateMesh: false, 0);
        Voxel.PlaceBlock(new VoxelInfo(1, 1, 1, chunk), VoxelWorld.Bricks);
        Assert.Equal(VoxelWorld.Bricks, chunk.GetVoxel(1, 1, 1));
    }

    [Theory]
    [InlineData(0xD800)]
    [InlineData(0xFFFF)]
    public void IdsThatNoRegionFileCanHoldAreRefusedWithAReason(int id)
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var placed = PlacedEvents();

        // Three separate routes write the id: placing, changing and the raw chunk setter. Each
        // must refuse it and log its own error, hence the count of 3.
        Voxel.PlaceBlock(new VoxelInfo(1, 1, 1, chunk), (ushort)id);
        Voxel.ChangeBlock(new VoxelInfo(1, 1, 1, chunk), (ushort)id, 0);
        chunk.SetVoxel(2, 2, 2, (ushort)id, updateMesh: false, 0);

        Assert.True(chunk.Empty);
        Assert.Empty(placed);
        Assert.Equal(3, world.Errors.Count(e => e.Contains("cannot be stored")));
    }

    [Fact]
    public void PlacingIntoAnUnloadedChunkIsRefused()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        var placed = PlacedEvents();
        // The cell at x -1 belongs to chunk (-1, 0, 0), which was never created.
        Voxel.PlaceBlock(new VoxelInfo(new Index(-1, 0, 0), chunk), VoxelWorld.Bricks);
        Assert.Empty(placed);
    }

    [Fact]
    public void DiggingNextToWaterLetsItFlowInAndDiggingAboveWaterLeavesAir()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // A full stone floor lies under the water so that it can spread sideways at y 1.
        for (var x = 0; x < 16; x++)
        for (var z = 0; z < 16; z++)
            chunk.SetVoxelSimple(x, 0, z, VoxelWorld.Stone);
        // The first stone has water beside it; the second, at (8, 2, 8), has water only
        // underneath.
        chunk.SetVoxelSimple(5, 1, 5, VoxelWorld.Stone);
        chunk.SetVoxelSimple(6, 1, 5, VoxelWorld.Water);
        chunk.SetVoxelSimple(8, 2, 8, VoxelWorld.Stone);
        chunk.SetVoxelSimple(8, 1, 8, VoxelWorld.Water);
        var behaviour = Listen(VoxelWorld.Stone);

        Voxel.DestroyBlock(new VoxelInfo(5, 1, 5, chunk));
        Voxel.DestroyBlock(new VoxelInfo(8, 2, 8, chunk));

        Assert.Equal(VoxelWorld.Water, chunk.GetVoxel(5, 1, 5));
        // The flow goes beyond the dug cell and reaches the chunk's corner, five cells away along
        // both x and z.
        Assert.Equal(VoxelWorld.Water, chunk.GetVoxel(0, 1, 0));
        Assert.Equal(0, chunk.GetVoxel(8, 2, 8));
        // Stone's id is 5, so both texts show that the callback ran before the cell was emptied or
        // flooded.
        Assert.Equal(["destroy 5,1,5 holding 5", "destroy 8,2,8 holding 5"], behaviour.Calls);
    }

    [Fact]
    public void IndestructibleIdsAreLeftAloneWithoutTheirBehaviour()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxelSimple(1, 1, 1, VoxelWorld.Bedrock);
        Engine.NotDestroyableBlocks.Add(VoxelWorld.Bedrock);
        var behaviour = Listen(VoxelWorld.Bedrock);

        Voxel.DestroyBlock(new VoxelInfo(1, 1, 1, chunk));
        // A null target is ignored without an exception.
        Voxel.DestroyBlock(null);

        Assert.Equal(VoxelWorld.Bedrock, chunk.GetVoxel(1, 1, 1));
        Assert.Empty(behaviour.Calls);
        Assert.True(Engine.IsVoxelIndestructible(new VoxelInfo(1, 1, 1, chunk)));
    }

    [Fact]
    public void ChangingAndTurningABorderCellReachesTheNeighbour()
    {
        using var world = new VoxelWorld();
        var low = world.Chunk(0, 0, 0);
        var high = world.Chunk(0, 1, 0);
        var behaviour = Listen(VoxelWorld.Bookshelf);
        // The lookup resolves y 16 at once, so info already points at cell (4, 0, 4) of the upper
        // chunk.
        var info = low.GetVoxelInfo(4, 16, 4)!;

        Voxel.ChangeBlock(info, VoxelWorld.Bookshelf, 1);
        // The turn comes after the change and replaces its rotation 1 with 3.
        info.SetRotation(3);

        Assert.Same(high, info.chunk);
        Assert.Equal(VoxelWorld.Bookshelf, high.GetVoxel(4, 0, 4));
        Assert.Equal(3, high.GetVoxelRotation(4, 0, 4));
        Assert.Equal(-90f, info.GetVoxelFinalRotationInDegrees());
        // The written cell lies in the upper chunk but borders the lower one, which is marked as
        // changed too.
        Assert.True(low.Changed);
        Assert.Equal(["change 4,0,4"], behaviour.Calls);
    }

    [Fact]
    public void FinalRotationCombinesTheCellWithTheMeshBase()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        // The mesh's base turn of right and the cell's one quarter turn add up to back, which is
        // 180 degrees.
        Engine.GetVoxelType(VoxelWorld.Bookshelf).VRotation = MeshRotation.right;
        chunk.SetVoxel(0, 0, 0, VoxelWorld.Bookshelf, updateMesh: false, 1);
        Assert.Equal(180f, new VoxelInfo(0, 0, 0, chunk).GetVoxelFinalRotationInDegrees());
    }
}
