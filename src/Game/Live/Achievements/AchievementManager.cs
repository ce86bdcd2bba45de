using System.Collections;
using Common.Facts;
using Common.Gameplay;
using Common.Managers;
using Platform.UI;
using States;

namespace Gameplay;

/// The game's achievements: rewards from the rewards registry, a banner per unlocked step and the achievements tab.
public class AchievementManager : AbstractAchievementManager
{
    public GameObject? achievementNotificationTemplate;
    public AchievementsFragment? achievementsFragmant;
    private AchievementToast? notificationInstance;

    /// The reward named, in lower case, like the daily reward kind of that number.
    public override Reward? GetReward(int rewardIndex) =>
        GetIfPresent<RewardsManager>()?.GetRewardObject(((DailyRewards)rewardIndex).ToString().ToLowerInvariant());

    public override void RaiseAchievement(List<AchievementStep> steps) => StartRoutine(ShowBanners([.. steps]));

    // Newest step first, each for the banner time and a second more; progress is stored after the first.
    private IEnumerator ShowBanners(List<AchievementStep> steps)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            ShowAchievemntNotification(steps[i], achievementToastWaitTime);
            yield return new WaitForSecondsRealtime(achievementToastWaitTime + 1f);
            if (i == steps.Count - 1) SavePrefs();
        }
    }

    public void ShowAchievemntNotification(AchievementStep step, float duration)
    {
        if (GameplayFacts.get?.FactExists(Fact.TUTORIALS_N_POPUPS_DISABLED) == true) return;
        var banner = Notification;
        var achievement = step.achievement;
        if (banner == null || achievement == null) return;
        banner.Show(new AchievementToast.AchievementUnlockedInformation
        {
            information = achievement.titleTranslationKey,
            informationDefault = achievement.titleTranslationDefaultText,
            description = achievement.descriptionTranslationKey,
            descriptionDefault = achievement.descriptionTranslationDefaultText,
            count = step.countToUnlock,
            icon = achievement.achivementIcon,
            timeToHide = duration,
            setOnTop = true,
        });
        if (banner.Transform is RectTransform rect) rect.AnchoredPosition = new Vector2(0, Screen.Height * 0.05f);
    }

    private AchievementToast? Notification
    {
        get
        {
            if (notificationInstance != null || achievementNotificationTemplate == null) return notificationInstance;
            var instance = Instantiate(achievementNotificationTemplate, Get<CanvasManager>()?.canvas.Transform, false);
            notificationInstance = instance.GetComponentInChildren<AchievementToast>(true);
            return notificationInstance;
        }
    }

    /// Gives the step's reward in the step's amount, under the achievement's name as the source.
    public void Claim(AchievementStep step)
    {
        if (step.reward == null || step.achievement == null) return;
        step.reward.ClaimReward("achievement." + step.achievement.modelSettingsKey, step.rewardAmount);
    }

    public void IncreaseProgressBar()
    {
        GetAchievedPoints();
        var fragment = achievementsFragmant != null ? achievementsFragmant : GameObject.FindFirstObjectByType<AchievementsFragment>();
        fragment?.UpdateProgressBar(achievedPoints, maxPoints);
    }
}
