/*
 * Lets a developer try each ad source by itself. OnContentGUI asks the waterfall for its steps on
 * every draw, and StepRow offers the buttons that fit the step's type. A press calls the step's
 * own instance with the typed tag, and its callbacks write to the Log that GetStepToLog holds for
 * that step, which the row shows when next drawn. The outcomes belong to this tab object, so a new
 * tab starts without them.
 */
using System.Globalization;
using Common.Waterfall;
using Platform.UI;

namespace Common.Utils.TestsSuite;

/// Every ad source of the waterfall by ad type, each with its show buttons and the outcome of its last try.
public sealed partial class WaterfallTestsTab : TestsSuiteState.TestsTab
{
    public string tag = "Common";
    /// <summary>
    /// Keyed by reference, so two steps with equal contents still keep separate outcomes.
    /// </summary>
    private readonly Dictionary<AdWaterfallStepInfo, Log> stepToLog = new(ReferenceEqualityComparer.Instance);

    public override string name => "Waterfall";

    public Log GetStepToLog(AdWaterfallStepInfo step)
    {
        // Created on first request and then reused, so the row and the callbacks share one Log per
        // step.
        if (!stepToLog.TryGetValue(step, out var log)) stepToLog[step] = log = new Log();
        return log;
    }

    public override void OnContentGUI()
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label("Tag:");
        tag = GuiLayout.TextField(tag);
        GuiLayout.EndHorizontal();
        // Without a waterfall each type still gets its box and heading, only with no rows.
        var waterfall = AdWaterfall.isInstance ? AdWaterfall.get : null;
        foreach (var type in Enum.GetValues<AdWaterfallType>())
        {
            GuiLayout.BeginVertical(Gui.Skin.Box);
            GuiLayout.Label(type.ToString().ToUpperInvariant());
            GuiLayout.Space(TestsSuiteState.MARGIN);
            foreach (var step in waterfall?.GetAllStepsForDebugging(type) ?? []) StepRow(step);
            GuiLayout.EndVertical();
        }
    }

    private void StepRow(AdWaterfallStepInfo step)
    {
        GuiLayout.BeginHorizontal();
        GuiLayout.Label(step.order.ToString(CultureInfo.InvariantCulture) + ": " + step.stepId + " ", GuiLayout.Width(150));
        switch (step.type)
        {
            case AdWaterfallType.INTERSTITIAL:
                if (GuiLayout.Button("Show Interst.")) ShowInterstitial(step);
                break;
            case AdWaterfallType.REWARDED:
                if (GuiLayout.Button("Show Rewarded")) ShowRewarded(step);
                break;
            case AdWaterfallType.BANNER:
                if (GuiLayout.Button("Show Banner")) ShowBanner(step);
                if (GuiLayout.Button("Hide Banner")) step.instance.HideBanner();
                break;
        }
        GuiLayout.BeginHorizontal(Gui.Skin.Box);
        GuiLayout.Label(GetStepToLog(step).text, GuiLayout.Width(120));
        GuiLayout.EndHorizontal();
        GuiLayout.EndHorizontal();
    }

    // A shown interstitial or banner writes nothing; only failures and rewarded endings leave a line.
    public void ShowInterstitial(AdWaterfallStepInfo step)
    {
        // Taken before the call and captured, so the line carries the time of the press, not of
        // the failure: pressed at 12.5 s and failed at 15 s, it reads "FAILED 12.50".
        var pressed = PressTime();
        step.instance.ShowInterstitialAd(tag, () => GetStepToLog(step).text = "FAILED " + pressed);
    }

    public void ShowRewarded(AdWaterfallStepInfo step)
    {
        var pressed = PressTime();
        // An ad that ended with watched false reads "COMPLETED 12.50 False", which is distinct
        // from FAILED. Each callback replaces the step's earlier line.
        step.instance.ShowRewardedAd(tag,
            watched => GetStepToLog(step).text = "COMPLETED " + pressed + " " + (watched ? "True" : "False"),
            () => GetStepToLog(step).text = "FAILED " + pressed);
    }

    public void ShowBanner(AdWaterfallStepInfo step)
    {
        var pressed = PressTime();
        step.instance.ShowBanner(tag, () => GetStepToLog(step).text = "FAILED " + pressed);
    }

    /// <summary>
    /// Two decimals and a leading zero in any locale: 0.5 gives "0.50".
    /// </summary>
    private static string PressTime() => Time.RealtimeSinceStartup.ToString("#0.00", CultureInfo.InvariantCulture);
}
