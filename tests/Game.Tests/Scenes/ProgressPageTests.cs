using Gameplay;
using Platform.Hosting;
using Platform.UI;
using Scenes;
using States;

namespace Game.Tests.Scenes;

/// The progress strip over the level-gated recipes, copied from its template as the crafting tab does.
public sealed class ProgressPageTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACopysCurrencyRowsShowTheCoinAndGemPicturesWithoutTheShop()
    {
        var template = Templates.Build(() =>
        {
            var page = new GameObject("Recipes");
            page.UseTransform<RectTransform>();
            ProgressPage.CraftingPanel(page.Transform, Vector2.Zero, Vector2.One);
            return page;
        });
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var copy = EngineObject.Instantiate(template, canvas.Transform);
        host.StepFrames(2, 0.02f);

        var panel = copy.GetComponentInChildren<ProgressCraftingPanelFragment>()!;
        // The rows the copy fills are its own, not the template's.
        Assert.All(panel.currencySlots, slot => Assert.Contains(slot.itemUI, copy.GetComponentsInChildren<CurrencyItemUI>()));
        Assert.Equal([CurrencyIcons.Coin, CurrencyIcons.Gem], panel.currencySlots.Select(slot => slot.itemUI!.icon!.Sprite));
    }
}
