/*
 * Follows a PersistentObject standing on a brick cell, made by At, while the block beneath it is
 * removed and put back or a second copy is laid over it. Time passes only through the frames a
 * test steps, so each wait is an exact sum of 0.02-second frames.
 */
using Platform.Physics;
using Tessaly;

namespace Game.Tests.Tessaly.Behaviours;

/// A world object that outlives its block for a while, and of two overlapping copies keeps the older one.
public class PersistentObjectTests
{
    private static PersistentObject At(VoxelWorld world, ChunkData chunk, float resetTimer)
    {
        var keeper = new GameObject("Kept");
        keeper.Transform.Position = chunk.VoxelIndexToPosition(4, 4, 4);
        var kept = keeper.AddComponent<PersistentObject>();
        kept.parentVoxel = Engine.GetVoxelType(VoxelWorld.Bricks);
        kept.resetTimer = resetTimer;
        // One step lets the new object run before the caller touches its block or makes another
        // copy.
        world.Host.Step();
        return kept;
    }

    [Theory]
    [InlineData(false, 0.5f, true)]
    [InlineData(false, 0.8f, false)]
    [InlineData(true, 0.8f, true)]
    public void AnObjectOutlivesItsBlockForItsTimeAndABlockPutBackInTimeStartsItAgain(bool putBack, float waited, bool kept)
    {
        // The block is gone for 20 frames, 0.4 seconds, before the last wait. Waiting 0.5 more
        // makes 0.9, under the timer of 1, and the object stays; 0.8 more makes 1.2 and it goes.
        // With the block put back between, only the last 0.8 counts, so it stays.
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxel(4, 4, 4, VoxelWorld.Bricks, false, 0);
        var keeper = At(world, chunk, resetTimer: 1f);
        world.Host.StepFrames(5, 0.02f);

        chunk.SetVoxel(4, 4, 4, 0, false, 0);
        world.Host.StepFrames(20, 0.02f);
        if (putBack)
        {
            chunk.SetVoxel(4, 4, 4, VoxelWorld.Bricks, false, 0);
            world.Host.StepFrames(5, 0.02f);
            chunk.SetVoxel(4, 4, 4, 0, false, 0);
        }
        world.Host.StepFrames((int)(waited / 0.02f), 0.02f);

        Assert.Equal(kept, (bool)keeper);
    }

    [Fact]
    public void OfTwoOverlappingCopiesTheNewerGoesAndTheOlderIsMarkedToStay()
    {
        using var world = new VoxelWorld();
        var chunk = world.Chunk(0, 0, 0);
        chunk.SetVoxel(4, 4, 4, VoxelWorld.Bricks, false, 0);
        var older = At(world, chunk, resetTimer: 1f);
        world.Host.StepFrames(5, 0.02f);
        var newer = At(world, chunk, resetTimer: 1f);

        // The trigger is raised by hand on one side at a time. Told of the newer copy, the older
        // one does nothing; told of the older, the newer marks it and removes itself.
        older.OnTriggerEnter(newer.GetComponent<SphereCollider>()!);
        world.Host.Step();
        Assert.True(older && newer);
        Assert.False(newer.marked);

        newer.OnTriggerEnter(older.GetComponent<SphereCollider>()!);
        world.Host.Step();

        Assert.True(older);
        Assert.True(older.marked);
        Assert.False(newer);
    }
}
