/*
 * Drives the tab strip on its own in a headless host, with templates and parents made from bare
 * game objects. Rebuild makes the tabs from a list of entries, and Choose or a press on a tab
 * shows that tab's chosen look and runs its entry's callback. The callbacks note their index in a
 * shared list, so the tests see which entries ran and in what order.
 */
using Gameplay;
using Platform.Hosting;
using Platform.UI;

namespace Game.Tests.Live;

/// The strip of tabs: a plain tab per entry with separators between, a chosen look over each of which one shows at a
/// time, and no strip at all for a single entry.
public sealed class BookmarksPanelTests : IDisposable
{
    /// <summary>
    /// Field initializers run from top to bottom, so the host is up before the strip's game object
    /// is made.
    /// </summary>
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly BookmarksPanelController strip = new GameObject("Strip").AddComponent<BookmarksPanelController>();
    private readonly List<int> chosen = [];

    public BookmarksPanelTests()
    {
        strip.inactiveBookmarksParent = new GameObject("Plain").Transform;
        strip.activeBookmarksParent = new GameObject("Chosen").Transform;
        var plain = new GameObject("PlainTab");
        plain.AddComponent<Button>();
        new GameObject("Label").AddComponent<Text>().Transform.SetParent(plain.Transform, false);
        plain.SetActive(false);
        strip.inactiveBookmarkTemplate = plain;
        // The label is the template's first child, and it is this child that shows whether a tab
        // is chosen; LooksChosen reads it there.
        var look = new GameObject("ChosenTab");
        new GameObject("Label").AddComponent<Text>().Transform.SetParent(look.Transform, false);
        strip.activeBookmarkTemplate = look;
        strip.separatorTemplate = new GameObject("Separator");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each callback adds its own index, so after a press on the third tab the list ends with 2.
    /// </summary>
    private List<BookmarksPanelController.BookmarkConfig> Tabs(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new BookmarksPanelController.BookmarkConfig { defaultText = "tab" + i, onChoose = () => chosen.Add(i) })];

    private bool[] LooksChosen => [.. strip.activeBookmarksInstances.Select(t => t.Transform.GetChild(0).GameObject.ActiveSelf)];

    [Fact]
    public void EachEntryGetsATabWithItsLabelAndSeparatorsLieOnlyBetween()
    {
        strip.Rebuild(Tabs(3));

        Assert.Equal(["tab0", "tab1", "tab2"], strip.inactiveBookmarksInstances.Select(t => t.GetComponentInChildren<Text>()!.Value));
        // Three tabs and the two separators between them share this parent: 3 + 2 = 5.
        Assert.Equal(5, strip.inactiveBookmarksParent!.ChildCount);
        Assert.Equal([false, false, false], LooksChosen);
    }

    [Fact]
    public void PressingATabChoosesItAloneAndRunsItsEntry()
    {
        strip.Rebuild(Tabs(3));
        // Chooses the first tab beforehand, so the press on the third must also take the first
        // one's look away.
        strip.Choose(0);
        strip.inactiveBookmarksInstances[2].GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal([0, 2], chosen);
        Assert.Equal([false, false, true], LooksChosen);
    }

    [Fact]
    public void ASingleEntryShowsNoStripAndARebuildLeavesNoOldTabs()
    {
        strip.Rebuild(Tabs(3));
        strip.Rebuild(Tabs(1));
        // Steps a frame before counting children, so that objects destroyed by the rebuild have
        // time to leave their parents.
        host.Step(0.1f);

        Assert.Empty(strip.inactiveBookmarksInstances);
        Assert.Equal(0, strip.inactiveBookmarksParent!.ChildCount);
        Assert.Equal(0, strip.activeBookmarksParent!.ChildCount);
    }
}
