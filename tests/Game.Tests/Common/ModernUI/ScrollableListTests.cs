/*
 * Tests the mediator that fills a panel with one cell per element, at once or in batches spread
 * over frames. A ScrollableContent supplies a constructor for the raw list, a provider that turns
 * it into elements, and workers that process the elements. InjectScrollableContent has to hand
 * this content to the mediator before CreateContent builds anything. The workers write to one
 * shared log, from which the tests read the order of inits and work, and the cells are counted as
 * children of the panel. Later tests cover hiding, showing, dirty elements, destruction and the
 * page that drives the mediator.
 */
using GameUI;
using Gameplay;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Common.ModernUI;

public sealed class ScrollableListTests : IDisposable
{
    private sealed class Ids : ScrollableListRawContent
    {
        public List<int> ids = [];
    }

    private sealed class IdElement : ScrollableListElement
    {
        public int id;
    }

    private sealed class IdConstructor : ScrollableListConstructor
    {
        public List<int> source = [];

        public override ScrollableListRawContent ConstructList() => new Ids { ids = [.. source] };
    }

    private sealed class IdProvider : ScrollableListDataProvider
    {
        /// <summary>
        /// Stays null until Init receives the raw content, so Init must run before PrepareData.
        /// </summary>
        private Ids? content;

        public override void Init(ScrollableListRawContent raw) => content = (Ids)raw;

        public override List<ScrollableListElement> PrepareData() =>
            content!.ids.Select(id => (ScrollableListElement)new IdElement { id = id }).ToList();
    }

    private sealed class RecordingWorker : ScrollableItemWorker
    {
        /// <summary>
        /// Static, so that several workers write to one sequence and their relative order can be
        /// checked. The test constructor clears it, since entries would otherwise carry over from
        /// test to test.
        /// </summary>
        public static readonly List<string> Log = [];

        public override void Init() => Log.Add($"{Name} init");

        /// <summary>
        /// Writes the worker's name, the id, the element's position and whether a cell was already
        /// attached, for example "A 10@0 True".
        /// </summary>
        public override void Work(ScrollableListElement element) =>
            Log.Add($"{Name} {((IdElement)element).id}@{element.position} {element.connector != null}");
    }

    /// Hides the cells of even ids, as a filter does.
    private sealed class HidingWorker : ScrollableItemWorker
    {
        public override void Work(ScrollableListElement element) => element.connector!.GameObject.SetActive(((IdElement)element).id % 2 != 0);
    }

    private readonly HeadlessHost host = new();
    private readonly RectTransform panel;
    private readonly DefaultListMediator mediator;
    private readonly GameObject cellTemplate;

    public ScrollableListTests()
    {
        RecordingWorker.Log.Clear();
        panel = new GameObject("Content").UseTransform<RectTransform>();
        cellTemplate = new GameObject("Cell");
        cellTemplate.AddComponent<ScrollableItemConnector>();
        mediator = new GameObject("List").AddComponent<DefaultListMediator>();
        mediator.cellTemplate = cellTemplate;
        mediator.contentPanel = panel;
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Puts the constructor and the provider on the same object as the content. Without ids it
    /// gives a content that produces no elements.
    /// </summary>
    private ScrollableContent Content(params int[] ids)
    {
        var root = new GameObject("Blocks");
        var content = root.AddComponent<ScrollableContent>();
        content.constructor = root.AddComponent<IdConstructor>();
        ((IdConstructor)content.constructor).source = [.. ids];
        content.adapter = root.AddComponent<IdProvider>();
        return content;
    }

    /// <summary>
    /// Places the worker on its own child object under the parent; the tests rely on the content
    /// finding its workers among its children.
    /// </summary>
    private static RecordingWorker Worker(GameObject parent, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent.Transform, false);
        var worker = obj.AddComponent<RecordingWorker>();
        worker.Name = name;
        return worker;
    }

    [Fact]
    public void CreatesOneCellPerElementInOrderAndRunsEveryWorkerOnIt()
    {
        var content = Content(10, 20, 30);
        Worker(content.GameObject, "A");
        Worker(content.GameObject, "B");

        content.InjectScrollableContent(mediator);
        mediator.CreateContent(false);

        // Both inits come before any work. Work then goes element by element, so B finishes
        // element 10 before A sees element 20.
        Assert.Equal(["A init", "B init", "A 10@0 True", "B 10@0 True", "A 20@1 True", "B 20@1 True", "A 30@2 True", "B 30@2 True"], RecordingWorker.Log);
        Assert.Equal(3, panel.ChildCount);
        // The element at index 1 must hold the very connector of the panel's second child, which
        // ties element order to cell order.
        Assert.Same(panel.GetChild(1).GetComponent<ScrollableItemConnector>(), mediator.Elements[1].connector);
    }

    [Fact]
    public void BatchesWaitRealTimeAfterEachFullBatchOfActiveCells()
    {
        var content = Content(1, 2, 3, 4, 5);
        mediator.batchSize = 2;
        // Game time stands still, so the batches can go on only if the pause between them is
        // measured in real time.
        Time.TimeScale = 0f;
        content.InjectScrollableContent(mediator);

        mediator.CreateContent(true);
        // The first batch is built inside CreateContent, before any frame has run.
        Assert.Equal(2, panel.ChildCount);

        // Three frames of 0.05 seconds outlast one pause but not two, so the count goes 2, 4, 5.
        host.StepFrames(3, 0.05f);
        Assert.Equal(4, panel.ChildCount);
        host.StepFrames(3, 0.05f);
        Assert.Equal(5, panel.ChildCount);
    }

    [Fact]
    public void HiddenCellsDoNotCountTowardABatch()
    {
        var content = Content(1, 2, 3, 4, 5, 6);
        new GameObject("Filter").AddComponent<HidingWorker>().Transform.SetParent(content.Transform, false);
        mediator.batchSize = 2;
        Time.TimeScale = 0f;
        content.InjectScrollableContent(mediator);

        mediator.CreateContent(true);

        // Cells 1 and 3 are the batch's two shown ones; hidden 2 came between them without counting.
        Assert.Equal(3, panel.ChildCount);
    }

    [Fact]
    public void TheFinishedCallbackRunsOnceAfterABatchedBuildAndIsThenForgotten()
    {
        var content = Content(1, 2, 3);
        mediator.batchSize = 2;
        content.InjectScrollableContent(mediator);
        var finished = 0;
        mediator.OnRoutineFinished = () => finished++;

        // An unbatched build neither calls the callback nor drops it; it is still set for the
        // batched build below.
        mediator.CreateContent(false);
        Assert.Equal(0, finished);
        mediator.Destroy();
        mediator.CreateContent(true);
        // With a batch size of 2, the third cell is still to come, so the build is not finished
        // when CreateContent returns.
        Assert.Equal(0, finished);
        host.StepFrames(10, 0.05f);
        Assert.Equal(1, finished);
        Assert.Null(mediator.OnRoutineFinished);

        mediator.Destroy();
        mediator.CreateContent(true);
        host.StepFrames(10, 0.05f);
        // The callback was cleared after its first run, so a second batched build leaves the count
        // at 1.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void HideStopsTheBatchAndShowRefreshesAndFinishesIt()
    {
        var content = Content(1, 2, 3);
        mediator.batchSize = 1;
        Worker(content.GameObject, "W");
        content.InjectScrollableContent(mediator);
        mediator.CreateContent(true);

        // With a batch size of 1 just the first cell exists here. The 20 frames that follow would
        // be enough to build the others if the batch were still running.
        mediator.Hide();
        host.StepFrames(20, 0.05f);
        Assert.Equal(1, panel.ChildCount);
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(panel.GetChild(0).GameObject.ActiveSelf);

        RecordingWorker.Log.Clear();
        mediator.Show();
        host.StepFrames(20, 0.05f);

        Assert.True(panel.GetChild(0).GameObject.ActiveSelf);
        // The cell built before hiding is worked again, then the two missing ones are created and
        // worked, in list order.
        Assert.Equal(["W 1@0 True", "W 2@1 True", "W 3@2 True"], RecordingWorker.Log);
    }

    [Fact]
    public void DirtyElementsAreWorkedAgainOnceInTheNextFrame()
    {
        var content = Content(7, 8);
        Worker(content.GameObject, "W");
        content.InjectScrollableContent(mediator);
        mediator.CreateContent(false);
        RecordingWorker.Log.Clear();

        // Two frames run, yet one log entry is expected: the flag must be reset after the work, or
        // the second frame would repeat it.
        mediator.Elements[1].isDirty = true;
        host.StepFrames(2);

        Assert.Equal(["W 8@1 True"], RecordingWorker.Log);
        Assert.False(mediator.Elements[1].isDirty);
    }

    [Fact]
    public void RefreshingTheWorkersInitsEachInOrderAndLeavesTheCellsForTheNextWork()
    {
        var content = Content(7, 8);
        Worker(content.GameObject, "A");
        Worker(content.GameObject, "B");
        content.InjectScrollableContent(mediator);
        mediator.CreateContent(false);
        RecordingWorker.Log.Clear();

        mediator.RefreshWorkers();
        host.StepFrames(2);

        // Only inits are logged. The two existing cells are not worked again, even after two more
        // frames.
        Assert.Equal(["A init", "B init"], RecordingWorker.Log);
    }

    [Fact]
    public void DestroyRemovesTheCellsAndKeepsTheWorkers()
    {
        var content = Content(1, 2);
        Worker(content.GameObject, "W");
        content.InjectScrollableContent(mediator);
        mediator.CreateContent(false);

        mediator.Destroy();
        // The cells are counted after a step, so their removal may take until then.
        host.Step();

        Assert.Equal(0, panel.ChildCount);
        Assert.Empty(mediator.Elements);
        Assert.Single(mediator.workers);
    }

    [Fact]
    public void DefaultWorkersSkipInactiveObjectsAndAreNotAddedTwice()
    {
        var content = Content();
        // Listed by hand, this worker stays in the list although it is inactive and lies outside
        // the content's hierarchy.
        var authored = Worker(new GameObject("Elsewhere"), "Authored");
        authored.GameObject.SetActive(false);
        content.workers.Add(authored);
        var found = Worker(content.GameObject, "Found");
        Worker(content.GameObject, "Hidden").GameObject.SetActive(false);

        content.LoadDefaultWorkers();
        content.LoadDefaultWorkers();

        // The second call finds the same child again and must not add it twice; the inactive child
        // is left out both times.
        Assert.Equal([authored, found], content.workers);
    }

    [Fact]
    public void EmptyProviderGivesNoCellsAndNoWork()
    {
        var content = Content();
        Worker(content.GameObject, "W");
        content.InjectScrollableContent(mediator);

        mediator.CreateContent(false);

        // Workers are initialised even when there is nothing for them to work on.
        Assert.Equal(["W init"], RecordingWorker.Log);
        Assert.Equal(0, panel.ChildCount);
    }

    [Fact]
    public void ListPageBuildsItsListOnceAndHidesAndShowsIt()
    {
        var content = Content(1, 2, 3);
        Worker(content.GameObject, "W");
        var page = new GameObject("Page").AddComponent<global::ModernUI.States.ScrollableFragment>();
        page.mediator = mediator;
        page.content = content;

        page.Init(null);
        // Gives a build that spreads over several frames the time to finish.
        host.StepFrames(10, 0.05f);
        Assert.Equal(3, panel.ChildCount);

        page.Disable();
        Assert.False(panel.GameObject.ActiveSelf);
        RecordingWorker.Log.Clear();
        // After Disable, a page update brings the panel back and works the three existing cells
        // again. The child count stays at 3, so no second build takes place.
        page.UpdateFragment();

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(["W 1@0 True", "W 2@1 True", "W 3@2 True"], RecordingWorker.Log);
        Assert.Equal(3, panel.ChildCount);
    }
}
