/*
 * Gives the season pass tabs their shared golden-block counter and countdown texts. Init draws the
 * counter, starts a routine that rewrites the times once a second, and applies the gold theme;
 * enabling the tab redraws the counter. Values are read from the pass manager at each drawing, and
 * nothing is drawn while that manager is absent.
 */
using BuilderPass;
using Common.Managers;
using Common.Utils;
using Platform.UI;

namespace States;

/// A tab of the season pass: the golden-block counter and the time left of the day and of the season.
public class BuilderPassFragment : Fragment
{
    public bool HasGoldenBlocksCounter = true;
    public bool HasTimers = true;
    public Slider? GoldenBlocksSlider;
    public Text? GoldenBlocksValue;
    public Text? DailyTimeLeft;
    public Text? SeasonTimeLeft;

    private Routine? timers;

    protected static BuilderPassManager? Pass => Manager.GetIfPresent<BuilderPassManager>();

    public override void Init(FragmentStartParameter? parameter)
    {
        base.Init(parameter);
        DrawCounter();
        if (HasTimers) InitTimers();
        // The theme's colours are replaced first, then the open screen takes them again; in the
        // other order it would pick up the old ones.
        Pass?.colorSwapper?.SetColorsAndPatterns();
        if (Manager.GetIfPresent<StateMachineManager>()?.currentState is ModernUI.States.BuilderPassMainState main) main.UpdateColors();
    }

    protected override void OnEnable() => Refresh();

    /// Redraws the counter.
    public virtual void Refresh() => DrawCounter();

    private void DrawCounter()
    {
        if (!HasGoldenBlocksCounter || Pass is not { } pass) return;
        var blocks = pass.CurrentGoldenBlocks;
        if (GoldenBlocksSlider != null)
        {
            GoldenBlocksSlider.MinValue = 0;
            // Keeps the slider's range above zero when the season has a maximum of 0.
            GoldenBlocksSlider.MaxValue = Math.Max(1, pass.MaxGoldenBlocks);
            GoldenBlocksSlider.Value = blocks;
        }
        if (GoldenBlocksValue != null) GoldenBlocksValue.Value = blocks.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void InitTimers()
    {
        // A second call replaces the running loop, so two loops never write the same texts.
        if (timers != null) StopRoutine(timers);
        timers = StartRoutine(Timers());
    }

    private IEnumerator Timers()
    {
        while (true)
        {
            // Looked up on each round, so a manager that appears later is picked up.
            if (Pass is { } pass)
            {
                if (DailyTimeLeft != null) DailyTimeLeft.Value = TimeUtils.GetTimeString(pass.DailyTimeLeft);
                if (SeasonTimeLeft != null) SeasonTimeLeft.Value = TimeUtils.GetTimeString(pass.TimeLeft);
            }
            yield return new WaitForSecondsRealtime(1f);
        }
    }
}
