/*
 * Plays the main scene up to gameplay, opens the currency shop on its gem tab and compares the
 * product id and reward text of the packs found there.
 */
using Game.Tests.World;
using Gameplay;
using ModernUI.States;
using States;

namespace Game.Tests.Economy.Currencies;

/// The shipped game's gem packs: a dearer pack gives more gems.
public sealed class GemPacksRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public GemPacksRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachBiggerPackGivesMoreGems()
    {
        var shop = run.Machine.GetStateInstance<ModernCurrencyShopState>()!;
        run.Machine.PushState<ModernCurrencyShopState>();
        run.Step(0.2f);
        shop.connector!.SwitchFragments(shop.contents.Find(t => t.fragmentName == ModernCurrencyShopState.HARD_TAB)!, false);
        run.Step(0.2f);

        // The comparison is ordered, so the tiles must also be found from small to big.
        var gems = shop.connector.GetComponentsInChildren<BuyHCElement>().Select(p => (p.productId, p.rewardText!.Value)).ToList();

        Assert.Equal([("small", "+50"), ("medium", "+300"), ("big", "+700")], gems);
    }
}
