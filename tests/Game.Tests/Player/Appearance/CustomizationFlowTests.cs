/*
 * Drives CustomizationEngineFragment under a headless host, with tabs and pages that write each
 * call made on them into one ordered list. Flow builds the scene objects, templates and tabs and
 * runs Init; the tests then step through, tap or destroy the flow and compare the list with the
 * expected order. The final theory needs none of this and checks only the list shift arithmetic.
 */
using Gameplay;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Player.Appearance;

/// The customisation flow's walk-through and tabbed modes on pages that record what was done to them.
public sealed class CustomizationFlowTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> log = [];

    public void Dispose() => host.Dispose();

    private sealed class RecordingTab(string name, List<string> log) : CustomizationTabInfo
    {
        public override void SetupRepresentation() => log.Add("setup " + name);

        public override void DisableRepresentation() => log.Add("disable " + name);

        public override void DestroyRepresentation() => log.Add("destroy " + name);
    }

    private sealed class RecordingPage : Fragment
    {
        /// <summary>
        /// Static because the flow spawns the pages from a template, which leaves no moment to hand
        /// each one its list; Flow must set it before Init.
        /// </summary>
        public static List<string>? log;

        public override void Init(FragmentStartParameter? parameter)
        {
            base.Init(parameter);
            // With no list set, the null-conditional call skips the casts too; otherwise a
            // parameter of another type, or one without a tab, throws here.
            log?.Add("init " + ((CustomizationFragment.CustomizationStartParameter)parameter!).tabInfo!.Name);
        }

        public override void UpdateFragment() => log?.Add("update");
    }

    private CustomizationEngineFragment Flow(bool walkThrough, int tabs)
    {
        RecordingPage.log = log;
        var root = new GameObject("Flow");
        var flow = root.AddComponent<CustomizationEngineFragment>();
        flow.startCustomization = walkThrough;
        flow.windowsParent = new GameObject("Pages").Transform;
        flow.tabsParent = new GameObject("Tabs").Transform;
        flow.tabTemplate = Templates.Build("Tab", t =>
        {
            t.AddComponent<Button>();
            new GameObject("Icon").Transform.SetParent(t.Transform, false);
        });
        var page = Templates.Build("Page", p => p.AddComponent<RecordingPage>());
        flow.tabInfos = Enumerable.Range(0, tabs).Select(i =>
        {
            var tab = new RecordingTab("tab" + i, log) { Name = "tab" + i, templateToSpawn = page };
            return (CustomizationTabInfo)tab;
        }).ToArray();
        // Comes last, since Init spawns the pages and buttons from the fields filled above.
        flow.Init(null);
        return flow;
    }

    private static int Shown(List<GameObject> objects) => objects.FindIndex(o => o.ActiveSelf);

    [Fact]
    public void TheWalkThroughShowsOnePageAndButtonAtATimeAndReportsTheEndOnce()
    {
        var flow = Flow(walkThrough: true, tabs: 3);
        // Every page is initialised and updated up front, but only the first preview is set up.
        // These seven entries are the ones skipped at the end of the test.
        Assert.Equal(["init tab0", "update", "init tab1", "update", "init tab2", "update", "setup tab0"], log);
        Assert.Equal((0, 0), (Shown(flow.spawnedWindows), Shown(flow.spawnedTabs)));
        Assert.Single(flow.spawnedTabs, t => t.ActiveSelf);

        Assert.False(flow.GoToNextWindow());
        Assert.Equal((1, 1), (Shown(flow.spawnedWindows), Shown(flow.spawnedTabs)));
        Assert.False(flow.GoToNextWindow());
        Assert.True(flow.GoToNextWindow());
        // The call that reports the end leaves the last page showing and adds no further disable
        // or setup entry.
        Assert.Equal((2, 2), (Shown(flow.spawnedWindows), Shown(flow.spawnedTabs)));
        Assert.Equal(["disable tab0", "setup tab1", "disable tab1", "setup tab2"], log.Skip(7));
    }

    [Fact]
    public void TabButtonsStandInReverseOrderAndATapSwitchesPagesAndPreviews()
    {
        var flow = Flow(walkThrough: false, tabs: 3);
        Assert.Empty(flow.spawnedTabs);
        // With three tabs, tab i stands at child 2 - i.
        Assert.Same(flow.tabInfos[2].button!.Transform, flow.tabsParent!.GetChild(0));
        Assert.Same(flow.tabInfos[0].button!.Transform, flow.tabsParent.GetChild(2));
        log.Clear();
        flow.tabInfos[2].button!.OnClick.Invoke();
        Assert.Equal(2, Shown(flow.spawnedWindows));
        Assert.Equal(["disable tab0", "setup tab2"], log);
    }

    [Fact]
    public void EndingTheFlowEndsEveryPreview()
    {
        var flow = Flow(walkThrough: true, tabs: 2);
        log.Clear();
        flow.Destroy();
        Assert.Equal(["destroy tab0", "destroy tab1"], log);
    }

    /// <summary>
    /// Spacing counts only between items: five give 5 * 80 + 4 * 10 = 440, half of which is 220; a
    /// single one gives 80 / 2 = 40.
    /// </summary>
    [Theory]
    [InlineData(5, 80, 10, 220)]
    [InlineData(1, 80, 10, 40)]
    public void ABabyListIsShiftedByHalfItsLength(int count, float width, float spacing, float shift) =>
        Assert.Equal(shift, CustomizationBabyTabFragment.ListShift(count, width, spacing));
}
