using System.Numerics;
using Platform.Core;
using Tessaly;

namespace App.Demos;

/// <summary>Places the demo's blocks one by one once the ground under them is there, so each joins its neighbours as it comes;
/// spawner blocks bring their creatures and vehicles, and a row of trees grows behind.</summary>
public sealed class BlocksDemoBuilder : Behaviour
{
    private const ushort Rail = 470, Pipe = 490, Fence = 500, Door = 520, Torch = 521, Lamp = 522;
    private const ushort SheepPen = 540, Villager = 541, Cart = 542, MonsterNest = 544, Seashell = 551, Table = 557, Chair = 558, Chest = 1277;
    private const int Floor = 8;

    private readonly Queue<(int X, int Y, int Z, ushort Id)> pending = new();
    private readonly Queue<(CommonTerrainGenerator.TreeType Type, int X, int Z)> trees = new(BlocksDemoTrees.Row);

    protected override void Start()
    {
        Engine.ChunkManagerInstance?.StartChunkSpawning();
        GameObject.AddComponent<ChunkLoader>();
        // A loop of rails with a spur, a pipe line, a fenced corner with a door in it, torches, a lamp, a table and a chair.
        for (var x = 3; x <= 9; x++)
        {
            pending.Enqueue((x, Floor, 4, Rail));
            pending.Enqueue((x, Floor, 9, Rail));
        }
        for (var z = 5; z <= 8; z++)
        {
            pending.Enqueue((3, Floor, z, Rail));
            pending.Enqueue((9, Floor, z, Rail));
        }
        for (var x = 10; x <= 12; x++) pending.Enqueue((x, Floor, 6, Rail));
        for (var z = 2; z <= 10; z++) pending.Enqueue((13, Floor, z, Pipe));
        // The door stands in the fence's front side, facing the camera.
        for (var x = 4; x <= 8; x++) pending.Enqueue((x, Floor, 12, x == 6 ? Door : Fence));
        for (var z = 10; z <= 11; z++) pending.Enqueue((4, Floor, z, Fence));
        foreach (var (x, z) in ((int, int)[])[(2, 3), (10, 3), (2, 10), (10, 10), (6, 7)]) pending.Enqueue((x, Floor, z, Torch));
        pending.Enqueue((11, Floor, 11, Lamp));
        pending.Enqueue((5, Floor, 6, SheepPen));
        pending.Enqueue((7, Floor, 6, Villager));
        pending.Enqueue((11, Floor, 8, Cart));
        pending.Enqueue((1, Floor, 13, MonsterNest));
        pending.Enqueue((8, Floor, 11, Chest));
        pending.Enqueue((10, Floor, 1, Seashell));
        // Furniture drops into its cells with the placing animation.
        pending.Enqueue((6, Floor, 10, Table));
        pending.Enqueue((7, Floor, 10, Chair));
    }

    protected override void Update()
    {
        GrowNextTree();
        if (pending.Count == 0) return;
        var (x, y, z, id) = pending.Peek();
        var cell = Engine.PositionToVoxelInfo(new Vector3(x, y, z));
        if (cell == null || !ChunkManager.GetChunkComponent(cell.chunk.ChunkIndex)) return;
        pending.Dequeue();
        Voxel.PlaceBlock(cell, id);
    }

    private void GrowNextTree()
    {
        if (trees.Count == 0) return;
        var (type, x, z) = trees.Peek();
        var cell = Engine.PositionToVoxelInfo(new Vector3(x, Floor, z));
        if (cell == null || !ChunkManager.GetChunkComponent(cell.chunk.ChunkIndex)) return;
        trees.Dequeue();
        BlocksDemoTrees.Grow(cell.chunk, type, cell.index.x, cell.index.y, cell.index.z);
    }
}
