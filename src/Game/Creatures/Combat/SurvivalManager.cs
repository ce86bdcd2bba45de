/*
 * Runs the survival phase as a counted lock: the first TakeCombatSemaphore starts combat and the
 * release that brings the count to zero ends it, so each take needs its own release. Both switches
 * change survivalPhase in place, notify its fact, set the gameplay substate and publish
 * combatTimeContext to the broadcaster. Awake prepares the broadcaster, the spawners and the child
 * listeners, Init creates the phase and adds the facts, and OnDestroy takes those facts out again.
 */
using Common.Facts;
using Common.Managers;
using Platform.Storage;
using States;
using SurvivalMobSpawning;
using Tessaly;

namespace Gameplay;

/// The survival mode's manager: the phase (exploring or fighting), the combat holders, the player and the shot count.
public class SurvivalManager : Manager
{
    public const string SHOTS_FIRED_KEY = "shots.fired";

    public GameObject? player;
    public SurvivalMissionPopups? missionPopups;
    public SurvivalPhaseContext? survivalPhase;
    public CombatTimeContext? combatTimeContext;
    public int combatSemaphore;
    public bool forceHideArrows;

    public static SurvivalManager? Current => GetIfPresent<SurvivalManager>();

    public int shootsFired => Prefs.GetInt(SHOTS_FIRED_KEY);

    public override void Init()
    {
        missionPopups = GetComponent<SurvivalMissionPopups>();
        survivalPhase = new SurvivalPhaseContext { isCombat = false };
        var facts = GameplayFacts.get;
        facts?.AddFact(Fact.SURVIVAL_PHASE, survivalPhase);
        // The fact carries no context; its presence alone is the message.
        facts?.AddFactPersistent(Fact.SURVIVAL_MODE_ENABLED, null);
        // Without banners of its own the HUD's survival popups speak instead.
        if (missionPopups == null) facts?.AddFactPersistent(Fact.SURVIVAL_DEFAULT_POPUPS_ALLOWED, null);
        // Reuses a context that a producer has already published; a new one made here reaches the
        // broadcaster only at the first phase switch.
        combatTimeContext = SurvivalContextsBroadcaster.instance.GetContext<CombatTimeContext>() ?? new CombatTimeContext();
        combatTimeContext.becauseRestarted = true;
    }

    public bool IsCombatTime() => survivalPhase?.isCombat ?? false;

    public void RegisterPlayer(GameObject obj) => player = obj;

    /// <summary>
    /// The count lives in Prefs rather than in a field, so it carries over to the next manager.
    /// </summary>
    public void ShootFired() => Prefs.SetInt(SHOTS_FIRED_KEY, shootsFired + 1);

    public void TakeCombatSemaphore()
    {
        // Counted even when combat is already on. With two holders the count is 2, the first
        // release leaves 1 and combat goes on, and the second ends it.
        combatSemaphore++;
        if (IsCombatTime() || survivalPhase == null) return;
        // Set before the weapon and the notification, because listeners read this same object and
        // must find the new phase in it.
        survivalPhase.isCombat = true;
        ArmedPlayer?.EquipDefaultWeapon();
        GameplayFacts.get?.NotifyFactChanged(Fact.SURVIVAL_PHASE);
        var controller = PlayerController;
        // The first match wins, so a player reported as both flying and in a vehicle gets the
        // flying substate.
        SetSubstate(controller is { isInFlyingVehicle: true } ? GameplayState.Substates.SURVIVAL_FLYING_VEHICLE_COMBAT
            : controller is { isInVehicle: true } ? GameplayState.Substates.SURVIVAL_VEHICLE_COMBAT
            : GameplayState.Substates.SURVIVAL_COMBAT);
        if (!InTutorial) ShowDayPhaseChanged();
        PublishCombat(true);
    }

    public void ReleaseCombatSemaphore()
    {
        // The lower bound absorbs a surplus release: at 0 the count stays 0 instead of reaching
        // -1, where the next take would bring it only to 0 and that holder's release could not end
        // combat.
        combatSemaphore = Math.Clamp(combatSemaphore - 1, 0, 100);
        if (combatSemaphore != 0 || !IsCombatTime()) return;
        // IsCombatTime returned true just above, so survivalPhase cannot be null here.
        survivalPhase!.isCombat = false;
        var controller = PlayerController;
        // A player in a vehicle keeps the vehicle's weapons.
        if (controller is not { isInVehicle: true }) ArmedPlayer?.Disarm();
        GameplayFacts.get?.NotifyFactChanged(Fact.SURVIVAL_PHASE);
        SetSubstate(controller is { isInFlyingVehicle: true } ? GameplayState.Substates.FLYING_VEHICLE
            : controller is { isInVehicle: true } ? GameplayState.Substates.VEHICLE
            : GameplayState.Substates.WALKING);
        // Saved once the phase has ended and the player's weapon is dealt with, but before the
        // enemies are removed.
        Save();
        DestroyEnemyMobs();
        if (!InTutorial) ShowDayPhaseChanged();
        PublishCombat(false);
    }

    public virtual void ShowDayPhaseChanged() => missionPopups?.DayPhaseChanged();

    /// Every enemy left in the world goes: at daybreak, and when the last save is loaded again.
    public void DestroyEnemyMobs()
    {
        // The type alone does not decide: an EnemyMob whose IsEnemy is false stays in the world.
        foreach (var fighter in GameObject.FindObjectsByType<EnemyMob>())
            if (fighter.IsEnemy()) Destroy(fighter.GameObject);
    }

    protected override void Awake()
    {
        // Each survival game starts with no contexts and no listeners; producers publish again as they start.
        SurvivalContextsBroadcaster.instance.Clear();
        // Must follow the Clear above, which would otherwise wipe the registrations that Wire
        // makes. Inactive children are included, so a spawner or listener switched off at start is
        // still set up.
        foreach (var spawner in GetComponentsInChildren<AbstractMobSpawner>(true)) spawner.Init(this);
        foreach (var listener in GetComponentsInChildren<ISurvivalContextListener>(true)) Wire(listener);
        // A survival world's manager comes with the world, after the main scene's managers started.
        ManagersContainer.JoinLate(this);
    }

    // Leaving a survival world takes its facts along, so the next world is no survival one.
    protected override void OnDestroy()
    {
        // Comes before the early return, so the manager leaves the container even when the facts
        // are already gone.
        ManagersContainer.LeaveLate(this);
        var facts = GameplayFacts.get;
        if (facts == null) return;
        facts.RemoveFactContext(Fact.SURVIVAL_PHASE, survivalPhase);
        facts.RemoveFact(Fact.SURVIVAL_MODE_ENABLED);
        facts.RemoveFact(Fact.SURVIVAL_DEFAULT_POPUPS_ALLOWED);
    }

    /// <summary>
    /// Registers a listener's callbacks with the broadcaster, unless it declines through
    /// AddBySurvivalManager.
    /// </summary>
    private static void Wire(ISurvivalContextListener listener)
    {
        if (!listener.AddBySurvivalManager()) return;
        var kinds = listener.ContextTypes();
        var actions = listener.OnContextsUpdated();
        if (kinds == null && actions == null) return;
        kinds ??= [];
        actions ??= [];
        // One action given for several kinds serves them all: 3 kinds with 1 action make three
        // registrations of it. Otherwise kinds and actions pair up by index, and unequal counts,
        // such as 3 and 2, log an error and register nothing.
        if (kinds.Count >= 2 && actions.Count == 1) SurvivalContextsBroadcaster.instance.Register(kinds, actions[0]);
        else SurvivalContextsBroadcaster.instance.Register(kinds, actions);
    }

    private static bool InTutorial => GameplayFacts.get?.FactExists(Fact.IN_TUTORIAL) ?? false;

    private ArmedPlayer? ArmedPlayer => player != null ? player.GetComponent<ArmedPlayer>() : null;

    /// <summary>
    /// The controller may sit above or below the registered player object, so parents are tried
    /// first, then children.
    /// </summary>
    private PlayerController? PlayerController => player != null ? player.GetComponentInParent<PlayerController>() ?? player.GetComponentInChildren<PlayerController>() : null;

    private static void Save()
    {
        Engine.SaveWorld();
        var callbacks = GetIfPresent<GameCallbacksManager>();
        callbacks?.FrequentSave();
        callbacks?.InFrequentSave();
    }

    private void PublishCombat(bool isCombat)
    {
        if (combatTimeContext == null) return;
        combatTimeContext.isCombat = isCombat;
        // False only while the listeners run inside UpdateContext, which marks this as a real
        // phase switch; code reading the context at other times finds true.
        combatTimeContext.becauseRestarted = false;
        SurvivalContextsBroadcaster.instance.UpdateContext(combatTimeContext);
        combatTimeContext.becauseRestarted = true;
    }

    // The registered gameplay screen, even while a popup is over it.
    private static void SetSubstate(GameplayState.Substates substate)
    {
        var machine = GetIfPresent<StateMachineManager>();
        var gameplay = machine != null && machine.ContainsState<GameplayState>() ? machine.GetStateInstance<GameplayState>() : null;
        // A gameplay state that lacks the wanted substate keeps its current one.
        if (gameplay != null && gameplay.GetSubstate(substate) != null) gameplay.SetSubstate(substate);
    }
}
