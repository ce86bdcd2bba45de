/*
 * Drives ScrollRect through the virtual mouse and checks where its content ends up, how it coasts,
 * and which object the pointer reaches. MakeList and MakeGappedList build the view, and Drag plays
 * a press, several moves and a release, with frames run in between because the controls react to
 * the device when a frame steps. Screen points can be read as canvas units, since the default 1280
 * x 1024 scene has a scale of 1. Pointer y grows upwards, so dragging up scrolls towards the end
 * of the list.
 */
using Platform.UI;

namespace Platform.Tests.UI;

public class ScrollRectTests
{
    // A 300 x 300 view centred at (400, 400) over a column of content 1000 high, its top at the view's top.
    private static ScrollRect MakeList(UiScene ui, MovementType movement, Transform? parent = null, float contentHeight = 1000)
    {
        var view = UiScene.Box("view", parent ?? ui.Root, 400, 400, 300, 300);
        // Box anchors to the parent's lower-left corner, so a nested view is centred on that
        // corner instead of 400 units away from it.
        if (parent != null) view.AnchoredPosition = Vector2.Zero;
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        // Anchors and pivot lie on the top edge, so AnchoredPosition.Y is the distance scrolled
        // down: 0 at the top and 1000 - 300 = 700 at the end of the default content.
        scroll.Content = UiScene.Rect("content", view, new Vector2(0, 1), Vector2.One, Vector2.Zero, new Vector2(0, contentHeight), pivot: new Vector2(0.5f, 1));
        return scroll;
    }

    /// <summary>
    /// Runs a frame after the press, after each move and after the release, so the view sees a drag
    /// in progress rather than a jump. With steps at 0 the pointer would never leave its starting
    /// point.
    /// </summary>
    private static void Drag(UiScene ui, Vector2 from, Vector2 to, int steps = 4)
    {
        ui.Device.MoveMouse(from);
        ui.Device.PressMouseButton(0);
        ui.Step();
        for (int i = 1; i <= steps; i++)
        {
            // The cast avoids integer division, which would hold the pointer at the start until
            // the last step.
            ui.Device.MoveMouse(Vector2.Lerp(from, to, i / (float)steps));
            ui.Step();
        }
        ui.Device.ReleaseMouseButton(0);
        ui.Step();
    }

    [Fact]
    public void ClampedContentStopsAtTheEdges()
    {
        using var ui = new UiScene();
        var scroll = MakeList(ui, MovementType.Clamped);
        // Without inertia the content rests where each drag leaves it, so nothing coasts between
        // the drags below.
        scroll.Inertia = false;
        ui.Step();
        // Dragging down by 100 at the top would put the content at -100; the clamp holds it at 0.
        Drag(ui, new Vector2(400, 400), new Vector2(400, 300));
        Assert.Equal(0, scroll.Content!.AnchoredPosition.Y, 3);
        // Four upward drags of 240 ask for 960 in all, more than the 700 of travel, so the last
        // one runs into the lower edge.
        Drag(ui, new Vector2(400, 300), new Vector2(400, 540));
        Drag(ui, new Vector2(400, 300), new Vector2(400, 540));
        Drag(ui, new Vector2(400, 300), new Vector2(400, 540));
        Drag(ui, new Vector2(400, 300), new Vector2(400, 540));
        Assert.Equal(700, scroll.Content.AnchoredPosition.Y, 3);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void ElasticContentStretchesPastTheEdgeAndSpringsBack()
    {
        using var ui = new UiScene();
        var scroll = MakeList(ui, MovementType.Elastic);
        ui.Step();
        ui.Device.MoveMouse(new Vector2(400, 450));
        ui.Device.PressMouseButton(0);
        ui.Step();
        ui.Device.MoveMouse(new Vector2(400, 250));
        ui.Step();
        ui.Step();
        // Pulling down at the top opens a gap above the content, so the offset is negative;
        // without resistance it would be -200.
        float pulled = scroll.Content!.AnchoredPosition.Y;
        // Pulled 200 past the top, it gives way less than that but does move.
        Assert.InRange(pulled, -199f, -20f);
        ui.Device.ReleaseMouseButton(0);
        ui.Step(60);
        // Sixty frames are enough for the spring to bring the content back to 0 when rounded to
        // one decimal.
        Assert.Equal(0, scroll.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void AFlickCoastsAndSlowsDown()
    {
        using var ui = new UiScene();
        // Content 5000 high leaves 4700 of travel, so a flick of 200 has plenty of room to coast
        // before the end.
        var scroll = MakeList(ui, MovementType.Elastic, contentHeight: 5000);
        ui.Step();
        Drag(ui, new Vector2(400, 300), new Vector2(400, 500), steps: 4);
        // Both values are read right after the release frame, as the baseline for the coasting
        // that follows.
        float released = scroll.Content!.AnchoredPosition.Y;
        float speed = scroll.Velocity.Y;
        Assert.True(speed > 100, $"velocity {speed}");
        ui.Step(10);
        float later = scroll.Content.AnchoredPosition.Y;
        Assert.True(later > released);
        Assert.True(scroll.Velocity.Y < speed);
        ui.Step(600);
        // The comparison is exact, so the slowing has to reach a real zero and not just a very
        // small speed.
        Assert.Equal(0, scroll.Velocity.Y);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 700f)]
    [InlineData(0.5f, 350f)]
    public void NormalizedPositionMapsTopToOneAndBottomToZero(float normalized, float contentY)
    {
        using var ui = new UiScene();
        var scroll = MakeList(ui, MovementType.Clamped);
        ui.Step();
        scroll.VerticalNormalizedPosition = normalized;
        // The offset is (1 - normalized) x 700, so 0.5 gives 350; the setter moves the content at
        // once, with no frame in between.
        Assert.Equal(contentY, scroll.Content!.AnchoredPosition.Y, 2);
        Assert.Equal(normalized, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void WheelScrollsTheListUnderTheMouse()
    {
        using var ui = new UiScene();
        var scroll = MakeList(ui, MovementType.Clamped);
        scroll.ScrollSensitivity = 30;
        ui.Step();
        ui.Device.MoveMouse(new Vector2(400, 400));
        ui.Device.Scroll(new Vector2(0, -2));
        ui.Step();
        // Two notches down at a sensitivity of 30 move the list 60 units towards its end.
        Assert.Equal(60, scroll.Content!.AnchoredPosition.Y, 3);
    }

    // A 300 x 300 view centred at (400, 400), with no background of its own, over rows 50 high every 100, each of two
    // 100-wide buttons: the pointer can rest between rows (y 450..500), between the two cells (x 375..425) or beside them.
    private static (ScrollRect Scroll, Button Cell) MakeGappedList(UiScene ui, Transform? parent = null)
    {
        var view = UiScene.Box("view", parent ?? ui.Root, 400, 400, 300, 300);
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        scroll.Inertia = false;
        scroll.MovementType = MovementType.Clamped;
        scroll.ScrollSensitivity = 30;
        scroll.Content = UiScene.Rect("content", view, new Vector2(0, 1), Vector2.One, Vector2.Zero, new Vector2(0, 1000), pivot: new Vector2(0.5f, 1));
        Button? cell = null;
        for (int i = 0; i < 10; i++)
        {
            // Row i starts 100 x i below the content's top; with the view's top at y 550, row 0
            // covers 500..550 and row 1 covers 400..450.
            var row = UiScene.Rect("row" + i, scroll.Content, new Vector2(0, 1), Vector2.One, new Vector2(0, -100 * i), new Vector2(0, 50), pivot: new Vector2(0.5f, 1));
            foreach (float x in (float[])[75, 225])
                cell ??= UiScene.AddImage<Button>(UiScene.Rect("cell", row, Vector2.Zero, new Vector2(0, 1), new Vector2(x, 0), new Vector2(100, 0)));
        }
        // The returned cell is the left one of row 0; without a parent it covers x 275..375 and y
        // 500..550, so (325, 525) is its centre.
        return (scroll, cell!);
    }

    [Theory]
    [InlineData(400, 475)] // between two rows
    [InlineData(400, 425)] // between the two cells of a row
    [InlineData(260, 425)] // beside a row, at the view's edge
    [InlineData(325, 525)] // over a cell
    public void WheelAnywhereOverTheViewScrollsIt(float x, float y)
    {
        using var ui = new UiScene();
        // Of the four points only the last lies over an Image; the others need the view itself to
        // take the wheel.
        var (scroll, _) = MakeGappedList(ui);
        ui.Step();
        ui.Device.MoveMouse(new Vector2(x, y));
        ui.Device.Scroll(new Vector2(0, -2));
        ui.Step();
        Assert.Equal(60, scroll.Content!.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void ADragStartingInAGapScrollsAndTheCellsStillTakeTheirClicks()
    {
        using var ui = new UiScene();
        var (scroll, cell) = MakeGappedList(ui);
        int clicks = 0;
        cell.OnClick.AddListener(() => clicks++);
        ui.Step();
        ui.Click(new Vector2(325, 525));
        Assert.Equal(1, clicks);
        // The press at y 475 falls between row 0 and row 1, and the release at y 575 is already
        // above the view's top edge.
        Drag(ui, new Vector2(400, 475), new Vector2(400, 575));
        Assert.Equal(100, scroll.Content!.AnchoredPosition.Y, 1);
        // The count is unchanged, so the drag was not taken for a click on the cell.
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AViewThatIsNotThereForThePointerLetsItReachWhatIsBehind(bool scrolledOutOfAnOuterView)
    {
        using var ui = new UiScene();
        // Under the area the list would cover, drawn before it.
        var behind = UiScene.AddImage<Button>(UiScene.Box("behind", ui.Root, 400, 100, 300, 100));
        int clicks = 0;
        behind.OnClick.AddListener(() => clicks++);
        if (scrolledOutOfAnOuterView)
        {
            // The gapped list sits in an outer list's content, below the outer view's bottom edge (250), over the button.
            var outer = MakeList(ui, MovementType.Clamped);
            var (inner, _) = MakeGappedList(ui, outer.Content);
            inner.ViewRect.AnchorMin = inner.ViewRect.AnchorMax = new Vector2(0.5f, 1);
            // The content's top is at y 550, so the inner view is centred at y 100 and covers
            // -50..250, wholly outside the outer mask.
            inner.ViewRect.AnchoredPosition = new Vector2(0, -450);
        }
        else
        {
            var group = UiScene.Box("fading", ui.Root, 400, 100, 300, 300);
            // Turning off raycast blocking on the group has to cover the list inside it too,
            // although that list stays in place over the button.
            group.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
            var (list, _) = MakeGappedList(ui, group);
            // Measured from the group's lower-left corner (250, -50), this centres the list on
            // (400, 100), right over the button.
            list.ViewRect.AnchoredPosition = new Vector2(150, 150);
        }
        ui.Step();
        // The point is inside the button, which covers y 50..150, and inside the list's rectangle
        // as well.
        ui.Click(new Vector2(400, 125));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void SidewaysDragOnAVerticalListMovesTheHorizontalViewAroundIt()
    {
        using var ui = new UiScene();
        var pager = UiScene.Box("pager", ui.Root, 400, 400, 300, 300);
        pager.GameObject.AddComponent<Image>();
        var outer = pager.GameObject.AddComponent<ScrollRect>();
        outer.Vertical = false;
        outer.Inertia = false;
        outer.MovementType = MovementType.Unrestricted;
        // Anchored and pivoted on the left edge, so AnchoredPosition.X is 0 at the first page and
        // goes negative as the pages move left.
        outer.Content = UiScene.Rect("pages", pager, Vector2.Zero, new Vector2(0, 1), Vector2.Zero, new Vector2(900, 0), pivot: new Vector2(0, 0.5f));
        var inner = MakeList(ui, MovementType.Clamped, outer.Content);
        inner.Inertia = false;
        ui.Step();
        float innerBefore = inner.Content!.AnchoredPosition.Y;
        // The move is 100 sideways and only 5 up, so the inner vertical list must pass the whole
        // drag on to the view around it.
        Drag(ui, new Vector2(400, 400), new Vector2(300, 405));
        Assert.Equal(-100, outer.Content.AnchoredPosition.X, 1);
        Assert.Equal(innerBefore, inner.Content.AnchoredPosition.Y, 3);
        // The inner list went 100 to the left with the pages, so this drag starts 100 further
        // left; being mostly vertical, it stays with the inner list.
        Drag(ui, new Vector2(300, 300), new Vector2(305, 400));
        Assert.Equal(-100, outer.Content.AnchoredPosition.X, 1);
        Assert.Equal(100, inner.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void MaskClipsRowsOutsideTheViewForDrawingAndTaps()
    {
        using var ui = new UiScene();
        var scroll = MakeList(ui, MovementType.Clamped);
        // The default centre pivot puts the row's middle 400 below the content's top, at y 150, so
        // it covers 125..175.
        var row = UiScene.Rect("row", scroll.Content!, new Vector2(0, 1), Vector2.One, new Vector2(0, -400), new Vector2(0, 50));
        var button = UiScene.AddImage<Button>(row);
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        ui.Step();
        // The row lies below the view's bottom edge (250): it is there, but masked.
        Assert.True(row.WorldRect.YMax < 250);
        ui.Click(new Vector2(400, row.WorldRect.Center.Y));
        Assert.Equal(0, clicks);
        var drawn = UiRenderer.Build();
        // The clip is the view's own world rectangle, given as x, y, width and height.
        Assert.Contains(drawn.Commands, c => c.Clip == new Rect(250, 250, 300, 300));
    }

    [Fact]
    public void ScrollbarShowsTheVisibleShareAndDraggingItScrollsTheList()
    {
        using var ui = new UiScene();
        var scroll = MakeList(ui, MovementType.Clamped);
        var track = UiScene.Box("bar", ui.Root, 560, 400, 20, 300);
        track.GameObject.AddComponent<Image>();
        var bar = track.GameObject.AddComponent<Scrollbar>();
        // With this direction value 1 is at the top of the track, in line with a vertical
        // normalized position of 1 at the top of the list.
        bar.Direction = SliderDirection.BottomToTop;
        var slide = UiScene.Rect("slide", track, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        bar.HandleRect = UiScene.Rect("handle", slide, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        bar.HandleRect.GameObject.AddComponent<Image>();
        scroll.VerticalScrollbar = bar;
        ui.Step(2);
        // The share is 300 visible out of 1000, which makes the handle 90 units high, from y 460
        // to 550.
        Assert.Equal(0.3f, bar.Size, 3);
        Assert.Equal(1f, bar.Value, 3);

        // Drag the handle from the top of the track to its bottom: the list scrolls to its end.
        Drag(ui, new Vector2(560, 530), new Vector2(560, 200));
        // The handle has 300 - 90 = 210 units of free track and the pointer moved 330, so the
        // value is held at 0.
        Assert.Equal(0f, bar.Value, 3);
        Assert.Equal(700, scroll.Content!.AnchoredPosition.Y, 1);
    }
}
