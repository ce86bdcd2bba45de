/*
 * Grows single trees into bare voxel and rotation arrays and checks the cells they leave. Grow
 * plants most shapes at one fixed spot, and At and Count then read the array by position or by
 * block id. Shapes that draw random numbers are seeded first, so each row repeats exactly. The
 * palm block case calls AddTree directly, because it needs two positions and compares with a
 * stored blueprint.
 */
using Tessaly;
using Index = Tessaly.Index;

namespace Game.Tests.Tessaly.Terrain;

/// The palm, coconut palm, cactus, savannah tree and palm block shapes grown into a chunk's working arrays.
public sealed class TreeShapeTests : IDisposable
{
    /// <summary>
    /// Trunk, leaves and fruit need different, non-zero ids: the tests tell the parts of a tree
    /// apart by id alone and take 0 for an empty cell.
    /// </summary>
    private const ushort Trunk = 69, Leaves = 67, Fruit = 30;
    private const int Side = 16;

    private readonly VoxelWorld world = new();
    private readonly CommonTerrainGenerator generator = new GameObject("Terrain").AddComponent<CommonTerrainGenerator>();
    private readonly ChunkData chunk;
    private readonly ushort[] voxels = new ushort[Side * Side * Side];
    private readonly byte[] rotations = new byte[Side * Side * Side];

    public TreeShapeTests() => chunk = world.Chunk(0, 0, 0);

    public void Dispose()
    {
        world.Dispose();
    }

    /// <summary>
    /// x runs fastest, then y, then z: (8, 1, 8) is 8 + 16 + 2048 = 2072.
    /// </summary>
    private ushort At(int x, int y, int z) => voxels[x + Side * y + Side * Side * z];

    private int Count(ushort id) => voxels.Count(v => v == id);

    private void Grow(CommonTerrainGenerator.TreeType type, int h, int w, int s = 2) =>
        generator.AddTree(chunk, 8, 1, 8, new CommonTerrainGenerator.TreesConfig.Tree { type = type, trunkBlockID = Trunk, leavesBlockID = Leaves, fruitsBlockID = Fruit }, h, w, s, voxels, rotations);

    [Fact]
    public void APalmDroopsEightFrondsOneLevelEveryTwoCellsAndCarriesCoconutsUnderThem()
    {
        Grow(CommonTerrainGenerator.TreeType.COCONUT_PALM, 6, 3);
        const int top = 6;

        Assert.All(Enumerable.Range(1, 6), y => Assert.Equal(Trunk, At(8, y, 8)));
        Assert.Equal(Leaves, At(8, 7, 8));
        // A straight frond of three cells and a diagonal one of two.
        Assert.Equal([Leaves, Leaves, Leaves], [At(9, top, 8), At(10, top, 8), At(11, top - 1, 8)]);
        Assert.Equal([Leaves, Leaves], [At(9, top, 7), At(10, top, 6)]);
        // Four straight fronds of three cells, four diagonal ones of two and the leaf on top of
        // the trunk make 21.
        Assert.Equal(4 * 3 + 4 * 2 + 1, Count(Leaves));
        Assert.Equal(Fruit, At(10, top - 2, 8));
        Assert.Equal(Fruit, At(9, top - 1, 7));
        Assert.Equal(8, Count(Fruit));
    }

    [Fact]
    public void APlainPalmHasNoCoconuts()
    {
        Grow(CommonTerrainGenerator.TreeType.PALM, 6, 3);
        Assert.Equal(0, Count(Fruit));
        Assert.Equal(21, Count(Leaves));
    }

    [Fact]
    public void ANarrowCactusIsABareColumnAndDrawsNothing()
    {
        GlobalRandom.InitState(7);
        Grow(CommonTerrainGenerator.TreeType.CACTUS, 5, 1);
        // The number drawn after growing equals the first one of a fresh seed only if growing drew
        // none.
        var next = GlobalRandom.Value;
        GlobalRandom.InitState(7);

        Assert.Equal(next, GlobalRandom.Value);
        Assert.Equal(5, Count(Trunk));
        Assert.Equal(0, Count(Leaves));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AWideCactusGrowsTwoArmsOnOppositeSidesAlongOneAxis(int seed)
    {
        GlobalRandom.InitState(seed);
        Grow(CommonTerrainGenerator.TreeType.CACTUS, 8, 4, 3);

        // Height is dropped: only the side of the trunk on which a leaf cell lies matters here.
        var arms = Enumerable.Range(0, voxels.Length).Where(i => voxels[i] == Leaves).Select(i => (X: i % Side, Z: i / (Side * Side))).ToList();
        Assert.Equal(6, arms.Count);
        Assert.True(arms.All(a => a.X == 8) || arms.All(a => a.Z == 8));
        // One coordinate is 8 for all arm cells, so a sum above 16 lies on the positive side of
        // the trunk and one below 16 on the negative side.
        Assert.Contains(arms, a => a.X + a.Z > 16);
        Assert.Contains(arms, a => a.X + a.Z < 16);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void ASavannahTreeLeansAtMostThreeCellsUnderAFlatCrown(int seed)
    {
        GlobalRandom.InitState(seed);
        Grow(CommonTerrainGenerator.TreeType.SAVANNAH_TREE, 9, 4);

        Assert.Equal(Trunk, At(8, 1, 8));
        for (var i = 0; i < voxels.Length; i++)
        {
            if (voxels[i] == 0) continue;
            // Undoes the index of At: 2072 gives x 8, y 129 % 16 = 1 and z 8.
            var (x, y, z) = (i % Side, i / Side % Side, i / (Side * Side));
            Assert.True(y <= 9, $"a cell above the crown at height {y}");
            if (voxels[i] == Trunk) Assert.True(Math.Abs(x - 8) <= 3 && Math.Abs(z - 8) <= 3);
        }
        Assert.Contains(Enumerable.Range(0, Side * Side), c => At(c % Side, 9, c / Side) == Leaves);
    }

    [Fact]
    public void APalmBlockCopiesThePalmBlueprintWithAirAndRotationsAndDropsCellsPastAMissingNeighbour()
    {
        var palm = BlueprintDataFiles.ReadDataFromResources("Palm")!;
        // Filled with a block so that the blueprint's air has to overwrite it; in an empty array,
        // skipped air cells would pass unnoticed.
        voxels.AsSpan().Fill(5);

        generator.AddTree(chunk, 2, 1, 2, new CommonTerrainGenerator.TreesConfig.Tree { type = CommonTerrainGenerator.TreeType.PALM_BLOCK }, 4, 1, 2, voxels, rotations);
        // At x 15 only the blueprint's first column fits in the chunk. The rest falls into a
        // neighbour that was never added.
        generator.AddTree(chunk, 15, 1, 2, new CommonTerrainGenerator.TreesConfig.Tree { type = CommonTerrainGenerator.TreeType.PALM_BLOCK }, 4, 1, 2, voxels, rotations);

        // The limits keep the comparison inside the chunk. x stops at 2 + 12 = 14, since column 15
        // belongs to the second palm.
        for (var i = 0; i < Math.Min(palm.width, 13); i++)
        for (var k = 0; k < Math.Min(palm.height, 15); k++)
        for (var j = 0; j < Math.Min(palm.depth, 14); j++)
        {
            Assert.Equal(palm.GetVoxel(i, k, j, out var rotation), At(2 + i, 1 + k, 2 + j));
            Assert.Equal(rotation, rotations[2 + i + Side * (1 + k) + Side * Side * (2 + j)]);
        }
        Assert.Equal(palm.GetVoxel(0, 0, 0), At(15, 1, 2));
        Assert.Empty(world.Errors);
    }
}
