/*
 * Checks whether buying the world castle on its own ends a starter pack that contains it. The same
 * steps run under two game names: the ended flag becomes 1 for blockwright and stays 0 for
 * orvanecraft.
 */
using Common.Managers;
using Game.Tests.Economy.Ads;
using Gameplay;
using Platform.Storage;
using Scenes;

namespace Game.Tests.Economy.Packs;

public sealed class OrvaneOfferPackTests
{
    [Theory]
    [InlineData("orvanecraft", 0)]
    [InlineData("blockwright", 1)]
    public void OnlyOutsideTheOrvaneEditionDoesBuyingTheStarterWorldEndTheStarterPack(string edition, int ended)
    {
        using var world = new AdsWorld(s => s.SetString(OfferSettingsModule.keyStarterDefinition(0), "WorldItem:castle|SoftCurrency:700"),
            gameName: edition, extendManagers: root =>
            {
                CurrencyHud.AddManagers(root);
                OfferPackViews.AddManager(root);
            });
        var offers = Manager.Get<OfferPackManager>()!;
        // The starter pack is shown first, so the purchase of the world meets an offer already
        // under way.
        offers.OnStarterShow();

        offers.OnWorldBought("castle");

        Assert.Equal(ended, Prefs.GetInt(OfferPackManager.STARTER_ENDED_KEY, 0));
    }
}
