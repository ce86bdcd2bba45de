using Common.Managers;
using Common.Managers.States;
using Common.Utils;
using Gameplay;
using Platform.Storage;
using States;

namespace App.AutoPlay.Checks;

/// <summary>Watches the screens that come by themselves, the ones no step of the script asked for: one shown more than
/// twice in a session is a fault, and so is one that opens over another screen (two at once) or under a running
/// lesson's mask. A reminder that keeps a schedule of its own may come back on it, but never sooner, and the level-up
/// popup once a level. The pause menu's own offers come over it.</summary>
public sealed class PopupCheck
{
    const int MostShows = 2;
    // The pause menu brings these over itself as it opens; closing one gives the menu back.
    static readonly string[] PauseMenusOwn = [nameof(RateUsState), nameof(StarterPackState)];

    // The reminders' schedules with the default settings: the n-th showing ever needs more than first + step × (n − 1)
    // seconds of total play time, which the game stores every 10 s.
    static readonly Dictionary<string, (string CountKey, int First, int Step)> PlayTimeSchedules = new()
    {
        [nameof(RateUsState)] = (TimeBasedRateUsReminderModule.shownRateReminderPrefID, 40, 60),
        [nameof(FishingReminderState)] = (FishingModule.shownFishingReminder, 180, 60),
    };
    const int PlayTimeStep = 10;
    // The level-up popup and what a level places by the player's building come once for each level gained: they are
    // held against the levels gained in the session.
    static readonly string[] OncePerLevel = [nameof(LevelUpWithStatsPopupState), SpawnNearBuiltBlueprintReward.POPUP];
    int? levelAtStart;
    // A pay day comes every five minutes of the device's clock, which the game schedules it on.
    const double PayDayEvery = 300;
    // A frame's worth of leeway on either side.
    const double PayDaySlack = 1;

    readonly Dictionary<string, int> shows = [];
    // The showings counted by earlier sessions, read once the game has its preferences.
    Dictionary<string, int>? shownBefore;
    // The pay day the game had scheduled after the last one shown.
    DateTime? nextPayDay;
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
        shownBefore ??= PlayTimeSchedules.ToDictionary(s => s.Key, s => Prefs.GetInt(s.Value.CountKey, 0));
        levelAtStart ??= Manager.GetIfPresent<ProgressManager>()?.level;
        TickPanels(run);
        TickMask(run);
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
        Came(run, Name(top), below is null or GameplayState ? null : below.GetType().Name);
        Unasked = top;
    }

    /// <summary>Real seconds a screen that came by itself may lie under a lesson's mask that takes every click but on
    /// its target: a lesson's own step lets the clicks through to the screens it waits on a moment after they open.</summary>
    const double UnderMaskFor = 1;

    State? underMask;
    double underMaskSince;
    readonly HashSet<State> heldUnderMask = [];

    void TickMask(AutoPlayRun run)
    {
        var screen = AutoPlayRun.Top is { } top && top == Unasked && GenericTutorial.AnyCoversTheHud ? top : null;
        if (screen != underMask) (underMask, underMaskSince) = (screen, Time.CappedUnscaledElapsed);
        if (screen == null || Time.CappedUnscaledElapsed - underMaskSince < UnderMaskFor || !heldUnderMask.Add(screen)) return;
        run.Picture("under-a-lessons-mask");
        run.Fault($"{screen.GetType().Name} came by itself and lies under a lesson's mask, which takes its clicks");
    }

    // The fisherman's panels come over the HUD by themselves, without a screen of their own. Hidden while a screen or
    // a lesson is over the world, they keep their page and show again after it: only an offer made anew, once the
    // player went through the last one, comes again.
    void TickPanels(AutoPlayRun run)
    {
        foreach (var panel in GameObject.FindObjectsByType<FishingTutorialModule>())
        {
            var shown = panel.tutorialContent is { ActiveInHierarchy: true };
            var answered = panel.tutorialState1 is not { ActiveSelf: true } && panel.tutorialState2 is not { ActiveSelf: true };
            if (shown && panelsShown.Add(panel)) Came(run, "the fisherman's lesson panel", AutoPlayRun.Top is GameplayState or null ? null : ScreenLook.TopName);
            else if (!shown && answered) panelsShown.Remove(panel);
        }
    }

    // A screen by its kind; the universal popup by the popup it shows.
    static string Name(State screen) =>
        screen is UniversalPopupState { } universal && universal.GetPopup() is { } popup ? popup.GameObject.Name.Replace("(Clone)", "", StringComparison.Ordinal) : screen.GetType().Name;

    /// <summary>Counts a screen or lesson that came by itself, and what it opened over, if anything.</summary>
    public void Came(AutoPlayRun run, string name, string? over)
    {
        var count = shows[name] = shows.GetValueOrDefault(name) + 1;
        Log.Info($"Autoplay meets {name}, which came by itself{(over is null ? "" : " over " + over)} (time {count}); it reads: {ScreenLook.Words()}");
        if (PlayTimeSchedules.TryGetValue(name, out var schedule))
        {
            // The game counts each showing itself; one it did not count still counts here.
            var shown = Math.Max(Prefs.GetInt(schedule.CountKey, 0), (shownBefore?.GetValueOrDefault(name) ?? 0) + count);
            var played = Prefs.GetInt(TimeController.TIME_SINCE_STARTUP_KEY, 0);
            var due = schedule.First + schedule.Step * (shown - 1);
            if (played + PlayTimeStep <= due) run.Fault($"{name} came by itself for the {shown}. time after {played} s of play, before it was due after {due} s");
        }
        else if (name == nameof(IncomeState))
        {
            // A pay day that waited for the world to be free shows late, and the next one then comes sooner after it:
            // each is held against the game's own schedule, which must keep five minutes between pay days.
            var now = WallClock.UtcNow;
            if (nextPayDay is { } due && (due - now).TotalSeconds > PayDaySlack) run.Fault($"{name} came by itself {(due - now).TotalSeconds:0} s before the next pay day");
            var next = Manager.GetIfPresent<TimeManager>()?.GetTimeEvent<PayDayEvent>()?.activationTime;
            if (nextPayDay is { } before && next is { } after && (after - before).TotalSeconds < PayDayEvery - PayDaySlack)
                run.Fault($"the next pay day after {name} is due {(after - before).TotalSeconds:0} s after the last, sooner than every {PayDayEvery:0} s");
            nextPayDay = next;
        }
        else if (OncePerLevel.Contains(name))
        {
            var gained = (Manager.GetIfPresent<ProgressManager>()?.level ?? 0) - (levelAtStart ?? 0);
            if (count > gained) run.Fault($"{name} came by itself {count} times for {gained} levels gained");
        }
        else if (count == MostShows + 1) run.Fault($"{name} came by itself more than twice");
        if (over is not null && !(over == nameof(PauseState) && PauseMenusOwn.Contains(name))) run.Fault($"{name} opened by itself over {over}: two popups at once");
    }
}
