using Common.Waterfall;
using Game.Tests.Economy.Ads;
using Gameplay;
using States;

namespace Game.Tests.World.Map;

/// Teleports on the map come back through a rewarded advert watched to its end.
public sealed class MapTeleportAdTests : IDisposable
{
    private readonly MainSceneRun run = new();
    private readonly ScriptedStep network = new("network", accepts: true);

    public MapTeleportAdTests() =>
        AdWaterfall.get!.RegisterSteps(AdWaterfallType.REWARDED, new AdWaterfallStepList { weight = 1, steps = [network.Info(AdWaterfallType.REWARDED)] });

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void AnEmptyStockOffersTheAdvertAndOnlyAWatchedOneRefillsIt(bool watched, int after)
    {
        var map = run.Machine.GetStateInstance<MapDisplayState>()!;
        AutoRefreshingStock.IncrementStockCountByValue(MapDisplayState.teleportStockKey, -MapDisplayState.TeleportCount, float.NaN, int.MaxValue, 5, true);
        run.Machine.PushState<MapDisplayState>();
        run.Step(0.3f);

        map.OnTeleportButton();
        run.Step(0.3f);
        var offer = Assert.IsType<GenericPopupState>(run.Machine.currentState);
        offer.connector!.rightButton.OnClick.Invoke();
        run.Step(0.3f);

        Assert.Equal(["rewarded Rewarded"], network.Shown);
        network.Completion!(watched);
        Assert.Equal(after, MapDisplayState.TeleportCount);
        Assert.IsType<MapDisplayState>(run.Machine.currentState);
    }
}
