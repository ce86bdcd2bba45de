/*
 * Tests the small parts that tabbed screens are made of: stored tab locks, layout content and
 * settings, the double page, the activable element and the rarity bar. The host gets a temporary
 * data directory, so the preferences that hold the locks start empty in each test. Most of the
 * parts are built directly in code, without a scene. The double page is checked through Page,
 * whose static call list shows the order in which both halves are driven.
 */
using GameUI;
using ModernUI.States;
using Platform.Hosting;
using Platform.Storage;
using Platform.UI;
using States;

namespace Game.Tests.Common.ModernUI;

public sealed class TabPartsTests : IDisposable
{
    private readonly string dataDir = Directory.CreateTempSubdirectory("tabs").FullName;
    private readonly HeadlessHost host;

    public TabPartsTests() => host = new HeadlessHost(new HostOptions { DataDir = dataDir });

    /// <summary>
    /// The host is disposed first, so the directory it was given is deleted only after the host has
    /// ended.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dataDir, true);
    }

    [Theory]
    [InlineData(true, null, true)]
    [InlineData(false, null, false)]
    [InlineData(true, 0, false)]
    [InlineData(false, 1, true)]
    public void TabLockComesFromThePreferencesWithTheAuthoredDefault(bool lockedAtStart, int? stored, bool expected)
    {
        // The key is a fixed prefix plus the tab's name. A null leaves the key unwritten, so
        // lockedAtStart decides; a stored 0 or 1 overrides it in either direction.
        if (stored is { } value) Prefs.SetInt("scrollable.tab.lockedShop", value);

        var tab = new FragmentInfo { fragmentName = "Shop", lockedAtStart = lockedAtStart };

        Assert.Equal(expected, tab.locked);
    }

    [Fact]
    public void UnlockingATabIsStored()
    {
        var tab = new FragmentInfo { fragmentName = "Pets", lockedAtStart = true };

        tab.locked = false;

        // The fallback of -1 tells a stored 0 apart from a key that was never written.
        Assert.Equal(0, Prefs.GetInt("scrollable.tab.lockedPets", -1));
        // A new object with the same name reads the stored unlock, although its own default says
        // locked.
        Assert.False(new FragmentInfo { fragmentName = "Pets", lockedAtStart = true }.locked);
    }

    [Fact]
    public void ContentCopiesTheTabListAndRaisesANegativeIndex()
    {
        var authored = new List<FragmentInfo> { new() };

        var content = new BaseLayoutContent(authored, -3);
        // Added to the content's list alone; the authored list still has one entry, which shows
        // that the list was copied.
        content.fragments.Add(new FragmentInfo());

        Assert.Equal(0, content.defaultFragmentIndex);
        Assert.Single(authored);
    }

    [Fact]
    public void SharedDefaultSettingsAreMarkedFilledAndHandedOutAsCopies()
    {
        var fresh = BaseLayoutSettings.CreateDefault();
        var shared = BaseLayoutSettings.defaultSettings;
        // Changes only the object handed out here. The next read of defaultSettings must still
        // have showPlayButton true.
        shared.showPlayButton = false;

        Assert.False(fresh.isInit);
        Assert.True(shared.isInit);
        Assert.True(BaseLayoutSettings.defaultSettings.showPlayButton);
        Assert.Equal((true, false, true, true, true, true, false),
            (fresh.showPlayButton, fresh.showReturnButton, fresh.showBottomBar, fresh.showTopBar, fresh.showCurrencies, fresh.showSettings, fresh.hideBackground));
    }

    private sealed class Page : Fragment
    {
        /// <summary>
        /// Static because the container creates the pages from templates and the test has no
        /// reference to them. It must be cleared before use.
        /// </summary>
        public static readonly List<string> Calls = [];

        public override void Init(FragmentStartParameter? parameter)
        {
            base.Init(parameter);
            Calls.Add($"{GameObject.Name} init {parameter != null}");
        }

        public override void UpdateFragment() => Calls.Add($"{GameObject.Name} update");

        public override void Destroy() => Calls.Add($"{GameObject.Name} destroy");
    }

    [Fact]
    public void DoublePagePassesItsParameterOnAndDestroysInReverse()
    {
        Page.Calls.Clear();
        var first = new GameObject("First");
        first.AddComponent<Page>();
        var second = new GameObject("Second");
        second.AddComponent<Page>();
        var holder = new GameObject("Double");
        var container = holder.AddComponent<DoubleFragmentContainer>();
        container.fragmentsParent = holder.Transform;
        container.firstTemplate = first;
        container.secondTemplate = second;
        // An odd scale to start from, so the later check for a scale of one shows that the
        // container reset it.
        holder.Transform.LocalScale = new Vector3(2, 2, 2);

        container.Init(new FragmentStartParameter());
        container.UpdateFragment();
        container.Destroy();

        Assert.Equal(Vector3.One, holder.Transform.LocalScale);
        // The names end in "(Clone)", so the calls reach copies and not the templates. Init and
        // update run first to second, destroy second to first.
        Assert.Equal(
            ["First(Clone) init True", "Second(Clone) init True", "First(Clone) update", "Second(Clone) update", "Second(Clone) destroy", "First(Clone) destroy"],
            Page.Calls);
    }

    [Fact]
    public void ActivableElementSwitchesItsObjectsAndLinkedElements()
    {
        var on = new GameObject("On");
        var off = new GameObject("Off");
        var element = new GameObject("Tab").AddComponent<ActivableElement>();
        var linked = new GameObject("Lock").AddComponent<ActivableElement>();
        var colour = new GameObject("Label").AddComponent<ColorController>();
        // Set on the controller itself while the colour entry below names none, to see whether Set
        // overwrites it.
        var repeater = DataAsset.Create<ColorRepeater>();
        colour.repeater = repeater;
        element.activeWhenEnabled.Add(on);
        element.activeWhenDisabled.Add(off);
        element.linkedActivables.Add(linked);
        element.colorElements.Add(new ActivableElement.ColorElementInfo
        {
            colorController = colour,
            activeColor = ColorManager.ColorCategory.MAIN_COLOR,
            disabledColor = (ColorManager.ColorCategory)1,
        });

        // Switching off must reverse both object lists, reach the linked element and apply the
        // disabled colour in one call.
        element.Set(false);

        Assert.False(on.ActiveSelf);
        Assert.True(off.ActiveSelf);
        Assert.False(element.isActive || linked.isActive);
        // With no repeater set on the entry, the controller keeps its own.
        Assert.Same(repeater, colour.repeater);
        Assert.Equal((ColorManager.ColorCategory)1, colour.category);

        element.Set(true);

        Assert.True(on.ActiveSelf && !off.ActiveSelf && element.isActive && linked.isActive);
        Assert.Equal(ColorManager.ColorCategory.MAIN_COLOR, colour.category);
    }

    [Fact]
    public void RarityBarOffsetRaisesOnlyTheUpperEdge()
    {
        var bar = new GameObject("Bar").AddComponent<TabRarityContainer>();
        bar.frontTab = new GameObject("Front").UseTransform<RectTransform>();
        bar.backTab = new GameObject("Back").UseTransform<RectTransform>();
        bar.frontTab.OffsetMax = new Vector2(5, 10);
        var back = bar.backTab.OffsetMax;

        // Adds to the current offset instead of replacing it: y goes from 10 to 30, and x stays 5.
        bar.SetBarOffset(20);

        Assert.Equal(new Vector2(5, 30), bar.frontTab.OffsetMax);
        Assert.Equal(back + new Vector2(0, 20), bar.backTab.OffsetMax);
    }
}
