/*
 * Credits five coins through the shared coins asset and checks which of two managers receives
 * them. Both sit under the same container, so a credit sent the wrong way shows in one balance or
 * the other.
 */
using Common.Managers;
using Gameplay;
using Scenes;

namespace Game.Tests.Economy.Currencies;

/// The coins asset in a game that also keeps server-synchronised coins.
public sealed class ServerKeptCoinsTests
{
    /// <summary>
    /// Each row gives the setting, then what the server and the craft balance gain from a credit of
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 0)]
    [InlineData(0, 0, 5)]
    public void CoinsCreditedGoToTheServerKeeperOnlyInServerKeptWorlds(int serverKept, int serverGain, int craftGain)
    {
        using var world = new global::Game.Tests.Economy.Ads.AdsWorld(s => s.SetInt("worlds.orvane.selection", serverKept),
            extendManagers: root =>
            {
                CurrencyHud.AddManagers(root);
                var server = new GameObject(nameof(OrvaneSoftCurrencyManager));
                server.Transform.SetParent(root.Transform, false);
                server.AddComponent<OrvaneSoftCurrencyManager>();
            });
        var craft = Manager.Get<CraftSoftCurrencyManager>()!;
        var server = Manager.Get<OrvaneSoftCurrencyManager>()!;
        // Covers the price of 4 below even in the row where the craft balance gains nothing. It
        // comes before the snapshot, so it does not count as a gain.
        craft.OnCurrencyAmountChange(10);
        var (craftBefore, serverBefore) = (craft.GetCurrencyAmount(), server.GetCurrencyAmount());
        var coins = CurrencyHud.Currency("soft");

        coins.OnCurrencyAmountChange(5);
        Assert.Equal((craftBefore + craftGain, serverBefore + serverGain), (craft.GetCurrencyAmount(), server.GetCurrencyAmount()));

        // Paying always takes from the craft keeper.
        Assert.True(coins.TryToBuySomething("lamp", 4));
        Assert.Equal(craftBefore + craftGain - 4, craft.GetCurrencyAmount());
    }
}
