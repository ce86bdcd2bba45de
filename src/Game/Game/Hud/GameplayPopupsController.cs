using Common.Facts;
using Common.Managers;
using Common.Managers.States;
using States;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

/// Opens the gameplay screen's initial popups one at a time, in list order, each at most once per visit, and drops
/// those whose requirements fail. Screens that come at times of their own (a pay day's) wait in a queue of their
/// own until the world is free, and open from it one at a time too.
public partial class GameplayPopupsController : Behaviour
{
    public static List<InitialPopup> initialPopups = [];
    public static Stack<InitialPopup> popupHistory = new();

    private static readonly List<(Type State, StartParameter? Parameter)> timedPopups = [];

    static GameplayPopupsController() => EngineLoop.ShuttingDown += () =>
    {
        // The waiting popups hold their screens' objects; kept, they would hold the whole world that shut down.
        initialPopups.Clear();
        popupHistory.Clear();
        timedPopups.Clear();
        openedState = null;
    };

    public float startTime;
    public InitialPopup? previousPopup;

    public float timePassed => Time.Elapsed - startTime;

    public static bool afterInitialPopups => initialPopups.Count == 0;

    protected override void Awake()
    {
        startTime = Time.Elapsed;
        initialPopups = [];
        popupHistory = new Stack<InitialPopup>();
    }

    public static void AddPopup(InitialPopup popup) => initialPopups.Add(popup);

    /// Opens the screen once the world is free and the screens queued before it have opened; a screen already open or
    /// waiting is not queued twice.
    public static void Open(Type state, StartParameter? parameter = null)
    {
        if (IsWaiting(state) || Manager.GetIfPresent<StateMachineManager>()?.IsStateInStack(state) == true) return;
        timedPopups.Add((state, parameter));
    }

    /// Opens the screen once the world is free and what was queued before it has opened, even when one of its type is
    /// open or waiting: a message of its own, which a question on the same kind of screen must not swallow.
    public static void OpenWhenFree(Type state, StartParameter parameter) => timedPopups.Add((state, parameter));

    public static bool IsWaiting(Type state) => timedPopups.Exists(p => p.State == state);

    // The last screen this controller opened, so lessons can wait for it to close.
    private static Type? openedState;

    /// True while a screen this controller opened is still up: a lesson that comes due meanwhile waits for it, as
    /// the popups wait for a running lesson, so the two never show at once.
    public static bool PopupShowing => openedState != null && Manager.GetIfPresent<StateMachineManager>()?.IsStateInStack(openedState) == true;

    /// Nothing covers the world nor is about to, and no lesson runs: the onboarding is over and no tutorial is on.
    public static bool WorldIsFree
    {
        get
        {
            var machine = Manager.GetIfPresent<StateMachineManager>();
            if (machine == null || !machine.IsCurrentStateA<GameplayState>() || machine.HasQueuedTransitions) return false;
            // A full-screen ad pauses the app and lies over every screen.
            if (Application.IsPaused) return false;
            if (GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) == true) return false;
            var lessons = Manager.GetIfPresent<TutorialManager>();
            // A lesson shown this frame has not told the facts yet.
            if (lessons?.isTutorialRunning == true) return false;
            return lessons == null || lessons.tutorialsToShow.Count == 0 || lessons.LastTutorialFinished();
        }
    }

    /// Game seconds of play, with nothing over it, before a screen opens by itself after another screen closed: two
    /// that fall due together come one after the other with a moment of the world between them, never back to back.
    public const float PlayBetweenScreens = 1.5f;

    // The last frame this controller saw play on top, and the last moment it knew a screen over play.
    private int lastFrameOnTop = -1;
    private float lastCoveredAt = float.NegativeInfinity;

    /// A screen lay over play a moment ago: nothing opens by itself yet.
    private bool JustUncovered()
    {
        // A frame this controller missed had a screen over play: its view is hidden then.
        if (lastFrameOnTop >= 0 && Time.FrameCount > lastFrameOnTop + 1) lastCoveredAt = Time.Elapsed;
        lastFrameOnTop = Time.FrameCount;
        return Time.Elapsed - lastCoveredAt < PlayBetweenScreens;
    }

    private WaitForWorldLoad? landing;
    private bool landingSought;

    /// The visit begins when the player stands on the loaded world: a screen opening sooner would lie over a world
    /// still being built, and ask about it (is there a pony?) before it is there. When the choose-world screen is due
    /// no world is played yet: that screen comes first, before the world is shown.
    private bool WorldLoaded()
    {
        if (!landingSought) (landing, landingSought) = (GameObject.FindFirstObjectByType<WaitForWorldLoad>(), true);
        return landing == null || landing.Landed || ChooseWorldReq.ShowChooseWorld();
    }

    protected override void Update()
    {
        if (!WorldLoaded())
        {
            startTime = Time.Elapsed;
            return;
        }
        // The screen runs for a frame more as the menus over it close on the way to another world: what fell due
        // then would open over that world's loading.
        if (Manager.GetIfPresent<StateMachineManager>() is { } machine && (!machine.IsCurrentStateA<GameplayState>() || machine.HasQueuedTransitions))
        {
            lastCoveredAt = Time.Elapsed;
            return;
        }
        initialPopups = initialPopups.FindAll(popup => !IsInvalid(popup));
        var waiting = JustUncovered();
        if (!ActivateFirstReady(waiting) && !waiting) OpenFirstTimed(Manager.GetIfPresent<StateMachineManager>());
        if (initialPopups.Find(popup => popup is QueuePopup) is QueuePopup queued) queued.delay -= Time.DeltaTime;
    }

    /// Run by the gameplay state as it starts: a popup due at once (the choose-world screen) is then pushed in the
    /// same pass as the gameplay itself, before a frame of the world is drawn.
    public void OpenDueAtStart()
    {
        if (!WorldLoaded()) return;
        initialPopups = initialPopups.FindAll(popup => !IsInvalid(popup));
        ActivateFirstReady(false);
    }

    private bool ActivateFirstReady(bool waiting)
    {
        if (previousPopup is { useHasExitedKey: true }) SetKey(previousPopup.hasExitedKey);
        if (waiting || Manager.GetIfPresent<TutorialManager>()?.isTutorialRunning == true) return false;
        var ready = initialPopups.Find(popup => popup.IsReady(timePassed));
        if (ready == null) return false;
        ActivatePopup(ready);
        if (ready is NotDisposablePopup) return true;
        initialPopups.Remove(ready);
        popupHistory.Push(ready);
        previousPopup = ready;
        return true;
    }

    private static void OpenFirstTimed(StateMachineManager? machine)
    {
        if (machine == null || timedPopups.Count == 0 || !WorldIsFree) return;
        var (state, parameter) = timedPopups[0];
        timedPopups.RemoveAt(0);
        if (!machine.ContainsState(state) || machine.IsStateInStack(state)) return;
        machine.PushState(state, parameter);
        openedState = state;
    }

    public static bool IsInvalid(InitialPopup? popup) =>
        popup == null || popup.ShouldDispose() || HasAlreadyBeenShown(popup) || HasAlreadyBeenExited(popup);

    public static bool HasAlreadyBeenShown(InitialPopup popup) => popup.useHasShownKey && Prefs.GetInt(popup.hasShownKey, 0) == 1;

    public static bool HasAlreadyBeenExited(InitialPopup popup) => popup.useHasExitedKey && Prefs.GetInt(popup.hasExitedKey, 0) == 1;

    public static void ActivatePopup(InitialPopup popup)
    {
        if (popup.customExecution != null)
        {
            popup.customExecution.Show();
        }
        else if (popup.stateToPush != null)
        {
            var type = popup.stateToPush.GetType();
            var machine = Manager.Get<StateMachineManager>();
            if (machine != null && machine.ContainsState(type))
            {
                machine.PushState(type);
                openedState = type;
            }
            else Log.Error("Tried to show initial popup, but state not found: " + type.Name);
        }
        if (popup.useHasShownKey) SetKey(popup.hasShownKey);
    }

    private static void SetKey(string key)
    {
        Prefs.SetInt(key, 1);
        Prefs.Save();
    }
}
