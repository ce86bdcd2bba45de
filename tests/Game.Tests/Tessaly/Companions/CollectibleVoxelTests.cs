using Tessaly;

namespace Game.Tests.Tessaly.Companions;

/// Block pickups lying in the world.
public class CollectibleVoxelTests
{
    [Fact]
    public void APickupShowsItsBlockAndGoesOnceCollectedOrFallenOutOfTheWorld()
    {
        using var world = new VoxelWorld();
        var kept = CollectibleVoxel.Drop(VoxelWorld.Bricks, new Vector3(1, 5, 1));
        var fallen = CollectibleVoxel.Drop(VoxelWorld.Bricks, new Vector3(1, -70, 1));
        var collected = CollectibleVoxel.Drop(VoxelWorld.Stone, new Vector3(2, 5, 1));
        world.Host.Step();

        collected.OnCollected();
        world.Host.Step();

        Assert.True(kept);
        Assert.Equal(VoxelWorld.Bricks, kept.id);
        Assert.NotNull(kept.Transform.Find("Sprite")!.GetComponent<Platform.Rendering.SpriteRenderer>());
        Assert.False(fallen);
        Assert.False(collected);
    }
}
