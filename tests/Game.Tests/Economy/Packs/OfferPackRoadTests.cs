/*
 * Plays the booted game from the title into the world, waits for the starter pack screen, buys the
 * pack and checks what was granted. The checks cover coins, a world, a block and the flag that
 * ends the starter offer.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Platform.Storage;
using States;

namespace Game.Tests.Economy.Packs;

public sealed class OfferPackRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void AfterFiveMinutesOfPlayTheStarterPackOpensOverTheWorldAndABuyGrantsWhatItShowed()
    {
        boot.Play(boot.ToTitle());
        boot.StepFor(3);
        Assert.IsType<GameplayState>(boot.Current);
        // A play time of 400 is past the 300 seconds of five minutes, so the test need not step
        // through them.
        GameObject.FindFirstObjectByType<global::Common.Utils.TimeController>()!.gameplayTime = 400;

        Assert.True(boot.StepUntil(() => boot.Current is StarterPackState, 10), "The starter pack did not open over the world.");
        var screen = (StarterPackState)boot.Current!;
        var coins = Manager.Get<AbstractSoftCurrencyManager>()!;
        var before = coins.GetCurrencyAmount();
        // The local store must be in use, with its answer scripted, before the button is clicked,
        // because the click starts the purchase.
        var store = new LocalStore(StoreCatalogue.Load());
        global::Gameplay.Store.Use(store);
        store.ScriptAnswer(PurchaseResult.Success);

        screen.connector!.buyButton!.OnClick.Invoke();

        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5));
        Assert.Equal(before + 2000, coins.GetCurrencyAmount());
        Assert.True(PlayerWorlds.LoadFromPrefs().IsWorldBought("sunstone-canyon"));
        Assert.True(PlayerData.get.playerItems.IsBlockUnlocked(33));
        Assert.Equal(1, Prefs.GetInt(OfferPackManager.STARTER_ENDED_KEY, 0));
    }
}
