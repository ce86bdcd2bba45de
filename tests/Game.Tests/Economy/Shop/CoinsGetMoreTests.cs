/*
 * Checks when the coins asset offers a way to more coins and where that way leads. The world holds
 * the shop as a state of its own and a menu with one plain page and two shop pages, so
 * CanGetMoreCurrency can be asked from different screens. Its answer follows what is open at that
 * moment, which is why the tests change the screen and wait before asking.
 */
using Common.Managers;
using Gameplay;
using Game.Tests.Live;
using ModernUI.States;
using Scenes;
using States;

namespace Game.Tests.Economy.Shop;

/// The coins asset's "get more" in a game with the modern currency shop and a tabbed menu.
public sealed class CoinsGetMoreTests : IDisposable
{
    private readonly global::Game.Tests.Economy.Ads.AdsWorld world = new(extendManagers: CurrencyHud.AddManagers, extendStates: machine =>
    {
        CurrencyShopViews.AddState(machine);
        ModernMenuFixture.AddMenu(machine, "Blocks", "SoftShopOffers", "HardShopOffers");
    });

    public void Dispose() => world.Dispose();

    private static CurrencyAsset Coins => CurrencyHud.Currency("soft");

    [Theory]
    [InlineData("Blocks", true)]
    [InlineData("SoftShopOffers", false)]
    [InlineData("HardShopOffers", false)]
    public void TheMenuOffersMoreCoinsExceptOnAShopPage(string tab, bool offered)
    {
        world.Machine.PushState<MenuState>(new PauseStateStartParameter { categoryToOpen = tab });
        world.Wait(0.3f);
        // Makes sure the requested page is really open; otherwise another page could give the
        // expected answer by chance.
        Assert.StartsWith(tab, Assert.IsType<MenuState>(world.Machine.currentState).currentFragment!.GameObject.Name, StringComparison.Ordinal);

        Assert.Equal(offered, Coins.CanGetMoreCurrency());
    }

    [Fact]
    public void GettingMoreOpensTheCoinsTabOfTheShopWhereNoMoreIsOffered()
    {
        // Asked before the shop opens, so the refusal at the end can be put down to the shop.
        Assert.True(Coins.CanGetMoreCurrency());

        Coins.GetMoreCurrency();
        world.Wait(0.3f);

        var shop = Assert.IsType<ModernCurrencyShopState>(world.Machine.currentState);
        Assert.Equal(ModernCurrencyShopState.SOFT_TAB, shop.connector!.currentFragmentInfo!.fragmentName);
        Assert.False(Coins.CanGetMoreCurrency());
    }

    [Fact]
    public void TheShopShownInsideTheMenuOffersNoMoreCoins()
    {
        world.Machine.PushState<MenuState>(new PauseStateStartParameter { categoryToOpen = "Blocks" });
        world.Wait(0.3f);

        // With the menu open, this call shows the shop inside it and the current state stays
        // MenuState. The refusal below therefore cannot rest on the state's type alone.
        ConfigCurrencyItemUIWithShopFragment.OnAdd(false, false);
        world.Wait(0.3f);

        Assert.IsType<MenuState>(world.Machine.currentState);
        Assert.False(Coins.CanGetMoreCurrency());
    }
}
