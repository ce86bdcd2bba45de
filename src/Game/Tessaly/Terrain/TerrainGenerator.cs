namespace Tessaly;

/// Base of the terrain generators: fills a chunk that is not stored in the world's files.
public class TerrainGenerator : Behaviour
{
    public int waterHeight = 12;

    /// The crafting book's sort key of a block (status value, then recipe id), none for a block nobody crafts; registered above the engine.
    public static Func<ushort, (int Status, int Id)?>? craftableOrder;

    /// Fills the chunk from the world seed, or with the test world, and optionally marks it done.
    public void Generate(ChunkData chunk, bool testWorld, bool setDone)
    {
        Generate(chunk, testWorld, Engine.WorldSeed);
        if (setDone) chunk.VoxelsDone = true;
    }

    /// Fills the chunk from a given seed; workers use the seed their world had when they were asked.
    public void Generate(ChunkData chunk, bool testWorld, int seed)
    {
        if (testWorld) GenerateTestWorldVoxelData(seed, chunk);
        else GenerateVoxelData(seed, chunk);
    }

    public virtual void GenerateVoxelData(int seed, ChunkData chunk)
    {
    }

    public virtual int GetWorldHeight(VoxelInfo info) => 0;

    public virtual int GetWorldHeight(Vector3 voxelWorldPos) => 0;

    /// Lays every block of the table out on a grid, a strip of columns per category.
    public virtual void GenerateTestWorldVoxelData(int seed, ChunkData chunk)
    {
        GetVoxelsByPriorityAndCategory(out var catToVoxels);
        var categories = catToVoxels.Values.ToList();
        var ids = Engine.usefulIDs;
        var side = ChunkData.SideLength;
        var index = chunk.ChunkIndex;
        for (var z = 0; z < side; z++)
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++)
        {
            int ax = index.x * side + x, ay = index.y * side + y, az = index.z * side + z;
            var n = -ax;
            var key = n / 28;
            var display = n > -4 && az > -4 && n % 4 == 0 && az % 4 == 0 && key < categories.Count;
            if (ay <= 8)
            {
                var ground = display ? (key % 2 == 0 ? ids.stoneBlockID : ids.dirtBlockID) : ids.grassBlockID;
                chunk.SetVoxelSimple(x, y, z, ground);
            }
            else if (ay == 12 && display)
            {
                var list = categories[key];
                var entry = az / 4 * 7 + n / 4 % 7;
                if (entry >= 0 && entry < list.Count)
                {
                    chunk.SetVoxelSimple(x, y, z, list[entry].index);
                    chunk.SetRotation(x, y, z, 2);
                }
            }
        }
    }

    /// The block table grouped by palette category, each group in priority order.
    public void GetVoxelsByPriorityAndCategory(out Dictionary<Voxel.Category, List<Voxel>> catToVoxels)
    {
        catToVoxels = [];
        foreach (var category in Enum.GetValues<Voxel.Category>()) catToVoxels[category] = [];
        var blocks = Engine.Blocks;
        for (var id = 1; id < blocks.Length; id++)
        {
            var block = blocks[id];
            if (block.index == 0 || block.editorOnly) continue;
            catToVoxels[block.blockCategory].Add(block);
        }
        var priorities = Engine.EngineInstance ? Engine.EngineInstance!.voxelToPriority : null;
        foreach (var category in catToVoxels.Keys.ToList())
        {
            var list = catToVoxels[category];
            if (category == Voxel.Category.craftable)
            {
                catToVoxels[category] = list
                    .Select(block => (block, key: craftableOrder?.Invoke(block.index)))
                    .Where(e => e.key != null)
                    .OrderBy(e => e.key!.Value.Status)
                    .ThenBy(e => e.key!.Value.Id)
                    .Select(e => e.block)
                    .ToList();
                continue;
            }
            catToVoxels[category] = list
                .Select((block, order) => (block, order))
                .OrderBy(e => priorities != null && priorities.TryGetValue(e.block, out var p) ? p : 0)
                .ThenBy(e => e.order)
                .Select(e => e.block)
                .ToList();
        }
    }
}
