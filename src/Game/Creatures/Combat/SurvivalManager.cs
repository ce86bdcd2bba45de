using Common.Facts;
using Common.Managers;
using Platform.Storage;
using States;

namespace Gameplay;

/// The survival mode's manager: the phase (exploring or fighting), the combat holders, the player and the shot count.
public class SurvivalManager : Manager
{
    public const string SHOTS_FIRED_KEY = "shots.fired";

    public GameObject? player;
    public SurvivalPhaseContext? survivalPhase;
    public CombatTimeContext? combatTimeContext;
    public int combatSemaphore;
    public bool forceHideArrows;

    public static SurvivalManager? Current => GetIfPresent<SurvivalManager>();

    public int shootsFired => Prefs.GetInt(SHOTS_FIRED_KEY);

    public override void Init()
    {
        survivalPhase = new SurvivalPhaseContext { isCombat = false };
        var facts = GameplayFacts.get;
        facts?.AddFact(Fact.SURVIVAL_PHASE, survivalPhase);
        facts?.AddFactPersistent(Fact.SURVIVAL_MODE_ENABLED, null);
        facts?.AddFactPersistent(Fact.SURVIVAL_DEFAULT_POPUPS_ALLOWED, null);
        combatTimeContext = SurvivalContextsBroadcaster.instance.GetContext<CombatTimeContext>() ?? new CombatTimeContext();
        combatTimeContext.becauseRestarted = true;
    }

    public bool IsCombatTime() => survivalPhase?.isCombat ?? false;

    public void RegisterPlayer(GameObject obj) => player = obj;

    public void ShootFired() => Prefs.SetInt(SHOTS_FIRED_KEY, shootsFired + 1);

    public void TakeCombatSemaphore()
    {
        combatSemaphore++;
        if (IsCombatTime() || survivalPhase == null) return;
        survivalPhase.isCombat = true;
        ArmedPlayer?.EquipDefaultWeapon();
        GameplayFacts.get?.NotifyFactChanged(Fact.SURVIVAL_PHASE);
        SetSubstate(GameplayState.Substates.SURVIVAL_COMBAT);
        PublishCombat(true);
    }

    public void ReleaseCombatSemaphore()
    {
        combatSemaphore = Math.Clamp(combatSemaphore - 1, 0, 100);
        if (combatSemaphore != 0 || !IsCombatTime()) return;
        survivalPhase!.isCombat = false;
        ArmedPlayer?.Disarm();
        GameplayFacts.get?.NotifyFactChanged(Fact.SURVIVAL_PHASE);
        SetSubstate(GameplayState.Substates.WALKING);
        PublishCombat(false);
    }

    protected override void Awake()
    {
        // Each survival game starts with no contexts and no listeners; producers publish again as they start.
        SurvivalContextsBroadcaster.instance.Clear();
        foreach (var listener in GetComponentsInChildren<ISurvivalContextListener>(true)) Wire(listener);
    }

    private static void Wire(ISurvivalContextListener listener)
    {
        if (!listener.AddBySurvivalManager()) return;
        var kinds = listener.ContextTypes();
        var actions = listener.OnContextsUpdated();
        if (kinds == null && actions == null) return;
        kinds ??= [];
        actions ??= [];
        if (kinds.Count >= 2 && actions.Count == 1) SurvivalContextsBroadcaster.instance.Register(kinds, actions[0]);
        else SurvivalContextsBroadcaster.instance.Register(kinds, actions);
    }

    private ArmedPlayer? ArmedPlayer => player != null ? player.GetComponent<ArmedPlayer>() : null;

    private void PublishCombat(bool isCombat)
    {
        if (combatTimeContext == null) return;
        combatTimeContext.isCombat = isCombat;
        combatTimeContext.becauseRestarted = false;
        SurvivalContextsBroadcaster.instance.UpdateContext(combatTimeContext);
        combatTimeContext.becauseRestarted = true;
    }

    private static void SetSubstate(GameplayState.Substates substate)
    {
        var gameplay = Get<StateMachineManager>()?.currentState as GameplayState;
        if (gameplay != null && gameplay.substates.Any(s => s.substate == substate)) gameplay.SetSubstate(substate);
    }
}
