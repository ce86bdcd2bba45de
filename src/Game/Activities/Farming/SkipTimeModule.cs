/*
 * Shows the skip button while the growth manager holds any growable, and turns a press into a
 * fast-forward of all of them. In a tutorial the press acts at once; otherwise it opens the ad
 * pop-up, whose success callback does the same work.
 */
using System.Globalization;
using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using Gameplay;
using Platform.UI;

namespace States;

/// Moves every crop on by the skipped time, for one rewarded ad (free during a tutorial).
public class SkipTimeModule : GameplayModule
{
    public Button? skipButton;

    public override void Init()
    {
        base.Init();
        if (skipButton != null) SetListenerToButton(skipButton, OnSkip);
    }

    // Only worth offering while something grows.
    protected override void OnUpdate()
    {
        // A crop past its last stage still counts here until it is unregistered.
        var growing = Manager.GetIfPresent<GrowthManager>() is { growablesDictionary.Count: > 0 };
        if (skipButton != null && skipButton.GameObject.ActiveSelf != growing) skipButton.GameObject.SetActive(growing);
    }

    public void OnSkip()
    {
        // The amount is read once, so the hours promised in the pop-up and the time skipped
        // afterwards are the same.
        var time = GrowthModule.Current?.SkipTimeAmount() ?? GrowthModule.DefaultSkipTime;
        if (GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) == true)
        {
            OnSkipSuccess(time);
            return;
        }
        Manager.GetIfPresent<StateMachineManager>()?.PushState<WatchXAdsPopUpState>(new WatchXAdsPopUpStateStartParameter
        {
            reason = StatsManager.AdReason.SKIP_TIME,
            description = SkipText(time),
            translationKey = "",
            numberOfAdsNeeded = 1,
            immediatelyAd = false,
            type = AdsCounters.None,
            buttonTranslationKey = "menu.watch",
            buttonText = "Watch",
            onSuccess = watched =>
            {
                // A false result leaves growth untouched.
                if (watched) OnSkipSuccess(time);
            },
        });
    }

    /// Whole hours, cut down.
    public static string SkipText(float seconds) =>
        TranslationsManager.Translate("watch.ad.get.growth", "Watch ad to skip {0} hours!")
            .Replace("{0}", ((int)(seconds / 60 / 60)).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>
    /// Seconds, passed on as the bonus of each registered growable.
    /// </summary>
    public static void OnSkipSuccess(float time) => Manager.GetIfPresent<GrowthManager>()?.FastForward(time);
}
