/*
 * Walks one ad request through its steps, starting the next whenever the current one reports
 * failure. AdWaterfall calls NextStep once and reads Failed straight after; later steps are
 * started by the failure callback. AdWaterfall also polls lastStepChangeTime and lastStepID to
 * decide when the request is over and which step to credit.
 */
using System.Globalization;
using Platform.Diagnostics;

namespace Common.Waterfall;

/// <summary>One ad request walking its steps until one accepts or all have failed.</summary>
public class AdWaterfallShowAdProcess
{
    /// <summary>
    /// Stored in lastStepID as the mark of a failed request, so no real step may use it as its id.
    /// </summary>
    public const string SPECIAL_FAILURE_STEP = "failed";

    private readonly AdWaterfall waterfall;
    /// <summary>
    /// One past the step being tried, once the first has started.
    /// </summary>
    public int nextStepIndex;
    public AdWaterfallType type;
    public string adTag;
    public List<AdWaterfallStepInfo> waterfallSteps;
    public float lastStepChangeTime;
    public string lastStepID = "";
    public OnShowRewardedAdCompleted? onShowRewardedAdCompleted;
    public Action? OnShowFail;

    public AdWaterfallShowAdProcess(AdWaterfall waterfall, AdWaterfallType type, string adTag, List<AdWaterfallStepInfo> waterfallSteps,
        OnShowRewardedAdCompleted? onShowRewardedAdCompleted, Action? onShowFail)
    {
        this.waterfall = waterfall;
        this.type = type;
        this.adTag = adTag;
        this.waterfallSteps = waterfallSteps;
        this.onShowRewardedAdCompleted = onShowRewardedAdCompleted;
        OnShowFail = onShowFail;
        lastStepChangeTime = Time.RealtimeSinceStartup;
    }

    public bool IsBanner() => type == AdWaterfallType.BANNER;

    /// <summary>
    /// False also while a step is still pending: it means "not failed yet", not "shown".
    /// </summary>
    public bool Failed => lastStepID == SPECIAL_FAILURE_STEP;

    public void Process() => NextStep();

    public void NextStep()
    {
        if (nextStepIndex >= waterfallSteps.Count)
        {
            TrackStepTried(SPECIAL_FAILURE_STEP, nextStepIndex, TypeName(type));
            lastStepID = SPECIAL_FAILURE_STEP;
            // When the steps all fail at once, this runs before AdWaterfall.ShowRewardedAd has
            // returned false.
            OnShowFail?.Invoke();
            return;
        }
        var step = waterfallSteps[nextStepIndex];
        TrackStepTried(step.stepId, nextStepIndex, TypeName(type));
        lastStepID = step.stepId;
        if (waterfall.verbose)
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Processing next waterfall step for type {0}, index: {1} priority: {2} description: {3}",
                type, nextStepIndex, step.order, step.instance.GetType().Name));
        // Id and index are set before the network is called, since it may fail inside that call
        // and re-enter NextStep.
        nextStepIndex++;
        var current = nextStepIndex;
        // A late failure of a step that is no longer current must not skip the one that is.
        OnShowAdFailed onFailed = () =>
        {
            // If step 0 fails, its current is 1 and step 1 starts, raising the index to 2; a
            // second report from step 0 then finds 1 against 2 and does nothing.
            if (nextStepIndex == current) NextStep();
        };
        // A rewarded request may have interstitial steps appended, and those must be started by
        // their own type.
        switch (waterfall.rewardedWithInterstitial ? step.type : type)
        {
            case AdWaterfallType.REWARDED:
                step.instance.ShowRewardedAd(adTag, onShowRewardedAdCompleted, onFailed);
                break;
            case AdWaterfallType.BANNER:
                step.instance.ShowBanner(adTag, onFailed);
                break;
            default:
                step.instance.ShowInterstitialAd(adTag, onFailed);
                break;
        }
        lastStepChangeTime = Time.RealtimeSinceStartup;
    }

    /// <summary>
    /// Step numbers count from 0, so three failing steps report 0, 1, 2 and then "failed" with 3.
    /// </summary>
    public void TrackStepTried(string stepId, int stepNumber, string typeName) => waterfall.statWaterfallStepTried?.Invoke(stepId, stepNumber, typeName);

    public static string TypeName(AdWaterfallType type) => type.ToString().ToLowerInvariant();
}
