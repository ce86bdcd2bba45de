/*
 * Drops three block pickups and steps the host to see which survive: one lies untouched, one
 * starts far below the world and one is collected. The survivor must show the sprite that
 * VoxelSprite caches for its block, cut from the tileset given to the ChunkManager.
 */
using Tessaly;

namespace Game.Tests.Tessaly.Companions;

/// Block pickups lying in the world.
public class CollectibleVoxelTests
{
    [Fact]
    public void APickupShowsItsBlockAndGoesOnceCollectedOrFallenOutOfTheWorld()
    {
        using var world = new VoxelWorld();
        var chunks = world.Engine.GetComponent<ChunkManager>() ?? world.Engine.GameObject.AddComponent<ChunkManager>();
        chunks.tileset = new Platform.Rendering.Texture2D(64, 64);
        Engine.ChunkManagerInstance = chunks;
        // The sprite cache is static; clearing it before and after keeps icons cut from another
        // tileset out of this test, and this one's out of others.
        VoxelSprite.ClearAllSprites();
        try
        {
            var kept = CollectibleVoxel.Drop(VoxelWorld.Bricks, new Vector3(1, 5, 1));
            var fallen = CollectibleVoxel.Drop(VoxelWorld.Bricks, new Vector3(1, -70, 1));
            var collected = CollectibleVoxel.Drop(VoxelWorld.Stone, new Vector3(2, 5, 1));
            world.Host.Step();

            collected.OnCollected();
            world.Host.Step();

            Assert.True(kept);
            Assert.Equal(VoxelWorld.Bricks, kept.id);
            // The block's own icon, cut from its tile like the palette's.
            var picture = kept.Transform.Find("Sprite")!.GetComponent<Platform.Rendering.SpriteRenderer>()!.Sprite;
            Assert.NotNull(picture);
            Assert.Same(VoxelSprite.GetVoxelSprite(VoxelWorld.Bricks), picture);
            // A destroyed object converts to false, which is how removal is seen here.
            Assert.False(fallen);
            Assert.False(collected);
        }
        finally
        {
            VoxelSprite.ClearAllSprites();
        }
    }
}
