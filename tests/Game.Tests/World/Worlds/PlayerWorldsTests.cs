/*
 * Records one purchase twice with the server down and inspects the stats left in the queue. Both
 * calls go through LoadFromPrefs, so the repeat has to be recognised from what the first stored.
 */
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;

namespace Game.Tests.World.Worlds;

/// A world recorded as the player's: who is told, and once only.
public sealed class PlayerWorldsTests
{
    [Theory]
    [InlineData("castle", 1)]
    [InlineData("castle_pregenerated", 0)]
    public void ABoughtWorldIsReportedWithTheCatalogueCoinsOnceAndAPregeneratedOneNever(string world, int reports)
    {
        using var env = new BackendTestHost(serverDown: true);
        env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager), typeof(StatsManager), typeof(OrvaneSoftCurrencyManager));
        // Read before the purchases, since the report must carry this balance beside the price of
        // 120.
        var coins = Manager.Get<OrvaneSoftCurrencyManager>()!.GetCurrencyAmount();

        PlayerWorlds.LoadFromPrefs().OnWorldBought(world, 120);
        PlayerWorlds.LoadFromPrefs().OnWorldBought(world, 120);

        var stats = Manager.Get<StatsManager>()!.statsQueue!.OfType<StatsManager.WorldBoughtStat>().ToList();
        Assert.Equal(reports, stats.Count);
        // Passes on an empty list, so the count above decides the pregenerated case.
        Assert.All(stats, s => Assert.Equal((world, coins, 120), (s.worldId, s.currency, s.currencyDelta)));
    }
}
