/*
 * Checks where layout groups and fitters put their children and what sizes they give. Each test
 * builds a small tree of rectangles in a UiScene, sets up the components, calls
 * ui.Canvas.UpdateLayout and only then reads rectangles, since the expected values are the outcome
 * of that pass. Parents of the grid and vertical tests are anchored and pivoted at the top left,
 * so FromTopLeft gives offsets that can be compared directly with padding, cell size and spacing.
 */
using Platform.UI;

namespace Platform.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>
    /// Creation order is the order in which the group places the children, so list[i] is cell i.
    /// Their position of 0, 0 is only a start that the layout replaces.
    /// </summary>
    private static List<RectTransform> Children(RectTransform parent, int count, Vector2 size)
    {
        var list = new List<RectTransform>();
        for (int i = 0; i < count; i++) list.Add(UiScene.Box($"c{i}", parent, 0, 0, size.X, size.Y));
        return list;
    }

    // The lower-left corner of a child relative to the parent's top-left corner, y counted downwards.
    private static Vector2 FromTopLeft(RectTransform parent, RectTransform child)
    {
        // World y grows upwards, so the child's top is taken from the parent's top to get a
        // distance downwards. A child that touches the parent's top left corner gives (0, 0).
        var p = parent.WorldRect;
        var c = child.WorldRect;
        return new Vector2(c.XMin - p.XMin, p.YMax - c.YMax);
    }

    [Theory]
    // 7 cells of 100 x 50, spacing 10 x 5, padding left 20 / top 30, 3 columns: cell i sits at column i % 3, row i / 3.
    [InlineData(GridCorner.UpperLeft, 0, 20, 30)]
    [InlineData(GridCorner.UpperLeft, 4, 130, 85)]
    [InlineData(GridCorner.UpperLeft, 6, 20, 140)]
    // From the upper right the columns run the other way.
    [InlineData(GridCorner.UpperRight, 0, 240, 30)]
    [InlineData(GridCorner.UpperRight, 5, 20, 85)]
    public void GridWithAFixedColumnCountPlacesCellsRowByRow(GridCorner corner, int index, float x, float y)
    {
        using var ui = new UiScene();
        var grid = UiScene.Rect("grid", ui.Root, new Vector2(0, 1), new Vector2(0, 1), new Vector2(100, -100), new Vector2(600, 400), pivot: new Vector2(0, 1));
        var group = grid.GameObject.AddComponent<GridLayoutGroup>();
        group.CellSize = new Vector2(100, 50);
        group.Spacing = new Vector2(10, 5);
        // The offsets go left, right, top, bottom. Cell 4 is in column 1 and row 1, so it sits at
        // 20 + 110 = 130 across and 30 + 55 = 85 down.
        group.Padding = new RectOffset(20, 0, 30, 0);
        group.Constraint = GridConstraint.FixedColumnCount;
        group.ConstraintCount = 3;
        // From the upper right the order is mirrored within the block of three columns, not
        // against the 600-wide parent: cell 0 takes the third column at 20 + 2 x 110 = 240, and
        // cell 5 ends up in the first at 20.
        group.StartCorner = corner;
        var cells = Children(grid, 7, new Vector2(10, 10));
        ui.Canvas.UpdateLayout();
        Assert.Equal(new Vector2(x, y), FromTopLeft(grid, cells[index]));
        // The cells were made 10 x 10, so this shows that the grid sets their size as well as
        // their place.
        Assert.Equal(new Vector2(100, 50), cells[index].Rect.Size);
    }

    [Fact]
    public void GridWithAContentSizeFitterGrowsToItsRows()
    {
        using var ui = new UiScene();
        var grid = UiScene.Rect("grid", ui.Root, new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(330, 10), pivot: new Vector2(0, 1));
        var group = grid.GameObject.AddComponent<GridLayoutGroup>();
        group.CellSize = new Vector2(100, 100);
        group.Spacing = new Vector2(10, 10);
        group.Constraint = GridConstraint.FixedColumnCount;
        group.ConstraintCount = 3;
        // The fitter takes its height from the grid on the same object, so the starting height of
        // 10 must not survive.
        grid.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Children(grid, 10, new Vector2(1, 1));
        ui.Canvas.UpdateLayout();
        // Ten cells in three columns need four rows, the last holding one cell, with three gaps
        // between them: 430.
        Assert.Equal(4 * 100 + 3 * 10, grid.Rect.Height);
    }

    [Fact]
    public void FlexibleGridFitsAsManyColumnsAsTheWidthAllows()
    {
        using var ui = new UiScene();
        var grid = UiScene.Rect("grid", ui.Root, new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(350, 400), pivot: new Vector2(0, 1));
        var group = grid.GameObject.AddComponent<GridLayoutGroup>();
        group.CellSize = new Vector2(100, 100);
        group.Spacing = new Vector2(10, 10);
        var cells = Children(grid, 5, Vector2.One);
        ui.Canvas.UpdateLayout();
        // Three columns take 320 of the 350 and a fourth would need 430, so cell 3 opens the
        // second row, 100 + 10 down.
        Assert.Equal(new Vector2(0, 110), FromTopLeft(grid, cells[3]));
    }

    [Fact]
    public void VerticalGroupStacksChildrenWithPaddingSpacingAndAlignment()
    {
        using var ui = new UiScene();
        var column = UiScene.Rect("column", ui.Root, new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(300, 500), pivot: new Vector2(0, 1));
        var group = column.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(10, 10, 20, 0);
        group.Spacing = 5;
        group.ChildAlignment = TextAnchor.UpperCenter;
        // With both expansions off the expected offsets rest on the children's own sizes, not on a
        // share of the spare room.
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        var a = UiScene.Box("a", column, 0, 0, 100, 40);
        var b = UiScene.Box("b", column, 0, 0, 200, 60);
        ui.Canvas.UpdateLayout();
        // Padding leaves 280 across. The first child is centred at 10 + (280 - 100) / 2 = 100, the
        // second at 10 + (280 - 200) / 2 = 50, and the second starts 20 + 40 + 5 = 65 down.
        Assert.Equal(new Vector2(100, 20), FromTopLeft(column, a));
        Assert.Equal(new Vector2(50, 65), FromTopLeft(column, b));
        Assert.Equal(new Vector2(200, 60), b.Rect.Size);
    }

    [Fact]
    public void HorizontalGroupSharesSpareRoomByFlexibleWidth()
    {
        using var ui = new UiScene();
        var row = UiScene.Rect("row", ui.Root, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(400, 50), pivot: Vector2.Zero);
        var group = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        group.ChildForceExpandWidth = false;
        group.Spacing = 10;
        var fixedOne = UiScene.Box("fixed", row, 0, 0, 1, 1);
        var fixedElement = fixedOne.GameObject.AddComponent<LayoutElement>();
        // Only a preferred width and no flexible one, so this child keeps 90 while the other two
        // divide what is left.
        fixedElement.PreferredWidth = 90;
        var one = UiScene.Box("one", row, 0, 0, 1, 1);
        one.GameObject.AddComponent<LayoutElement>().FlexibleWidth = 1;
        var two = UiScene.Box("two", row, 0, 0, 1, 1);
        two.GameObject.AddComponent<LayoutElement>().FlexibleWidth = 2;
        var ignored = UiScene.Box("ignored", row, 5, 5, 7, 7);
        // An ignored child takes neither room nor a gap: three children leave two gaps, and this
        // one keeps its 7 x 7.
        ignored.GameObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        ui.Canvas.UpdateLayout();
        // 400 - 90 - 2 x 10 spacing = 290 shared 1 : 2.
        Assert.Equal(90, fixedOne.Rect.Width, 3);
        // The shares are exact thirds of the 290, so the 1-wide boxes these children started as
        // play no part in the result.
        Assert.Equal(290f / 3f, one.Rect.Width, 3);
        Assert.Equal(580f / 3f, two.Rect.Width, 3);
        Assert.Equal(50, two.Rect.Height, 3);
        Assert.Equal(new Vector2(7, 7), ignored.Rect.Size);
    }

    [Fact]
    public void ContentSizeFitterSizesATextToItsPreferredWidth()
    {
        using var ui = new UiScene();
        var label = UiScene.Box("label", ui.Root, 100, 100, 10, 10);
        var text = label.GameObject.AddComponent<Text>();
        text.FontSize = 20;
        text.Value = "Hello";
        // Both axes follow the text, so neither side of the 10 x 10 box remains.
        var fitter = label.GameObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = FitMode.PreferredSize;
        fitter.VerticalFit = FitMode.PreferredSize;
        ui.Canvas.UpdateLayout();
        // Headless metrics: half the size per character, one size per line.
        Assert.Equal(new Vector2(50, 20), label.Rect.Size);
    }

    [Theory]
    [InlineData(RatioFitMode.WidthControlsHeight, 200, 100)]
    [InlineData(RatioFitMode.HeightControlsWidth, 100, 50)]
    [InlineData(RatioFitMode.FitInParent, 400, 200)]
    [InlineData(RatioFitMode.EnvelopeParent, 600, 300)]
    public void RatioFitterKeepsTheShape(RatioFitMode mode, float width, float height)
    {
        // The parent is 400 x 300, the child starts at 200 x 50 and the ratio is width over
        // height. The first two modes keep one side of the child: 200 / 2 = 100 high, or 50 x 2 =
        // 100 wide. Fitting inside is limited by the parent's width, 400 x 200; covering it is set
        // by the height, 300 x 2 = 600 wide.
        using var ui = new UiScene();
        var parent = UiScene.Box("parent", ui.Root, 640, 512, 400, 300);
        var child = UiScene.Box("child", parent, 200, 150, 200, 50);
        var fitter = child.GameObject.AddComponent<RatioFitter>();
        fitter.RatioFitMode = mode;
        fitter.AspectRatio = 2f;
        ui.Canvas.UpdateLayout();
        Assert.Equal(new Vector2(width, height), child.Rect.Size);
    }
}
