/*
 * Runs the map's add-teleports button against simulated ad networks and compares the teleport
 * count after a closed and a skipped advert.
 */
using Game.Tests.Economy.Ads;
using Gameplay;
using States;

namespace Game.Tests.World.Map;

/// Teleports on the map come back through a rewarded advert watched to its end, over the simulated networks.
public sealed class MapTeleportAdTests : IDisposable
{
    private readonly AdsWorld world = new(s =>
    {
        AdsWorld.UseSteps(s, "ironsource");
        // Zero delays make a rewarded advert due at the first ask.
        s.SetString("ad.rewarded.firsttime", "0");
        s.SetString("ad.rewarded.nexttimedelay", "0");
    });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void OnlyAnAdvertWatchedToItsEndRefillsTheTeleports(bool watched, int after)
    {
        // Adding the negated count empties the stock, so the final count is just what the advert
        // gave.
        AutoRefreshingStock.IncrementStockCountByValue(MapDisplayState.teleportStockKey, -MapDisplayState.TeleportCount, float.NaN, int.MaxValue, 5, true);
        var map = new GameObject("Map").AddComponent<MapDisplayState>();

        map.OnTeleportAddButton();
        Assert.NotNull(AdsWorld.Showing);
        // Both cases wait equally long, so only Close or Skip decides the reward.
        world.Wait(12);
        if (watched) AdsWorld.Showing!.Close();
        else AdsWorld.Showing!.Skip();
        world.Wait(8);

        Assert.Equal(after, MapDisplayState.TeleportCount);
    }
}
