/*
 * Checks the shop page, its tiles, the currency rows and the HUD counter against a small currency
 * world. There are no authored prefabs here: Page and TileOf assemble the objects by hand, and
 * each test assigns whatever further fields its widget needs. The world is created first in each
 * test, then the widget is wired, then its Init or first host step binds it to a currency or item.
 * After that the tests press buttons or change balances and compare texts, visibility and wallet
 * amounts.
 */
using Game.Tests.Economy.Currencies;
using Gameplay;
using Platform.Core;
using Platform.UI;
using States;

namespace Game.Tests.Economy.Shop;

public sealed class ShopTabTests
{
    /// <summary>
    /// Adds one slot per argument, in the order given. The order matters, because the page puts an
    /// item into the first slot of its category that still has room.
    /// </summary>
    private static ShopFragment Page(params (string Category, int Capacity)[] containers)
    {
        var page = new GameObject("ShopPage").AddComponent<ShopFragment>();
        foreach (var (category, capacity) in containers)
        {
            var holder = new GameObject(category);
            holder.Transform.SetParent(page.Transform, false);
            page.itemSlots.Add(new ShopFragment.ShopItemSlot { parent = holder.Transform, capacity = capacity, category = category });
        }
        return page;
    }

    [Fact]
    public void ItemsFillTheFirstContainerWithRoomOfTheirCategoryAndTheRestAreSkipped()
    {
        using var world = new CurrencyWorld();
        using var log = new global::Game.Tests.Common.LogCapture();
        var template = new GameObject("Tile");
        template.AddComponent<ShopItemUI>();
        // Five chests meet two chest containers of capacity 2, so chest0 to chest3 fill them and
        // chest4 has no place left. It is logged and skipped, while the hats container receives
        // nothing and is hidden.
        for (var i = 0; i < 5; i++)
            world.Shop.shopItems.Add(new ShopManager.ShopItem { productId = "chest" + i, currencyId = "hard", shopCategory = "chests", shopItemTemplate = template });
        var page = Page(("chests", 2), ("chests", 2), ("hats", 3));

        page.Init(null);

        Assert.Equal(2, page.itemSlots[0].parent!.ChildCount);
        Assert.Equal(2, page.itemSlots[1].parent!.ChildCount);
        Assert.True(page.itemSlots[1].parent!.GameObject.ActiveSelf);
        Assert.False(page.itemSlots[2].parent!.GameObject.ActiveSelf);
        Assert.Contains("Couldn't add item chest4 to shop.", log.Errors);

        // Showing the tab again builds the page afresh, not on top of the old entries.
        page.UpdateFragment();
        Assert.Equal(2, page.itemSlots[0].parent!.ChildCount);
    }

    /// <summary>
    /// With 50 gems and a price of 40, the first click pays and leaves 10. The second cannot be
    /// paid, so it reports false, gives nothing and leaves the balance at 10.
    /// </summary>
    [Fact]
    public void ATileShowsThePriceAndReportsEachBuy()
    {
        using var world = new CurrencyWorld();
        world.Gems.OnCurrencyAmountChange(50);
        var given = 0;
        var item = new ShopManager.ShopItem { productId = "chest.rare", currencyId = "hard", defaultPrice = 40, give = () => given++ };
        var tile = TileOf<ShopItemUI>();
        var answers = new List<bool>();

        tile.Init(item, answers.Add);
        Assert.Equal("40", tile.priceText!.Value);
        tile.buyButton!.OnClick.Invoke();
        tile.buyButton.OnClick.Invoke();

        Assert.Equal([true, false], answers);
        Assert.Equal(1, given);
        Assert.Equal(10, world.Gems.GetCurrencyAmount());
    }

    /// <summary>
    /// The add button is hidden only if the currency cannot offer more and hiding is allowed. In
    /// the third case it stays visible although it has nothing to offer, and a click on it must do
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    public void ARowOffersMoreOnlyWhenItsCurrencyCan(bool canGetMore, bool allowHiding, bool buttonShown)
    {
        using var world = new CurrencyWorld();
        var wallet = new TestWallet { canGetMore = canGetMore };
        var row = new GameObject("Row").AddComponent<CurrencyItemUI>();
        row.amountText = row.GameObject.AddComponent<Text>();
        row.addButton = new GameObject("Add").AddComponent<Button>();
        row.allowHidingAddButton = allowHiding;

        row.Init(wallet, canGetMore ? wallet.GetMoreCurrency : null);
        // Invoked directly, so the handler is exercised even in the case where the button is
        // hidden; the offer count then shows whether anything was bound to it.
        row.addButton.OnClick.Invoke();

        Assert.Equal(buttonShown, row.addButton.GameObject.ActiveSelf);
        Assert.Equal(canGetMore ? 1 : 0, wallet.offers);
        // The first refresh writes even a balance of 0.
        Assert.Equal("0", row.amountText.Value);
    }

    [Fact]
    public void ARowGivenItsCurrencyOnTheTemplateBindsItselfAtStartWithItsWayToGetMore()
    {
        using var world = new CurrencyWorld();
        var wallet = new TestWallet { canGetMore = true };
        var template = new GameObject("Row");
        // Kept inactive while the fields are assigned, so the row cannot bind before it has its
        // currency. Activating it and stepping the host once lets it bind without a call to Init.
        template.SetActive(false);
        var ui = template.AddComponent<CurrencyItemUI>();
        ui.amountText = template.AddComponent<Text>();
        ui.addButton = new GameObject("Add").AddComponent<Button>();
        ui.currencyAsset = wallet;

        template.SetActive(true);
        world.Host.Step();
        ui.addButton.OnClick.Invoke();

        Assert.Same(wallet, ui.currency);
        Assert.Equal("0", ui.amountText.Value);
        Assert.Equal(1, wallet.offers);
    }

    [Fact]
    public void TheHudCounterFollowsEveryBalanceChange()
    {
        using var world = new CurrencyWorld();
        var module = new GameObject("Counter").AddComponent<CurrencyGameplayModule>();
        module.currency = world.CoinsAsset;
        module.moneyText = module.GameObject.AddComponent<Text>();
        module.addButton = module.GameObject.AddComponent<Button>();
        world.Host.Step();
        module.Init();

        // The text is read right after the change with no host step between, so the counter has to
        // be updated by the change itself and not by polling each frame.
        world.Coins.OnCurrencyAmountChange(35);
        Assert.Equal("35", module.moneyText.Value);
    }

    /// <summary>
    /// Walks one chest through both of its prices. The free opening leaves the 100 gems untouched
    /// and uses up the stock; the next opening costs 30, leaving 70 gems and two chests opened.
    /// </summary>
    [Fact]
    public void TheFreeChestIsOpenedFreeThenCountsDownAndIsBoughtWithGems()
    {
        using var world = new CurrencyWorld();
        AutoRefreshingStock.InitStockItem(LootChestManager.FreeChestStock, 8 * 3600f, 1, 1);
        world.Gems.OnCurrencyAmountChange(100);
        var opened = 0;
        var item = new ShopManager.ShopItem { productId = "chest.common", currencyId = "hard", defaultPrice = 30, give = () => opened++ };
        var tile = TileOf<PeriodicFreeChestItemUI>();
        // Assigned before Init, which already writes to it: the text is expected to be empty while
        // the chest is free.
        tile.timerText = new GameObject("Timer").AddComponent<Text>();
        tile.Init(item, _ => { });
        Assert.Equal("Open", tile.priceText!.Value);
        Assert.Equal("", tile.timerText.Value);
        Assert.False(tile.currencyImage!.GameObject.ActiveSelf);

        tile.buyButton!.OnClick.Invoke();
        Assert.Equal((1, 100), (opened, world.Gems.GetCurrencyAmount()));
        // The stock runs on the wall clock and the tile redraws on a host step, so both must move.
        // Eight hours are 28800 seconds; one second later 28799 remain, shown as 07:59:59.
        WallClock.Advance(TimeSpan.FromSeconds(1));
        world.Host.Step();
        Assert.Equal("Free in: 07:59:59", tile.timerText.Value);
        Assert.Equal("30", tile.priceText.Value);
        Assert.True(tile.currencyImage.GameObject.ActiveSelf);

        tile.buyButton.OnClick.Invoke();
        Assert.Equal((2, 70), (opened, world.Gems.GetCurrencyAmount()));
    }

    [Fact]
    public void AFreeChestBeforeItsStockIsSetUpShowsItsPriceWithoutACountdown()
    {
        using var world = new CurrencyWorld();
        using var log = new global::Game.Tests.Common.LogCapture();
        // Removes the stock entry so that the tile finds none. It must then fall back to the plain
        // price, keep the timer empty even after a step, and log no error.
        AutoRefreshingStock.RemoveItem(LootChestManager.FreeChestStock);
        var tile = TileOf<PeriodicFreeChestItemUI>();
        tile.timerText = new GameObject("Timer").AddComponent<Text>();
        tile.Init(new ShopManager.ShopItem { productId = "chest.common", currencyId = "hard", defaultPrice = 30 }, _ => { });
        world.Host.Step();

        Assert.Equal(("30", ""), (tile.priceText!.Value, tile.timerText.Value));
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Wires the parts that both kinds of tile use. Init is left to the caller, because the free
    /// chest tile needs its timer text assigned first.
    /// </summary>
    private static T TileOf<T>() where T : ShopItemUI, new()
    {
        var tile = new GameObject("Tile").AddComponent<T>();
        tile.priceText = new GameObject("Price").AddComponent<Text>();
        tile.buyButton = new GameObject("Buy").AddComponent<Button>();
        tile.currencyImage = new GameObject("Gem").AddComponent<Image>();
        return tile;
    }
}
