/*
 * Plays through the worlds tab by pressing the buttons a player would press. The constructor goes
 * from the title into gameplay, OpenWorldsTab goes on through the pause menu, and the tests then
 * read tiles by world id or press them and check which state is current. Worlds, costs, purchases
 * and filters are set up before the tab opens, as it builds its tiles from them. Filters sit on a
 * shared downloader and are cleared in Dispose.
 */
using Common.Managers.States;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.World.Shop;

/// The worlds tab of the pause menu as a player reaches it: tiles, filters, going back, changing and buying worlds.
public sealed class WorldsTabTests : IDisposable
{
    private readonly MainSceneRun run = new();

    /// <summary>
    /// Each test starts in gameplay, because the pause button pressed by OpenWorldsTab belongs to
    /// that state. The step lets the title become current before it is cast.
    /// </summary>
    public WorldsTabTests()
    {
        run.Machine.SetState<TitleState>();
        run.Env.Host.Step();
        ((TitleState)Current!).OnStart();
        run.Step(1);
        Assert.IsType<GameplayState>(Current);
    }

    public void Dispose()
    {
        // The downloader is shared beyond this run, so filters left here would show up in later
        // tests.
        OrvanelModelDownloader.get.downloadedFilters = null;
        run.Dispose();
    }

    private State? Current => run.Machine.currentState;

    /// <summary>
    /// Needs gameplay as the current state. The waits let the pause menu and then the tab open
    /// before the next lookup.
    /// </summary>
    private WorldsFragment OpenWorldsTab()
    {
        GameObject.FindFirstObjectByType<PauseModule>()!.pauseButton!.OnClick.Invoke();
        run.Step(0.3f);
        var pause = Assert.IsType<PauseState>(Current);
        pause.fragments.Find(f => f.fragmentName == "Worlds")!.button!.OnClick.Invoke();
        run.Step(0.5f);
        return GameObject.FindFirstObjectByType<WorldsFragment>()!;
    }

    /// <summary>
    /// Single makes a missing tile or a second tile for the same world fail here.
    /// </summary>
    private static WorldShopElement Tile(WorldsFragment tab, string id) =>
        tab.worldsElements.Select(t => t.GetComponent<WorldShopElement>()!).Single(e => e.worldId == id);

    /// <summary>
    /// The order on screen is the sibling order, which can differ from that of worldsElements;
    /// tiles hidden by a filter are left out.
    /// </summary>
    private static List<string> Shown(WorldsFragment tab) =>
        tab.worldsElements.Where(t => t.ActiveSelf).OrderBy(t => t.Transform.GetSiblingIndex()).Select(t => t.GetComponent<WorldShopElement>()!.worldId).ToList();

    /// <summary>
    /// Writes straight to the world object, so call it before the tab opens and reads these values.
    /// </summary>
    private string AddWorld(string name, int sortOrder, long serverTime, params string[] tags)
    {
        var id = run.Worlds.AddNewUserWorld(name);
        var world = run.Worlds.GetWorldById(id)!;
        world.sortOrder = sortOrder;
        world.serverTime = serverTime;
        world.tags = [.. tags];
        return id;
    }

    [Fact]
    public void TheHighlightFollowsTheChosenFilterWhereverItsButtonIsLaidOut()
    {
        var tab = OpenWorldsTab();
        foreach (var filter in new[] { WorldsFragment.ALL, "POPULAR" })
        {
            // Skips the filter that is already selected, so the first round checks the highlight
            // as the tab placed it on opening.
            if (filter != tab.selectedFilter) tab.OnFilterChange(filter);
            // Where the page put it before its buttons were laid out, on the first frame the window draws.
            tab.filterSelection!.AnchoredPosition = Vector2.Zero;
            run.Step(0.2f);
            var button = ((Platform.UI.RectTransform)tab.filters[filter].Transform).WorldRect;
            var highlight = tab.filterSelection.WorldRect;
            // The highlight has to be centred on its button within one unit, no wider than it, and
            // reach more than four units below it, so that it can be seen.
            Assert.Equal(button.Center.X, highlight.Center.X, 1f);
            Assert.True(highlight.XMin >= button.XMin - 1 && highlight.XMax <= button.XMax + 1, $"{filter}: the highlight {highlight} is wider than its button {button}.");
            Assert.True(highlight.YMin < button.YMin - 4, $"{filter}: the highlight {highlight} hides behind its button {button}.");
        }
    }

    [Fact]
    public void TheTabShowsATilePerWorldAndItsFirstTimeTitleOnlyOnce()
    {
        var lake = AddWorld("Lake", 5, 0);
        var tab = OpenWorldsTab();
        Assert.True(tab.oneTimeTitle!.ActiveSelf);
        Assert.Equal(run.Worlds.GetAllWorlds().Count, tab.worldsElements.Count);
        // The title reads "World" although the world was added as "Lake", so a tile can't be found
        // by its title; Tile goes by the id.
        Assert.Equal("World", Tile(tab, lake).titleText!.Value);
        Assert.Equal(1, Prefs.GetInt(WorldsFragment.WAS_SHOWN, 0));

        // Leaves the pause menu, as the second OpenWorldsTab has to start from gameplay. It reads
        // the preference checked above and keeps the title hidden.
        run.Machine.PopState();
        run.Step(0.3f);
        Assert.False(OpenWorldsTab().oneTimeTitle!.ActiveSelf);
    }

    /// <summary>
    /// First case: 1000 times 0.45 is 450, less the spacing of 10 gives a width of 440 and a height
    /// of 220. With no spacing, half of 800 gives 400 by 200.
    /// </summary>
    [Theory]
    [InlineData(1000f, 0.45f, 10f, 440f, 220f)]
    [InlineData(800f, 0.5f, 0f, 400f, 200f)]
    public void ATileTakesItsShareOfThePageLessTheSpacingAndIsHalfAsHigh(float page, float share, float spacing, float width, float height) =>
        Assert.Equal(new Vector2(width, height), WorldsFragment.CellSize(page, share, spacing));

    [Fact]
    public void FiltersOrderTheirWorldsAndMyWorldsWithABlankActsAsWithAnUnderscore()
    {
        // The bought world has the latest server time, 300, and the lowest sort order. Ordering by
        // either value alone would put it first, so its last place shows that purchases are looked
        // at before time. Among the others, 200 comes before 100.
        var bought = AddWorld("Bought", 1, 300, "castle");
        var older = AddWorld("Older", 2, 100, "castle");
        var newer = AddWorld("Newer", 3, 200, "castle");
        // Has no "castle" tag, so the CASTLES filter has to hide it.
        AddWorld("Other", 0, 400);
        var purchases = PlayerWorlds.LoadFromPrefs();
        purchases.OnWorldBought(bought, 0);
        OrvanelModelDownloader.get.downloadedFilters = new() { ["ALL"] = new("ALL", "all", true), ["CASTLES"] = new("CASTLES", "castles", true) { tag = "castle" } };
        var tab = OpenWorldsTab();

        tab.OnFilterChange("CASTLES");
        // Worlds not bought yet come first, even when a bought one is newer.
        Assert.Equal([newer, older, bought], Shown(tab));

        // Both spellings must give the same tiles in the same order: the bought world is among
        // them and one not bought isn't.
        tab.OnFilterChange("MY WORLDS");
        var mine = Shown(tab);
        tab.OnFilterChange("MY_WORLDS");
        Assert.Equal(mine, Shown(tab));
        Assert.Contains(bought, mine);
        Assert.DoesNotContain(older, mine);
    }

    [Fact]
    public void TheRunningWorldsTileReturnsToTheGameAndAnotherWorldsAsksToSaveThenSwitches()
    {
        var lake = AddWorld("Lake", 5, 0);
        var tab = OpenWorldsTab();
        // The tile of the world being played only closes the menu; a loading state on the stack
        // would mean the world was loaded again.
        Tile(tab, run.Worlds.GetCurrentWorld().uniqueId).mainButton!.OnClick.Invoke();
        run.Step(0.3f);
        Assert.IsType<GameplayState>(Current);
        Assert.False(run.Machine.IsStateInStack<EmptyLoadingState>());

        tab = OpenWorldsTab();
        Tile(tab, lake).mainButton!.OnClick.Invoke();
        run.Step(0.3f);
        // Refusing turns down the save and not the switch: the game still goes on to the other
        // world.
        Assert.IsType<SaveWorldCheckState>(Current).connector!.refuseButton!.OnClick.Invoke();
        run.Step(2);
        Assert.IsType<GameplayState>(Current);
        Assert.Equal(lake, run.Worlds.GetCurrentWorld().uniqueId);
        Assert.False(run.Machine.IsStateInStack<PauseState>());
    }

    [Fact]
    public void BuyingWithTooFewCoinsShowsTheCurrencysAnswerAndReturnsToThePauseMenu()
    {
        var castle = run.Worlds.GetWorldById(AddWorld("Castle", 5, 0))!;
        // A cost far above the coins a new run holds, so the purchase has to fail.
        castle.cost = 1_000_000;
        var tab = OpenWorldsTab();
        tab.ShowBuyWindow(castle);
        run.Step(0.3f);
        Assert.IsType<GenericPopupState>(Current);

        // Called directly instead of through the window's button. The buy window and the answer
        // share one state type, so the message key is what tells them apart.
        tab.TryToBuy(castle);
        run.Step(0.3f);

        // The coins answer a shortfall by offering the currency shop.
        Assert.Equal("not.enough.coins", Assert.IsType<GenericPopupState>(Current).connector!.message!.translationKey);
        Assert.False(PlayerWorlds.LoadFromPrefs().IsWorldBought(castle.uniqueId));
        // A single pop has to reach the pause menu, so the buy window must not remain under the
        // answer.
        run.Machine.PopState();
        run.Step(0.3f);
        Assert.IsType<PauseState>(Current);
    }

    [Fact]
    public void BuyingAWorldChargesItsCostRecordsItAndGoesThere()
    {
        var currency = ManagerLookup.Find<AbstractSoftCurrencyManager>()!;
        // The method takes a change and not a total. Passing 500 less the present amount sets the
        // balance to 500 whatever it was, so a cost of 120 must leave 380.
        currency.OnCurrencyAmountChange(500 - currency.GetCurrencyAmount());
        var castle = run.Worlds.GetWorldById(AddWorld("Castle", 5, 0))!;
        castle.cost = 120;
        var tab = OpenWorldsTab();

        // With enough coins no pop-up about money appears; the next state is the question about
        // saving the world being left.
        tab.TryToBuy(castle);
        run.Step(0.3f);
        Assert.IsType<SaveWorldCheckState>(Current).connector!.acceptButton!.OnClick.Invoke();
        run.Step(2);

        Assert.Equal(380, currency.GetCurrencyAmount());
        // Loaded afresh from the preferences, which shows that the purchase was stored and not
        // just held in memory.
        Assert.True(PlayerWorlds.LoadFromPrefs().IsWorldBought(castle.uniqueId));
        Assert.Equal(castle.uniqueId, run.Worlds.GetCurrentWorld().uniqueId);
        Assert.IsType<GameplayState>(Current);
    }
}
