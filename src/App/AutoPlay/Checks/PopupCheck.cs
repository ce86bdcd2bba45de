using Common.Managers.States;
using States;

namespace App.AutoPlay.Checks;

/// <summary>Watches the screens that come by themselves, the ones no step of the script asked for: one shown more than
/// twice in a session is a fault, and so is one that opens over another screen (two at once). A reminder that keeps a
/// schedule of its own may come back on it, but never sooner.</summary>
public sealed class PopupCheck
{
    const int MostShows = 2;

    // Seconds of play between two showings with the default settings; the play time is counted every 10 s, so a
    // showing may come that much early.
    static readonly Dictionary<string, float> Schedules = new()
    {
        [nameof(RateUsState)] = 60f,
        [nameof(FishingReminderState)] = 60f,
        [nameof(IncomeState)] = 300f,
    };
    const float PlayTimeStep = 10f;

    readonly Dictionary<string, int> shows = [];
    readonly Dictionary<string, float> lastShown = [];
    // The screens seen on top that are still on the stack: one coming back to the top was not shown again.
    readonly List<State> open = [];
    State? lastTop;

    /// <summary>The screen on top came by itself and is not closed yet.</summary>
    public State? Unasked { get; private set; }

    /// <summary>How often each screen came by itself, for the session's summary.</summary>
    public string Summary => shows.Count == 0 ? "none" : string.Join(", ", shows.Select(s => $"{s.Key} {s.Value}x"));

    readonly HashSet<FishingTutorialModule> panelsShown = [];

    public void Tick(AutoPlayRun run)
    {
        TickPanels(run);
        var machine = AutoPlayRun.Machine;
        var top = machine?.currentState;
        if (machine == null || top == lastTop) return;
        open.RemoveAll(s => s != top && !machine.IsStateInStack(s.GetType()));
        var below = lastTop != null && lastTop != top && machine.IsStateInStack(lastTop.GetType()) ? lastTop : null;
        lastTop = top;
        if (Unasked != null && !machine.IsStateInStack(Unasked.GetType())) Unasked = null;
        if (top == null || open.Contains(top)) return;
        open.Add(top);
        if (top is GameplayState || run.AskedFor(top)) return;
        Came(run, top.GetType().Name, below is null or GameplayState ? null : below.GetType().Name);
        Unasked = top;
    }

    // The fisherman's panels come over the HUD by themselves, without a screen of their own.
    void TickPanels(AutoPlayRun run)
    {
        foreach (var panel in GameObject.FindObjectsByType<FishingTutorialModule>())
        {
            var shown = panel.tutorialContent is { ActiveInHierarchy: true };
            if (shown && panelsShown.Add(panel)) Came(run, "the fisherman's lesson panel", AutoPlayRun.Top is GameplayState or null ? null : ScreenLook.TopName);
            else if (!shown) panelsShown.Remove(panel);
        }
    }

    /// <summary>Counts a screen or lesson that came by itself, and what it opened over, if anything.</summary>
    public void Came(AutoPlayRun run, string name, string? over)
    {
        var count = shows[name] = shows.GetValueOrDefault(name) + 1;
        Log.Info($"Autoplay meets {name}, which came by itself{(over is null ? "" : " over " + over)} (time {count}); it reads: {ScreenLook.Words()}");
        var now = Time.RealtimeSinceStartup;
        if (Schedules.TryGetValue(name, out var every))
        {
            if (lastShown.TryGetValue(name, out var last) && now - last < every - PlayTimeStep)
                run.Fault($"{name} came by itself again after {now - last:0} s, sooner than its {every:0} s");
            lastShown[name] = now;
        }
        else if (count == MostShows + 1) run.Fault($"{name} came by itself more than twice");
        if (over is not null) run.Fault($"{name} opened by itself over {over}: two popups at once");
    }
}
