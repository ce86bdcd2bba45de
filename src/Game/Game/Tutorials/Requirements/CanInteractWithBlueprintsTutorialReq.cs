/*
 * Combines three live checks each time it is asked: the gameplay substate, the cut scene flag of
 * the movement and the survival phase. The survival context is fetched once in Init, so Init has
 * to run before the first IsFulfilled; the state and the movement are looked up on demand and then
 * kept.
 */
using Common.Facts;
using Common.Managers;
using States;
using Tessaly;

namespace Gameplay;

/// Holds while the player walks freely: on the walking HUD, outside a cut scene and outside a survival fight.
public class CanInteractWithBlueprintsTutorialReq : TutorialRequirement
{
    public SurvivalPhaseContext? survivalPhaseContext;
    private PlayerMovement? playerMovement;
    private GameplayState? gameplayState;

    public override void Init()
    {
        base.Init();
        survivalPhaseContext = GameplayFacts.get?.GetFactContext<SurvivalPhaseContext>(Fact.SURVIVAL_PHASE);
    }

    public override bool IsFulfilled()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        // ContainsState is asked before GetStateInstance, and a miss is tried again at the next
        // call; until the state is found the substate is null, which differs from WALKING, so the
        // answer is false.
        if (gameplayState == null && machine != null && machine.ContainsState<GameplayState>()) gameplayState = machine.GetStateInstance<GameplayState>();
        if (gameplayState?.currentSubstate?.substate != GameplayState.Substates.WALKING) return false;
        playerMovement ??= PlayerGraphic.controlledPlayerInstance?.GetComponentInParent<PlayerMovement>();
        if (playerMovement is { inCutscene: true }) return false;
        // A missing context counts as no fight, just as a missing movement counts as no cut scene
        // above.
        return survivalPhaseContext is not { isCombat: true };
    }
}
