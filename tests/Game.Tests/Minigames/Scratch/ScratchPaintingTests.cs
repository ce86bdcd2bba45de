/*
 * Checks the scratch game's parts on a headless host, without its screen. TextureController marks
 * the pixels under a mesh's texture triangles, MeshTexturePainter paints and counts marked pixels,
 * and ScratchController turns that count into progress and a win. Fixture puts the first two on
 * one object with a shared mesh but does not set them up; a test does so itself, texture before
 * painter, or leaves it to the controller.
 */
using Platform.Hosting;
using Platform.Rendering;
using Scenes;
using ScratchMiniGame;

namespace Game.Tests.Minigames.Scratch;

/// The paintable pixels under a mesh's texture triangles, the brush that paints them and the share that wins.
public sealed class ScratchPaintingTests : IDisposable
{
    private static readonly Color32 Inside = new(255, 255, 255, 255);
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Starts from a blank square, whose default pixels differ from Inside, so the count is exactly
    /// what the one triangle marked.
    /// </summary>
    private static int Marked(int side, Vector2 a, Vector2 b, Vector2 c)
    {
        var pixels = new Color32[side * side];
        TextureController.Rasterise(pixels, side, a, b, c, Inside);
        return pixels.Count(p => p == Inside);
    }

    /// <summary>
    /// On a side of 10, 0.9 falls on pixel 9, so the rows of the half square hold 10 + 9 + ... + 1
    /// = 55 pixels, edges included.
    /// </summary>
    [Theory]
    // Corners on pixels (0,0), (9,0), (0,9): the half square with its diagonal.
    [InlineData(0f, 0f, 0.9f, 0f, 0f, 0.9f, 55)]
    [InlineData(0f, 0f, 0.9f, 0f, 0.9f, 0.9f, 55)]
    // A line has no inside.
    [InlineData(0f, 0f, 0.5f, 0.5f, 0.9f, 0.9f, 0)]
    // Off the texture to the right or the left: rows would otherwise wrap into their neighbours.
    [InlineData(1.1f, 0.2f, 1.5f, 0.2f, 1.1f, 0.6f, 0)]
    [InlineData(-0.5f, 0.2f, -0.1f, 0.2f, -0.1f, 0.6f, 0)]
    // Half on the texture: only the columns on it, 10 + 9 + 8 + 7 + 6.
    [InlineData(0.5f, 0f, 1.4f, 0f, 0.5f, 0.9f, 40)]
    public void ATriangleMarksThePixelsUnderItAndNoneOffTheTexture(float ax, float ay, float bx, float by, float cx, float cy, int marked) =>
        Assert.Equal(marked, Marked(10, new(ax, ay), new(bx, by), new(cx, cy)));

    private static (GameObject Root, MeshTexturePainter Painter, TextureController Texture) Fixture(Vector2[] uvs, int[] triangles, int side)
    {
        var root = new GameObject("Dirty");
        // The vertices lie flat at the texture coordinates themselves, so the mesh has the same
        // shape as the area it covers on the texture.
        var mesh = new Mesh("Quad") { Vertices = [.. uvs.Select(uv => new Vector3(uv.X, 0, uv.Y))], Uv = uvs, Triangles = triangles };
        var filter = root.AddComponent<MeshFilter>();
        filter.SharedMesh = mesh;
        var texture = root.AddComponent<TextureController>();
        texture.meshFilter = filter;
        texture.textureSize = side;
        texture.insideColor = Inside;
        var painter = root.AddComponent<MeshTexturePainter>();
        painter.meshFilter = filter;
        return (root, painter, texture);
    }

    // A 40 by 25 pixel rectangle in a 64 pixel texture: 1,000 pixels to paint.
    private static (GameObject Root, MeshTexturePainter Painter, TextureController Texture) Rectangle() =>
        Fixture([new(0, 0), new(39 / 64f, 0), new(39 / 64f, 24 / 64f), new(0, 24 / 64f)], [0, 2, 1, 0, 3, 2], 64);

    [Fact]
    public void TheSamePixelsPaintedTwiceCountOnceAndPixelsOffTheMaskNever()
    {
        var (_, painter, texture) = Rectangle();
        texture.Setup();
        painter.Setup();
        Assert.Equal(1000, texture.pixelsToFillCount);
        painter.DrawPoint(new Vector2(0.2f, 0.2f));
        var once = painter.filledPixels;
        Assert.True(once > 0);
        painter.DrawPoint(new Vector2(0.2f, 0.2f));
        Assert.Equal(once, painter.filledPixels);
        // 0.9 of 64 is pixel 57, well outside the 40 by 25 rectangle, so the brush finds nothing
        // marked to count.
        painter.DrawPoint(new Vector2(0.9f, 0.9f));
        Assert.Equal(once, painter.filledPixels);
    }

    /// <summary>
    /// Pixels lie row after row in one array, so a disc running past the right edge would come out
    /// at the left of the next row. At 0.99 the centre is column 63, the last one.
    /// </summary>
    [Theory]
    [InlineData(0.99f, 0.5f)]
    [InlineData(0.5f, 0.99f)]
    [InlineData(0.01f, 0.5f)]
    public void ABrushDiscAtTheBorderIsCutThere(float u, float v)
    {
        var (_, painter, texture) = Fixture([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], [0, 2, 1, 0, 3, 2], 64);
        texture.Setup();
        painter.Setup();
        painter.DrawPoint(new Vector2(u, v));
        var (cx, cy) = ((int)(u * 64), (int)(v * 64));
        var r = (int)(painter.radius * 64);
        // An index splits into column i % 64 and row i / 64, so 130 is column 2 of row 2. A
        // wrapped pixel shows up as one further from the centre than the radius.
        for (var i = 0; i < texture.pixels.Length; i++)
            if (texture.pixels[i] == painter.fillColor)
                Assert.True(Math.Abs(i % 64 - cx) <= r && Math.Abs(i / 64 - cy) <= r, $"Pixel ({i % 64}, {i / 64}) is far from the brush at ({cx}, {cy}).");
    }

    /// <summary>
    /// The rectangle has 1000 pixels, so 949 is a share of 0.949 and 950 is exactly the 0.95 that
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(949, false)]
    [InlineData(950, true)]
    public void TheObjectIsCleanOnceNinetyFivePercentOfItsPixelsArePainted(int painted, bool won)
    {
        var (root, painter, texture) = Rectangle();
        var controller = root.AddComponent<ScratchController>();
        var finished = 0;
        var shown = (0f, 0, 0);
        controller.RegisterOnFinish(() => finished++);
        controller.RegisterOnProgress((progress, filled, toFill) => shown = (progress, filled, toFill));
        controller.Setup();
        // Sets the count and raises the painter's callback by hand, which reaches the exact
        // threshold without depending on the brush's size.
        painter._filledPixels = painted;
        painter.onProgress!.Invoke();
        Assert.Equal((painted / 1000f, painted, 1000), shown);
        Assert.Equal(won ? 1 : 0, finished);
        // A clean object takes no more touches.
        Assert.Equal(won, painter.onProgress == null);
        Assert.NotNull(texture.texture);
    }

    [Fact]
    public void ThePondsWaterCoversMostOfItsTexture()
    {
        // No game is booted here, so the views are registered first for the load below to find the
        // pond.
        ScratchViews.Register();
        var pond = GameObject.Instantiate(Resources.Load<GameObject>(ScratchViews.POND)!);
        var texture = pond.GetComponentInChildren<TextureController>(true)!;
        texture.Setup();
        // The cast comes before the division, as whole numbers would give 0.
        var share = (float)texture.pixelsToFillCount / texture.pixels.Length;
        // Its inscribed circle, less the straight edges between the disc's corners.
        Assert.InRange(share, 0.7f, MathF.PI / 4);
    }
}
