/*
 * Feeds small hand-made voxel boxes to BlueprintShape.CalculateSize and checks the bounds, the
 * centre, the shell cells and the number of cells to fill. The Box helper turns a function of the
 * coordinates into blueprint data, so each test states its shape in one expression. The cases go
 * from a single cell and a full cube to plants and water, which are not treated like solid blocks.
 */
using Game.Tests.Tessaly;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Blueprints;

public sealed class BlueprintShapeTests
{
    private const ushort FlowerRed = 150, TallGrass = 159;

    /// A blueprint of one size whose cells the function picks.
    internal static BlueprintData Box(int x, int y, int z, Func<int, int, int, ushort> id)
    {
        // The ids are indexed x, then y, then z; the second box of the same size holds the
        // rotations and stays at zero.
        var ids = BlueprintData.NewBox<ushort>(x, y, z);
        for (var i = 0; i < x; i++)
            for (var j = 0; j < y; j++)
                for (var k = 0; k < z; k++)
                    ids[i][j][k] = id(i, j, k);
        return new BlueprintData(ids, BlueprintData.NewBox<byte>(x, y, z));
    }

    [Fact]
    public void ASingleCellIsItsOwnBoxPivotAndShell()
    {
        using var world = new VoxelWorld();
        // The box is larger than its content, so the bounds must shrink to the one filled cell at
        // (2, 0, 3) instead of following the array's size.
        var shape = BlueprintShape.CalculateSize(Box(5, 1, 5, (x, _, z) => x == 2 && z == 3 ? VoxelWorld.Stone : (ushort)0));
        Assert.Equal(new Vector3(2, 0, 3), shape.min);
        Assert.Equal(new Vector3(2, 0, 3), shape.max);
        Assert.Equal(new Vector3(2, 0, 3), shape.center);
        Assert.Single(shape.boundsVoxelsPositions);
        Assert.Equal(1, shape.voxelsToFill);
        Assert.All(shape.localPositions.Concat(shape.localBoxPositions), p => Assert.Equal(Vector3.Zero, p));
    }

    [Fact]
    public void AFullCubeShowsEveryCellButTheMiddle()
    {
        using var world = new VoxelWorld();
        var shape = BlueprintShape.CalculateSize(Box(3, 3, 3, (_, _, _) => VoxelWorld.Stone));
        // Of the 27 cells only (1, 1, 1) has neighbours on all six sides, which leaves 26 in the
        // shell; the hidden one still has to be filled.
        Assert.Equal(26, shape.boundsVoxelsPositions.Count);
        Assert.DoesNotContain(new Vector3(1, 1, 1), shape.boundsVoxelsPositions);
        Assert.Equal(27, shape.voxelsToFill);
        Assert.Equal(Vector3.One, shape.center);
        Assert.Equal(new Vector3(-1, 0, -1), shape.localPositions[4]);
        Assert.Equal(new Vector3(1, 1, 1), shape.localBoxPositions[7]);
    }

    [Fact]
    public void FlowersAloneMakeNoBox()
    {
        using var world = new VoxelWorld();
        var shape = BlueprintShape.CalculateSize(Box(3, 1, 3, (_, _, _) => FlowerRed));
        // With nothing that spans a box, min stays at size minus one, 3 - 1 = 2, and max at zero,
        // so min lies above max. Their midpoint, (2 + 0) / 2 = 1, still gives a usable centre.
        Assert.Equal(new Vector3(2, 0, 2), shape.min);
        Assert.Equal(Vector3.Zero, shape.max);
        Assert.Empty(shape.boundsVoxelsPositions);
        Assert.Equal(0, shape.voxelsToFill);
        Assert.Equal(new Vector3(1, 0, 1), shape.center);
    }

    [Fact]
    public void GrassInsideTheBoxCountsAndWaterNeverDoes()
    {
        using var world = new VoxelWorld();
        // A stone floor and a stone post at (0, 1, 0); grass at (1, 1, 1); water at (1, 1, 0).
        var shape = BlueprintShape.CalculateSize(Box(2, 2, 2, (x, y, z) => (x, y, z) switch
        {
            (_, 0, _) => VoxelWorld.Stone,
            (0, 1, 0) => VoxelWorld.Stone,
            (1, 1, 1) => TallGrass,
            (1, 1, 0) => VoxelWorld.Water,
            _ => 0,
        }));
        // Four floor cells, the post and the grass make 6; the water cell adds nothing.
        Assert.Equal(6, shape.voxelsToFill);
        Assert.Contains(new Vector3(1, 1, 1), shape.boundsVoxelsPositions);
        Assert.DoesNotContain(new Vector3(1, 1, 0), shape.boundsVoxelsPositions);
    }
}
