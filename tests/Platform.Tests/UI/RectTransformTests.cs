/*
 * Checks how canvas scaling and layout turn anchors, pivots, offsets and sizes into rectangles,
 * mostly on a headless UiScene with a 1280 x 1024 reference area. Tests build rectangles under the
 * canvas root, run UpdateLayout or Step where the layout must catch up with a change, and compare
 * the outcome. At a screen of 1280 x 1024 the scale is 1, so canvas units and screen pixels
 * coincide there.
 */
using Platform.Hosting;
using Platform.UI;

namespace Platform.Tests.UI;

public class RectTransformTests
{
    [Theory]
    // Expand keeps the whole 1280 x 1024 reference area on screen: the scale follows the tighter side.
    [InlineData(1280, 1024, 1f)]
    [InlineData(2560, 2048, 2f)]
    [InlineData(1920, 1080, 1080f / 1024f)]
    [InlineData(640, 1024, 0.5f)]
    public void ExpandScalerFitsTheReferenceResolution(int width, int height, float expected)
    {
        using var ui = new UiScene(width, height);
        Assert.Equal(expected, ui.Canvas.ScaleFactor, 4);
        // At 1920 x 1080 the ratios are 1.5 and about 1.055; the smaller wins, so the root is 1024
        // units high and about 1820 wide.
        Assert.Equal(new Vector2(width, height) / expected, ui.Root.Rect.Size);
    }

    [Theory]
    [InlineData(1280, 1024, 102)]
    [InlineData(1280, 720, 72)]
    public void AnOverlayCanvasFitsTheScreenAboveItsReservedBottom(int width, int height, float reserved)
    {
        using var ui = new UiScene(width, height);
        var whole = UiScene.Rect("Whole", ui.Root, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        try
        {
            // The amount counts in screen pixels, not canvas units: at 1280 x 720 the scale is
            // about 0.70, yet 72 stays 72.
            Canvas.ReservedBottom = reserved;
            ui.Canvas.UpdateLayout();
            Assert.Equal((0f, reserved, (float)width, (float)height), (whole.WorldRect.XMin, whole.WorldRect.YMin, whole.WorldRect.XMax, whole.WorldRect.YMax));
        }
        finally
        {
            // The setting is static, so a failed assertion would otherwise carry it over to the
            // canvases of later tests.
            Canvas.ReservedBottom = 0;
        }
        ui.Canvas.UpdateLayout();
        Assert.Equal(0f, whole.WorldRect.YMin, 3);
    }

    /// <summary>
    /// Shrink takes the larger ratio, 1.5 over 1.055; a match of 0 follows the width alone and 1
    /// the height alone.
    /// </summary>
    [Theory]
    [InlineData(ScreenMatchMode.Shrink, 0f, 1920f / 1280f)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 0f, 1920f / 1280f)]
    [InlineData(ScreenMatchMode.MatchWidthOrHeight, 1f, 1080f / 1024f)]
    public void OtherMatchModesScaleByWidthHeightOrBoth(ScreenMatchMode mode, float match, float expected)
    {
        using var host = new HeadlessHost();
        var scaler = new GameObject("c").AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ScreenMatchMode = mode;
        scaler.MatchWidthOrHeight = match;
        // No reference resolution is set here, so the expected ratios rest on the scaler's default
        // being 1280 x 1024.
        Assert.Equal(expected, scaler.ComputeScaleFactor(new Vector2(1920, 1080)), 4);
    }

    [Theory]
    // A 200 x 100 box pinned 20 units in from the top-right corner, with its pivot at that corner.
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1200)]
    public void CornerAnchoredBoxStaysPinnedAcrossScreenSizes(int width, int height)
    {
        using var ui = new UiScene(width, height);
        var box = UiScene.Rect("box", ui.Root, Vector2.One, Vector2.One, new Vector2(-20, -20), new Vector2(200, 100), pivot: Vector2.One);
        ui.Canvas.UpdateLayout();
        float s = ui.Canvas.ScaleFactor;
        var r = box.WorldRect;
        // Inset and size both grow with the scale: at 1920 x 1080 the right edge lies 20 x 1.055,
        // about 21.1 pixels, in from 1920.
        Assert.Equal(width - 20 * s, r.XMax, 2);
        Assert.Equal(height - 20 * s, r.YMax, 2);
        Assert.Equal(200 * s, r.Width, 2);
        Assert.Equal(100 * s, r.Height, 2);
    }

    [Fact]
    public void APositionWrittenThroughThePlainTransformOutlastsTheNextLayout()
    {
        using var ui = new UiScene(1280, 1024);
        var marker = UiScene.Rect("marker", ui.Root, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        ui.Step();
        marker.Position = new Vector3(900, 300, 0);
        ui.Step();
        Assert.Equal(new Vector3(900, 300, 0), marker.Position);
        // The anchors meet at the root's centre (640, 512), which gives 900 - 640 = 260 and 300 -
        // 512 = -212.
        Assert.Equal(new Vector2(260, -212), marker.AnchoredPosition);
    }

    [Fact]
    public void StretchedRectFollowsTheScreenWhenItIsResized()
    {
        using var ui = new UiScene(1280, 1024);
        var panel = UiScene.Rect("panel", ui.Root, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        panel.OffsetMin = new Vector2(10, 30);
        panel.OffsetMax = new Vector2(-40, -20);
        ui.Step();
        // Offsets count from the anchored corners, so the upper right one is 1280 - 40 = 1240 and
        // 1024 - 20 = 1004.
        Assert.Equal(Rect.MinMax(10, 30, 1240, 1004), panel.WorldRect);

        Screen.SetSize(2560, 2048);
        ui.Step();
        Assert.Equal(Rect.MinMax(20, 60, 2480, 2008), panel.WorldRect);
    }

    [Fact]
    public void OffsetsAndSizeDeltaDescribeTheSameRect()
    {
        using var ui = new UiScene();
        var parent = UiScene.Box("parent", ui.Root, 640, 512, 400, 300);
        var child = UiScene.Rect("child", parent, new Vector2(0.25f, 0), new Vector2(0.75f, 1), new Vector2(5, 0), new Vector2(-20, -50), pivot: new Vector2(0, 0.5f));
        // The anchors span 200 x 300 of the parent and the size delta takes off 20 x 50; the rect
        // is relative to the pivot, at the middle of the left edge.
        Assert.Equal(new Rect(0, -125, 180, 250), child.Rect);
        // The pivot shares out the size delta: 0 - 0.5 x -50 = 25 below, and 0 + 0.5 x -50 = -25
        // above.
        Assert.Equal(new Vector2(5, 25), child.OffsetMin);
        Assert.Equal(new Vector2(-15, -25), child.OffsetMax);
        child.OffsetMax = new Vector2(0, 0);
        Assert.Equal(new Vector2(5, 25), child.OffsetMin);
        // Moving one corner leaves the other in place, so the size becomes 200 - 5 by 300 - 25.
        Assert.Equal(new Vector2(195, 275), child.Rect.Size);
    }

    [Fact]
    public void MovingThroughThePlainTransformUpdatesTheAnchoredPosition()
    {
        using var ui = new UiScene();
        var box = UiScene.Box("box", ui.Root, 100, 100, 50, 50);
        box.Position = new Vector3(300, 200, 0);
        Assert.Equal(new Vector2(300, 200), box.AnchoredPosition);
        ui.Step();
        Assert.Equal(new Vector3(300, 200, 0), box.Position);
    }

    [Fact]
    public void InsetFromTopEdgeAnchorsToTheTop()
    {
        using var ui = new UiScene();
        var parent = UiScene.Box("parent", ui.Root, 640, 512, 400, 300);
        var child = UiScene.Box("child", parent, 0, 0, 10, 10);
        child.SetInsetAndSizeFromParentEdge(RectEdge.Top, 30, 40);
        child.SetInsetAndSizeFromParentEdge(RectEdge.Left, 15, 60);
        var r = child.WorldRect;
        // The parent spans x 440..840 and y 362..662, so the child ends up at x 455..515 and y
        // 592..632.
        Assert.Equal(Rect.MinMax(640 - 200 + 15, 512 + 150 - 70, 640 - 200 + 75, 512 + 150 - 30), r);
    }
}
