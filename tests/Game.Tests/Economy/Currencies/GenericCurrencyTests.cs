/*
 * Tests currencies kept as data: an asset names the currency, and a record in
 * GenericCurrencyManager holds its start amount. The constructor lists a Tickets record starting
 * at 100 before it adds the container. The tests then spend and credit through the asset and check
 * the amount, the stored key and the manager's list.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;

namespace Game.Tests.Economy.Currencies;

public sealed class GenericCurrencyTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly GenericCurrencyManager manager;
    private readonly GenericCurrencyAsset tickets = new() { name = "Tickets" };

    public GenericCurrencyTests()
    {
        var root = new GameObject("Managers");
        var obj = new GameObject(nameof(GenericCurrencyManager));
        obj.Transform.SetParent(root.Transform, false);
        manager = obj.AddComponent<GenericCurrencyManager>();
        manager.currencies.Add(new GenericCurrency { currencyAsset = tickets, startAmount = 100 });
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheAmountStartsAtTheRecordsStartAndIsStoredUnderTheAssetsName()
    {
        Assert.Equal(100, tickets.GetCurrencyAmount());
        Assert.True(tickets.TryToBuySomething("ride", 30));
        // The key is built from the asset's name, so renaming an asset would leave its stored
        // amount behind.
        Assert.Equal(70, Prefs.GetInt("Tickets.currency.val"));
        // 100 - 30 leaves 70, so 71 is the lowest price that is refused.
        Assert.False(tickets.TryToBuySomething("ride", 71));
        Assert.Equal(70, tickets.GetCurrencyAmount());
    }

    [Fact]
    public void AnUnlistedAssetGetsAnEmptyRecordOfItsOwn()
    {
        // Stars is not listed by the constructor. Using it adds a record that starts at 0, so the
        // manager ends with two and Tickets keeps its 100.
        var stars = new GenericCurrencyAsset { name = "Stars" };
        Assert.Equal(0, stars.GetCurrencyAmount());
        stars.OnCurrencyAmountChange(5);
        Assert.Equal(5, Prefs.GetInt("Stars.currency.val"));
        Assert.Equal(100, tickets.GetCurrencyAmount());
        Assert.Equal(2, manager.currencies.Count);
    }

    // Even a record that cannot be refilled offers more on a shortfall; with no screens to offer it on, nothing else happens.
    [Fact]
    public void AShortfallWithACallbackPaysNothing()
    {
        var paid = false;

        tickets.TryToBuySomething(500, () => paid = true, "ride");

        Assert.False(paid);
        Assert.False(tickets.CanGetMoreCurrency());
        Assert.Equal(100, tickets.GetCurrencyAmount());
    }
}
