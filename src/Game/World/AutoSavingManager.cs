using Common.Managers;
using Platform.Diagnostics;
using States;
using Tessaly;

namespace Gameplay;

/// Produces the frequent and infrequent save ticks on the game clock while the gameplay screen is on top, and
/// writes the world on every infrequent tick and when the application quits or is sent away.
public class AutoSavingManager : Manager
{
    public bool disableFrequentSave;
    public float FREQUENT_SAVE_INTERVAL = 10f;
    public float INFREQUENT_SAVE_INTERVAL_AND = 45f;
    public float INFREQUENT_SAVE_INTERVAL_IOS = 90f;
    public float INFREQUENT_SAVE_INTERVAL_EDITOR = 300f;
    public float nextFrequentSaveTime;
    public float nextInfrequentSaveTime;
    public StateMachineManager? stateMachine;

    // Taken at start: while the game quits the managers can no longer be looked up, and the quit save needs them.
    private GameCallbacksManager? callbacks;

    public float infrequentSaveInterval => INFREQUENT_SAVE_INTERVAL_AND;

    public override void Init()
    {
        nextFrequentSaveTime = Time.Elapsed;
        nextInfrequentSaveTime = Time.Elapsed + INFREQUENT_SAVE_INTERVAL_AND;
        stateMachine = Get<StateMachineManager>();
        callbacks = Get<GameCallbacksManager>();
    }

    protected override void Update()
    {
        if (stateMachine == null || !stateMachine.IsCurrentStateA<GameplayState>()) return;
        var now = Time.Elapsed;
        if (!disableFrequentSave && now > nextFrequentSaveTime)
        {
            nextFrequentSaveTime = now + FREQUENT_SAVE_INTERVAL;
            Guarded("frequent save", () => callbacks?.FrequentSave());
        }
        if (now > nextInfrequentSaveTime)
        {
            nextInfrequentSaveTime = now + INFREQUENT_SAVE_INTERVAL_AND;
            Guarded("world save", Engine.SaveWorld);
            if (disableFrequentSave)
            {
                Guarded("frequent save", () => callbacks?.FrequentSave());
                Log.Info("Frequent autosave.");
            }
            Guarded("infrequent save", () => callbacks?.InFrequentSave());
            Log.Info("Infrequent autosave.");
        }
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause) SaveEverythingNow();
    }

    protected override void OnApplicationQuit() => SaveEverythingNow();

    /// Raised when the app is left, before anything is written: what only shows in the world for a moment goes first.
    public static event Action? leavingGame;

    // A listener left over from a host that shut down would keep its screen, and that world, alive.
    static AutoSavingManager() => EngineLoop.ShuttingDown += () => leavingGame = null;

    /// Leaving the app must not lose the changes since the last tick: the world is written at once, then both ticks.
    public void SaveEverythingNow()
    {
        if (stateMachine == null || !stateMachine.IsStateInStack<GameplayState>() || !Engine.EngineInstance) return;
        // On the way to another world the old one is still in the scene: saving it then would write it as the next.
        if (SavedWorldManager.Current is { CurrentWorldIsOpen: false }) return;
        Guarded("leaving", () => leavingGame?.Invoke());
        Guarded("world save", Engine.SaveWorldInstant);
        Guarded("frequent save", () => callbacks?.FrequentSave());
        Guarded("infrequent save", () => callbacks?.InFrequentSave());
        Log.Info("World saved on leaving the game.");
    }

    // A failed save is reported; its due time has already moved on, so it is not tried again every frame, and the
    // saves after it in the same tick still run.
    private static void Guarded(string what, Action save)
    {
        try
        {
            save();
        }
        catch (Exception exception)
        {
            Log.Error($"The {what} failed: {exception}");
        }
    }
}
