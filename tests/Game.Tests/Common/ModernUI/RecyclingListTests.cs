/*
 * Tests the recycling list and grid adapters: they build cells only for the items in view and bind
 * the same cells to other items as the content moves. Adapter assembles a scroll view with a 300
 * by 500 viewport and 100 by 100 cells, connects a provider that yields the numbers 0 to count -
 * 1, and steps the host once. While binding, Painter writes the item's number into its Cell, and
 * Shown reads those numbers back from the visible holders. The tests therefore check which items
 * are really painted, not just how many cells exist.
 */
using Gameplay;
using GameUI;
using ModernUI.States;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Common.ModernUI;

public sealed class RecyclingListTests : IDisposable
{
    private sealed class NumberElement : ScrollableListElement
    {
        public int number;
    }

    private sealed class Numbers : ScrollableListDataProvider
    {
        public int count;

        public override void Init(ScrollableListRawContent content)
        {
        }

        public override List<ScrollableListElement> PrepareData() =>
            Enumerable.Range(0, count).Select(i => (ScrollableListElement)new NumberElement { number = i }).ToList();
    }

    private sealed class Cell : ScrollableItemConnector
    {
        /// <summary>
        /// Starts below the first item number, 0, so a cell that was never bound would stand out in
        /// the compared arrays.
        /// </summary>
        public int shown = -1;
    }

    private sealed class Painter : ScrollableItemWorker
    {
        public int calls;

        public override void Work(ScrollableListElement element)
        {
        }

        /// <summary>
        /// Only this overload, which receives the cell, counts calls and paints; the one without a
        /// connector does nothing.
        /// </summary>
        public override void Work(ScrollableListElement element, ScrollableItemConnector connector)
        {
            calls++;
            ((Cell)connector).shown = ((NumberElement)element).number;
        }
    }

    private readonly HeadlessHost host = new();
    private readonly GameObject templates;

    public RecyclingListTests()
    {
        templates = new GameObject("Templates");
        templates.SetActive(false);
    }

    public void Dispose() => host.Dispose();

    private static RectTransform Rect(GameObject parent, string name, Vector2 size)
    {
        var obj = new GameObject(name);
        var rect = obj.UseTransform<RectTransform>();
        rect.SetParent(parent.Transform, false);
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>
    /// The root stays inactive until the scroll rect, cell template, provider and worker are all
    /// set, so the adapter becomes active fully wired. The host step before the return lets it
    /// build its first view, and tests can assert straight away.
    /// </summary>
    private T Adapter<T>(int count, Action<T, GameObject> setTemplate) where T : Component, new()
    {
        var root = new GameObject("List");
        root.UseTransform<RectTransform>();
        root.SetActive(false);
        var scroll = root.AddComponent<ScrollRect>();
        scroll.Viewport = Rect(root, "Viewport", new Vector2(300, 500));
        scroll.Content = Rect(scroll.Viewport.GameObject, "Content", new Vector2(300, 0));
        var cell = Rect(templates, "Cell", new Vector2(100, 100)).GameObject;
        cell.AddComponent<Cell>();
        var adapter = root.AddComponent<T>();
        setTemplate(adapter, cell);
        var provider = root.AddComponent<Numbers>();
        provider.count = count;
        var painter = root.AddComponent<Painter>();
        switch (adapter)
        {
            case OptimizedScrollListAdapter list:
                (list.ScrollRect, list.dataProvider, list.worker) = (scroll, provider, painter);
                break;
            case OptimizedGridAdapter grid:
                (grid.ScrollRect, grid.dataProvider, grid.worker) = (scroll, provider, painter);
                grid.CellsPerLine = 3;
                break;
        }
        root.SetActive(true);
        host.Step();
        return adapter;
    }

    /// <summary>
    /// Sorts the numbers, so the result tells which items are painted but not in which order the
    /// holders come.
    /// </summary>
    private static int[] Shown(IEnumerable<Platform.UI.Lists.ViewsHolder> holders) =>
        holders.Select(h => h.Root.GetComponent<Cell>()!.shown).Order().ToArray();

    [Fact]
    public void ThousandRowsBuildOnlyTheRowsInView()
    {
        var list = Adapter<OptimizedScrollListAdapter>(1000, (a, t) => a.itemTemplate = t);

        Assert.Equal(1000, list.Data.Count);
        // Five rows of 100 fill the 500 high viewport; the sixth, item 5, is the one just past its
        // lower edge.
        Assert.Equal([0, 1, 2, 3, 4, 5], Shown(list.VisibleHolders));
        Assert.Equal(6, list.Content!.ChildCount);
        // The content takes the height of the full list, 1000 rows of 100, although six cells
        // exist.
        Assert.Equal(100000f, list.Content.SizeDelta.Y);
    }

    [Fact]
    public void ScrollingRebindsRecycledRowsToTheNewItems()
    {
        var list = Adapter<OptimizedScrollListAdapter>(1000, (a, t) => a.itemTemplate = t);

        // At offset 5050 the view spans 5050 to 5550. Row 50 covers 5000 to 5100 and is half
        // visible, and row 55 starts at 5500, so items 50 to 55 are expected.
        list.Content!.AnchoredPosition = new Vector2(0, 5050);
        host.Step();

        Assert.Equal([50, 51, 52, 53, 54, 55], Shown(list.VisibleHolders));
        // Six visible rows plus at most one spare: scrolling past fifty rows must reuse cells
        // instead of adding them.
        Assert.True(list.Content.ChildCount <= 7);
        Assert.Equal(-5000f, list.VisibleHolders.Single(h => h.ItemIndex == 50).Root.AnchoredPosition.Y);
    }

    [Fact]
    public void ItemsAddedAndRemovedThroughTheDataListShowAtOnce()
    {
        var list = Adapter<OptimizedScrollListAdapter>(3, (a, t) => a.itemTemplate = t);

        // The data becomes 99, 0, 1, 2. No host step follows, so the view has to change within the
        // call itself.
        list.AddItemsAt(0, [new NumberElement { number = 99 }]);
        Assert.Equal([0, 1, 2, 99], Shown(list.VisibleHolders));

        // Removes two items from index 1, which are 0 and 1, and leaves 99 and 2.
        list.RemoveItemsFrom(1, 2);
        Assert.Equal([2, 99], Shown(list.VisibleHolders));
        Assert.Equal(2, list.ItemCount);
    }

    [Fact]
    public void GridGroupsCellsInRows()
    {
        var grid = Adapter<OptimizedGridAdapter>(30, (a, t) => a.SetCellTemplate((RectTransform)t.Transform));

        // Three cells per line and six lines in view give 18 cells, items 0 to 17.
        Assert.Equal(Enumerable.Range(0, 18), Shown(grid.VisibleHolders));
        var fifth = grid.VisibleHolders.Single(h => h.ItemIndex == 4).Root;
        Assert.Equal(new Vector2(100, -100), fifth.AnchoredPosition);
    }

    [Fact]
    public void EmptyProviderGivesAnEmptyViewWithoutWork()
    {
        var list = Adapter<OptimizedScrollListAdapter>(0, (a, t) => a.itemTemplate = t);

        Assert.Empty(list.VisibleHolders);
        Assert.Equal(0, list.worker.GetComponent<Painter>()!.calls);
    }

    [Fact]
    public void PageRefreshRebindsItsAdaptersAndToleratesNone()
    {
        var list = Adapter<OptimizedScrollListAdapter>(10, (a, t) => a.itemTemplate = t);
        var painter = list.worker.GetComponent<Painter>()!;
        var page = new GameObject("Page").AddComponent<OptimizedScrollableFragment>();
        // No adapter is assigned yet, so this call must pass without throwing.
        page.UpdateFragment();

        page.ListAdapter = list;
        var before = painter.calls;
        page.UpdateFragment();

        // The list holds ten items, but a refresh binds just the six in view.
        Assert.Equal(before + 6, painter.calls);
    }
}
