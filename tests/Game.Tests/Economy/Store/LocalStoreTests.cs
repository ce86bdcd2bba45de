/*
 * Checks how the local store answers purchases, prices products and reports payments. Most tests
 * use a catalogue with the single product gems.pack, so castle stands for one that is not sold;
 * the last test loads the real catalogue. A headless host is created for each test and disposed
 * after it. Answers are scripted before the purchase and arrive through its callback.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;

namespace Game.Tests.Economy.Store;

public sealed class LocalStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private static LocalStore Store() => new(new StoreCatalogue { Products = [new StoreProduct { ProductId = "gems.pack", PriceText = "$0.99" }] });

    [Theory]
    [InlineData(PurchaseResult.Success)]
    [InlineData(PurchaseResult.Cancelled)]
    [InlineData(PurchaseResult.Failed)]
    public void AScriptedAnswerIsGivenOnceForTheNextPurchase(PurchaseResult scripted)
    {
        var store = Store();
        store.ScriptAnswer(scripted);
        var answers = new List<PurchaseResult>();

        store.Purchase("gems.pack", answers.Add);
        store.Purchase("gems.pack", answers.Add);

        // Without a checkout screen to ask, the second purchase is cancelled rather than granted.
        Assert.Equal(new[] { scripted, PurchaseResult.Cancelled }, answers);
    }

    [Theory]
    [InlineData(PurchaseResult.Success, true)]
    [InlineData(PurchaseResult.Cancelled, false)]
    [InlineData(PurchaseResult.Failed, false)]
    public void EveryPaymentIsReportedWhenItStartsAndAgainOnlyWhenItSucceeds(PurchaseResult answer, bool succeeded)
    {
        // The stats manager is attached as a child before the container component is added, so it
        // is already there for the container to pick up. Manager.Get finds it only through that
        // registration.
        var managers = new GameObject("Managers");
        new GameObject(nameof(StatsManager)).AddComponent<StatsManager>().Transform.SetParent(managers.Transform, false);
        managers.AddComponent<ManagersContainer>();
        var store = Store();
        store.ScriptAnswer(answer);

        store.Purchase("gems.pack", _ => { });
        // A product outside the catalogue must leave no entry at all, not even for the start of a
        // payment.
        store.Purchase("castle", _ => { });

        var queue = Manager.Get<StatsManager>()!.statsQueue!;
        Assert.Equal(["gems.pack"], queue.OfType<StatsManager.PaymentInitStat>().Select(s => s.productId));
        Assert.Equal(succeeded ? ["gems.pack"] : [], queue.OfType<StatsManager.PaymentSuccessStat>().Select(s => s.productId));
    }

    /// <summary>
    /// The catalogue is checked ahead of the script: a scripted success cannot sell an unknown
    /// product. Its price is null, which is how callers recognise it.
    /// </summary>
    [Fact]
    public void AProductTheStoreDoesNotSellFails()
    {
        var store = Store();
        store.ScriptAnswer(PurchaseResult.Success);
        PurchaseResult? answer = null;

        store.Purchase("castle", r => answer = r);

        Assert.Equal(PurchaseResult.Failed, answer);
        Assert.Null(store.GetPriceText("castle"));
        Assert.Equal("$0.99", store.GetPriceText("gems.pack"));
    }

    [Fact]
    public void TheShippedCatalogueSellsTheGemPackAndNamesEveryProductForItsCheckout()
    {
        var catalogue = StoreCatalogue.Load();
        Assert.NotNull(catalogue.Find(HardCurrencyManager.GEM_PACK_PRODUCT));
        Assert.All(catalogue.Products, p => Assert.False(string.IsNullOrWhiteSpace(p.Title), p.ProductId + " has no name."));
        // The checkout line is the title, two spaces and the price, compared exactly.
        Assert.Equal("Handful of gems  $0.99", new LocalStore(catalogue).CheckoutText(HardCurrencyManager.GEM_PACK_PRODUCT));
    }
}
