/*
 * Checks a scrolling list that reuses its cells and a dropdown that opens a list of options.
 * MakeList builds the view, its content and an inactive row template, and the tests call
 * ResetItems and step the scene before looking at VisibleHolders. The dropdown tests build an
 * inactive template holding a Toggle item, add options, and then click at screen positions to
 * open, choose or dismiss. Their results are read from the dropdown's state after the clicks.
 */
using Platform.UI;

namespace Platform.Tests.UI;

public class ListAndDropdownTests
{
    private static RecyclingListView MakeList(UiScene ui, int columns = 1)
    {
        var view = UiScene.Box("view", ui.Root, 400, 400, 300, 300);
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<RectMask2D>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // Clamped movement without inertia keeps the content where ScrollTo puts it, so positions
        // can be checked after one step.
        scroll.MovementType = MovementType.Clamped;
        scroll.Inertia = false;
        // Anchored along the view's top edge, the content takes the view's width and grows
        // downwards from its pivot. Its height starts at zero and comes from the list.
        scroll.Content = UiScene.Rect("content", view, new Vector2(0, 1), Vector2.One, Vector2.Zero, Vector2.Zero, pivot: new Vector2(0.5f, 1));
        var template = UiScene.Box("row", view, 0, 0, 10, 10);
        template.GameObject.AddComponent<Text>();
        // The template is only a pattern for the cells; switched off, it does not show as a row of
        // its own.
        template.GameObject.SetActive(false);
        var list = view.GameObject.AddComponent<RecyclingListView>();
        list.ItemTemplate = template;
        list.ItemSize = 50;
        list.Spacing = 10;
        list.CellsPerLine = columns;
        // Runs whenever a cell is given an item, so a reused cell must have its text overwritten
        // here or it would show the old row.
        list.BindItem = (cell, index) => cell.GetComponent<Text>()!.Value = "row " + index;
        return list;
    }

    /// <summary>
    /// Single throws both when the item has no cell and when two cells claim it, so each lookup
    /// also checks that.
    /// </summary>
    private static RectTransform Cell(RecyclingListView list, int index) => list.VisibleHolders.Single(h => h.ItemIndex == index).Root;

    [Fact]
    public void OnlyTheRowsInViewAreBuiltAndScrollingReusesThem()
    {
        using var ui = new UiScene();
        var list = MakeList(ui);
        list.ResetItems(1000);
        ui.Step();
        // 300 high at a 60 pitch: rows 0 to 5 touch the view.
        Assert.Equal(Enumerable.Range(0, 6), list.VisibleHolders.Select(h => h.ItemIndex).Order());
        // The last row has no gap after it, hence one spacing of 10 less than 1000 full pitches.
        Assert.Equal(60 * 1000 - 10, list.ScrollRect!.Content!.Rect.Height, 1);

        list.ScrollTo(500);
        ui.Step();
        // Reuse can leave the holders in another order, so the indices are sorted before they are
        // compared.
        Assert.Equal(Enumerable.Range(500, 6), list.VisibleHolders.Select(h => h.ItemIndex).Order());
        Assert.Equal("row 503", Cell(list, 503).GetComponent<Text>()!.Value);
        // No row is shared between the two positions, so building anew would have made twelve
        // cells. Six in view plus one spare is the limit.
        Assert.True(list.BuiltCellCount <= 7, $"built {list.BuiltCellCount}");
        var top = Cell(list, 500).WorldRect;
        // The view is centred at 400 and 300 high, so its top edge is at 550, where the row
        // scrolled to must start.
        Assert.Equal(550, top.YMax, 1);
        Assert.Equal(300, top.Width, 1);
    }

    [Fact]
    public void GridRowsHoldSeveralCells()
    {
        using var ui = new UiScene();
        var list = MakeList(ui, columns: 3);
        list.ResetItems(10);
        ui.Step();
        // Ten items make four lines, 4 x 60 - 10 = 230 high, which fits the 300-high view, so no
        // cell is left out.
        Assert.Equal(10, list.VisibleHolders.Count);
        // 300 wide, three to a line with 10 between.
        Assert.Equal(280f / 3f, Cell(list, 4).Rect.Width, 1);
        Assert.Equal(Cell(list, 3).WorldRect.YMax, Cell(list, 5).WorldRect.YMax, 1);
        Assert.Equal(Cell(list, 3).WorldRect.XMax + 10, Cell(list, 4).WorldRect.XMin, 1);
    }

    [Fact]
    public void DropdownOpensAListAndChoosingAnOptionSetsTheValueAndCloses()
    {
        using var ui = new UiScene();
        var box = UiScene.Box("dropdown", ui.Root, 300, 600, 200, 40);
        var dropdown = UiScene.AddImage<Dropdown>(box);
        dropdown.CaptionText = UiScene.Rect("label", box, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Text>();
        var template = UiScene.Rect("template", box, Vector2.Zero, new Vector2(1, 0), new Vector2(0, -60), new Vector2(0, 120), pivot: new Vector2(0.5f, 1));
        // The copies of the single item would share one place; the group stacks them, and three of
        // 40 fill the 120 height.
        template.GameObject.AddComponent<VerticalLayoutGroup>().ChildForceExpandHeight = false;
        var item = UiScene.Box("item", template, 0, 0, 200, 40);
        item.GameObject.AddComponent<Image>();
        item.GameObject.AddComponent<Toggle>();
        dropdown.ItemText = UiScene.Rect("itemLabel", item, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).GameObject.AddComponent<Text>();
        template.GameObject.SetActive(false);
        dropdown.Template = template;
        dropdown.AddOptions(["Easy", "Normal", "Hard"]);
        var chosen = new List<int>();
        // Attached after the options are added, so the list records only the choice made by
        // clicking.
        dropdown.OnValueChanged.AddListener(chosen.Add);
        Assert.Equal("Easy", dropdown.CaptionText.Value);

        ui.Click(new Vector2(300, 600));
        Assert.True(dropdown.IsExpanded);
        ui.Step();
        // Items are named by index and option text, which lets the test find the third one without
        // working out its position.
        var third = GameObject.Find("Item 2: Hard")!.GetComponent<RectTransform>()!;
        Assert.Equal("Hard", third.GetComponentInChildren<Text>()!.Value);
        ui.Click(third.WorldRect.Center);
        ui.Step();

        Assert.Equal([2], chosen);
        Assert.Equal("Hard", dropdown.CaptionText.Value);
        Assert.False(dropdown.IsExpanded);
    }

    [Fact]
    public void TappingOutsideAnOpenDropdownClosesItWithoutChanging()
    {
        using var ui = new UiScene();
        var box = UiScene.Box("dropdown", ui.Root, 300, 600, 200, 40);
        var dropdown = UiScene.AddImage<Dropdown>(box);
        // No caption or item text is set here, so opening and closing must work without them.
        var template = UiScene.Box("template", box, 100, -40, 200, 100);
        UiScene.Box("item", template, 100, 50, 200, 40).GameObject.AddComponent<Toggle>();
        template.GameObject.SetActive(false);
        dropdown.Template = template;
        dropdown.AddOptions(["a", "b"]);
        ui.Click(new Vector2(300, 600));
        Assert.True(dropdown.IsExpanded);
        // Far from both the box and its list. Another step follows before the state is read.
        ui.Click(new Vector2(1000, 100));
        ui.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Equal(0, dropdown.Value);
    }
}
