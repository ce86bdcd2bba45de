/*
 * Checks the tabbed screen: BaseLayout spawns a button for each tab, creates a page when its tab
 * is first shown, and reuses it afterwards. LayoutTree builds the widgets in code. Some tests call
 * a bare layout from NewLayout, while others push a state that gets the same tree through the
 * registered resource template. Pages are RecordingPage clones that write their lifecycle calls to
 * one static list, from which the tests read the order of events. State changes take effect only
 * when the host steps, so a Step follows each push or pop before anything is checked.
 */
using Common.Managers;
using Game.Tests.Common.States;
using ModernUI.States;
using Platform.Storage;
using Platform.UI;
using States;

namespace Game.Tests.Common.ModernUI;

/// <summary>
/// Records each lifecycle call as tab name and step, such as "Pets init", so a test can compare the
/// whole sequence at once.
/// </summary>
public class RecordingPage : Fragment
{
    /// <summary>
    /// Static because the layout clones the pages itself and all clones must write to one list. It
    /// outlives a single test, so the test constructor clears it.
    /// </summary>
    public static readonly List<string> Calls = [];

    /// <summary>
    /// The page runs on a clone, whose name carries "(Clone)"; without that suffix it is the name
    /// given to Tab.
    /// </summary>
    private string Tab => GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal);

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        Calls.Add(Tab + " init");
    }

    public override void UpdateFragment() => Calls.Add(Tab + " update");

    public override void Disable() => Calls.Add(Tab + " disable");

    public override void Destroy() => Calls.Add(Tab + " destroy");
}

/// <summary>A tabbed screen that opens its authored tabs, as the feature screens do.</summary>
public class TabbedTestState : BaseLayoutState
{
    public List<FragmentInfo> tabs = [];
    public BaseLayoutSettings layoutSettings = BaseLayoutSettings.CreateDefault();

    /// <summary>
    /// The tabs are read when the state starts, so they must be set before the push. The base start
    /// has to come first, because connector is used right after it without a null check.
    /// </summary>
    public override void StartState(global::Common.Managers.States.StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector!.Init(new BaseLayoutContent(tabs, 0), layoutSettings);
    }
}

public sealed class BaseLayoutTests : IDisposable
{
    private readonly ScreenFixture scene;
    private readonly GameObject pages;

    public BaseLayoutTests()
    {
        RecordingPage.Calls.Clear();
        // The lambda builds a new tree on each call, so no two layouts share widgets.
        Resources.RegisterTemplate("UI/Test/Layout", () => LayoutTree(null));
        scene = new ScreenFixture(typeof(TabbedTestState), typeof(MenuState));
        pages = new GameObject("Pages");
        // Tab templates are put under this inactive object, so they are not live pages themselves
        // and only the clones add calls.
        pages.SetActive(false);
    }

    public void Dispose() => scene.Dispose();

    private static GameObject Rect(GameObject parent, string name)
    {
        var obj = ScreenFixture.Child(parent, name);
        obj.UseTransform<RectTransform>();
        return obj;
    }

    /// <summary>
    /// Builds the tree while the root is inactive, so that BaseLayout wakes only once all its
    /// references are set. The beforeWaking action runs last before that and can still change them.
    /// </summary>
    private static GameObject LayoutTree(Action<BaseLayout>? beforeWaking)
    {
        var root = new GameObject("Layout");
        root.UseTransform<RectTransform>();
        root.SetActive(false);
        var layout = root.AddComponent<BaseLayout>();
        var bottomBar = Rect(root, "BottomBar");
        layout.buttonsParent = Rect(bottomBar, "Buttons").Transform;
        // Stands for whatever closes the button row; tab buttons have to be inserted before it.
        Rect(layout.buttonsParent.GameObject, "Spacer");
        layout.contentContainer = Rect(root, "Content").Transform;
        layout.settingsButton = Rect(root, "Settings");
        layout.settingsButton.AddComponent<Button>();
        layout.returnButton = Rect(root, "Return");
        layout.returnButton.AddComponent<Button>();
        layout.playButton = Rect(root, "Play");
        layout.playButton.AddComponent<Button>();
        layout.buttonTemplate = Rect(root, "TabButton");
        layout.buttonTemplate.AddComponent<Button>();
        layout.buttonTemplate.SetActive(false);
        layout.topBar = Rect(root, "TopBar");
        layout.background = Rect(root, "Background");
        layout.settingsFragmentTemplate = Rect(root, "settings");
        layout.settingsFragmentTemplate.AddComponent<RecordingPage>();
        layout.settingsFragmentTemplate.SetActive(false);
        beforeWaking?.Invoke(layout);
        root.SetActive(true);
        return root;
    }

    /// <summary>
    /// The template object and the tab share one name, which is what lets the recorded calls be
    /// matched to tabs.
    /// </summary>
    private FragmentInfo Tab(string name)
    {
        var template = Rect(pages, name);
        template.AddComponent<RecordingPage>();
        return new FragmentInfo { fragmentName = name, fragment = template };
    }

    private static BaseLayout NewLayout() => LayoutTree(null).GetComponent<BaseLayout>()!;

    [Fact]
    public void InitSpawnsTabButtonsBeforeTheLastChildAndAddsTheSettingsTabLast()
    {
        var layout = NewLayout();
        var tabs = new List<FragmentInfo> { Tab("Blocks"), Tab("Pets") };

        layout.Init(new BaseLayoutContent(tabs, 0), BaseLayoutSettings.CreateDefault());

        var row = layout.buttonsParent;
        Assert.Equal(["TabButton(Clone)", "TabButton(Clone)", "Spacer"], Enumerable.Range(0, row.ChildCount).Select(i => row.GetChild(i).Name));
        // There are three tabs but two spawned buttons, because the settings tab uses the layout's
        // own settings button.
        Assert.Equal(2, layout.spawnedButtons.Count);
        Assert.Equal(["Blocks", "Pets", "settings"], layout.content.fragments.Select(f => f.fragmentName));
        Assert.Same(layout.settingsButton.GetComponent<Button>(), layout.content.fragments[2].button);
        // The settings tab goes into the layout's own list; the caller's list must keep its two
        // entries, or using it again would add a second settings tab.
        Assert.Equal(2, tabs.Count);
        // Only the start tab gets a page; Pets has none until it is opened.
        Assert.Equal(["Blocks init"], RecordingPage.Calls);
        Assert.False(layout.returnButton.ActiveSelf);
    }

    [Fact]
    public void PagesAreCreatedOnceAndUpdatedWhenShownAgain()
    {
        var layout = NewLayout();
        var settings = BaseLayoutSettings.CreateDefault();
        settings.showSettings = false;
        layout.Init(new BaseLayoutContent([Tab("Blocks"), Tab("Pets")], 1), settings);
        var blocks = layout.content.fragments[0];
        var pets = layout.content.fragments[1];

        blocks.button!.OnClick.Invoke();
        pets.button!.OnClick.Invoke();
        pets.button.OnClick.Invoke();

        // Pets opens first because the start index is 1. Each switch disables the old page before
        // the new one is created or updated, and the last click on the tab already shown adds
        // nothing.
        Assert.Equal(["Pets init", "Pets disable", "Blocks init", "Blocks disable", "Pets update"], RecordingPage.Calls);
        Assert.True(pets.instance!.GameObject.ActiveSelf);
        Assert.False(blocks.instance!.GameObject.ActiveSelf);
        Assert.Same(pets, layout.currentFragmentInfo);
    }

    [Fact]
    public void LockedAndComingSoonTabsDoNotOpen()
    {
        var layout = NewLayout();
        var locked = Tab("Garage");
        locked.lockedAtStart = true;
        var soon = Tab("Racing");
        soon.comingSoon = true;
        var unlocked = Tab("Farm");
        unlocked.lockedAtStart = true;
        // A stored 0 under this prefix plus the tab name overrides lockedAtStart, so Farm opens
        // while Garage, which has no entry, stays locked.
        Prefs.SetInt("scrollable.tab.lockedFarm", 0);
        layout.Init(new BaseLayoutContent([Tab("Blocks"), locked, soon, unlocked], 0), BaseLayoutSettings.CreateDefault());

        layout.SwitchFragments(locked, false);
        layout.SwitchFragments(soon, false);
        Assert.Equal("Blocks", layout.currentFragmentInfo!.fragmentName);

        layout.SwitchFragments(unlocked, false);
        Assert.Same(unlocked, layout.currentFragmentInfo);
    }

    [Fact]
    public void ForcedRefreshRebuildsThePage()
    {
        var layout = NewLayout();
        layout.Init(new BaseLayoutContent([Tab("Blocks"), Tab("Pets")], 0), BaseLayoutSettings.CreateDefault());
        var blocks = layout.content.fragments[0];
        var first = blocks.instance;
        layout.SwitchFragments(layout.content.fragments[1], false);

        // Blocks already has a page, so an ordinary switch would only update it; the forced one
        // destroys that page and creates another.
        layout.SwitchFragments(blocks, true);
        scene.Host.Step();

        // The variable still holds its reference, so this is true only through the == operator,
        // which treats a destroyed object as null.
        Assert.True(first == null);
        Assert.NotNull(blocks.instance);
        Assert.Equal(2, RecordingPage.Calls.Count(c => c == "Blocks init"));
        Assert.Contains("Blocks destroy", RecordingPage.Calls);
    }

    [Fact]
    public void ReturnButtonRunsTheSettingsActionOrPopsTheScreen()
    {
        var layout = NewLayout();
        var settings = BaseLayoutSettings.CreateDefault();
        var returned = 0;
        settings.onReturnButton = () => returned++;
        settings.showReturnButton = true;
        layout.Init(new BaseLayoutContent([Tab("Blocks")], 0), settings);
        var button = layout.returnButton.GetComponent<Button>()!;

        button.OnClick.Invoke();
        Assert.Equal(1, returned);
        Assert.True(layout.returnButton.ActiveSelf);

        // Without its own callback the button pops the current screen, so a state is pushed first
        // to give it something to remove. The count staying at 1 shows that the old action is
        // gone.
        layout.ResetReturnButtonCallback();
        scene.Machine.PushState<ShopState>();
        scene.Host.Step();
        button.OnClick.Invoke();
        scene.Host.Step();
        Assert.Null(scene.Machine.currentState);
        Assert.Equal(1, returned);
    }

    private TabbedTestState StartTabbedScreen()
    {
        // The machine hands out the instance it will later start, so fields set here are in place
        // when StartState reads them.
        var state = scene.Machine.GetStateInstance<TabbedTestState>()!;
        state.uiTemplateResource = "UI/Test/Layout";
        state.tabs = [Tab("Blocks"), Tab("Pets")];
        scene.Machine.PushState<TabbedTestState>();
        scene.Host.Step();
        return state;
    }

    [Fact]
    public void SwitchingToTheShopAndBackRestoresTheTabsWithOneSettingsTab()
    {
        var state = StartTabbedScreen();
        var layout = state.connector!;
        // Leaves the start tab, so that coming back to Pets can be told from simply opening index
        // 0 again.
        layout.SwitchFragments(layout.content.fragments[1], false);
        var shopSettings = BaseLayoutSettings.defaultSettings;
        shopSettings.showPlayButton = false;
        shopSettings.showSettings = false;
        shopSettings.showReturnButton = true;
        shopSettings.onReturnButton = state.SwitchBack;

        state.SwitchToOtherConfig("shop", new BaseLayoutContent([Tab("Coins")], 0), shopSettings);
        scene.Host.Step();
        Assert.Equal(["Coins"], state.content.fragments.Select(f => f.fragmentName));
        // A second switch to the configuration already shown is ignored, so the stored tabs are
        // not overwritten by the shop's own and Coins stays.
        state.SwitchToOtherConfig("shop", new BaseLayoutContent([Tab("Other")], 0), shopSettings);
        Assert.Equal(["Coins"], state.content.fragments.Select(f => f.fragmentName));

        // The shop settings bind this button to SwitchBack, so the click restores the stored tabs
        // instead of popping the screen.
        layout.returnButton.GetComponent<Button>()!.OnClick.Invoke();
        scene.Host.Step();

        Assert.Null(state.storedConfig);
        Assert.Equal(["Blocks", "Pets", "settings"], state.content.fragments.Select(f => f.fragmentName));
        Assert.Equal("Pets", layout.currentFragmentInfo!.fragmentName);
        var row = layout.buttonsParent;
        // Two tab buttons and the spacer: the Coins button is gone and the restored buttons again
        // stand before the last child.
        Assert.Equal(3, row.ChildCount);
        Assert.Equal("Spacer", row.GetChild(row.ChildCount - 1).Name);
        Assert.All(state.content.fragments, f => Assert.True(f.button != null));
    }

    /// The modern pause menu drops the developer's tab for a player and still opens the tab asked for, which lies
    /// after it; it marks the pause and brings a rating or an advert unless the opening or a tutorial says no.
    [Theory]
    [InlineData(false, "Shop", false, false, "Blocks,Shop,settings", "Shop", true)]
    [InlineData(true, "Shop", false, false, "Blocks,Developer,Shop,settings", "Shop", true)]
    [InlineData(false, "Developer", true, false, "Blocks,Shop,settings", "Blocks", false)]
    [InlineData(false, "", false, true, "Blocks,Shop,settings", "Blocks", false)]
    public void TheModernMenuOpensTheAskedTabAmongThoseThePlayerHas(bool developer, string asked, bool disableAds, bool inTutorial,
        string tabs, string opened, bool owesAnAd)
    {
        // Has to be set before the push, since the menu picks its tabs as it starts.
        global::Common.Behaviours.DeveloperModeBehaviour.get!.isDeveloper = developer;
        var facts = global::Common.Facts.GameplayFacts.get!;
        if (inTutorial) facts.SetFact(global::Common.Facts.Fact.IN_TUTORIAL, true);
        var menu = scene.Machine.GetStateInstance<MenuState>()!;
        menu.uiTemplateResource = "UI/Test/Layout";
        menu.fragments = [Tab("Blocks"), Tab("Developer"), Tab("Shop")];

        scene.Machine.PushState<MenuState>(new PauseStateStartParameter { categoryToOpen = asked, disableAds = disableAds });
        scene.Host.Step();

        Assert.Equal(tabs, string.Join(",", menu.content.fragments.Select(f => f.fragmentName)));
        // The tab is found by name among those left. For a player, Shop moves from index 2 to 1
        // and still opens, while a request for the dropped Developer tab falls back to the first
        // one.
        Assert.Equal(opened, menu.connector!.currentFragmentInfo!.fragmentName);
        // The filter must work on another list, or the developer's tab would be lost for later
        // openings.
        Assert.Equal(3, menu.fragments.Count);
        Assert.True(facts.FactExists(global::Common.Facts.Fact.WAS_IN_PAUSE));
        Assert.Equal(owesAnAd, menu.offersRateUsOrAd);
        menu.SwitchFragment("Shop");
        // An unknown name changes nothing, so Shop from the call before stays open.
        menu.SwitchFragment("Nowhere");
        Assert.Equal("Shop", menu.connector.currentFragmentInfo!.fragmentName);
    }
}
