using Platform.Rendering;
using Platform.UI;

namespace Platform.Tests.UI;

public class GraphicTests
{
    private static float Area(UiDrawList list)
    {
        float area = 0;
        for (int i = 0; i < list.Indices.Count; i += 3)
        {
            var a = list.Vertices[list.Indices[i]].Position;
            var b = list.Vertices[list.Indices[i + 1]].Position;
            var c = list.Vertices[list.Indices[i + 2]].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return area;
    }

    // A clear picture draws nothing, so the sprites here are opaque.
    private static Texture2D Picture(int width, int height)
    {
        var texture = new Texture2D(width, height);
        texture.Fill(new Color32(255, 255, 255, 255));
        return texture;
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.75f)]
    [InlineData(FillMethod.Radial90, 0.5f)]
    [InlineData(FillMethod.Radial180, 0.5f)]
    [InlineData(FillMethod.Radial360, 0.25f)]
    [InlineData(FillMethod.Radial360, 0.6f)]
    [InlineData(FillMethod.Radial360, 0f)]
    public void FilledImageCoversItsFillAmountOfTheRectangle(FillMethod method, float amount)
    {
        using var ui = new UiScene();
        // A square: radial sweeps ending on a diagonal or an edge midpoint cover their share of the area exactly.
        var image = UiScene.Box("fill", ui.Root, 300, 300, 200, 200).GameObject.AddComponent<Image>();
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = amount;
        var drawn = UiRenderer.Build();
        float expected = 200 * 200 * amount;
        if (method == FillMethod.Radial360 && amount == 0.6f)
        {
            // Past half way round from the top: half the square and a triangle of the other half.
            float angle = (0.6f - 0.5f) * 360f * Mathf.Deg2Rad;
            expected = 200 * 200 / 2f + 100 * 100 * MathF.Tan(angle) / 2f;
        }
        Assert.Equal(expected, Area(drawn), 0);
    }

    [Fact]
    public void SlicedImageKeepsItsCornersAtTheirPixelSize()
    {
        using var ui = new UiScene();
        var sprite = Sprite.Create(Picture(32, 32));
        sprite.Border = new Vector4(8, 8, 8, 8);
        var image = UiScene.Box("sliced", ui.Root, 300, 300, 200, 100).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        var drawn = UiRenderer.Build();
        Assert.Equal(9 * 6, drawn.Indices.Count);
        // The lower-left corner quad: 8 x 8 on screen, the sprite's 8-pixel corner in texture space.
        var corner = drawn.Vertices.Take(4).ToList();
        Assert.Equal(8, corner.Max(v => v.Position.X) - corner.Min(v => v.Position.X), 3);
        Assert.Equal(0.25f, corner.Max(v => v.Uv.X), 3);
    }

    // A 32 x 16 sprite in the lower-left quarter of its texture, drawn tiled over a rectangle of the given size.
    private static UiDrawList Tiled(UiScene ui, float width, float height, Vector4 border = default, int spriteWidth = 32, int spriteHeight = 16, float pixelsPerUnit = 100f)
    {
        var sprite = Sprite.Create(Picture(spriteWidth * 2, spriteHeight * 2), new Rect(0, 0, spriteWidth, spriteHeight), new Vector2(0.5f, 0.5f), pixelsPerUnit);
        sprite.Border = border;
        var image = UiScene.Box("tiled", ui.Root, 300, 300, width, height).GameObject.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Tiled;
        return UiRenderer.Build();
    }

    private static List<(float Width, float Height, float UvWidth, float UvHeight)> Quads(UiDrawList drawn) =>
        drawn.Vertices.Chunk(4).Select(q => (
            q.Max(v => v.Position.X) - q.Min(v => v.Position.X), q.Max(v => v.Position.Y) - q.Min(v => v.Position.Y),
            q.Max(v => v.Uv.X) - q.Min(v => v.Uv.X), q.Max(v => v.Uv.Y) - q.Min(v => v.Uv.Y))).ToList();

    private static List<float> QuadUvStarts(UiDrawList drawn) => drawn.Vertices.Chunk(4).Select(q => q.Min(v => v.Uv.X)).Distinct().ToList();

    [Theory]
    [InlineData(96, 32, 6)]
    [InlineData(112, 32, 8)]
    [InlineData(96, 40, 9)]
    [InlineData(0, 32, 0)]
    [InlineData(96, 0, 0)]
    public void TiledImageRepeatsTheSpriteAtItsOwnSize(float width, float height, int quads)
    {
        using var ui = new UiScene();
        var drawn = Tiled(ui, width, height);
        Assert.Equal(quads * 6, drawn.Indices.Count);
        Assert.Equal(width * height, Area(drawn), 1);
    }

    [Fact]
    public void TiledImageCutsTheLastColumnAndItsTextureInsteadOfSqueezing()
    {
        using var ui = new UiScene();
        var quads = Quads(Tiled(ui, 112, 16));
        Assert.Equal([(32f, 16f, 0.5f, 0.5f), (32f, 16f, 0.5f, 0.5f), (32f, 16f, 0.5f, 0.5f), (16f, 16f, 0.25f, 0.5f)], quads);
        Assert.Equal([0f], QuadUvStarts(Tiled(ui, 112, 16)));
    }

    [Fact]
    public void SevenTilesOfAnUnevenSizeMakeNoSliverOfAnEighth()
    {
        using var ui = new UiScene();
        // At 300 pixels per unit a tile is 32 / 3 wide, and seven of them measure a hair more than seven in floats.
        var drawn = Tiled(ui, 7f * (32f / 3f), 16f / 3f, pixelsPerUnit: 300f);
        Assert.Equal(7 * 6, drawn.Indices.Count);
    }

    [Fact]
    public void TiledImageWithABorderKeepsTheEdgesAndTilesTheMiddle()
    {
        using var ui = new UiScene();
        // A 32 x 32 sprite with an 8-pixel border: a 16 x 16 middle over a 184 x 84 inside gives 12 x 6 tiles.
        var quads = Quads(Tiled(ui, 200, 100, new Vector4(8, 8, 8, 8), 32, 32));
        Assert.Equal(8 + 12 * 6, quads.Count);
        Assert.Equal(4, quads.Count(q => q is (8f, 8f, 0.125f, 0.125f)));
        Assert.Equal(11 * 5, quads.Count(q => q is (16f, 16f, 0.25f, 0.25f)));
        Assert.Single(quads, q => q is (8f, 4f, 0.125f, 0.0625f));
    }

    [Fact]
    public void ATinySpriteOverAHugeRectangleGrowsItsTilesToAFewThousand()
    {
        using var ui = new UiScene();
        var drawn = Tiled(ui, 1000, 1000, spriteWidth: 1, spriteHeight: 1);
        Assert.InRange(drawn.Indices.Count / 6, 1000, 4200);
        Assert.InRange(Area(drawn), 0.999e6f, 1.001e6f);
    }

    [Fact]
    public void PreserveAspectCentresTheSpriteAtItsShapeInsideTheRectangle()
    {
        using var ui = new UiScene();
        var image = UiScene.Box("icon", ui.Root, 300, 300, 200, 100).GameObject.AddComponent<Image>();
        image.Sprite = Sprite.Create(Picture(64, 64));
        image.PreserveAspect = true;
        var quad = UiRenderer.Build().Vertices;
        Assert.Equal(Rect.MinMax(250, 250, 350, 350), Rect.MinMax(quad.Min(v => v.Position.X), quad.Min(v => v.Position.Y), quad.Max(v => v.Position.X), quad.Max(v => v.Position.Y)));
    }

    [Fact]
    public void CanvasGroupAlphaFadesAndClearGroupsDrawNothing()
    {
        using var ui = new UiScene();
        var panel = UiScene.Box("panel", ui.Root, 300, 300, 100, 100);
        var group = panel.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var image = UiScene.Box("img", panel, 50, 50, 10, 10).GameObject.AddComponent<Image>();
        image.Color = new Color(1, 0, 0, 0.8f);
        var drawn = UiRenderer.Build();
        Assert.Equal(0.4f, drawn.Vertices[0].Color.A, 3);
        group.Alpha = 0;
        Assert.Empty(UiRenderer.Build().Commands);
    }

    [Fact]
    public void ClearImagesAreNotDrawnButStillCatchTaps()
    {
        using var ui = new UiScene();
        var catcher = UiScene.Box("catcher", ui.Root, 300, 300, 600, 600).GameObject.AddComponent<Image>();
        catcher.Color = new Color(0, 0, 0, 0);
        Assert.Empty(UiRenderer.Build().Commands);
        Assert.True(catcher.Raycast(new Vector2(300, 300)));

        // With a material of its own the image may show regardless of its vertex alpha.
        catcher.Material = new Material(Shader.Find("UI/Default")!);
        Assert.Single(UiRenderer.Build().Commands);
    }

    [Fact]
    public void AnImageOfAClearPictureIsNotDrawnUntilThePictureGetsAVisiblePixel()
    {
        using var ui = new UiScene();
        var picture = new Texture2D(2, 2);
        var mask = UiScene.Box("mask", ui.Root, 300, 300, 600, 600).GameObject.AddComponent<Image>();
        mask.Sprite = Sprite.Create(picture, new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));
        mask.Color = new Color(1, 1, 1, 0.6f);
        Assert.Empty(UiRenderer.Build().Commands);
        Assert.True(mask.Raycast(new Vector2(300, 300)));

        picture.SetPixel(1, 1, new Color32(0, 0, 0, 40));
        picture.Apply();
        Assert.Single(UiRenderer.Build().Commands);
    }

    [Theory]
    [InlineData("one two three four", 95f, new[] { "one two", "three", "four" })]
    [InlineData("abcdefghijkl", 50f, new[] { "abcde", "fghij", "kl" })]
    [InlineData("line\nbreak", 500f, new[] { "line", "break" })]
    public void TextWrapsAtSpacesOrMidWordWhenAWordIsTooLong(string text, float width, string[] expected)
    {
        // Headless metrics at size 20: 10 units a character.
        Assert.Equal(expected, TextLayout.BreakLines(text, 20, width, null, new HeadlessTextMetrics()));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 80f)]
    [InlineData(TextAnchor.MiddleCenter, 25f, 40f)]
    [InlineData(TextAnchor.LowerRight, 50f, 0f)]
    public void AlignmentPlacesTheLinesInTheBox(TextAnchor alignment, float left, float bottom)
    {
        var lines = TextLayout.Layout("hello", 20, new Vector2(100, 100), alignment, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, 1f, null, new HeadlessTextMetrics());
        Assert.Equal(new TextLine("hello", left, bottom, 50), lines.Single());
    }

    [Fact]
    public void BestFitPicksTheLargestSizeThatFitsAndTruncationDropsLinesBelowTheBox()
    {
        var metrics = new HeadlessTextMetrics();
        // 12 characters on one 120-wide line fit up to size 20; wrapped onto two lines in 60 high they fit up to 24 (5 a line).
        Assert.Equal(20, TextLayout.BestFitSize("abcdefghijkl", 10, 40, new Vector2(120, 60), HorizontalWrapMode.Overflow, 1f, null, metrics));
        var lines = TextLayout.Layout("a b c d e", 20, new Vector2(20, 50), TextAnchor.UpperLeft, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, 1f, null, metrics);
        Assert.Equal(["a", "b"], lines.Select(l => l.Text));
    }

    [Theory]
    // At its size the caption fits as it is.
    [InlineData("Go", 60f, 60f, VerticalWrapMode.Truncate, 24)]
    [InlineData("Upgrade", 60f, 60f, VerticalWrapMode.Truncate, 17)]
    // Two lines fit 30 high at 15; a box that may overflow downwards keeps the size, a word a line.
    [InlineData("one two six", 60f, 30f, VerticalWrapMode.Truncate, 15)]
    [InlineData("one two six", 60f, 30f, VerticalWrapMode.Overflow, 24)]
    // A label placed at a point has no box to shrink into.
    [InlineData("Upgrade", 0f, 0f, VerticalWrapMode.Truncate, 24)]
    public void AShrinkingTextKeepsItsSizeUnlessItWouldNotFitWhole(string value, float width, float height, VerticalWrapMode vertical, int size)
    {
        using var ui = new UiScene();
        var text = UiScene.Box("caption", ui.Root, 300, 300, width, height).GameObject.AddComponent<Text>();
        (text.Value, text.FontSize, text.ShrinkToFit, text.VerticalOverflow) = (value, 24, true, vertical);
        Assert.Equal(size, text.EffectiveFontSize);
    }

    [Theory]
    // Two lines of three or four letters would fit up to size 30; the word stays whole on one line up to 17.
    [InlineData("Upgrade", 60f, 60f, 17)]
    // Words may still go onto lines of their own: both fit 60 wide at 24, one under the other.
    [InlineData("Day seven", 60f, 60f, 24)]
    public void BestFitShrinksAWrappedTextUntilNoWordIsBroken(string text, float width, float height, int size)
    {
        var metrics = new HeadlessTextMetrics();
        Assert.Equal(size, TextLayout.BestFitSize(text, 10, 40, new Vector2(width, height), HorizontalWrapMode.Wrap, 1f, null, metrics));
    }
}
