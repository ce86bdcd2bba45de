/*
 * Checks the bone currency from two sides: BoneCurrency, the asset that callers use, and
 * BoneCurrencyManager, which holds the amount. The constructor builds the manager under a root
 * with a ManagersContainer, and calls on the asset then show up in the manager's currentAmount and
 * in Prefs.
 */
using Common.Managers;
using Gameplay;
using Platform.Hosting;
using Platform.Storage;
using UEM;

namespace Game.Tests.Creatures.DinoPark;

/// Bones: the amount a player starts with, buying, and the road when bones fall short.
public sealed class BoneCurrencyTests : IDisposable
{
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly BoneCurrencyManager bones;
    private readonly BoneCurrency asset = new();

    public BoneCurrencyTests()
    {
        // The saved amount is removed before the manager exists, so it starts from the amount of a
        // fresh player.
        Prefs.DeleteKey("bone.currency.val");
        var root = new GameObject("Managers");
        var obj = new GameObject(nameof(BoneCurrencyManager));
        obj.Transform.SetParent(root.Transform, false);
        bones = obj.AddComponent<BoneCurrencyManager>();
        // The container is added last, when the manager is already a child of its root.
        root.AddComponent<ManagersContainer>();
    }

    public void Dispose()
    {
        Prefs.DeleteKey("bone.currency.val");
        host.Dispose();
    }

    [Fact]
    public void AFreshPlayerHasThirteenHundredAndBuyingForAllOfThemLeavesNone()
    {
        Assert.Equal(1300, asset.GetCurrencyAmount());
        Assert.False(asset.TryToBuySomething("raptor", 1301));
        Assert.True(asset.TryToBuySomething("raptor", 1300));
        // The default of -1 tells a saved 0 from an amount that was never saved.
        Assert.Equal(0, Prefs.GetInt("bone.currency.val", -1));
    }

    [Fact]
    public void TooFewBonesNeverPayAndTheSuccessDoesNotRun()
    {
        bones.currentAmount = 10;
        var bought = false;
        asset.TryToBuySomething(20, () => bought = true, "egg");
        Assert.False(bought);
        Assert.Equal(10, bones.currentAmount);

        var failed = false;
        // The manager's overload also takes a failure callback, which the call through the asset
        // above does not.
        bones.TryToBuySomething(20, () => bought = true, () => failed = true, null);
        Assert.True(failed);
        // Having exactly the price is enough: 10 bones pay for 10.
        asset.TryToBuySomething(10, () => bought = true, "egg");
        Assert.True(bought);
    }

    [Fact]
    public void EveryChangeEvenOfNothingIsAnnouncedOnce()
    {
        var heard = 0;
        void Listen(EventContext c) => heard++;
        UniversalEventsMagistral.Instance.RegisterForEvent<CurrencyAmountChangedEvent>(Listen, UniversalEventsMagistral.EventLifeTime.OneTime, UniversalEventsMagistral.ListenerLifeTime.Game);
        asset.OnCurrencyAmountChange(0);
        asset.OnCurrencyAmountChange(-5);
        // The listener is removed before the checks, so a failed one cannot leave it registered
        // for later tests.
        UniversalEventsMagistral.Instance.UnregisterForEvent<CurrencyAmountChangedEvent>(Listen);
        Assert.Equal(2, heard);
        // 1300 + 0 - 5 = 1295; the change of zero was announced although it left the amount alone.
        Assert.Equal(1295, bones.currentAmount);
    }
}
