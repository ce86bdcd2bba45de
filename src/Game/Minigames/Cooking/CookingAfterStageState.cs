/*
 * Reads the finished wave and chosen level from the kitchen and fills the connector once, on
 * entry. StartState then freezes time, reports the wave to the statistics, shows either the rating
 * reminder or an ad attempt, and saves the score. The player leaves through OnContinue, back to
 * the level list.
 */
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
        var kitchen = manager?.workController;
        InitConnectorCooking(kitchen);
        // The bar is shown before ShowRateUsOrAd runs, because that method hides it again when the
        // reminder opens.
        manager?.ShowTopBar();
        TimeScaleHelper.value = 0f;
        var data = kitchen?.workData;
        if (data != null) Manager.GetIfPresent<StatsManager>()?.QuestCompleted(data.lastWave);
        ShowRateUsOrAd();
        // Without the platform manager the score would reach whatever ranking service happens to be registered.
        if (data != null && Manager.Contains<SocialPlatformManager>())
            SocialPlatformManager.social.SaveScore(GooglePlayConstants.GetIDFor(LEADERBOARD, false), data.prestigeLevel);
    }

    /// Money collected equal to the goal reaches it.
    public void InitConnectorCooking(Cooking.WorkController? kitchen)
    {
        if (connector == null) return;
        connector.onOkButton = OnContinue;
        // Without a kitchen or a chosen level the result counts as zero stars, which also selects
        // the failed title.
        var stars = kitchen?.choosenLevel?.numberOfStars ?? 0;
        connector.SetStars(stars);
        if (connector.level is { } title)
        {
            (title.translationKey, title.defaultText) = stars < 1 ? ("cooking.level.failed", "level {0} failed!") : ("cooking.level.completed", "level {0} completed!");
            var number = (kitchen?.choosenLevel?.levelNumber ?? 1).ToString(CultureInfo.InvariantCulture);
            // An earlier visitor would already have replaced "{0}" with its own number, so the old
            // ones go before the new one is added.
            title.ClearVisitors();
            title.AddVisitor(text => text.Replace("{0}", number, StringComparison.Ordinal));
            title.RefreshNow();
        }
        // With no wave, the title and stars are still set, but the goal and earnings fields keep
        // what they had.
        if (kitchen?.wave is not { } wave) return;
        var goal = wave.bonusGoal;
        var reached = wave.moneyCollected >= goal.moneyRequired;
        if (connector.todaysGoal != null) connector.todaysGoal.Value = goal.moneyRequired.ToString(CultureInfo.InvariantCulture);
        connector.goalCompletedGO?.SetActive(reached);
        connector.goalFailedGO?.SetActive(!reached);
        if (connector.earnings != null) connector.earnings.Value = wave.moneyCollected.ToString(CultureInfo.InvariantCulture);
        // A missed goal shows zero for both bonuses: with a goal of 200, earnings of 199 show "0"
        // and earnings of 200 show bonusMoney. This only displays the amounts and credits nothing.
        if (connector.goalBonusGold != null) connector.goalBonusGold.Value = reached ? goal.bonusMoney.ToString(CultureInfo.InvariantCulture) : "0";
        if (connector.goalBonusPrestige != null) connector.goalBonusPrestige.Value = reached ? goal.bonusPrestige.ToString(CultureInfo.InvariantCulture) : "0";
    }

    public override void UnfreezeState()
    {
        // Brings back the bar that ShowRateUsOrAd hid before it pushed the reminder.
        base.UnfreezeState();
        Manager.Get<CookingManager>()?.ShowTopBar();
    }

    /// The rating reminder when it is due by the total play time, else perhaps an interstitial; never both.
    public void ShowRateUsOrAd()
    {
        var playTime = Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0);
        // A missing manager or reminder module counts as not due, so the ad is tried instead.
        if (Manager.Get<ModelManager>()?.GetModule<TimeBasedRateUsReminderModule>()?.HasToShowRateReminder(playTime) ?? false)
        {
            Manager.Get<CookingManager>()?.HideTopBar();
            Manager.Get<StateMachineManager>()?.PushState<RateUsState>();
        }
        else TryToShowAd();
    }

    public void OnContinue() => Manager.Get<StateMachineManager>()?.SetState<CookingChooseLevelState>();
}
