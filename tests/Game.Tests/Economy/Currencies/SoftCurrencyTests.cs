/*
 * Covers the coin currency from both ends: the asset that game code calls and the registered
 * manager that holds and stores the balance. Changes made through either one reach the same
 * amount, which ends up in Prefs under PREFS_KEY_SC, at once or on a later save depending on the
 * manager the world is built with. The purchase tests follow a price from the remote settings to
 * the charge, the offer of more coins and the queued statistics.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Economy.Currencies;

public sealed class SoftCurrencyTests
{
    [Fact]
    public void ANewPlayerStartsWithTheSceneAmountAndEveryChangeIsStored()
    {
        using var world = new CurrencyWorld(coinsOnStart: 200);
        Assert.Equal(200, world.CoinsAsset.GetCurrencyAmount());
        // No frame is stepped and no save is called before the stored value is read, so the
        // unbuffered manager has to write 200 + 5 within the change itself.
        world.CoinsAsset.OnCurrencyAmountChange(5);
        Assert.Equal(205, Prefs.GetInt(CraftSoftCurrencyManager.PREFS_KEY_SC));
    }

    [Fact]
    public void BufferedCoinsAreWrittenOnTheSaveTickAndAtQuit()
    {
        using var world = new CurrencyWorld(bufferedCoins: true, coinsOnStart: 10);
        world.Coins.OnCurrencyAmountChange(5);
        // The key is still missing after the change, which shows that the buffered manager holds
        // 10 + 5 in memory until one of the two save points below.
        Assert.False(Prefs.HasKey(CraftSoftCurrencyManager.PREFS_KEY_SC));

        world.Callbacks.InFrequentSave();
        Assert.Equal(15, Prefs.GetInt(CraftSoftCurrencyManager.PREFS_KEY_SC));

        world.Coins.OnCurrencyAmountChange(1);
        world.Host.Quit();
        Assert.Equal(16, Prefs.GetInt(CraftSoftCurrencyManager.PREFS_KEY_SC));
    }

    /// <summary>
    /// A remote "7.9" is cut to 7, so 10 coins leave 3 and 6 coins are refused untouched. "abc"
    /// cannot be read as a number and a missing setting gives nothing, so both fall back to the
    /// default of 10: 12 coins leave 2, and 9 are refused.
    /// </summary>
    [Theory]
    [InlineData("7.9", 10, 7, true, 3)]
    [InlineData("7.9", 6, 7, false, 6)]
    [InlineData("abc", 12, 10, true, 2)]
    [InlineData(null, 9, 10, false, 9)]
    public void BuyingByKeyChargesTheTruncatedRemotePrice(string? remote, int balance, int price, bool bought, int left)
    {
        using var world = new CurrencyWorld();
        if (remote != null) world.Settings.SetString("currency.soft.price.lamp", remote);
        world.Coins.OnCurrencyAmountChange(balance);
        // The counter is static and may carry counts from other tests, so it is compared with its
        // value here and not with zero.
        var shown = UnavailableOffer.shownCount;

        Assert.Equal(price, world.CoinsAsset.GetPrice("lamp", 10));
        Assert.Equal(bought, world.CoinsAsset.TryToBuySomething("lamp", 10));
        Assert.Equal(left, world.Coins.GetCurrencyAmount());
        // This overload reports a shortfall through its return value alone and brings up no offer,
        // unlike the one that takes a success action.
        Assert.Equal(shown, UnavailableOffer.shownCount);
        Assert.Equal(bought, world.QueuedStats().Contains("\"lamp\"", StringComparison.Ordinal));
    }

    [Fact]
    public void AffordabilityByKeyComparesTheDefaultPrice()
    {
        using var world = new CurrencyWorld();
        world.Settings.SetString("currency.soft.price.lamp", "7");
        world.Coins.OnCurrencyAmountChange(8);
        // The 8 coins would cover the remote price of 7, but this check measures them against the
        // passed default of 10 and so answers false.
        Assert.False(world.CoinsAsset.CanIBuyThis("lamp", 10));
    }

    // No ad service exists, so the coins-for-an-ad road says the offer is unavailable.
    [Fact]
    public void AShortfallWithoutAnErrorActionOffersMoreCoinsAsUnavailable()
    {
        using var world = new CurrencyWorld();
        world.Coins.OnCurrencyAmountChange(3);
        var shown = UnavailableOffer.shownCount;
        var paid = false;

        // The price of 5 is passed directly and exceeds the 3 coins, so the success action is
        // skipped and the balance stays as it was.
        world.CoinsAsset.TryToBuySomething(5, () => paid = true, "lamp");

        Assert.False(paid);
        Assert.Equal(shown + 1, UnavailableOffer.shownCount);
        Assert.Equal(3, world.Coins.GetCurrencyAmount());
    }

    [Fact]
    public void SavingNeverStoresANegativeAmount()
    {
        using var world = new CurrencyWorld();
        world.Coins.SaveSoftCurrency(-4);
        // The fallback of -1 tells a stored 0 from a key that was not written at all.
        Assert.Equal(0, Prefs.GetInt(CraftSoftCurrencyManager.PREFS_KEY_SC, -1));
    }

    // Coins reach the one registered keeper by the base type, whichever it is.
    [Fact]
    public void TheCoinsAssetUsesTheRegisteredSoftCurrencyManager()
    {
        using var world = new CurrencyWorld();
        Assert.Same(world.Coins, Manager.Get<AbstractSoftCurrencyManager>());
        world.CoinsAsset.OnCurrencyAmountChange(12);
        Assert.Equal(12, Manager.Get<AbstractSoftCurrencyManager>()!.GetProbableCurrency());
    }
}
