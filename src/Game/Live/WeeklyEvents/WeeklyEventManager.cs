/*
 * Holds the running weekly event and leads it from loading to its end. OnModelDownloaded turns
 * events on or off; once online, OnOnline resumes the stored event or asks the server for one. The
 * server's time left then either starts the countdown or opens the finished window, and a
 * countdown that runs out asks the server again. Claiming at the end calls OnEventFinished, which
 * requests the next event. Most of this rests on cachedEvent: without it there is no look to show
 * and no request about an event is sent.
 */
using System.Collections;
using System.Globalization;
using Common.Connection;
using Common.Facts;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using Platform.Storage;
using Platform.UI;

namespace WeeklyEvents;

/// The weekly build event: the one the backend's "EventsWeekly" hands out, kept on the device between runs, counted
/// down in real time and fed with the player's building.
public partial class WeeklyEventManager : Manager
{
    public const string EVENT_URL = "EventsWeekly";
    public const string LAST_EVENT_PREFS = "weekly.last.event";
    /// <summary>
    /// Given to the web request and also compared with the count of failures, so the error callback
    /// runs at the third failure.
    /// </summary>
    public const int Tries = 3;
    public const double DefaultDuration = WeeklyEventModule.DefaultDuration;
    public const string BlockPlaced = "blockPlaced";
    public const string BlueprintFinished = "blueprintFinished";

    public bool eventsEnabled { get; set; }
    public readonly ScoreEvent OnScoreAdded = new();
    public readonly ScoreEvent OnScoreSent = new();
    /// Runs when an event has been loaded, from the device or from the server.
    public readonly UiEvent OnEventLoaded = new();
    public List<WeeklyEventDefinition> weeklyEvents = [];
    public bool initialized;
    public readonly WeeklyEventsStartWindow startWindow;
    public readonly WeeklyEventsFinishedWindow finishedWindow;
    public readonly WeeklyEventsScoreKeeper scoreKeeper;
    public string homeUrl = "";
    public string gamename = "";
    public double duration = DefaultDuration;
    public float timeLeft { get; private set; }

    private Routine? countdown;
    private SavedWeeklyEvent? cachedEvent;

    public WeeklyEventManager()
    {
        // The helpers get the manager before Init has run, when gamename is still empty.
        startWindow = new WeeklyEventsStartWindow(this);
        finishedWindow = new WeeklyEventsFinishedWindow(this);
        scoreKeeper = new WeeklyEventsScoreKeeper(this);
    }

    public SavedWeeklyEvent? savedEvent => cachedEvent;

    /// Events are on and one is loaded with its look: only then has the HUD anything to open.
    public bool HasEventToShow => eventsEnabled && GetCurrentEventDefinition() != null;

    public override void Init()
    {
        gamename = GameName();
        if (!Platform.Core.Application.InternetReachable)
        {
            Log.Error("Weekly Events: internet not reachable, disabling  (on init)");
            // Not final: OnModelDownloaded sets the flag again from the model.
            eventsEnabled = false;
        }
        foreach (var definition in weeklyEvents) definition.MoveSkinsToFront();
    }

    /// <summary>
    /// The pattern rejects a missing manager, a null name and an empty one alike, and the backend's
    /// configured name steps in.
    /// </summary>
    private string GameName() => Get<ConnectionInfoManager>()?.gameName is { Length: > 0 } name ? name : BackendConfig.Current.GameName;

    public void OnModelDownloaded()
    {
        var module = Get<AbstractModelManager>()?.GetModule<WeeklyEventModule>();
        // A missing module counts as disabled, so past the check below the module is known to be
        // there.
        eventsEnabled = module?.GetEventEnabled() ?? false;
        if (!eventsEnabled)
        {
            Log.Info("Weekly Events: Disabled from model, disabling events");
            return;
        }
        var web = WebRequestManager.Current;
        if (web == null) return;
        web.RunIfOnline(() => OnOnline(module!));
    }

    private void OnOnline(WeeklyEventModule module)
    {
        Log.Info("Weekly Events: Connected to internet, enabling events");
        homeUrl = module.GetServerUrl();
        duration = module.GetEventDuration();
        // Has to come before the time check, whose parameters are read from cachedEvent.
        FindSavedEvent();
        if (cachedEvent != null)
        {
            CheckEventTimeLeft(OnCheckedTimeLeft, OnError);
            startWindow.Show();
            GetCurrentEventDefinition()?.SetPatternAndColors();
            initialized = true;
            // Raised last, so that listeners find the event, its colours and the initialized flag
            // in place.
            OnEventLoaded.Invoke();
        }
        else
        {
            GetEventForDuration(duration, OnEventDownloaded, OnNoEventError);
        }
    }

    public void OnBlockPut() => AddScore(1, BlockPlaced);

    public void OnBlueprintFinished() => AddScore(100, BlueprintFinished);

    public void AddScore(int amount, string source)
    {
        // Comparing with true lets points count when there are no facts to ask.
        if (!eventsEnabled || GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) == true) return;
        scoreKeeper.AddScore(amount, source);
    }

    /// The look of the event running now; the running number counts from 1 and wraps round the list.
    public WeeklyEventDefinition? GetCurrentEventDefinition()
    {
        if (cachedEvent == null || weeklyEvents.Count == 0) return null;
        // With three entries, number 1 gives entry 0, 3 gives 2 and 4 gives 0 again. Number 0
        // gives -1 % 3 = -1, which adding the count turns into 2, the last entry.
        var count = weeklyEvents.Count;
        // A missing or broken number reads 0 or less; it still names an entry.
        return weeklyEvents[(((cachedEvent.eventIndex - 1) % count) + count) % count];
    }

    /// <summary>
    /// Counts from 0 and does not wrap, unlike the choice of look: number 4 gives 3, so a returning
    /// event gets fresh claimed flags. Without an event it is -1.
    /// </summary>
    public int GetCurrentIndex() => (cachedEvent?.eventIndex ?? 0) - 1;

    public void SaveEvent(SavedWeeklyEvent toSave)
    {
        cachedEvent = toSave;
        SaveEvent();
    }

    public void SaveEvent()
    {
        // With nothing cached the stored event is left as it was.
        if (cachedEvent != null) ThreadedSaver.SerializeAndSetString(cachedEvent, LAST_EVENT_PREFS, SerializationType.EngineJson);
    }

    /// <summary>
    /// Takes over whatever Read returns, so an unreadable record leaves no event and OnOnline asks
    /// the server.
    /// </summary>
    public void FindSavedEvent() => cachedEvent = SavedWeeklyEvent.Read(Prefs.GetString(LAST_EVENT_PREFS, ""));

    public void OnEventDownloaded(string text)
    {
        if (SavedWeeklyEvent.Read(text) is { } delivered)
        {
            delivered.UpdateProgress();
            // Caches the event as well as storing it, which everything after this line relies on.
            SaveEvent(delivered);
            GetCurrentEventDefinition()?.SetPatternAndColors();
            initialized = true;
            OnEventLoaded.Invoke();
            startWindow.Show();
            CheckEventTimeLeft(OnCheckedTimeLeft, OnError);
            Log.Info(string.Format(CultureInfo.InvariantCulture, "event downloaded block count: {0} / {1}", delivered.blockCount, delivered.blocksRequired));
        }
        // Also reached when the answer could not be read; an event cached earlier then has its
        // content shown again.
        if (cachedEvent != null) GetCurrentEventDefinition()?.OnEventStarted();
    }

    public void OnCheckedTimeLeft(double secondsLeft)
    {
        if (secondsLeft > 0)
        {
            // Ends the previous countdown first, or two would lower timeLeft at once.
            StopRoutine(countdown);
            countdown = StartRoutine(Countdown((float)secondsLeft));
            GetCurrentEventDefinition()?.OnEventStarted();
        }
        else
        {
            finishedWindow.Show();
        }
        GetCurrentEventDefinition()?.SetPatternAndColors();
    }

    private IEnumerator Countdown(float from)
    {
        timeLeft = from;
        while (timeLeft > 0)
        {
            // Waits in real time, so the event runs on while game time stands still. From 2.5 the
            // steps are 1.5, 0.5 and -0.5, so timeLeft can end below zero.
            yield return new WaitForSecondsRealtime(1f);
            timeLeft -= 1f;
        }
        // Cleared before asking, so that the answer does not try to stop this finished routine.
        countdown = null;
        CheckEventTimeLeft(OnCheckedTimeLeft, OnError);
    }

    /// The finished screen was claimed: ask for the next event.
    public void OnEventFinished() => GetEventForDuration(duration, OnEventDownloaded, OnNoEventError);

    public void OnError() => Log.Error("Weekly events: something went wrong on request");

    public void OnNoEventError()
    {
        Log.Error("Weekly events: Error while trying to fetch event. Disabling events");
        // From here points are ignored and the HUD has nothing to open, until the model is read
        // again.
        eventsEnabled = false;
    }

    public void UnlockEveryEventThing()
    {
        // Gives tier rewards directly and not through Claim, so no claimed flag is set.
        foreach (var definition in weeklyEvents) definition.UnlockEverything();
    }

    public static string GetPlatform() => "android";
}
