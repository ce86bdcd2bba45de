using Common.Managers;
using States;

namespace Gameplay;

/// Makes the loaded world a survival one: the survival HUD by day as well, and hunger from the start of play.
public class SurvivalWorld : Behaviour, IGameCallbacksListener
{
    /// Modules the day's walking screen shows beside its own.
    public List<string> dayModules = [];
    public GameObject? player;

    private readonly List<string> added = [];

    protected override void Start()
    {
        Manager.GetIfPresent<GameCallbacksManager>()?.RegisterListener(this);
        ShowDayModules();
    }

    protected override void OnDestroy()
    {
        Manager.GetIfPresent<GameCallbacksManager>()?.UnregisterObject(this);
        // A crash in the next, peaceful world offers no second life.
        if (player != null && player.GetComponent<Tessaly.PlayerController>() is { } controller) controller.showAdPopupOnDeath = false;
        if (WalkingSubstate() is { } walking) foreach (var module in added) walking.modules.Remove(module);
        added.Clear();
    }

    public void OnGameplayStarted()
    {
        ShowDayModules();
        player?.GetComponentInChildren<Hunger>(true)?.Activate();
    }

    public void OnGameplayRestarted() { }

    public void OnGameSavedFrequent() { }

    public void OnGameSavedInfrequent() { }

    private void ShowDayModules()
    {
        var walking = WalkingSubstate();
        if (walking == null) return;
        foreach (var module in dayModules.Where(m => !walking.modules.Contains(m)))
        {
            walking.modules.Add(module);
            added.Add(module);
        }
        if (Gameplay() is { connector: not null, currentSubstate.substate: GameplayState.Substates.WALKING } gameplay) gameplay.SetSubstate(GameplayState.Substates.WALKING, true);
    }

    private static GameplayState? Gameplay()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        return machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
    }

    private static GameplaySubstate? WalkingSubstate() =>
        Gameplay()?.GetComponentsInChildren<GameplaySubstate>(true).FirstOrDefault(s => s.substate == GameplayState.Substates.WALKING);
}
