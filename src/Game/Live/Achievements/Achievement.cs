/*
 * Holds one achievement's steps and tells which is current, while AbstractAchievementManager does
 * the counting. Progress reported here goes to that manager under the settings key, and the
 * manager calls back to unlock a step once its threshold is reached. Unlocking and claiming each
 * store a flag, which the manager reads when it rebuilds the steps.
 */
using Platform.Rendering;
using Platform.Storage;

namespace Common.Managers;

/// One achievement: a chain of steps with growing thresholds, named by its settings key in events, settings and
/// stored progress.
public class Achievement : DataAsset
{
    public const string titleBaseKey = "achievement.title.";
    public const string descriptionBaseKey = "achievement.description.";

    public Sprite? achivementIcon;
    public string modelSettingsKey = "";
    public int group;
    public string titleTranslationDefaultText = "";
    public string descriptionTranslationDefaultText = "";
    public List<AchievementStep> steps = [];

    public string titleTranslationKey => titleBaseKey + modelSettingsKey;

    public string descriptionTranslationKey => descriptionBaseKey + modelSettingsKey;

    public void ReportProgress(int amount) => Manager.GetIfPresent<AbstractAchievementManager>()?.RegisterEvent(modelSettingsKey, amount, null);

    /// <summary>
    /// Once every step is claimed this stays on the last one; it is null only for an achievement
    /// without steps.
    /// </summary>
    public AchievementStep? GetCurrentAchievementStep() => steps.Find(s => !s.isClaimed) ?? steps.LastOrDefault();

    /// <summary>
    /// With the first two of three steps claimed this gives 2; with all three claimed it gives 3,
    /// one past the last index.
    /// </summary>
    public int GetCurrentStepIndex()
    {
        var index = steps.FindIndex(s => !s.isClaimed);
        return index < 0 ? steps.Count : index;
    }

    public int GetStepsCount() => steps.Count;

    public bool IsAllClaimed() => steps.Count > 0 && steps[^1].isClaimed;

    public void UnlockAchievementStep(AchievementStep step)
    {
        step.isUnlocked = true;
        Prefs.SetString(AchievementStep.UnlockedKey(modelSettingsKey, steps.IndexOf(step)), "true");
    }

    /// <summary>
    /// The step's index in the list forms its stored key, so the step must come from this
    /// achievement's own list.
    /// </summary>
    public void ClaimAchievementStep(AchievementStep step)
    {
        step.claimAction?.Invoke();
        step.isClaimed = true;
        Prefs.SetString(AchievementStep.ClaimedKey(modelSettingsKey, steps.IndexOf(step)), "true");
    }
}
