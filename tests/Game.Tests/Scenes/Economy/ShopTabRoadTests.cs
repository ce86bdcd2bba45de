using Common.Managers;
using Game.Tests.Common;
using Game.Tests.World;
using Gameplay;
using States;

namespace Game.Tests.Scenes.Economy;

/// The pause menu's shop tab in the running game: every currency the shop registry knows, the dinosaur park's bones
/// among them, has its row on the page, and opening the tab reports nothing missing.
public sealed class ShopTabRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EveryRegisteredCurrencyGetsItsRowAndTheTabLogsNoError()
    {
        run.ToGameplay();
        using var log = new LogCapture();

        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Shop", disableAds = true });
        run.Step(1f);

        var page = GameObject.FindFirstObjectByType<ShopFragment>();
        Assert.NotNull(page);
        Assert.DoesNotContain(log.Errors, e => e.StartsWith("Couldn't add", StringComparison.Ordinal));
        var shop = Manager.Get<ShopManager>()!;
        var shown = page!.currencySlots.Where(s => s.parent is { ChildCount: > 0 }).Select(s => s.currency).ToList();
        Assert.All(shop.currencies, entry => Assert.Contains(entry.currency, shown));
    }

    [Fact]
    public void EveryCurrencyRowNamesItsCurrencyInWords()
    {
        run.ToGameplay();
        run.Machine.PushState<PauseState>(new PauseStateStartParameter { categoryToOpen = "Shop", disableAds = true });
        run.Step(1f);

        var shop = Manager.Get<ShopManager>()!;
        var rows = GameObject.FindFirstObjectByType<ShopFragment>()!.GetComponentsInChildren<CurrencyItemUI>();
        Assert.NotEmpty(rows);
        Assert.All(rows, row => Assert.DoesNotContain(row.nameText!.Value, shop.currencies.Select(c => c.id)));
    }
}
