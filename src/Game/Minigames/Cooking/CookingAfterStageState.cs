using System.Globalization;
using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Storage;

namespace States;

/// Shows a finished level's stars and earnings and sends the prestige level to the leaderboard.
public class CookingAfterStageState : BrindleUIState<CookingAfterStageStateConnector>
{
    public const string LEADERBOARD = "leaderboardPrestige";

    public override bool hasBackground => false;

    // The screen asks for its interstitial itself, only when no rating reminder is due.
    public override AutoAdsConfig autoAdsConfig => new() { autoShowOnStart = false, properAdReason = StatsManager.AdReason.COOKING_BETWEEN_STAGE };

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        var manager = Manager.Get<CookingManager>();
        manager?.ShowTopBar();
        var kitchen = manager?.workController;
        if (connector != null && kitchen != null)
        {
            var stars = kitchen.choosenLevel?.numberOfStars ?? 0;
            for (var k = 0; k < connector.stars.Length; k++) connector.stars[k].SetActive(stars > k);
            if (kitchen.wave is { } wave)
            {
                if (connector.earnings != null) connector.earnings.Value = wave.moneyCollected.ToString(CultureInfo.InvariantCulture);
                if (connector.goal != null) connector.goal.Value = wave.bonusGoal.moneyRequired.ToString(CultureInfo.InvariantCulture);
            }
            connector.onContinueButton = OnContinue;
        }
        if (kitchen?.workData is { } played) Manager.GetIfPresent<StatsManager>()?.QuestCompleted(played.lastWave);
        ShowRateUsOrAd();
        if (kitchen?.workData is { } data) SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(LEADERBOARD, false), data.prestigeLevel);
    }

    public override void UnfreezeState()
    {
        base.UnfreezeState();
        Manager.Get<CookingManager>()?.ShowTopBar();
    }

    /// The rating reminder when it is due by the total play time, else perhaps an interstitial; never both.
    public void ShowRateUsOrAd()
    {
        var playTime = Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0);
        if (Manager.Get<ModelManager>()?.GetModule<TimeBasedRateUsReminderModule>()?.HasToShowRateReminder(playTime) ?? false)
        {
            Manager.Get<CookingManager>()?.HideTopBar();
            Manager.Get<StateMachineManager>()?.PushState<RateUsState>();
        }
        else TryToShowAd();
    }

    public void OnContinue() => Manager.Get<StateMachineManager>()?.SetState<CookingChooseLevelState>();
}
