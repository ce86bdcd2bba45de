/*
 * Starts the coins manager with the server down and compares its prices before and after a fixed
 * JSON model is parsed in place of a download.
 */
using Common.Managers;
using Game.Tests.Common.Connection;
using Gameplay;

namespace Game.Tests.World.Worlds;

/// The catalogue edition's coins ask the downloaded catalogue what a block or a clothes item costs.
public sealed class CataloguePricesTests
{
    private const string Model = """
        {"iaps":[],"worlds":[],"filters":[],"tags":[],
         "cost":{"blocks":[{"id":"12","cost":40}],"clothes":[{"id":"hat","cost":5}]},"quests":{}}
        """;

    [Fact]
    public void BlockAndClothesPricesComeFromTheCatalogueWithTheRemoteDefaultsBeforeIt()
    {
        using var env = new BackendTestHost(serverDown: true);
        env.StartManagers(typeof(GameCallbacksManager), typeof(ConnectionInfoManager), typeof(OrvaneSoftCurrencyManager));
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        try
        {
            Assert.Equal((10, 200), (coins.BlockCost(12), coins.ClothesCost("hat")));

            Assert.True(OrvanelModelDownloader.get.ParseMain(Model));

            // Block 12 and the hat take the model's costs. Block 13, which the model lacks, stays
            // at 10, but the unlisted cap costs 0, not 200.
            Assert.Equal((40, 10, 5, 0), (coins.BlockCost(12), coins.BlockCost(13), coins.ClothesCost("hat"), coins.ClothesCost("cap")));
        }
        finally
        {
            // The downloader is reached through a static member, so it is disposed even when an
            // assertion fails.
            OrvanelModelDownloader.get.Dispose();
        }
    }
}
