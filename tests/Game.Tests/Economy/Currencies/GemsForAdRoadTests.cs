/*
 * Boots the game, plays from the title to gameplay and uses the free gems button three times. Each
 * round goes from button to popup to success callback and back to gameplay. The rounds draw on one
 * shared stock, so the button goes only after the third.
 */
using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Economy.Currencies;

/// In the real game the HUD offers free gems for an ad while the stock of free ads lasts.
public sealed class GemsForAdRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void EachWatchedAdGivesGemsUntilTheThreeFreeAdsAreUsedAndTheButtonGoes()
    {
        boot.Play(boot.ToTitle());
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        var module = gameplay.GetModule<HardForAdModule>()!;
        var gems = Manager.Get<HardCurrencyManager>()!;

        for (var ad = 0; ad < 3; ad++)
        {
            Assert.True(module.GameObject.ActiveSelf, "The free gems button is missing before ad " + ad);
            var before = gems.GetCurrencyAmount();
            module.HardForAdButton!.OnClick.Invoke();
            Assert.True(boot.StepUntil(() => boot.Current is WatchXAdsPopUpState, 5), "The button did not offer the ad.");
            var popup = (WatchXAdsPopUpState)boot.Current!;
            // The same 25 comes back below as the gems credited for one ad.
            Assert.Equal(25, popup.startParameter.numberOfAdsNeeded);

            // Reports success by hand and then pops the popup, since no ad is played.
            popup.startParameter.onSuccess!(true);
            boot.Machine.PopState();
            Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 5), "The popup did not close.");
            Assert.Equal(before + 25, gems.GetCurrencyAmount());
        }

        boot.StepFor(0.3f);
        Assert.False(module.GameObject.ActiveSelf);
        Assert.False(gems.CanGetMoreCurrencyForAd());
        // Allows for up to ten seconds passing since the wait began: 08:00:00 down to 07:59:50.
        Assert.Matches("^0(8:00:00|7:59:5[0-9])$", HardCurrencyManager.TimeToNextFreeAd());
    }
}
