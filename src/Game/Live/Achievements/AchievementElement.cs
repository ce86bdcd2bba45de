/*
 * Shows an achievement's first unclaimed step and lets the player claim it. Init sets the
 * achievement and its step before the row is drawn, because every drawing method reads them from
 * the fields. The claim button calls ClaimAchievement, which pays the reward, stores the claim,
 * moves on to the next step and redraws what depends on it. Progress is read from the manager only
 * when the texts are updated. Star drawing and the count text are virtual, so a subclass can
 * replace them and keep the claim flow.
 */
using System.Globalization;
using Common.Managers;
using Gameplay;
using Platform.Rendering;
using Platform.UI;

namespace States;

/// One row of the achievements tab: the current step, the progress toward it, its reward, a star per step and the
/// claim button.
public class AchievementElement : Behaviour
{
    public Achievement? config;
    public AchievementStep? currentStep;
    public GameObject? StarTemplate;
    public GameObject? fullStarTemplate;
    public Transform? starsHolder;
    public Sprite? FullStarSprite;
    public Text? rewardText;
    public Image? rewardImage;
    public TranslateText? titleText;
    public TranslateText? descriptionText;
    public Text? currentCountText;
    public ClaimAchievementButton? claimButton;
    /// <summary>
    /// The next star to fill, equal to the number of leading claimed steps: with one of three
    /// claimed it is 1, and the next claim fills the second star.
    /// </summary>
    public int starIndex;

    private static AbstractAchievementManager? Achievements => Manager.GetIfPresent<AbstractAchievementManager>();

    public void Init(Achievement achievement)
    {
        config = achievement;
        currentStep = achievement.GetCurrentAchievementStep();
        InitUI();
    }

    private void InitUI()
    {
        claimButton?.Init(this);
        descriptionText?.ClearVisitors();
        // The visitor reads currentStep when it runs, not when it is added, so a refresh after a
        // claim puts in the next threshold. Clearing the visitors first keeps a second Init from
        // stacking another one.
        descriptionText?.AddVisitor(text => currentStep == null ? text : text.Replace("{0}", currentStep.countToUnlock.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        InitStars();
        UpdateTexts();
        UpdateButton();
        UpdateImages();
    }

    public void ClaimAchievement()
    {
        // A second tap before the row has moved on must not pay the step again.
        if (config == null || currentStep == null || currentStep.isClaimed) return;
        (Achievements as AchievementManager)?.Claim(currentStep);
        // The step must be marked claimed before the next lookup, which picks the first unclaimed
        // step and would otherwise return this one again.
        config.ClaimAchievementStep(currentStep);
        currentStep = config.GetCurrentAchievementStep();
        UpdateTexts();
        UpdateButton();
        AssignStar();
        UpdateImages();
        (Achievements as AchievementManager)?.IncreaseProgressBar();
    }

    protected virtual void InitStars()
    {
        if (config == null || starsHolder == null || StarTemplate == null) return;
        starIndex = config.GetCurrentStepIndex();
        foreach (var star in starsHolder.ToList()) Destroy(star.GameObject);
        for (var i = 0; i < config.GetStepsCount(); i++)
        {
            var star = Instantiate(StarTemplate, starsHolder, false);
            if (i < starIndex) Fill(star);
        }
    }

    protected virtual void AssignStar()
    {
        if (starsHolder == null || starIndex >= starsHolder.ChildCount) return;
        Fill(starsHolder.GetChild(starIndex).GameObject);
        starIndex++;
    }

    private void Fill(GameObject star)
    {
        if (fullStarTemplate != null) Instantiate(fullStarTemplate, star.Transform, false);
        else if (star.GetComponent<Image>() is { } image) image.Sprite = FullStarSprite;
    }

    /// <summary>
    /// Only the progress is rounded: 12.4 toward 50 reads "12/50".
    /// </summary>
    protected virtual void SetCurrentCountText(double currentCount, double nextStepCount)
    {
        if (currentCountText != null) currentCountText.Value = string.Format(CultureInfo.InvariantCulture, "{0:0}/{1}", currentCount, nextStepCount);
    }

    private void UpdateTexts()
    {
        if (config == null || currentStep == null) return;
        Bind(titleText, config.titleTranslationKey, config.titleTranslationDefaultText);
        Bind(descriptionText, config.descriptionTranslationKey, config.descriptionTranslationDefaultText);
        SetCurrentCountText(Achievements?.GetProgress(config) ?? 0, currentStep.countToUnlock);
        if (rewardText != null)
        {
            rewardText.Value = currentStep.rewardAmount.ToString(CultureInfo.InvariantCulture);
            // A reward of 1 shows its picture alone; the number appears from 2 upward.
            rewardText.GameObject.SetActive(currentStep.rewardAmount >= 2);
        }
    }

    private void UpdateButton()
    {
        if (config == null || currentStep == null) return;
        // After the last claim currentStep is still the last step and still unlocked, so the
        // second argument is what tells "done" from "claim".
        claimButton?.UpdateButton(currentStep.isUnlocked, config.IsAllClaimed());
    }

    private void UpdateImages()
    {
        if (rewardImage == null) return;
        // A step without a reward, or whose reward has no sprite, shows the soft currency's
        // picture.
        rewardImage.Sprite = currentStep?.reward?.baseSprite
            ?? Manager.GetIfPresent<ShopManager>()?.GetCurrencyItem("soft")?.sprite;
    }

    private static void Bind(TranslateText? text, string key, string fallback)
    {
        if (text == null) return;
        text.translationKey = key;
        text.defaultText = fallback;
        text.ForceRefresh();
    }
}
