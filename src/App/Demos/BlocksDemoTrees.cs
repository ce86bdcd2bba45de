/*
 * Has the terrain generator draw a tree into scratch arrays the size of one chunk, then copies the
 * filled cells into the chunk itself. BlocksDemoBuilder queues Row and calls Grow for an entry
 * once the chunk at its column is there.
 */
using Tessaly;

namespace App.Demos;

/// <summary>Grows the terrain's tree shapes into a loaded chunk, written through the chunk so they are meshed and saved like edits.</summary>
public static class BlocksDemoTrees
{
    private const ushort PalmLog = 69, PalmLeaves = 67, OakLog = 6, OakLeaves = 9, Cactus = 549, Coconut = 550;

    public static readonly (CommonTerrainGenerator.TreeType Type, int X, int Z)[] Row =
    [
        (CommonTerrainGenerator.TreeType.PALM, 0, 6),
        (CommonTerrainGenerator.TreeType.COCONUT_PALM, 0, 12),
        (CommonTerrainGenerator.TreeType.CACTUS, 15, 12),
        (CommonTerrainGenerator.TreeType.SAVANNAH_TREE, 16, 5),
    ];

    public static void Grow(ChunkData chunk, CommonTerrainGenerator.TreeType type, int x, int y, int z)
    {
        // With another kind of generator nothing grows, and the builder has already dequeued the
        // tree, so it is not tried again.
        if (Engine.TerrainGenerator is not CommonTerrainGenerator generator) return;
        var side = ChunkData.SideLength;
        var voxels = new ushort[side * side * side];
        var rotations = new byte[voxels.Length];
        var tree = type switch
        {
            CommonTerrainGenerator.TreeType.CACTUS => new CommonTerrainGenerator.TreesConfig.Tree { type = type, trunkBlockID = Cactus, leavesBlockID = Cactus },
            CommonTerrainGenerator.TreeType.SAVANNAH_TREE => new CommonTerrainGenerator.TreesConfig.Tree { type = type, trunkBlockID = OakLog, leavesBlockID = OakLeaves },
            _ => new CommonTerrainGenerator.TreesConfig.Tree { type = type, trunkBlockID = PalmLog, leavesBlockID = PalmLeaves, fruitsBlockID = Coconut },
        };
        // The seed comes from the cell's place within the chunk, so x 2 and z 5 give 67 on every
        // run.
        GlobalRandom.InitState(x * 31 + z);
        var (h, w, s) = type == CommonTerrainGenerator.TreeType.CACTUS ? (5, 2, 2) : (7, 3, 3);
        generator.AddTree(chunk, x, y, z, tree, h, w, s, voxels, rotations);
        // The flat index runs along x first, then y, then z. With a side of 16, index 291 is x 3,
        // y 2, z 1.
        for (var i = 0; i < voxels.Length; i++)
            if (voxels[i] != 0) chunk.SetVoxel(i % side, i / side % side, i / (side * side), voxels[i], true, rotations[i]);
    }
}
