/*
 * Checks how the currency module turns settings into prices, pack sizes, ad rewards and the gems
 * granted at the start. Each test builds its own CurrencyWorld, which has already put the module's
 * declared defaults into Settings, so a test writes only the keys it wants to differ. The grant
 * tests then call OnModelDownloaded and read the gem balance.
 */
using Common.Managers;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.Economy.Currencies;

public sealed class CurrencySettingsTests
{
    /// <summary>
    /// Truncation is not flooring: "-2.5" gives -2, where flooring would give -3. For null no
    /// setting is written and the caller's 3 comes back.
    /// </summary>
    [Theory]
    [InlineData("7.9", 3, 7)]
    [InlineData("-2.5", 3, -2)]
    [InlineData(null, 3, 3)]
    public void PricesOfAnyCurrencyAreTruncatedTowardZero(string? remote, int def, int expected)
    {
        using var world = new CurrencyWorld();
        if (remote != null) world.Settings.SetString("currency.soft.price.lamp", remote);
        Assert.Equal(expected, world.Module.GetPriceFor("soft", "lamp", def));
    }

    /// <summary>
    /// An empty id must give the bare key, without a trailing dot.
    /// </summary>
    [Theory]
    [InlineData("", "currency.hard.per.purchase")]
    [InlineData("big", "currency.hard.per.purchase.big")]
    public void GemPacksAreNamedByTheirId(string id, string key)
    {
        using var world = new CurrencyWorld();
        world.Settings.SetInt(key, 77);
        Assert.Equal(77, world.Module.GetHardCurrencyPerPurchase(id, 10));
    }

    [Fact]
    public void CoinsPerAdUseTheDeclaredDefaults()
    {
        using var world = new CurrencyWorld();
        // The 3 passed here loses to the declared default of 50.
        Assert.Equal(50, world.Module.SoftCurrencyPerAd(3));
    }

    // The model reports the assumed model (default 0) and then the real one in the same first session.
    [Fact]
    public void TheStartGrantIsPaidOnceAndNotUsedUpByAnAssumedModel()
    {
        using var world = new CurrencyWorld(session: 1);
        world.Module.OnModelDownloaded();
        Assert.Equal(0, world.Gems.GetCurrencyAmount());

        world.Settings.SetInt(CurrencyModule.keyHardCurrencyForStart(), 20);
        world.Module.OnModelDownloaded();
        // A second payment would show as 40 gems and as a second "initial" entry.
        world.Module.OnModelDownloaded();

        Assert.Equal(20, world.Gems.GetCurrencyAmount());
        var stats = world.QueuedStats();
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(stats, "\"initial\""));
    }

    [Fact]
    public void NoStartGrantAfterTheFirstSession()
    {
        using var world = new CurrencyWorld(session: 2);
        world.Settings.SetInt(CurrencyModule.keyHardCurrencyForStart(), 20);
        world.Module.OnModelDownloaded();
        Assert.Equal(0, world.Gems.GetCurrencyAmount());
        // A grant that was not due must not be marked as paid.
        Assert.False(Prefs.HasKey(CurrencyModule.START_GRANTED_KEY));
    }
}
