/*
 * Builds the palm, cactus and savannah shapes that AddTree chooses between. The drawn shapes write
 * through TreeCells, which sends cells outside the chunk to the chunk itself, while AddPalmBlock
 * copies a blueprint straight into the working arrays. Trunks come before leaves, since
 * SetVoxelIfEmpty keeps what already stands in a cell.
 */
namespace Tessaly;

public partial class CommonTerrainGenerator
{
    private static readonly (int X, int Z)[] StraightFronds = [(1, 0), (-1, 0), (0, 1), (0, -1)];
    private static readonly (int X, int Z)[] DiagonalFronds = [(1, -1), (1, 1), (-1, 1), (-1, -1)];

    /// Eight fronds droop from the trunk's top, one level every two cells; coconuts hang under them.
    private static void AddPalm(TreeCells shape, int x, int y, int z, TreesConfig.Tree tree, int h, int w, bool coconuts)
    {
        shape.Trunk(x, y, z, h, tree.trunkBlockID);
        var top = y + h - 1;
        foreach (var (dx, dz) in StraightFronds) AddFrond(shape, x, z, top, dx, dz, w, tree, coconuts);
        // Diagonal fronds are one cell shorter; with w at 1 they have no cells and AddFrond writes
        // nothing.
        foreach (var (dx, dz) in DiagonalFronds) AddFrond(shape, x, z, top, dx, dz, w - 1, tree, coconuts);
        shape.TopLeaves(x, y + h, z, tree.leavesBlockID);
    }

    private static void AddFrond(TreeCells shape, int x, int z, int top, int dx, int dz, int cells, TreesConfig.Tree tree, bool coconuts)
    {
        // Integer division gives the droop: cells 1 and 2 lie at top, 3 and 4 at top - 1.
        for (var n = 1; n <= cells; n++) shape.SetVoxelIfEmpty(x + dx * n, top - (n - 1) / 2, z + dz * n, tree.leavesBlockID);
        if (!coconuts || cells < 1) return;
        // The fruit hangs one cell short of the tip: a frond of 4 cells puts it 3 cells out at top
        // - 2. For a frond of 1 cell this is the trunk's own column, where an occupied cell is
        // kept.
        var hang = cells - 1;
        shape.SetVoxelIfEmpty(x + dx * hang, top - 1 - (cells - 1) / 2, z + dz * hang, tree.fruitsBlockID);
    }

    /// A column with two arms on opposite sides, along z or along x.
    private static void AddCactus(TreeCells shape, int x, int y, int z, TreesConfig.Tree tree, int h, int w, int s)
    {
        shape.Trunk(x, y, z, h, tree.trunkBlockID);
        // The arms reach two cells out, so a narrower clearance leaves a bare column.
        if (w < 2) return;
        // With a = 0 the arms lie along z, with a = 1 along x. With b = 0 the second arm starts
        // one level above the first, with b = 1 one below. Each arm is two cells long with a
        // raised tip.
        var a = GlobalRandom.Range(0, 2);
        var b = GlobalRandom.Range(0, 2);
        var c = 2 * a;
        var e = 2 * (1 - a);
        var arm = tree.leavesBlockID;
        shape.SetVoxelIfEmpty(x + a, y + s + b, z - a + 1, arm);
        shape.SetVoxelIfEmpty(x - a, y + s - b + 1, z + a - 1, arm);
        shape.SetVoxelIfEmpty(x + c, y + s + b, z + e, arm);
        shape.SetVoxelIfEmpty(x - c, y + s - b + 1, z - e, arm);
        shape.SetVoxelIfEmpty(x + c, y + s + b + 1, z + e, arm);
        shape.SetVoxelIfEmpty(x - c, y + s - b + 2, z - e, arm);
    }

    /// A leaning trunk that bends back under a flat, wide crown.
    private static void AddSavannahTree(TreeCells shape, int x, int y, int z, TreesConfig.Tree tree, int h, int w)
    {
        var t = GlobalRandom.Range(2, 4);
        var (leanX, leanZ) = GlobalRandom.Range(0, 4) switch
        {
            0 => (-1, 0),
            1 => (1, 0),
            2 => (0, 1),
            _ => (0, -1),
        };
        float lx = 3 * leanX, lz = 3 * leanZ;
        // The first stem leans up to the crown's base. For h = 9, t = 3 and a lean to +x its
        // offsets are 0, 0, 1, 1, 1, 2.
        for (var k = 0; k < h - t; k++)
            shape.Set(x + Round(lx * k / h), y + k, z + Round(lz * k / h), tree.trunkBlockID);
        // A second stem leaves the first a third of the way up and leans the opposite way; in the
        // same example it starts at offset 1 and ends at 0.
        var e = h / 3;
        var gx = Round((float)e / h * lx);
        var gz = Round((float)e / h * lz);
        if (e < h - t)
            for (var k = 0; k < h - t - e; k++)
                shape.Set(x + gx - Round(lx * k / (h - e)), y + e + k, z + gz - Round(lz * k / (h - e)), tree.trunkBlockID);
        for (var g = h - t; g < h; g++)
        {
            // The crown narrows upwards: with w = 5 and t = 3 the radii are 5, 4 and 3. Set
            // overwrites here, unlike the leaves of the other drawn trees.
            var r = (int)(float.Lerp(0.5f, 1f, (float)(h - g) / t) * w);
            for (var dx = -w; dx <= w; dx++)
            for (var dz = -w; dz <= w; dz++)
                if (r * r > dx * dx + dz * dz) shape.Set(x + gx + dx, y + g, z + gz + dz, tree.leavesBlockID);
        }
    }

    // Halves round to even.
    private static int Round(float value) => (int)MathF.Round(value);

    public const string PalmBlueprint = "Palm";

    // Read once per generator: every palm block copies the same blueprint.
    private BlueprintData? palm;
    /// <summary>
    /// Tells a failed read from one not yet made, so a missing blueprint is not looked up again for
    /// each tree.
    /// </summary>
    private bool palmRead;

    /// Copies the palm blueprint cell by cell, air and rotations included; cells past the chunk go to a neighbour that exists.
    private void AddPalmBlock(ChunkData chunk, int x, int y, int z, ushort[] voxels, byte[] rotations)
    {
        if (!palmRead)
        {
            palm = BlueprintDataFiles.ReadDataFromResources(PalmBlueprint);
            palmRead = true;
        }
        if (palm == null) return;
        var side = ChunkData.SideLength;
        for (var i = 0; i < palm.width; i++)
        for (var k = 0; k < palm.height; k++)
        for (var j = 0; j < palm.depth; j++)
        {
            int cx = x + i, cy = y + k, cz = z + j;
            var id = palm.GetVoxel(i, k, j, out var rotation);
            // The start cell is the blueprint's low corner and must lie inside the chunk, so only
            // the upper bounds need a test.
            if (cx < side && cy < side && cz < side)
            {
                var flat = cx + side * cy + side * side * cz;
                voxels[flat] = id;
                rotations[flat] = rotation;
            }
            else chunk.SetVoxel(cx, cy, cz, id, true, rotation);
        }
    }
}
