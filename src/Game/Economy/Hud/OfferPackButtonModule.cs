/*
 * Shows or hides its own object by whether the weekly event has an offer pack to show, and writes
 * the time left once a second. CheckAndEnable makes that decision for Init, Start, OnEnable and
 * each state change. The countdown is a routine, restarted from Start and from an OnEnable that
 * leaves the button active.
 */
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Platform.UI;
using States;
using WeeklyEvents;

namespace ModernUI.States;

/// The HUD button of the weekly event's offer pack, with the time the event has left; shown while events run.
public class OfferPackButtonModule : GameplayModule
{
    public Button? button;
    public Image? insideIcon;
    public Text? timer;
    public Routine? timerRoutine;

    public override Fact[] listenedFacts => [Fact.STATE_CHANGED];

    private static WeeklyEventManager? Events => Manager.GetIfPresent<WeeklyEventManager>();

    /// <summary>
    /// HasEventToShow is tested first, and the definition is read without a null check on the
    /// strength of it.
    /// </summary>
    public override bool CanBeShown() => Events is { HasEventToShow: true } events && events.GetCurrentEventDefinition()!.ShouldShowOfferpack();

    public bool CheckAndEnable()
    {
        GameObject.SetActive(CanBeShown());
        if (GameObject.ActiveSelf && Events?.GetCurrentEventDefinition() is { } definition && insideIcon != null)
            insideIcon.Sprite = definition.windowDefinition.offerPackIcon;
        // The object's own flag, so it can be true under an inactive parent.
        return GameObject.ActiveSelf;
    }

    public override void Init()
    {
        base.Init();
        button ??= GetComponent<Button>();
        if (button != null) SetListenerToButton(button, OnButtonClick);
        CheckAndEnable();
    }

    public override void OnFactsChanged(HashSet<Fact> changedFacts)
    {
        base.OnFactsChanged(changedFacts);
        CheckAndEnable();
    }

    protected override void Start()
    {
        RestartTimer();
        CheckAndEnable();
    }

    protected override void OnEnable()
    {
        if (CheckAndEnable()) RestartTimer();
    }

    public void OnButtonClick() => Manager.GetIfPresent<StateMachineManager>()?.PushState<WeeklyEventOfferPackState>();

    private void RestartTimer()
    {
        // The old routine is stopped first, so repeated restarts leave one countdown writing the
        // text.
        StopRoutine(timerRoutine);
        timerRoutine = StartRoutine(Countdown(() => timer));
    }

    /// Once a real second, the first after one second: the event's time as two units.
    public static IEnumerator Countdown(Func<Text?> target)
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(1f);
            // The text is asked for anew on each tick, and the routine ends once there is none.
            if (target() is not { } text) yield break;
            text.Value = TimeUtils.GetTimeString(Events?.timeLeft ?? 0);
        }
    }
}
