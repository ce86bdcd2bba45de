using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Minigames.Racing;
using Platform.Input;
using States;

namespace TrafficRacer;

/// The end of a jet-ski run: ride again, double the coins for watching an ad once, or go back to the world.
public class GameOverJetSkiState : MinigameUIState<GameOverJetSkiStateConnector>
{
    public const string AD_TAG = "Rewarded";

    public int coins;
    public bool doubled;

    public override float timeScale => 0f;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var result = startParameter as GameOverJetSkiStateStartParameter;
        coins = result?.coins ?? 0;
        doubled = false;
        var view = connector!;
        if (view.distanceText != null) view.distanceText.Value = (result?.distance ?? 0).ToString("F2", CultureInfo.InvariantCulture) + " km";
        ShowCoins();
        Wire(view.restartButton, Restart);
        Wire(view.doubleButton, Double);
        Wire(view.backButton, Back);
        view.doubleButton?.GameObject.SetActive(coins > 0);
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (Input.GetKeyDown(KeyCode.Escape)) Back();
    }

    private static void Wire(Platform.UI.Button? button, Action action)
    {
        if (button == null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    private void ShowCoins()
    {
        if (connector?.coinsText != null) connector.coinsText.Value = "+" + coins.ToString(CultureInfo.InvariantCulture);
    }

    public void Restart()
    {
        if (JetskiTrafficRacingMinigameManager.get is not { } race) return;
        race.CleanupLevel();
        race.StartRoutine(race.StartRace());
    }

    public void Double()
    {
        if (doubled) return;
        Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.BRINDLE_DOUBLE_REWARD, watched =>
        {
            if (!watched || doubled) return;
            doubled = true;
            TrafficGlobalData.coins += coins;
            coins *= 2;
            ShowCoins();
            connector?.doubleButton?.GameObject.SetActive(false);
        }, null, AD_TAG);
    }

    public void Back() => JetskiTrafficRacingMinigameManager.get?.ExitGame(null);
}
