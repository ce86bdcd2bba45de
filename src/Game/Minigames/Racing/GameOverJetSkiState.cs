using Common.Managers;
using Minigames.Racing;
using States;

namespace TrafficRacer;

/// The end of a jet-ski run: the car run's count and records, one doubling for watching ads in the ads popup, and
/// the way back is to the world, there being no garage.
public class GameOverJetSkiState : GameOverState
{
    protected override bool HasGarage => false;

    public override void DoubleReward() => WatchXAdsPopUpState.Offer(new WatchXAdsPopUpStateStartParameter
    {
        translationKey = DoubleAdsKey,
        description = "Watch an ad to double your coins",
        onSuccess = _ => OnAdsWatched(),
    });

    public const string DoubleAdsKey = "jetski.gameover.double.ads";

    /// The popup closes itself; the offer is not made twice.
    public void OnAdsWatched()
    {
        connector?.doubleRewardButton?.GameObject.SetActive(false);
        PayAgainAndDouble();
    }

    public override void Restart()
    {
        if (JetskiTrafficRacingMinigameManager.get is not { } race) return;
        race.CleanupLevel();
        race.StartRoutine(race.StartRace());
    }

    public override void Back() => JetskiTrafficRacingMinigameManager.get?.ExitGame(null);
}
