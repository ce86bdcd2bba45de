/*
 * Adds hunger and motor control to the gameplay state. StartState sets walking mode and activates
 * the player's Hunger if one is found; FreezeState and UnfreezeState switch the player's
 * CharacterMotor off and on around the base calls.
 */
using Gameplay;
using Platform.Physics;
using Tessaly;

namespace States;

/// The survival mode's gameplay screen: walking only, and the player stands still while a screen is over it.
public class SurvivalGameplayState : GameplayState
{
    public bool hungerActivated;

    private GameObject? _player;

    public GameObject? player
    {
        get
        {
            // The cached player is looked up again once it no longer tests as true. The result can
            // still be null, so callers use null-conditional access.
            if (!_player) _player = PlayerGraphic.controlledPlayerInstance?.GameObject;
            return _player;
        }
    }

    public override void StartState(Common.Managers.States.StartParameter? startParameter)
    {
        base.StartState(startParameter);
        GlobalSettings.mode = GlobalSettings.MovingMode.WALKING;
        // Children are searched first, inactive ones included, then the parents.
        var hunger = player?.GetComponentInChildren<Hunger>(true) ?? player?.GetComponentInParent<Hunger>();
        if (hunger == null) return;
        hunger.Activate();
        hungerActivated = true;
    }

    public override void OnPause() => Common.Managers.Manager.Get<Common.Managers.StateMachineManager>()?.PushState<PauseState>(new PauseStateStartParameter());

    public override void FreezeState()
    {
        SetMotor(false);
        base.FreezeState();
    }

    public override void UnfreezeState()
    {
        SetMotor(true);
        base.UnfreezeState();
    }

    private void SetMotor(bool enabled)
    {
        var motor = player?.GetComponentInParent<CharacterMotor>();
        if (motor != null) motor.Enabled = enabled;
    }
}
