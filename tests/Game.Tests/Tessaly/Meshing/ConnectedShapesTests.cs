using Platform.Rendering;
using Tessaly;

namespace Game.Tests.Tessaly.Meshing;

/// The rail and slide-pipe pieces as they are drawn: their shapes and the parts of the atlas they show.
public class ConnectedShapesTests
{
    private static readonly Texture2D Atlas = TilesetPainter.Paint();

    private static Color32 TilePixel(string tile, Vector2 uv)
    {
        var cell = TilesetLayout.Cell(tile);
        var s = TilesetLayout.TilePixels;
        return Atlas.GetPixel32(cell.X * s + Math.Clamp((int)(uv.X * s), 0, s - 1), cell.Y * s + Math.Clamp((int)(uv.Y * s), 0, s - 1));
    }

    // The shapes the block table names, with the tile each is drawn from and the sides it joins.
    [Theory]
    [InlineData("rail:10", "rail", 10)]
    [InlineData("rail:8", "rail", 8)]
    [InlineData("rail:9", "rail", 9)]
    [InlineData("rail:13", "rail", 13)]
    [InlineData("rail:15", "rail_crossing", 15)]
    public void RailsStandOnSleepersAndShowOnlyTheirIronAndWood(string shape, string tile, int mask)
    {
        var mesh = ConnectedShapes.ByName(shape)!;
        var vertices = mesh.Vertices.ToArray();
        Assert.True(vertices.Max(v => v.Y) - vertices.Min(v => v.Y) >= 0.08f, $"{shape} is flat");
        // Past the chunk's limit for merged custom meshes (210) a piece is drawn on its own, and the loop showed gaps.
        Assert.InRange(vertices.Length, 1, 210);
        foreach (var (side, reach) in ((int, Func<Vector3, float>)[])[(4, v => v.Z), (8, v => v.X), (1, v => -v.Z), (2, v => -v.X)])
            Assert.Equal((mask & side) != 0, vertices.Any(v => reach(v) >= 0.499f));
        foreach (var uv in mesh.GetUVs(0))
            Assert.True(TilePixel(tile, uv).A == 255, $"{shape} shows a clear pixel of {tile} at {uv}");
    }

    [Theory]
    [InlineData(490)]
    [InlineData(491)]
    [InlineData(492)]
    [InlineData(493)]
    public void SlidePipesAreDrawnFromAMostlyOpaqueTile(ushort pipe)
    {
        using var world = new VoxelWorld();
        var cell = Engine.GetVoxelType(pipe)!.VTexture[0];
        var s = TilesetLayout.TilePixels;
        var pixels = Atlas.GetPixels32((int)cell.X * s, (int)cell.Y * s, s, s);
        Assert.True(pixels.Average(p => p.A) >= 180, $"block {pipe} is drawn from a see-through tile: its walls read as a wire frame");
    }
}
