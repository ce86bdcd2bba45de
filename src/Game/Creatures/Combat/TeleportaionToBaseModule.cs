using Common.Managers;
using Gameplay;
using Platform.UI;

namespace States;

/// The combat screen's way home: after a yes, the fight ends and the player stands at the world's start again.
public class TeleportaionToBaseModule : GameplayModule
{
    public const string QUESTION_KEY = "combat.teleport.to.base.question";
    public const string QUESTION = "Are you sure you want teleport to Base?";

    public override void Init()
    {
        base.Init();
        if (GetComponent<Button>() is { } button) SetListenerToButton(button, Ask);
    }

    public void Ask()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<GenericPopupState>()) return;
        machine.PushState<GenericPopupState>(GenericPopupStateStartParameter.YesNo(QUESTION_KEY, QUESTION, () => machine.PopState(), () =>
        {
            machine.PopState();
            CombatHelper.StopCombat();
            CombatHelper.MovePlayerToStart();
        }));
    }

    /// <summary>Back to fighting or walking, out of the vehicle; the module's own way home never needs it.</summary>
    public static void DeactivateVehicle() => WeaponChooseState.DeactivateVehicle();
}
