using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Minigames.Racing;
using Platform.Storage;
using WatchXAdsPopUpState = States.WatchXAdsPopUpState;
using TrafficRacer;

namespace Game.Tests.Minigames.Racing.Traffic;

/// The end of a jet-ski run in the whole game: the car run's count and best distance, one doubling through the
/// watch-ads popup, and the way back to the world.
public sealed class JetskiGameOverRoadTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    private static AbstractSoftCurrencyManager Coins => Manager.Get<AbstractSoftCurrencyManager>()!;

    private GameOverJetSkiState Wreck(float distance, int overtake)
    {
        boot.Play(boot.ToTitle());
        boot.WaitForLanding();
        Prefs.SetInt(GameplayState.TUTORIAL_KEY, 1);
        TrafficGlobalData.units = Units.METRIC;
        Manager.Get<TrafficRacerManager>()!.StartJetski();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState { car: not null }, 30), "No jet-ski run started.");
        var run = (GameplayState)boot.Current!;
        Coins.OnCurrencyAmountChange(-Coins.GetCurrencyAmount());
        run.distance = distance;
        run.ShowBonusGold(Vector3.Zero, overtake);
        run.GameOver();
        Assert.True(boot.StepUntil(() => boot.Current is GameOverJetSkiState { connector: not null }, 5), "The wreck showed no game-over screen.");
        return (GameOverJetSkiState)boot.Current!;
    }

    /// 1.234 km at 100 coins a km and an overtake of 100: 123 paid at the wreck, 223 counted up, the ads popup's
    /// doubling pays the 223 again, counts on to 446 and takes its offer away.
    [Fact]
    public void TheScreenCountsTheRunUpKeepsItsBestAndDoublesItOnceForAnAd()
    {
        var screen = Wreck(1.234f, 100);
        var view = screen.connector!;
        Assert.Equal(123, Coins.GetCurrencyAmount());
        Assert.Equal(1.234f, TrafficScoreController.GetBestDistance());
        Assert.Equal("Best: 1.23 km", view.distanceBestText!.Value);
        boot.StepFor(2.2f);
        Assert.Equal("223", view.coinsText!.Value);

        view.doubleRewardButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is WatchXAdsPopUpState { connector: not null }, 5), "Doubling offered no ads popup.");
        ((WatchXAdsPopUpState)boot.Current!).connector!.unlockButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameOverJetSkiState, 10), "The ads popup did not close.");
        boot.StepFor(2.2f);
        Assert.Equal(123 + 223, Coins.GetCurrencyAmount());
        Assert.Equal("446", view.coinsText.Value);
        Assert.False(view.doubleRewardButton.GameObject.ActiveSelf);

        view.backToGameButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is States.GameplayState, 30), "The world did not come back.");
    }
}
