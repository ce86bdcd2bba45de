/*
 * Builds a bare blueprint panel with only the parts this check needs, publishes a fill context for
 * an unfinished house and steps the host. The panel must then be active and show exactly one sign:
 * the cost image for hard currency, the ad object otherwise.
 */
using Common.Facts;
using Gameplay;
using Platform.Hosting;
using Platform.UI;
using States;

namespace Game.Tests.Game.Blueprints;

public sealed class BlueprintsModuleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFillButtonShowsWhatPaysForTheFill(bool hardCurrency)
    {
        var module = new GameObject("panel").AddComponent<BlueprintsModule>();
        module.fillBlueprintButton = new GameObject("fill").AddComponent<Button>();
        module.costImage = new GameObject("cost").AddComponent<Image>();
        module.adImage = new GameObject("ad");
        module.Init();
        // Set after Init and before the context is published, so the payment kind is known by the
        // time the panel shows its signs.
        module.fillWithHC = hardCurrency;

        var placed = new PlacedBlueprint(new PlacedBlueprintData { dataName = "house", blocksToFillInBlueprint = 40 }, true);
        GameplayFacts.get!.AddFact(Fact.IN_BLUEPRINT_RANGE, new BlueprintFillContext { placedBlueprint = placed });
        host.Step();

        Assert.True(module.GameObject.ActiveSelf);
        Assert.Equal(hardCurrency, module.costImage.GameObject.ActiveSelf);
        Assert.Equal(!hardCurrency, module.adImage.ActiveSelf);
    }
}
