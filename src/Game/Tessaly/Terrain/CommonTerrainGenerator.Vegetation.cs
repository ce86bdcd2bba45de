/*
 * Decides what grows or stands on a ground cell and writes it into the chunk's working arrays.
 * Plant tries a tree first, then a mirral tree, then at most one small item, while
 * FirstCellAboveGround places algae, chests and voxels under its own conditions. A placed tree
 * goes through PickTreeConfig and AddTree to the method for its shape. The draws share one random
 * sequence and many are skipped when an earlier condition fails, so reordering conditions changes
 * everything drawn afterwards.
 */
namespace Tessaly;

// Plants, trees, chests and spawners, drawn from the reseeded global random source in a fixed order.
public partial class CommonTerrainGenerator
{
    /// <summary>
    /// Makes two independent rounds on the same cell, alga or chest and then alga or voxel, so a
    /// hit in the second overwrites the first. Passing y - 1 to FlowerCanFit tests that y itself
    /// lies in the chunk.
    /// </summary>
    private void FirstCellAboveGround(ChunkData chunk, ushort[] voxels, byte[] rotations, int x, int y, int z, int w)
    {
        var i = x + chunkSideLength * y + chunkSideLength * chunkSideLength * z;
        if (FlowerCanFit(y - 1))
        {
            if (AlgaeFires(w)) AddAlga(voxels, i);
            else if (chests.spawnUnderwater && GlobalRandom.Value < chests.placeProbability) AddChest(chunk, x, y, z, voxels, rotations);
        }
        if (FlowerCanFit(y - 1))
        {
            if (AlgaeFires(w)) AddAlga(voxels, i);
            else if (voxelSpawnConfig.spawnUnderwater && GlobalRandom.Value < voxelSpawnConfig.placeProbability) AddVoxel(x, y, z, voxels, rotations);
        }
    }

    /// <summary>
    /// The draw comes last, so none is spent when the height or the switch rules algae out.
    /// </summary>
    private bool AlgaeFires(int w) => w <= algae.maxAlgaeSpawnHeight && algae.spawnAlgaeEnable && GlobalRandom.Value < algae.placeProbability;

    // y is the grass cell; everything grows into the cell above.
    private void Plant(ChunkData chunk, ushort[] voxels, byte[] rotations, int x, int y, int z, float grass)
    {
        var side = chunkSideLength;
        // For the top layer this index runs into the next z slice: with a side of 16, (0, 15, 0)
        // gives 256, which is cell (0, 0, 1). Check the height before writing to it.
        var above = x + side * (y + 1) + side * side * z;
        var treePlaced = false;
        // The chance falls linearly with distance from the desired height: half of
        // treeToDesiredMaxDiff away it is half of placeProbability, and from the full distance on
        // it is zero or less.
        var chance = (1 - MathF.Abs(y - trees.desiredTreeY) / trees.treeToDesiredMaxDiff) * trees.placeProbability;
        if (GlobalRandom.Value < chance)
        {
            var treeHeight = GlobalRandom.Range(trees.treeHeightMin, trees.treeHeightMax);
            int start, width;
            if (treeHeight < 6)
            {
                start = 2;
                width = 1;
            }
            else if (treeHeight <= 8)
            {
                // Leaves start at level 2 or higher, and the width can only be treeHeight - 4, as
                // the upper bound of Range is exclusive: height 8 gives start 2 or 3 and width 4.
                start = GlobalRandom.Range(2, treeHeight - 4);
                width = GlobalRandom.Range(treeHeight - 4, treeHeight - 3);
            }
            else
            {
                // Only treeHeight - 6 can come out, which makes the width 5 for each height above
                // 8.
                start = GlobalRandom.Range(treeHeight - 6, treeHeight - 5);
                width = treeHeight - 1 - start;
            }
            // A tree that does not fit leaves treePlaced false, so the cell may still get
            // something smaller.
            if (TreeCanFit(x, y, z, treeHeight, width))
            {
                AddTree(chunk, x, y + 1, z, PickTreeConfig(), treeHeight, width, start, voxels, rotations);
                treePlaced = true;
            }
        }

        if (!treePlaced && mirralTrees.enable && y < side - 1 && GlobalRandom.Value < mirralTrees.placeProbability)
        {
            voxels[above] = mirralTrees.treesIds[GlobalRandom.Range(0, mirralTrees.treesIds.Length)];
            return;
        }
        if (treePlaced || !FlowerCanFit(y)) return;

        // Each draw happens only after the ones before it fail, so with 0.1 for both, animals get
        // 0.9 × 0.1 = 0.09. A branch that is entered ends the chain even if it places nothing, as
        // AddVoxel does with an empty list.
        if (GlobalRandom.Value < voxelSpawnConfig.placeProbability) AddVoxel(x, y + 1, z, voxels, rotations);
        else if (GlobalRandom.Value < animals.placeProbability) AddAnimalsSpawner(voxels, above);
        else if (GlobalRandom.Value < specialFlowers.placeProbability) AddSpecialFlower(voxels, above);
        else if (GlobalRandom.Value < flowers.placeFlowerProbability) AddFlower(voxels, above);
        else if (GlobalRandom.Value < chests.placeProbability) AddChest(chunk, x, y + 1, z, voxels, rotations);
        else if (grass > 5 && GlobalRandom.Value < flowers.placeTallGrassProbability) voxels[above] = flowers.tallGrassBlockID;
    }

    private static ushort Pick(List<ushort> ids) => ids.Count == 0 ? (ushort)0 : ids[GlobalRandom.Range(0, ids.Count)];

    private void AddAnimalsSpawner(ushort[] voxels, int i) => voxels[i] = animals.animalSpawnerBlockID;

    private void AddSpecialFlower(ushort[] voxels, int i) => voxels[i] = Pick(specialFlowers.flowersIDs);

    private void AddFlower(ushort[] voxels, int i) => voxels[i] = Pick(flowers.flowersIDs);

    private void AddAlga(ushort[] voxels, int i)
    {
        var id = Pick(algae.algaeIDs);
        // Pick gives 0 for an empty list; skipping it keeps what the cell already holds.
        if (id != 0) voxels[i] = id;
    }

    /// <summary>
    /// Takes the cell below the plant: with a side of 16, y = 14 passes and 15 does not.
    /// </summary>
    public bool FlowerCanFit(int y) => y + 1 < chunkSideLength;

    /// <summary>
    /// Plant sets the base at y + 1, so the top leaves land at y + treeHeight + 1, the highest cell
    /// tested. With a side of 16 and a width of 3, x and z may run from 4 to 12.
    /// </summary>
    public bool TreeCanFit(int x, int y, int z, int treeHeight, int treeLeavesWidth) =>
        treeLeavesWidth < x && x < chunkSideLength - treeLeavesWidth
        && treeLeavesWidth < z && z < chunkSideLength - treeLeavesWidth
        && y + treeHeight + 1 < chunkSideLength;

    /// <summary>
    /// Summed while the cached value is negative and then kept, so later changes to the weights do
    /// not reach it.
    /// </summary>
    public int sumOfTreesProbabilityWeights
    {
        get
        {
            if (calculatedSumOfTreesProbabilityWeights < 0) calculatedSumOfTreesProbabilityWeights = trees.treeConfigs.Sum(t => t.probabilityWeight);
            return calculatedSumOfTreesProbabilityWeights;
        }
    }

    public TreesConfig.Tree PickTreeConfig()
    {
        // Weights 1 and 3 sum to 4: a draw of 0.2 gives 0.8 and picks the first tree, 0.5 gives 2
        // and picks the second.
        var target = GlobalRandom.Value * sumOfTreesProbabilityWeights;
        var total = 0;
        foreach (var tree in trees.treeConfigs)
        {
            total += tree.probabilityWeight;
            if (total > target) return tree;
        }
        // Reached when no running total exceeds the target, as with all weights zero; the list
        // must not be empty.
        return trees.treeConfigs[0];
    }

    /// <summary>
    /// The position is the lowest trunk cell, not the ground. PALM_BLOCK takes its shape and blocks
    /// from the blueprint and ignores the tree's sizes and ids.
    /// </summary>
    public void AddTree(ChunkData chunk, int x, int y, int z, TreesConfig.Tree tree, int h, int w, int s, ushort[] voxels, byte[] rotations)
    {
        var shape = new TreeCells(chunk, voxels, ChunkData.SideLength);
        switch (tree.type)
        {
            case TreeType.OAK or TreeType.JUNGLE or TreeType.SPRUCE:
                AddDefaultTree(shape, x, y, z, tree, h, w, s);
                break;
            case TreeType.PALM:
                AddPalm(shape, x, y, z, tree, h, w, coconuts: false);
                break;
            case TreeType.COCONUT_PALM:
                AddPalm(shape, x, y, z, tree, h, w, coconuts: true);
                break;
            case TreeType.CACTUS:
                AddCactus(shape, x, y, z, tree, h, w, s);
                break;
            case TreeType.SAVANNAH_TREE:
                AddSavannahTree(shape, x, y, z, tree, h, w);
                break;
            case TreeType.PALM_BLOCK:
                AddPalmBlock(chunk, x, y, z, voxels, rotations);
                break;
        }
    }

    private static void AddDefaultTree(TreeCells shape, int x, int y, int z, TreesConfig.Tree tree, int h, int w, int s)
    {
        shape.Trunk(x, y, z, h, tree.trunkBlockID);
        // Fixed before w shrinks, so the upper, narrower layers lose their corners and about a
        // tenth of their rim too.
        var ragged = h >= 6 && w >= 3;
        for (var k = s; k < h; k++)
        {
            for (var dx = -w; dx <= w; dx++)
            for (var dz = -w; dz <= w; dz++)
            {
                if (dx == 0 && dz == 0) continue;
                var ring = Math.Abs(dx) == w || Math.Abs(dz) == w;
                if (ragged && ring)
                {
                    if (Math.Abs(dx) == w && Math.Abs(dz) == w) continue;
                    if (GlobalRandom.Value < 0.1f) continue;
                }
                shape.SetVoxelIfEmpty(x + dx, y + k, z + dz, tree.leavesBlockID);
            }
            // Tapers the crown: for h = 8, s = 2, w = 4 the layers from 2 to 7 have widths 4, 4,
            // 4, 3, 2, 1. Trees below 6 keep their width.
            if ((h is >= 6 and <= 8 && k > s + 1) || (h > 8 && k > s)) w--;
        }
        shape.TopLeaves(x, y + h, z, tree.leavesBlockID);
    }

    // Chests only stand where the player has not opened one before.
    private void AddChest(ChunkData chunk, int x, int y, int z, ushort[] voxels, byte[] rotations)
    {
        // Without game rules a chest is allowed.
        if (!(Engine.GameRules?.CanPutChestThere(VoxelInfo.GetGlobalIndex(chunk, new Index(x, y, z))) ?? true)) return;
        var i = x + chunkSideLength * y + chunkSideLength * chunkSideLength * z;
        voxels[i] = chests.chestBlockId;
        rotations[i] = (byte)GlobalRandom.Range(0, 3);
    }

    private void AddVoxel(int x, int y, int z, ushort[] voxels, byte[] rotations)
    {
        if (voxelSpawnConfig.voxels.Count == 0) return;
        var i = x + chunkSideLength * y + chunkSideLength * chunkSideLength * z;
        voxels[i] = voxelSpawnConfig.voxels[GlobalRandom.Range(0, voxelSpawnConfig.voxels.Count)].index;
        rotations[i] = (byte)GlobalRandom.Range(0, 3);
    }
}
