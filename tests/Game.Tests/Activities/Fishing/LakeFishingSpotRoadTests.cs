using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Activities.Fishing;

/// Every lake the player has found holds a fishing spot on its water, near or far, and entering it opens fishing.
public sealed class LakeFishingSpotRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AFoundLakeGetsASpotOnItsWaterThatOpensFishingWhenThePlayerComesIn()
    {
        boot.Play(boot.ToTitle());
        Manager.Get<FishingManager>()!.ModelDownloaded();
        Assert.True(boot.StepUntil(() => Manager.Get<FishingManager>()!.isFishingInitialized, 5));
        var player = PlayerMovement.instance!;
        var lake = player.Transform.Position with { Y = 0 } + new Vector3(40, 0, 0);
        var navigation = Manager.Get<NavigationManager>()!;
        navigation.Add(lake);
        boot.StepFor(0.3f);

        var spot = Assert.Single(navigation.fishingSpots);
        Assert.NotNull(spot.GetComponent<FishingMarker>());
        Assert.Equal(lake with { Y = Engine.TerrainGenerator!.waterHeight }, spot.Position);
        Assert.True(spot.GameObject.ActiveInHierarchy);
        Assert.True(boot.StepUntil(() =>
        {
            if (boot.Current is GameplayState) player.Transform.Position = player.lastPosition = spot.Position;
            return boot.Current is FishingState;
        }, 5), $"Coming into the spot did not open fishing: {boot.Current}.");
    }
}
