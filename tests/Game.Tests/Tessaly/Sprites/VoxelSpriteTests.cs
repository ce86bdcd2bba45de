/*
 * Checks the three ways a block icon comes about: cut from the tileset, composed of two tiles for
 * a door, or photographed from an object the block spawns. VoxelSprite keeps its icons and tileset
 * in static state, so the cache is cleared both before and after each test. The tileset must be on
 * Engine.ChunkManagerInstance before the first icon is requested.
 */
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Tessaly.Sprites;

public sealed class VoxelSpriteTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly Texture2D atlas = new(64, 64);

    public VoxelSpriteTests()
    {
        var chunks = world.Engine.GetComponent<ChunkManager>() ?? world.Engine.GameObject.AddComponent<ChunkManager>();
        chunks.tileset = atlas;
        Engine.ChunkManagerInstance = chunks;
        VoxelSprite.ClearAllSprites();
    }

    public void Dispose()
    {
        VoxelSprite.ClearAllSprites();
        world.Dispose();
    }

    [Fact]
    public void AnIconIsCutFromTheBlocksTileAndCached()
    {
        var grass = Engine.GetVoxelType(VoxelWorld.Grass);
        var icon = VoxelSprite.GetVoxelSprite(VoxelWorld.Grass)!;
        Assert.Same(atlas, icon.Texture);
        // The atlas is 32 tiles high, so 64 pixels give tiles of 2; tile (3, 4) would be cut at
        // pixel (6, 8).
        var size = atlas.Height / 32;
        // Six tiles: the icon shows the back face.
        var back = grass.VTexture[5];
        Assert.Equal(new Rect(size * back.X, size * back.Y, size, size), icon.Rect);
        Assert.Same(icon, VoxelSprite.GetVoxelSprite(VoxelWorld.Grass));
    }

    [Fact]
    public void ClearingForgetsTheTilesetAndTheIcons()
    {
        var first = VoxelSprite.GetVoxelSprite(VoxelWorld.Dirt);
        var other = new Texture2D(128, 128);
        Engine.ChunkManagerInstance!.tileset = other;
        // Changing the tileset alone does not reach a cached icon; only the clearing below makes
        // the next request read the new texture.
        Assert.Same(first, VoxelSprite.GetVoxelSprite(VoxelWorld.Dirt));
        VoxelSprite.ClearAllSprites();
        Assert.Same(other, VoxelSprite.GetVoxelSprite(VoxelWorld.Dirt)!.Texture);
    }

    [Fact]
    public void ADoorIconStacksTwoTiles()
    {
        var icon = VoxelSprite.GenerateDoorSprite(Engine.GetVoxelType(VoxelWorld.Bricks))!;
        Assert.Equal(2 * icon.Texture.Width, icon.Texture.Height);
    }

    [Fact]
    public void ADoorIsPicturedAsItsUpperTileAboveItsLowerOne()
    {
        const ushort Door = 520;
        var door = Engine.GetVoxelType(Door);
        // The block type is shared through the engine, so its tiles are put back in the finally
        // block even when an assertion fails.
        var tiles = door.VTexture;
        door.VTexture = [new Vector2(0, 0), new Vector2(1, 0)];
        try
        {
            var size = atlas.Height / 32;
            Color32 upper = new(200, 0, 0, 255), lower = new(0, 0, 200, 255);
            // Paints tile (0, 0) and its right-hand neighbour (1, 0), matching the two entries
            // just given to the door.
            atlas.SetPixels32(0, 0, size, size, Enumerable.Repeat(upper, size * size).ToArray());
            atlas.SetPixels32(size, 0, size, size, Enumerable.Repeat(lower, size * size).ToArray());

            var icon = VoxelSprite.GetVoxelSprite(Door)!;

            Assert.Equal(new Rect(0, 0, size, 2 * size), icon.Rect);
            // Texture rows count from the bottom, so the first tile, the upper one, fills the rows
            // from size upwards.
            Assert.All(icon.Texture.GetPixels32(0, size, size, size), p => Assert.Equal(upper, p));
            Assert.All(icon.Texture.GetPixels32(0, 0, size, size), p => Assert.Equal(lower, p));
        }
        finally
        {
            door.VTexture = tiles;
        }
    }

    [Fact]
    public void ASpawnerBlockIsPicturedAsItsFirstObjectAndThePhotographedCopyGoesAgain()
    {
        const ushort Cart = 542;
        // The block's behaviour is a live object of its own, made on first use.
        VoxelEventsInstancesCache.GetInstanceForVoxelId(Cart);
        // Counted after the behaviour object exists; otherwise that object would look like a
        // leftover of the photograph.
        var before = GameObject.FindObjectsByType<Transform>().Length;

        var icon = VoxelSprite.GetVoxelSprite(Cart)!;

        Assert.NotSame(atlas, icon.Texture);
        Assert.Equal(128, icon.Texture.Width);
        Assert.Same(icon, VoxelSprite.GetVoxelSprite(Cart));
        // The photographed copy need only be gone after a frame, so the host steps before the
        // recount.
        world.Host.Step(0.02f);
        Assert.Equal(before, GameObject.FindObjectsByType<Transform>().Length);
    }
}
