/*
 * Checks the outline drawn round a blueprint preview, from the sampling of one wall up to the
 * finished line renderers. Small blueprints are made with Box, often with Ring for hollow walls,
 * and Placer hangs them on an IsometricPlaceableBlueprint. WallLine, HullLine and GiftWrap are
 * asked directly for their points. Tests of whole previews set spaceY or useJarvis first and then
 * call Regenerate, which makes the lines anew from those settings.
 */
using Platform.Rendering;
using Tessaly;
using VoxelWorld = Game.Tests.Tessaly.VoxelWorld;

namespace Game.Tests.Game.Blueprints;

/// The preview's outline lines: which layers get one, the wall walk round a layer, the hull walk, and the colour.
public sealed class BlueprintOutlineTests : IDisposable
{
    private readonly VoxelWorld world = new();

    public void Dispose() => world.Dispose();

    private static BlueprintData Box(int x, int y, int z, Func<int, int, int, ushort> id) => BlueprintShapeTests.Box(x, y, z, id);

    /// Walls round the edge of a square, on every layer.
    private static ushort Ring(int x, int z, int size) => x == 0 || z == 0 || x == size - 1 || z == size - 1 ? VoxelWorld.Stone : (ushort)0;

    private static IsometricPlaceableBlueprint Placer(BlueprintData data)
    {
        var placer = new GameObject("Placer").AddComponent<IsometricPlaceableBlueprint>();
        placer.SetBlueprint(data, "outline", false);
        return placer;
    }

    /// <summary>
    /// A line lies flat on its layer, so the height of its first point names the layer.
    /// </summary>
    private static List<int> LayersWithLines(IsometricPlaceableBlueprint placer) =>
        [.. placer.lineRenderers.Select(l => (int)l.GetComponent<LineRenderer>()!.GetPosition(0).Y)];

    /// <summary>
    /// Samples start at 1, step by space + 1 and stop before the last row: 7 rows with space 2 give
    /// 1 and 4, as 7 is past the end. Two rows have nothing between first and last, while a single
    /// row gives its only index, 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(1, 0, "0")]
    [InlineData(2, 0, "")]
    [InlineData(5, 1, "1,3")]
    [InlineData(6, 0, "1,2,3,4")]
    [InlineData(7, 2, "1,4")]
    public void WallSamplesLeaveOutTheFirstAndLastRows(int n, int space, string samples) =>
        Assert.Equal(samples, string.Join(",", IsometricPlaceableBlueprint.CalculateWallSpaceBased(n, space)));

    [Fact]
    public void TheWallLineWalksFrontRightBackAndLeftRoundALayer()
    {
        var ring = Box(5, 2, 5, (x, _, z) => Ring(x, z, 5));

        var line = IsometricPlaceableBlueprint.WallLine(ring, 1, 0)!;

        // Each side of the 5 by 5 ring adds its samples 1, 2 and 3, so the line has 12 points and
        // cuts the corners. The order matters, because a renderer joins the points as they come.
        Assert.Equal(
            [(1, 0), (2, 0), (3, 0), (4, 1), (4, 2), (4, 3), (3, 4), (2, 4), (1, 4), (0, 3), (0, 2), (0, 1)],
            line.Select(p => ((int)p.X, (int)p.Z)));
        Assert.All(line, p => Assert.Equal(1, p.Y));
    }

    [Fact]
    public void AnEmptyLayerHasNoWallLine()
    {
        // Only the middle layer is air, so the walls above and below must not lend it a line.
        var hollow = Box(5, 3, 5, (x, y, z) => y == 1 ? (ushort)0 : Ring(x, z, 5));

        Assert.Null(IsometricPlaceableBlueprint.WallLine(hollow, 1, 0));
    }

    [Fact]
    public void OneCellHighGetsNoLineAndEveryOtherLayerWithSpacingOne()
    {
        var flat = Placer(Box(5, 1, 5, (x, _, z) => Ring(x, z, 5)));
        flat.Regenerate();
        // The bottom layer gets no line, and here it is the only one.
        Assert.Empty(flat.lineRenderers);

        var tower = Placer(Box(5, 6, 5, (x, _, z) => Ring(x, z, 5)));
        tower.spaceY = 1;
        tower.Regenerate();
        // Starts at layer 1 and skips one each time. Unlike the samples along a wall, the top
        // layer, 5, is kept.
        Assert.Equal([1, 3, 5], LayersWithLines(tower));
    }

    [Fact]
    public void TwoCellsWideHasNoWallLinesButAHull()
    {
        var narrow = Placer(Box(2, 3, 5, (_, _, _) => VoxelWorld.Stone));
        narrow.Regenerate();
        // A side of 2 cells has no samples between its ends, so no wall line can be made. The hull
        // works on the shell cells themselves and still finds one for layers 1 and 2.
        Assert.Empty(narrow.lineRenderers);

        narrow.useJarvis = true;
        narrow.Regenerate();
        Assert.Equal([1, 2], LayersWithLines(narrow));
    }

    [Fact]
    public void ALayerWithOneShellCellGetsNoHull()
    {
        var post = Placer(Box(3, 2, 3, (x, _, z) => x == 1 && z == 1 ? VoxelWorld.Stone : (ushort)0));

        // The post has a single cell on this layer, and one point encloses nothing.
        Assert.Null(post.HullLine(1));
    }

    [Fact]
    public void TheHullOfASquareStartsAtItsLeftEdgeAndKeepsItsCorners()
    {
        var points = new List<Vector3> { new(2, 0, 2), new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(0, 0, 4), new(2, 0, 1) };

        var hull = IsometricPlaceableBlueprint.GiftWrap(points);

        // Two corners share x 0 and either may come first, so only x is checked. The points at (2,
        // 0, 2) and (2, 0, 1) lie inside the square and must drop out.
        Assert.Equal(0, hull[0].X);
        Assert.Equal(4, hull.Count);
        Assert.DoesNotContain(new Vector3(2, 0, 2), hull);
        Assert.DoesNotContain(new Vector3(2, 0, 1), hull);
    }

    [Fact]
    public void TheLinesTakeTheColourOfTheCommonestShellBlockTheFirstMetOnATie()
    {
        var halves = Placer(Box(2, 1, 1, (x, _, _) => x == 0 ? VoxelWorld.Bricks : VoxelWorld.Glass));
        // One block of each kind is a tie, so the expected winner is read from the shell's own
        // order instead of being assumed.
        var firstMet = halves.blueprint!.GetVoxel(halves.shape.boundsVoxelsPositions[0]);
        Assert.Equal(firstMet, halves.GetMostPopularVoxel());

        var mostlyGlass = Placer(Box(3, 1, 1, (x, _, _) => x == 0 ? VoxelWorld.Bricks : VoxelWorld.Glass));
        // Glass wins two to one although bricks hold the cell at x 0, so the count comes before
        // the order.
        Assert.Equal(VoxelWorld.Glass, mostlyGlass.GetMostPopularVoxel());
    }
}
