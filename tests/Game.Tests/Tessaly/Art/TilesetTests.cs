/*
 * Checks the tile layout, which maps names to grid cells, and the painter that fills an atlas from
 * it. Cells count from the lower left, so a cell times the tile size gives the tile's first pixel,
 * and the pixel tests rest on that.
 */
using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Tessaly.Art;

public class TilesetTests
{
    [Fact]
    public void CellsAreUniqueAndInsideTheThirtyTwoTileGrid()
    {
        var seen = new HashSet<Vector2Int>();
        foreach (var (name, cell) in TilesetLayout.Cells)
        {
            Assert.InRange(cell.X, 0, TilesetLayout.TilesWide - 1);
            Assert.InRange(cell.Y, 0, TilesetLayout.TilesHigh - 1);
            Assert.True(seen.Add(cell), $"{name} shares cell {cell}");
        }
    }

    /// <summary>
    /// Rows run from 0 at the bottom to 31 at the top: grass_top at (0, 31) is the upper left tile,
    /// and coal_ore at (0, 30) lies right below it.
    /// </summary>
    [Theory]
    [InlineData("grass_top", 0, 31)]
    [InlineData("grass_side", 1, 31)]
    [InlineData("coal_ore", 0, 30)]
    public void CellsCountFromTheLowerLeftWithTheFirstRowAtTheTop(string name, int x, int y)
    {
        Assert.Equal(new Vector2Int(x, y), TilesetLayout.Cell(name));
        Assert.Equal(name, TilesetLayout.NameAt(new Vector2Int(x, y)));
    }

    [Fact]
    public void UnknownTileNameIsAClearError()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => TilesetLayout.Cell("grass_tpo"));
        Assert.Contains("grass_tpo", error.Message);
        Assert.False(TilesetLayout.TryGetCell("grass_tpo", out _));
    }

    [Fact]
    public void AtlasIsThirtyTwoTilesHighAndEveryNamedTileIsPainted()
    {
        var atlas = TilesetPainter.Paint();
        Assert.Equal(TilesetLayout.TilesHigh * TilesetLayout.TilePixels, atlas.Height);
        Assert.Equal(FilterMode.Point, atlas.FilterMode);
        // Taken from the painted atlas, whose height was just checked against the layout.
        int s = atlas.Height / TilesetLayout.TilesHigh;
        foreach (var (name, cell) in TilesetLayout.Cells)
        {
            var pixels = atlas.GetPixels32(cell.X * s, cell.Y * s, s, s);
            // Asks for at least as many visible pixels as one row of the tile holds, which leaves
            // room for thin cut-out shapes.
            Assert.True(pixels.Count(p => p.A > 0) >= s, $"{name} is (nearly) blank");
            Assert.True(pixels.Distinct().Count() > 1, $"{name} is a single flat colour");
        }
    }

    [Fact]
    public void PaintingIsDeterministic()
    {
        // Compares two separate paintings pixel by pixel.
        Assert.Equal(TilesetPainter.Paint().GetPixels32(), TilesetPainter.Paint().GetPixels32());
    }

    [Theory]
    [InlineData("oak_leaves")]
    [InlineData("glass")]
    [InlineData("flower_red")]
    [InlineData("rail")]
    public void CutOutAndSeeThroughTilesHaveClearPixels(string name)
    {
        var atlas = TilesetPainter.Paint();
        var cell = TilesetLayout.Cell(name);
        int s = TilesetLayout.TilePixels;
        // One pixel under half opacity is enough.
        Assert.Contains(atlas.GetPixels32(cell.X * s, cell.Y * s, s, s), p => p.A < 128);
    }

    [Fact]
    public void GrassSideHasGrassAboveEarth()
    {
        var atlas = TilesetPainter.Paint();
        var cell = TilesetLayout.Cell("grass_side");
        int s = TilesetLayout.TilePixels;
        // Pixel rows count upwards too, so the tile's top row is s - 1 above its first.
        Color32 top = atlas.GetPixel32(cell.X * s + 8, cell.Y * s + s - 1);
        Color32 bottom = atlas.GetPixel32(cell.X * s + 8, cell.Y * s);
        Assert.True(top.G > top.R, "top row is green");
        Assert.True(bottom.R > bottom.G, "bottom row is earth");
    }
}
