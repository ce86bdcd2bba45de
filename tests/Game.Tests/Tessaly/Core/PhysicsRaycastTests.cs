/*
 * Casts physics rays at hand-placed box colliders and checks which cell is hit and which cell lies
 * in front of the hit face. BlockCollider writes a block into the chunk data and builds a matching
 * collider under an object that carries the Chunk component. Each test places its colliders, steps
 * the host once and only then calls Engine.VoxelRaycast. Colliders are unit boxes centred on their
 * cells, so faces lie at half coordinates.
 */
using Platform.Physics;
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Core;

/// The camera's ray against the chunk colliders gives the hit cell and the cell in front of the hit face.
public class PhysicsRaycastTests
{
    /// A collider for one block of a chunk, on the chunk colliders' layer, under an object carrying the chunk.
    private static void BlockCollider(ChunkData data, Index cell)
    {
        // An empty cell becomes stone, while a block already there is written back unchanged, so a
        // test can choose another block by setting it first.
        data.SetVoxel(cell, Engine.GetVoxelType(data.GetVoxel(cell)).index == 0 ? VoxelWorld.Stone : data.GetVoxel(cell), updateMesh: false, 0);
        // The chunk's object is looked up by name, so several blocks of one chunk share a single
        // root and a single Chunk component.
        var root = GameObject.Find("Chunk " + data.ChunkIndex) ?? new GameObject("Chunk " + data.ChunkIndex);
        if (root.GetComponent<Chunk>() == null) root.AddComponent<Chunk>().chunkData = data;
        var block = new GameObject("Block");
        block.Layer = Engine.TerrainLayer;
        block.Transform.SetParent(root.Transform);
        block.Transform.Position = data.VoxelIndexToPosition(cell);
        block.AddComponent<BoxCollider>().Size = Vector3.One;
    }

    [Fact]
    public void AHitFromAboveGivesTheBlockAndTheCellOnTop()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        BlockCollider(data, new Index(3, 2, 4));
        world.Host.Step();

        // The ray meets the top face at y 2.5, so the cell in front of it is one higher, at y 3.
        var hit = Engine.VoxelRaycast(new Vector3(3, 10, 4), -Vector3.UnitY, 20, ignoreTransparent: false)!;

        Assert.Same(data, hit.chunk);
        Assert.Equal(new Index(3, 2, 4), hit.index);
        Assert.Equal(new Index(3, 3, 4), hit.adjacentIndex);
        Assert.Equal(VoxelWorld.Stone, hit.GetVoxel());
    }

    [Fact]
    public void AHitOnAChunkBorderPointsIntoTheNeighbour()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        var next = world.Chunk(1, 0, 0);
        BlockCollider(data, new Index(15, 2, 4));
        world.Host.Step();

        // The ray travels towards lower x and meets the face at 15.5. The cell in front is 16, one
        // past the chunk's last cell, and stays relative to the hit chunk.
        var hit = Engine.VoxelRaycast(new Ray(new Vector3(20, 2, 4), -Vector3.UnitX), 10, ignoreTransparent: false)!;

        Assert.Equal(new Index(15, 2, 4), hit.index);
        Assert.Equal(new Index(16, 2, 4), hit.adjacentIndex);
        Assert.Equal(0, hit.GetAdjacentVoxel());
        // Placing with that out-of-range index resolves 16 to local cell 0 of the next chunk.
        Voxel.PlaceBlock(new VoxelInfo(hit.adjacentIndex, hit.chunk), VoxelWorld.Bricks);
        Assert.Equal(VoxelWorld.Bricks, next.GetVoxel(0, 2, 4));
    }

    [Fact]
    public void NothingWithinTheReachOrOffTheTerrainLayerIsNoHit()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        BlockCollider(data, new Index(3, 2, 4));
        // The stray box hangs between the ray's start and the block but is never put on the
        // terrain layer, so it must not stop the ray.
        var stray = new GameObject("Stray");
        stray.Transform.Position = new Vector3(3, 6, 4);
        stray.AddComponent<BoxCollider>();
        world.Host.Step();

        // The block's top face at y 2.5 is 7.5 below the start, so these two reaches fall on
        // either side of it.
        Assert.Null(Engine.VoxelRaycast(new Vector3(3, 10, 4), -Vector3.UnitY, 7.4f, ignoreTransparent: false));
        Assert.NotNull(Engine.VoxelRaycast(new Vector3(3, 10, 4), -Vector3.UnitY, 7.6f, ignoreTransparent: false));
    }

    [Fact]
    public void ThroughASeeThroughBlockTheRayLooksStraightDownForGround()
    {
        using var world = new VoxelWorld();
        var data = world.Chunk(0, 0, 0);
        // The glass has to be written before BlockCollider runs, which would otherwise fill the
        // empty cell with stone.
        data.SetVoxel(3, 6, 4, VoxelWorld.Glass, updateMesh: false, 0);
        BlockCollider(data, new Index(3, 6, 4));
        BlockCollider(data, new Index(3, 2, 4));
        // On the slanted ray's way past the glass: found only if the second ray kept the first one's direction.
        BlockCollider(data, new Index(5, 4, 4));
        world.Host.Step();

        // The slanted ray meets the glass's top face at (3, 6.5, 4). Straight below is the stone
        // at y 2, while keeping the slant would lead to (5, 4.5, 4) and the decoy block.
        var through = Engine.VoxelRaycast(new Vector3(1, 8.5f, 4), new Vector3(1, -1, 0), 20, ignoreTransparent: true)!;
        var plain = Engine.VoxelRaycast(new Vector3(1, 8.5f, 4), new Vector3(1, -1, 0), 20, ignoreTransparent: false)!;
        // The glass is about 2.83 along the ray and the stone's top another 4 below, together
        // about 6.83, so a reach of 5 covers the first leg but not both.
        var tooShort = Engine.VoxelRaycast(new Vector3(1, 8.5f, 4), new Vector3(1, -1, 0), 5, ignoreTransparent: true);

        Assert.Equal(new Index(3, 6, 4), plain.index);
        Assert.Equal(new Index(3, 2, 4), through.index);
        Assert.Equal(new Index(3, 3, 4), through.adjacentIndex);
        Assert.Null(tooShort);
    }
}
