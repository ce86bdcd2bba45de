/*
 * Opens the blueprints' tab of the shop in a running main scene and checks which entries it lists,
 * the state reckoned for an entry, what its cell shows and what its bottom button does. A test
 * calls Open with a coin balance, picks an element by name with Cell and reaches its widgets
 * through View. Clicks go through the button's OnClick, and the run is stepped before the outcome
 * is read. Coins, stock counts and preferences come from static accessors, so Open has to run
 * first to bring the game to gameplay.
 */
using Common.Managers;
using Gameplay;
using ModernUI.States;
using Platform.Storage;
using Game.Tests.World;
using Scenes;
using States;

namespace Game.Tests.Game.Blueprints;

/// The blueprints' page of the tabbed shop in the main scene, with the shipped catalogue: house free, garden 20 coins
/// with one copy until level 3, hut 40 coins after one ad, brick house 120 coins from level 3.
public sealed class BlueprintCellsTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private static ICurrency Coins => Manager.Get<ShopManager>()!.GetCurrency("soft")!;

    private ModernBlueprintsShopState Open(int coins = 0)
    {
        run.ToGameplay();
        // The currency takes a difference, not a total: with 50 coins held and 30 wanted, the
        // change is -20. It is made before the shop is pushed, so the cells are filled with the
        // wanted balance.
        Coins.OnCurrencyAmountChange(coins - Coins.GetCurrencyAmount());
        run.Machine.PushState<ModernBlueprintsShopState>();
        // Gives the pushed state time to open. The asserts after it keep a shop that failed to
        // open, or opened on another tab, from looking like a wrong cell.
        run.Step(1.5f);
        var shop = Assert.IsType<ModernBlueprintsShopState>(run.Machine.currentState);
        Assert.Equal(BlueprintShopViews.BlueprintsTab, shop.connector!.currentFragmentInfo!.fragmentName);
        return shop;
    }

    /// <summary>
    /// Single throws when the name is missing or listed twice, so a test cannot go on with the
    /// wrong element.
    /// </summary>
    private static BlueprintDataElement Cell(ModernBlueprintsShopState shop, string name) => shop.BlueprintElements().Single(e => e.name == name);

    /// <summary>
    /// Works only for an element that already has a connector, which is why the tests take elements
    /// from the opened shop.
    /// </summary>
    private static BlueprintItemConnector View(BlueprintDataElement element) => (BlueprintItemConnector)element.connector!;

    [Fact]
    public void TheListFollowsTheCatalogueAndAHiddenBlueprintLeavesIt()
    {
        var shop = Open();
        // The palm has a recipe but no catalogue entry; the park's blueprints have entries but no recipe.
        Assert.Equal(["house", "garden", "hut", "house_upgrade"], shop.BlueprintElements().Select(e => e.name));

        Prefs.SetInt("hut.hidden", 1);
        // Asks a new provider for the list, so this checks how the list is built, not whether the
        // open shop refreshes itself.
        Assert.Equal(["house", "garden", "house_upgrade"],
            new BlueprintListDataProvider().PrepareDataArray().Cast<BlueprintDataElement>().Select(e => e.name));
    }

    /// <summary>
    /// The garden shows the order of the checks: 0 coins are too few, 20 are exactly enough, and
    /// one copy built outweighs the same 20 coins. The hut and the brick house stay locked although
    /// 100 and 500 coins cover their prices.
    /// </summary>
    [Theory]
    [InlineData("house", 0, 0, BlueprintItemCompleteWorker.CellState.Owned)]
    [InlineData("garden", 0, 0, BlueprintItemCompleteWorker.CellState.NotAffordable)]
    [InlineData("garden", 20, 0, BlueprintItemCompleteWorker.CellState.Affordable)]
    [InlineData("garden", 20, 1, BlueprintItemCompleteWorker.CellState.LimitReached)]
    [InlineData("hut", 100, 0, BlueprintItemCompleteWorker.CellState.Locked)]
    [InlineData("house_upgrade", 500, 0, BlueprintItemCompleteWorker.CellState.Locked)]
    public void EachBlueprintShowsTheStateItsEntryAndThePlayerGive(string name, int coins, int built, BlueprintItemCompleteWorker.CellState expected)
    {
        var shop = Open(coins);
        // The count rises after the shop has opened, so StateOf has to reckon with the stock as it
        // stands when asked.
        if (built > 0) AutoRefreshingStock.IncrementStockCountByValue(BlueprintManager.BuiltStockKey(name), built, float.NaN, int.MaxValue, 0, allowOverflow: false);
        Assert.Equal(expected, BlueprintItemCompleteWorker.StateOf(Cell(shop, name)));
    }

    [Fact]
    public void TheCellsShowLevelLimitExperienceAndPriceAndTheFaceOfTheirState()
    {
        var shop = Open(30);
        var garden = View(Cell(shop, "garden"));
        Assert.Equal("FLOWER GARDEN", garden.blueprintName!.Value);
        Assert.Equal("LVL 0", garden.requiredLevel!.Value);
        Assert.Equal("0/1", garden.buildingLimit!.Value);
        Assert.Equal("EXP +150", garden.expText!.Value);
        Assert.Equal("20", garden.priceText!.Value);
        // 30 coins cover the price of 20 and no copy is owned or built, so the buy face shows and
        // the build face does not.
        Assert.True(garden.buyButtonGO!.ActiveSelf);
        Assert.False(garden.buildButtonGO!.ActiveSelf);

        var house = View(Cell(shop, "house"));
        Assert.True(house.buildButtonGO!.ActiveSelf);
        Assert.False(house.buildingLimit!.GameObject.ActiveSelf, "No limit, no limit text.");
        Assert.Equal("", house.priceText!.Value);

        var brick = View(Cell(shop, "house_upgrade"));
        Assert.Equal("LVL 3", brick.requiredLevel!.Value);
        Assert.True(brick.lockedButtonGO!.ActiveSelf);
        // A missing level cannot be mended by a click, so the button is dead, while the hut's lock
        // below offers an unlock button.
        Assert.False(brick.bottomButton!.Interactable);
        Assert.True(View(Cell(shop, "hut")).unlockButtonGO!.ActiveSelf, "The hut waits for an ad only.");
    }

    [Fact]
    public void BuyingPaysOnceGivesOneBlueprintAndTheCellThenOffersToBuildIt()
    {
        var shop = Open(30);
        var garden = Cell(shop, "garden");
        var recipe = garden.craftable!.id;

        View(garden).bottomButton!.OnClick.Invoke();
        run.Step(0.5f);

        // 30 - 20 = 10: the price is taken once.
        Assert.Equal(10, Coins.GetCurrencyAmount());
        Assert.Equal(1, PlayerData.get.playerItems.GetCraftableCount(recipe));
        Assert.True(View(garden).buildButtonGO!.ActiveSelf);
        // One copy is now owned but none is built, so the limit of one does not yet stand in the
        // way; LimitReached follows the built count.
        Assert.Equal(BlueprintItemCompleteWorker.CellState.Owned, BlueprintItemCompleteWorker.StateOf(garden));
    }

    [Fact]
    public void ARefusedPurchaseTakesNothingAndGivesNothing()
    {
        var shop = Open(30);
        var garden = Cell(shop, "garden");
        // The coins went elsewhere after the cell was filled.
        Coins.OnCurrencyAmountChange(-25);

        // Buy is called directly so that its refusal can be read from the result. Only 30 - 25 = 5
        // coins are left against a price of 20.
        Assert.False(BlueprintItemCompleteWorker.Buy(garden));
        Assert.Equal(5, Coins.GetCurrencyAmount());
        Assert.True(PlayerData.get.playerItems.GetCraftableCount(garden.craftable!.id) <= 0);
    }

    [Fact]
    public void AWatchedAdUnlocksTheHutForPurchase()
    {
        var shop = Open(100);
        var hut = Cell(shop, "hut");

        // 100 coins cover the hut's price of 40, so only the missing ad can lock it here.
        Assert.Equal(BlueprintItemCompleteWorker.CellState.Locked, BlueprintItemCompleteWorker.StateOf(hut));

        // The local ad network plays every ad to its end.
        View(hut).bottomButton!.OnClick.Invoke();
        run.Step(0.5f);
        Assert.Equal(1, AutoRefreshingStock.GetStockCount("hut.ads", float.NaN, int.MaxValue, 0));
        // The one ad counted under the hut's key meets its demand, and the state goes straight to
        // Affordable.
        Assert.Equal(BlueprintItemCompleteWorker.CellState.Affordable, BlueprintItemCompleteWorker.StateOf(hut));
        Assert.True(View(hut).buyButtonGO!.ActiveSelf);
    }

    [Fact]
    public void TheOwnedHouseStartsItsPlacement()
    {
        var shop = Open();
        // The same button that buys or unlocks in other states starts the placement for an owned
        // blueprint.
        View(Cell(shop, "house")).bottomButton!.OnClick.Invoke();
        run.Step(0.5f);
        Assert.IsType<IsometricObjectPlacementState>(run.Machine.currentState);
    }
}
