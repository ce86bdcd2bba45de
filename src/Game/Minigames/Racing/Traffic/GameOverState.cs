using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Minigames.Racing;
using States;

namespace TrafficRacer;

/// The end of a car run: the coins count up, a rewarded ad doubles them as often as the player watches one, and the
/// player rides again, goes to the garage or leaves for the world.
public class GameOverState : MinigameUIState<GameOverStateConnector>
{
    public const float COINS_COUNT_TIME = 2f;
    public const string AD_TAG = "Rewarded";

    /// Whether the screen keeps and shows the best scores.
    public bool MotorsLeaderboards = true;
    public GameOverStateStartParameter? startParameter;
    public float coins;
    public float countStartTime;
    public int coinsTargetValue;
    public int coinsStartValue;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        this.startParameter = startParameter as GameOverStateStartParameter ?? new GameOverStateStartParameter();
        coins = coinsStartValue = 0;
        coinsTargetValue = (int)this.startParameter.coins;
        var view = connector!;
        view.onDoubleRewardButton = DoubleReward;
        view.onRestartButton = Restart;
        if (HasGarage) view.onGarageButton = Garage;
        view.backToGameButton?.OnClick.RemoveAllListeners();
        view.backToGameButton?.OnClick.AddListener(Back);
        countStartTime = Time.RealtimeSinceStartup;
        if (MotorsLeaderboards) Records(this.startParameter);
        else view.SetDistanceText(this.startParameter.distance, 0, false);
        if (HasGarage && this.startParameter.goToGarage)
        {
            Garage();
            return;
        }
        TryToShowAd();
    }

    /// Only the car racer has a garage to go back to.
    protected virtual bool HasGarage => true;

    /// A run beats a best only by going past it.
    private void Records(GameOverStateStartParameter run)
    {
        var view = connector!;
        var distance = run.distance > TrafficScoreController.GetBestDistance();
        if (distance) TrafficScoreController.SaveBestDistance(run.distance);
        view.SetDistanceText(run.distance, TrafficScoreController.GetBestDistance(), distance);
        var points = run.points > TrafficScoreController.GetBestPoints();
        if (points) TrafficScoreController.SaveBestPoints(run.points);
        view.SetPoints(run.points, TrafficScoreController.GetBestPoints(), points);
        var combo = TrafficScoreController.GetBestCombo() < run.combo;
        if (combo) TrafficScoreController.SaveBestCombo(run.combo);
        view.SetCombo(run.combo, TrafficScoreController.GetBestCombo(), combo);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (coins >= coinsTargetValue) return;
        coins = float.Lerp(coinsStartValue, coinsTargetValue, Math.Clamp((Time.RealtimeSinceStartup - countStartTime) / COINS_COUNT_TIME, 0, 1));
        if (connector?.coinsText != null) connector.coinsText.Value = ((int)coins).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// Every watched ad pays the current target once more and doubles it; the count goes on from what is shown.
    public virtual void DoubleReward() => Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
    {
        if (watched) PayAgainAndDouble();
    }, null, AD_TAG);

    /// Pays the target once more and doubles it; the count goes on from what is shown.
    protected void PayAgainAndDouble()
    {
        TrafficGlobalData.coins += coinsTargetValue;
        coinsTargetValue *= 2;
        countStartTime = Time.RealtimeSinceStartup;
        coinsStartValue = (int)coins;
    }

    public virtual void Restart()
    {
        if (GameplayState.Machine?.GetStateInstance<TrafficGarageState>() is not { } garage) return;
        garage.DestroyRun();
        garage.StartGame();
    }

    public void Garage() => GameplayState.Machine?.SetState<TrafficGarageState>();

    /// Out of the racer, back to the world.
    public virtual void Back() => TrafficRacingMinigameManager.get?.ExitGame(null);
}
