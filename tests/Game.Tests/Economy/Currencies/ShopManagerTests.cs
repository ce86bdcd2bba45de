/*
 * Checks how the shop manager resolves currencies and sells shop items. Each test builds its own
 * CurrencyWorld, which supplies a shop with a "soft" currency entry plus the coins behind it, and
 * disposes of it at the end. Lookups go from an id to a currency asset, or from an asset back to
 * its entry. Purchases go from the shop, or straight from an item, to the coin balance, and then
 * to the item's give action.
 */
using Gameplay;

namespace Game.Tests.Economy.Currencies;

public sealed class ShopManagerTests
{
    [Theory]
    [InlineData("soft")]
    [InlineData("Soft")]
    [InlineData("SOFT")]
    public void CurrencyIdsMatchIgnoringCase(string id)
    {
        using var world = new CurrencyWorld();
        Assert.Same(world.CoinsAsset, world.Shop.GetCurrency(id));
    }

    [Fact]
    public void ALaterEntryOfTheSameIdWinsAndItsFirstHolderIsTheEntry()
    {
        using var world = new CurrencyWorld();
        var other = new CraftSoftCurrency { name = "Other" };
        world.Shop.currencies.Add(new ShopManager.CurrencyItem { id = "SOFT", currency = other });
        // Init runs after the list has changed, so the lookups below take the second entry into
        // account.
        world.Shop.Init();

        Assert.Same(other, world.Shop.GetCurrency("soft"));
        Assert.Equal("SOFT", world.Shop.GetCurrencyItem("soft")!.id);
        // Lookup by asset still finds the earlier "soft" entry: the later one takes over the id
        // but does not remove the first from the list.
        Assert.Equal("soft", world.Shop.GetCurrencyItem(world.CoinsAsset)!.id);
    }

    [Fact]
    public void AnUnknownIdLogsAndGivesTheDefaultCurrency()
    {
        using var world = new CurrencyWorld();
        using var log = new global::Game.Tests.Common.LogCapture();
        // With no default currency set the answer is null, and the logged id is the lower-cased
        // "stars", not the "Stars" that was asked for.
        Assert.Null(world.Shop.GetCurrency("Stars"));
        Assert.Contains("Couldn't find currency for id: stars", log.Errors);
        world.Shop.defaultCurrency = world.GemsAsset;
        Assert.Same(world.GemsAsset, world.Shop.GetCurrency("stars"));
    }

    /// <summary>
    /// The asked id is lower-cased before the search but the stored one is compared as it stands.
    /// "Sword" therefore finds "sword" and leaves 100 - 30 = 70 coins, while an item stored as
    /// "Sword" cannot be found even by its exact spelling.
    /// </summary>
    [Theory]
    [InlineData("sword", "Sword", true)]
    [InlineData("Sword", "Sword", false)]
    public void ShopItemsAreFoundByTheirLowerCaseId(string stored, string asked, bool found)
    {
        using var world = new CurrencyWorld();
        world.Coins.OnCurrencyAmountChange(100);
        var given = 0;
        world.Shop.shopItems.Add(new ShopManager.ShopItem { productId = stored, currencyId = "soft", defaultPrice = 30, give = () => given++ });

        Assert.Equal(found, world.Shop.Buy(asked));
        Assert.Equal(found ? 1 : 0, given);
        Assert.Equal(found ? 70 : 100, world.Coins.GetCurrencyAmount());
    }

    [Fact]
    public void AShopItemBeyondTheBalanceGivesNothing()
    {
        using var world = new CurrencyWorld();
        world.Coins.OnCurrencyAmountChange(10);
        var given = false;
        // The item is not added to the shop's list: Unlocked and Buy work on the item itself and
        // need the shop just for the currency id.
        var item = new ShopManager.ShopItem { productId = "sword", currencyId = "soft", defaultPrice = 30, give = () => given = true };

        Assert.False(item.Unlocked());
        Assert.False(item.Buy());
        Assert.False(given);
        Assert.Equal(10, world.Coins.GetCurrencyAmount());
    }
}
