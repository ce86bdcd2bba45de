/*
 * Drives the pause menu inside a running main scene and reads what its pages put on screen. The
 * constructor brings a fresh run to gameplay for each test case, and Dispose ends it. Most tests
 * push the menu with Open, switch pages with Shown and then look at the components of the current
 * fragment's instance. The later tests set switches on the state first and pause through
 * GameplayState, because there the page that opens is the thing under test. Time moves only when
 * the run is stepped, so waits are explicit.
 */
using System.Text.RegularExpressions;
using Game.Tests.World;
using Gameplay;
using Platform.UI;
using States;

namespace Game.Tests.Scenes.Pause;

/// What the pause menu's pages show, in the main scene: every page in words, none in the keys its texts are kept under,
/// and the shop's purse in rows that leave each other room.
public sealed partial class PausePagesRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public PausePagesRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    // "chest.common", "MY_WORLDS": a key where a text should stand.
    [GeneratedRegex(@"^([a-z]+(\.[a-z_]+)+|[A-Z]+(_[A-Z]+)+)$")]
    private static partial Regex Key();

    /// <summary>
    /// Pushes the menu straight onto the state machine, past GameplayState.OnPause, then steps 0.2
    /// seconds so that it has run some frames before a test reads it.
    /// </summary>
    private PauseState Open()
    {
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        var pause = run.Screen<PauseState>();
        run.Step(0.2f);
        return pause;
    }

    /// <summary>
    /// Needs a menu that Open has already pushed. Returns the values of the texts active in the
    /// hierarchy, so labels on hidden objects are left out.
    /// </summary>
    private List<string> Shown(PauseState pause, string tab)
    {
        // Straight to the page, whether or not its button shows in this world.
        pause.ChangeFor(tab);
        // A switch that did not take must fail here; otherwise the texts of the page before would
        // be read under this tab's name.
        Assert.Equal(tab, pause.currentFragment);
        run.Step(0.5f);
        return [.. pause.getCurrentFragment.instance!.GetComponentsInChildren<Text>().Where(t => t.GameObject.ActiveInHierarchy).Select(t => t.Value)];
    }

    [Fact]
    public void NoPageOfThePauseMenuShowsATextKey()
    {
        var pause = Open();
        // The names are copied to a list first, so the loop does not walk the menu's fragments
        // while Shown switches between them. A key left on the shop page is reported as "Shop:
        // chest.common", while "Coins" passes, having neither a dot nor an underscore.
        var keys = pause.fragments.Select(f => f.fragmentName).ToList()
            .SelectMany(tab => Shown(pause, tab).Where(t => Key().IsMatch(t)).Select(t => tab + ": " + t)).ToList();
        Assert.Empty(keys);
    }

    [Fact]
    public void TheShopsPricesStandOutFromTheirButtons()
    {
        var pause = Open();
        Shown(pause, "Shop");
        var prices = pause.getCurrentFragment.instance!.GetComponentsInChildren<ShopItemUI>().Select(t => t.priceText!).ToList();
        // Assert.All passes on an empty list, so the count has to be checked first.
        Assert.True(prices.Count >= 3, "The shop shows its chests.");
        Assert.All(prices, global::Game.Tests.Common.Legibility.AssertReadable);
    }

    [Theory]
    [InlineData("Progress")]
    [InlineData("Worlds")]
    public void ThePagesRowsAndTabsReadOnTheirFaces(string tab)
    {
        var pause = Open();
        Shown(pause, tab);
        // Keeps only texts that show something and have a face behind them of at least half
        // opacity; a text with no face fails the pattern too and is dropped.
        var texts = pause.getCurrentFragment.instance!.GetComponentsInChildren<Text>()
            .Where(t => t.GameObject.ActiveInHierarchy && t.ShownText.Length > 0 && global::Game.Tests.Common.Legibility.FaceBehind(t) is { Color.A: >= 0.5f }).ToList();
        // Without this, a page whose texts were all filtered out would pass unread.
        Assert.NotEmpty(texts);
        Assert.All(texts, global::Game.Tests.Common.Legibility.AssertReadable);
    }

    [Fact]
    public void EveryPageOpensWithoutAnError()
    {
        var pause = Open();
        // Shown steps half a second on each page, so errors logged shortly after opening count as
        // well as those from the switch itself.
        foreach (var tab in pause.fragments.Select(f => f.fragmentName).ToList()) Shown(pause, tab);
        Assert.Empty(run.Env.Logged(Platform.Diagnostics.LogLevel.Error));
    }

    [Fact]
    public void TheShopNamesItsChestsAndTheCurrenciesOfThePurse()
    {
        // Contains compares whole list entries here, so "Coins" must be a text of its own, not a
        // part of a longer one.
        var shown = Shown(Open(), "Shop");
        Assert.Contains("Free chest", shown);
        Assert.Contains("Rare chest", shown);
        Assert.Contains("Epic chest", shown);
        Assert.Contains("Coins", shown);
        Assert.Contains("Gems", shown);
    }

    [Fact]
    public void ThePursesRowsAndTheFreeGemsLeaveEachOtherRoom()
    {
        var pause = Open();
        Shown(pause, "Shop");
        var page = pause.getCurrentFragment.instance!;
        // Passing true takes in inactive rows as well, so a row hidden at the moment must also
        // have its own place.
        var rows = page.GetComponentsInChildren<RectTransform>(true)
            .Where(r => r.GameObject.Name.StartsWith("Currency_", StringComparison.Ordinal) || r.GameObject.Name == "HardForAd").ToList();
        Assert.True(rows.Count >= 3, "The purse has its rows.");
        // Each pair is compared in both orders, so three rows make six checks; a row is never
        // compared with itself.
        foreach (var a in rows)
            foreach (var b in rows.Where(b => b != a))
                Assert.False(a.WorldRect.Overlaps(b.WorldRect), $"{a.GameObject.Name} runs into {b.GameObject.Name}.");
    }

    [Fact]
    public void TheFlowersPageNamesEachCropByWhatGrowsAndAsksItsPrice()
    {
        var pause = Open();
        Shown(pause, "Flowers");
        var crops = pause.getCurrentFragment.instance!.GetComponentsInChildren<CustomBlockElementFlower>()
            .Select(c => (c.flowerText!.Value, c.priceText!.Value)).ToList();
        // The sequences must match in order and length: carrots come first, and a third crop on
        // the page would fail the test.
        Assert.Equal([("Carrots", "5"), ("Wheat", "8")], crops);
    }

    [Fact]
    public void TheFreeChestOpensOnItsPrizeAndThePrizeIsInThePurse()
    {
        var chests = global::Common.Managers.Manager.Get<LootChestManager>()!;
        chests.InitFreeChest();
        var purse = global::Common.Managers.Manager.Get<AbstractSoftCurrencyManager>()!;
        // Read after the free chest is set up and before the click, so the difference further down
        // is what came in from then on.
        var before = purse.GetCurrencyAmount();
        var pause = Open();
        Shown(pause, "Shop");
        var free = pause.getCurrentFragment.instance!.GetComponentInChildren<PeriodicFreeChestItemUI>()!;
        free.buyButton!.OnClick.Invoke();

        // The claim screen need not follow the click at once; the run is stepped until it is the
        // current state, up to the limit of 5.
        Assert.True(run.StepUntil(() => run.Machine.currentState is ClaimRewardsState, 5), "The chest shows what it gave.");
        var claim = (ClaimRewardsState)run.Machine.currentState!;
        run.Step(0.3f);
        var panel = claim.connector!.CurrentPanel;
        Assert.NotNull(panel);
        Assert.True(purse.GetCurrencyAmount() > before, "The chest's coins are in the purse.");
        // If the purse goes from 100 to 125, some visible text of the panel must contain "25"; a
        // sign or a word around the number does no harm.
        var gained = (purse.GetCurrencyAmount() - before).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Contains(panel.GetComponentsInChildren<Text>(), t => t.GameObject.ActiveInHierarchy && t.Value.Contains(gained, StringComparison.Ordinal));
    }

    [Fact]
    public void TheProgressTabCountsTheCoinsOfThePurse()
    {
        var purse = global::Common.Managers.Manager.Get<AbstractSoftCurrencyManager>()!;
        // The call takes a change, not a total: a purse of 50 gets 649 and one of 1000 gets -301,
        // so both end at 699.
        purse.OnCurrencyAmountChange(699 - purse.GetCurrencyAmount());
        var pause = Open();
        Shown(pause, "Progress");
        // Single fails when no row or more than one is named "Coins", so the amount checked cannot
        // come from an ambiguous row.
        var coins = pause.getCurrentFragment.instance!.GetComponentsInChildren<CurrencyItemUI>().Single(r => r.nameText?.Value == "Coins");
        Assert.Equal("699", coins.amountText!.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWardrobeStandsSecondAmongTheTabsAndOpensTheDressUpScreenAtOnceWhenAskedFirst(bool openFirst)
    {
        // Set on the state's instance before the push, so the menu already has it when it opens.
        // With true nothing is clicked below, and the dress-up screen must come up by itself.
        run.Machine.GetStateInstance<PauseState>()!.openWardrobeFirst = openFirst;
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { disableAds = true });
        run.Step(0.3f);
        if (!openFirst)
        {
            var wardrobe = run.Screen<PauseState>().connector!.wardrobeButton!;
            Assert.True(wardrobe.GameObject.ActiveInHierarchy);
            // Sibling indices start at 0, so 1 is the second place. The button's parent is what
            // stands in the row of tabs, hence the step up.
            Assert.Equal(1, wardrobe.Transform.Parent!.GetSiblingIndex());
            wardrobe.OnClick.Invoke();
        }
        run.Screen<DressupState>();
        // The menu must stay in the stack while the dress-up screen is up, whichever way that was
        // reached.
        Assert.True(run.Machine.IsStateInStack<PauseState>());
    }

    [Fact]
    public void ClearingTheNotificationsPutsEveryBadgeOfTheTabsAway()
    {
        var view = Open().connector!;
        var badges = view.notificationPool!;
        var tab = view.MenuButtons!.Transform.GetChild(0);
        // Both badges go on the same tab, so clearing only one badge per tab would be caught.
        var first = badges.Spawn(Vector3.Zero, Quaternion.Identity, b => b.Transform.SetParent(tab, false));
        var second = badges.Spawn(Vector3.Zero, Quaternion.Identity, b => b.Transform.SetParent(tab, false));

        view.ClearNotifications();

        Assert.False(first.ActiveSelf || second.ActiveSelf);
        Assert.Empty(badges.GetActiveSpawns());
    }

    /// <summary>
    /// With neither switch on the menu opens at "Blocks", with the hospital alone at its page, and
    /// with both on the collections win.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Blocks")]
    [InlineData(false, true, "HospitalUpgrades")]
    [InlineData(true, true, "Collections")]
    public void APauseFromPlayOpensAtTheCollectionsOrTheHospitalWhereTheMenuIsSetTo(bool collections, bool hospital, string opened)
    {
        var menu = run.Machine.GetStateInstance<PauseState>()!;
        menu.enableCollections = collections;
        menu.enableHostpitalUpgrades = hospital;

        run.Machine.GetStateInstance<GameplayState>()!.OnPause();

        // Nothing is stepped after OnPause, so the page must be chosen within that call.
        Assert.Equal(opened, run.Screen<PauseState>().currentFragment);
    }

    [Fact]
    public void TheHospitalPagesAchievementsLeadToTheMenusAchievementsTab()
    {
        var menu = run.Machine.GetStateInstance<PauseState>()!;
        menu.enableHostpitalUpgrades = true;
        run.Machine.GetStateInstance<GameplayState>()!.OnPause();
        var pause = run.Screen<PauseState>();
        // Finds the component only if the menu opened at the hospital page, which is why the
        // switch is set before pausing.
        var page = pause.getCurrentFragment.instance!.GetComponent<HospitalUpgradesFragment>()!;

        page.ShowAchievements();
        run.Step(0.2f);

        Assert.Equal(AchievementToast.AchievementsTab, pause.currentFragment);
    }

    [Fact]
    public void TheHospitalPagesPrestigeBarShowsHowFarTheLevelIsDoneAndFollowsItsRefresh()
    {
        var progress = global::Common.Managers.Manager.Get<ProgressManager>()!;
        // Half a level's experience moves the bar clearly off zero: from an empty level needing
        // 100, it stands at 50 / 100 = 0.5.
        progress.IncreaseExperience(progress.experienceNeededToNextLevel / 2);
        var menu = run.Machine.GetStateInstance<PauseState>()!;
        menu.enableHostpitalUpgrades = true;
        run.Machine.GetStateInstance<GameplayState>()!.OnPause();
        run.Step(0.2f);

        var page = run.Screen<PauseState>().getCurrentFragment.instance!.GetComponent<HospitalUpgradesFragment>()!;
        Assert.Equal((float)progress.experience / progress.experienceNeededToNextLevel, page.levelSlider!.Value, 3);
        // Keeps the comparison above from passing with both sides at zero.
        Assert.True(page.levelSlider.Value > 0.3f);

        // A purchase's prestige shows at the page's refresh.
        progress.IncreaseExperience(progress.experienceNeededToNextLevel / 4);
        // No frame is stepped before the next check, so this call alone must move the bar, in the
        // example from 0.5 to 0.75.
        page.UpdateFragment();
        Assert.Equal((float)progress.experience / progress.experienceNeededToNextLevel, page.levelSlider.Value, 3);
    }
}
