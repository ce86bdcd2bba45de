/*
 * Covers gems from price to payment to storage. Each test makes its own CurrencyWorld, sets a
 * balance with OnCurrencyAmountChange, and acts through the manager or through the asset, which
 * leads to the same balance. Results are read from the manager, from Prefs, from the queued
 * statistics or from the gameplay facts, depending on what must have been reached.
 */
using Common.Managers;
using Game.Tests.Common;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;

namespace Game.Tests.Economy.Currencies;

public sealed class HardCurrencyTests
{
    // The price table of the key road: remote texts are truncated, a bad text logs and falls back.
    [Theory]
    [InlineData("12.9", 10, 12)]
    [InlineData("7.9", 10, 7)]
    [InlineData("abc", 10, 10)]
    [InlineData(null, 10, 10)]
    public void GemPricesComeFromTheSettingsTruncated(string? remote, int defaultPrice, int expected)
    {
        using var world = new CurrencyWorld();
        using var log = new LogCapture();
        if (remote != null) world.Settings.SetString("currency.hard.price.fly", remote);

        Assert.Equal(expected, world.Gems.GetPrice("fly", defaultPrice));
        Assert.Equal(expected, world.GemsAsset.GetPrice("fly", defaultPrice));
        // The error is expected only for the text that cannot be parsed; a missing setting falls
        // back without it.
        Assert.Equal(remote == "abc", log.Contains(LogLevel.Error, "Couldn't parse abc to float. Key: currency.hard.price.fly"));
    }

    /// <summary>
    /// "12.9" counts as 12, so 11 is one short, 12 just covers it and 20 leaves 8. If the default
    /// of 10 were charged, the balance of 11 would be enough.
    /// </summary>
    [Theory]
    [InlineData(11, false, 11)]
    [InlineData(12, true, 0)]
    [InlineData(20, true, 8)]
    public void BuyingByKeyPaysTheRemotePriceOnlyWhenCovered(int balance, bool bought, int left)
    {
        using var world = new CurrencyWorld();
        world.Settings.SetString("currency.hard.price.fly", "12.9");
        world.Gems.OnCurrencyAmountChange(balance);
        // Reading the queue empties it, so what the credit above reported cannot be mistaken for
        // the purchase.
        world.QueuedStats();

        Assert.Equal(bought, world.GemsAsset.TryToBuySomething("fly", 10));
        // Read from the store and not from the manager: without buffering, a change is stored at
        // once.
        Assert.Equal(left, Prefs.GetInt(HardCurrencyManager.PREFS_KEY_HC));
        var stats = world.QueuedStats();
        Assert.Equal(bought, stats.Contains("\"fly\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// The payment does not depend on the id: both rows go from 30 to 10 and run the callback.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("refill_blocks", true)]
    public void TheCallbackBuyReportsOnlyNamedItems(string itemId, bool reported)
    {
        using var world = new CurrencyWorld();
        world.Gems.OnCurrencyAmountChange(30);
        world.QueuedStats();
        var paid = false;

        world.GemsAsset.TryToBuySomething(20, () => paid = true, itemId);

        Assert.True(paid);
        Assert.Equal(10, world.Gems.GetCurrencyAmount());
        Assert.Equal(reported, world.QueuedStats().Contains("refill_blocks", StringComparison.Ordinal));
    }

    [Fact]
    public void AShortfallRunsTheErrorActionAndPaysNothing()
    {
        using var world = new CurrencyWorld();
        world.Gems.OnCurrencyAmountChange(5);
        var (paid, failed) = (false, false);

        // 6 against a balance of 5 is one short, so only the second callback may run.
        world.Gems.TryToBuySomething(6, () => paid = true, () => failed = true, null, "x");

        Assert.False(paid);
        Assert.True(failed);
        Assert.Equal(5, world.Gems.GetCurrencyAmount());
    }

    [Fact]
    public void TheBufferedBalanceReachesTheStoreOnTheSaveTickAndAtQuit()
    {
        using var world = new CurrencyWorld(bufferedGems: true);
        world.Gems.OnCurrencyAmountChange(40);
        // While buffered, the balance is held by the manager alone and the key does not exist yet.
        Assert.False(Prefs.HasKey(HardCurrencyManager.PREFS_KEY_HC));

        world.Callbacks.InFrequentSave();
        Assert.Equal(40, Prefs.GetInt(HardCurrencyManager.PREFS_KEY_HC));

        world.Gems.OnCurrencyAmountChange(2);
        // Quitting must save as well, or the 2 added since the last tick would be lost.
        world.Host.Quit();
        Assert.Equal(42, Prefs.GetInt(HardCurrencyManager.PREFS_KEY_HC));
    }

    [Theory]
    [InlineData(PurchaseResult.Success, 10)]
    [InlineData(PurchaseResult.Cancelled, 0)]
    [InlineData(PurchaseResult.Failed, 0)]
    public void OnlyASuccessfulGemPackCredits(PurchaseResult answer, int gems)
    {
        using var world = new CurrencyWorld();
        var store = new LocalStore(StoreCatalogue.Load());
        global::Gameplay.Store.Use(store);
        // The answer has to be scripted before the purchase is started below, which then ends with
        // this result without a real shop.
        store.ScriptAnswer(answer);

        world.GemsAsset.GetMoreCurrency();

        Assert.Equal(gems, world.Gems.GetCurrencyAmount());
        Assert.Equal(gems > 0, world.QueuedStats().Contains("\"iap\"", StringComparison.Ordinal));
    }

    [Fact]
    public void EveryChangeAddsTheFactWithItsChange()
    {
        using var world = new CurrencyWorld();
        // The balance has no floor at zero: taking 3 from nothing leaves -3.
        world.Gems.OnCurrencyAmountChange(-3);

        var context = global::Common.Facts.GameplayFacts.get!.GetFactContext<CurrencyChangedContext>(global::Common.Facts.Fact.HARD_CURRENCY_CHANGED);
        Assert.Equal(-3, context!.valueChanged);
        Assert.Equal(-3, world.Gems.GetCurrencyAmount());
    }
}
