using Game.Tests.World;
using Gameplay;

namespace Game.Tests.Economy.Shop;

/// Every price of the game's catalogues names a currency the shop knows, so its cards and buy popups show the
/// currency's picture rather than a blank square.
public sealed class CataloguePricesRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public CataloguePricesRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryPriceHasTheShopsPictureOfItsCurrency()
    {
        var unpictured = GameObject.FindObjectsByType<ItemConfig>(true)
            .SelectMany(catalogue => catalogue.items)
            .SelectMany(item => item.prices.Where(p => p.currency != null && p.currency.GetSprite() == null)
                .Select(p => $"{item.item?.Name}: {p.currency!.GetType().Name} \"{p.currency.name}\""))
            .Distinct().ToList();
        Assert.Empty(unpictured);
    }
}
