/*
 * Checks how TerrainGenerator sorts the authored blocks into categories and how its test world
 * sets them out in columns. Both tests ask GetVoxelsByPriorityAndCategory for the strips; one
 * checks the craftable strip's order, the other compares a generated chunk with the strip of
 * category none. The craftable order comes from a static hook, which Dispose clears along with the
 * world.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Terrain;

public sealed class TestWorldTests : IDisposable
{
    private readonly VoxelWorld world = new();
    private readonly TerrainGenerator generator = new GameObject("Terrain").AddComponent<TerrainGenerator>();

    public void Dispose()
    {
        // The hook is static, so left in place it would order the strips of later tests too.
        TerrainGenerator.craftableOrder = null;
        world.Dispose();
    }

    [Fact]
    public void TheCraftableStripHoldsOnlyCraftedBlocksInTheBooksOrder()
    {
        var craftables = Engine.Blocks.Where(b => b.index != 0 && !b.editorOnly && b.blockCategory == Voxel.Category.craftable)
            .Select(b => b.index).ToList();
        Assert.True(craftables.Count >= 3);
        // The first has no recipe; the others are locked (1) or craftable (0), ids against table order.
        var keys = new Dictionary<ushort, (int, int)> { [craftables[1]] = (1, 5), [craftables[2]] = (0, 9) };
        // These get (0, 103) upwards: after (0, 9) by the second number, before (1, 5) by the
        // first.
        for (var i = 3; i < craftables.Count; i++) keys[craftables[i]] = (0, 100 + i);
        TerrainGenerator.craftableOrder = id => keys.TryGetValue(id, out var key) ? key : null;

        generator.GetVoxelsByPriorityAndCategory(out var byCategory);

        var strip = byCategory[Voxel.Category.craftable].Select(b => b.index).ToList();
        Assert.DoesNotContain(craftables[0], strip);
        Assert.Equal(craftables[2], strip[0]);
        Assert.Equal(craftables[1], strip[^1]);
        Assert.Equal(craftables.Count - 1, strip.Count);
    }

    [Fact]
    public void EachCategoryStandsOnItsOwnStripOfColumns()
    {
        generator.GetVoxelsByPriorityAndCategory(out var byCategory);
        var chunk = new ChunkData();
        chunk.Activate();
        // This chunk spans absolute x −16 to −1, so local x 12 below is absolute −4.
        chunk.ChunkIndex = new Index(-1, 0, 0);
        generator.Generate(chunk, testWorld: true, setDone: false);

        Assert.False(chunk.VoxelsDone);
        // Absolute x −4 is the second column of category 0's strip, at z 0: entry 1 of "none"; x −12 is entry 3.
        var none = byCategory[Voxel.Category.none];
        Assert.Equal(none.Count > 1 ? none[1].index : (ushort)0, chunk.GetVoxelSimple(12, 12, 0));
        Assert.Equal(Engine.usefulIDs.stoneBlockID, chunk.GetVoxelSimple(12, 8, 0));
        Assert.Equal(Engine.usefulIDs.grassBlockID, chunk.GetVoxelSimple(13, 8, 0));
        Assert.Equal(0, chunk.GetVoxelSimple(12, 9, 0));
    }
}
