/*
 * Fills the event page from the manager's current event and keeps it up to date. Init shows the
 * saved progress, requests the current one, and starts two routines: one spawns the tier elements
 * step by step, the other rewrites the time left each second. They meet in currentProgress:
 * OnEventProgress stores it and refreshes the tiers already there, while a tier spawned later
 * reads it on arrival. Without an event, or when the request fails, OnNoInternet takes over.
 */
using System.Collections;
using System.Globalization;
using Common.Managers;
using Common.Utils;
using Platform.UI;
using WeeklyEvents;

namespace States;

/// The event's main page: the building filling up with the share done, the time left and the tiers to claim.
public class WeeklyEventsMainFragment : Fragment
{
    public Image? mainFillImage;
    public Image? blackImage;
    public Text? percentageText;
    public Text? endsInText;
    public Text? eventName;
    public Image[] fadedDecorations = [];
    public Image[] contrastingDecorations = [];
    public Image? mascotImage;
    public Transform? tierRewardsSpawnPlace;
    public TierRewardElement? tierTemplate;
    public GameObject? noInternetObject;
    public List<TierRewardElement> rewards = [];
    /// <summary>
    /// A share of the goal, not a percentage: 0.3 stands for 30 %.
    /// </summary>
    public float currentProgress;

    private Routine? countdown;

    private static WeeklyEventManager? Events => Manager.GetIfPresent<WeeklyEventManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        var events = Events;
        var definition = events?.GetCurrentEventDefinition();
        if (events == null || definition == null)
        {
            OnNoInternet();
            return;
        }
        // Shown before the request so that the page is not blank while waiting; the answer runs
        // the same method again.
        OnEventProgress(events.savedEvent?.progress ?? 0);
        events.CheckEventProgress(OnEventProgress, OnNoInternet);
        if (mainFillImage != null) mainFillImage.Sprite = definition.mainBuildingSprite;
        // An event without a background picture of its own uses the building itself.
        if (blackImage != null) blackImage.Sprite = definition.mainBuildingBackgroundSprite ?? definition.mainBuildingSprite;
        StartRoutine(SpawnTiers(definition));
        RestartCountdown();
        SetDecorations(definition.windowDefinition.fadedDecoration, definition.windowDefinition.contrastingDecoration);
        SetMascot(definition.windowDefinition.mascotNeutral);
        if (eventName != null) eventName.Value = definition.GetEventName();
    }

    /// A late answer finds no page once it is gone.
    public void OnEventProgress(float progress)
    {
        if (!this || mainFillImage == null) return;
        currentProgress = progress;
        mainFillImage.FillAmount = progress;
        // Two fixed decimals and a point in every language: 0.3 reads 30.00%.
        if (percentageText != null) percentageText.Value = (progress * 100).ToString("0.00", CultureInfo.InvariantCulture) + "%";
        UpdateRewardButtons();
    }

    public void OnNoInternet()
    {
        if (!this) return;
        if (noInternetObject != null) noInternetObject.SetActive(true);
        // Replaces the saved percentage as well, while the building's fill and currentProgress
        // keep their last values.
        if (percentageText != null) percentageText.Value = "??%";
    }

    // Tiers of 0 % are paid at the start of the finished screen only.
    private IEnumerator SpawnTiers(WeeklyEventDefinition definition)
    {
        foreach (var tier in definition.tierRewards)
        {
            // Skipped tiers cost no waiting time, as the pause below follows a spawned one.
            if (tier.percentageRequired <= 0 || tierTemplate == null || tierRewardsSpawnPlace == null) continue;
            var element = Instantiate(tierTemplate.GameObject, tierRewardsSpawnPlace).GetComponent<TierRewardElement>()!;
            element.Init(tier);
            rewards.Add(element);
            // The answer may have come before this element existed, so it takes the stored
            // progress at once.
            element.UpdateButton(currentProgress);
            yield return new WaitForSecondsRealtime(0.3f);
        }
        UpdateRewardButtons();
    }

    public void UpdateRewardButtons()
    {
        foreach (var element in rewards)
            if (element) element.UpdateButton(currentProgress);
    }

    private void RestartCountdown()
    {
        // The old loop is stopped first, so that repeated UpdateFragment calls leave a single one
        // writing the label.
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(1f);
            // Ends the loop once the label is gone, or at the first tick if the page has none.
            if (endsInText == null) yield break;
            endsInText.Value = TimeUtils.GetLongTimeString(Events?.timeLeft ?? 0);
        }
    }

    public override void UpdateFragment()
    {
        base.UpdateFragment();
        RestartCountdown();
    }

    public void SetDecorations(Platform.Rendering.Sprite? fadedDecoration, Platform.Rendering.Sprite? contrastingDecoration) =>
        WeeklyEventLook.SetDecorations(fadedDecorations, contrastingDecorations, fadedDecoration, contrastingDecoration);

    public void SetMascot(Platform.Rendering.Sprite? mascot) => WeeklyEventLook.SetMascot(mascotImage, mascot);
}
