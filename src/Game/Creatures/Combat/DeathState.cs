using Common.Managers;
using Common.Managers.States;
using States;
using Tessaly;

namespace Gameplay;

/// The flow-driven fights' death screen: a respawn at the world's start, or after a rewarded ad a full heal on the
/// spot, lifted clear of what killed the player, or with the vehicle the player fights from mended too.
public class DeathState : BrindleUIState<DeathStateConnector>
{
    public const float HEAL_LIFT = 50f;

    public VehicleController? vehicle;

    public override bool hasBackground => false;

    public override bool hasBackgroundOverlay => false;

    public override void StartState(StartParameter? startParameter)
    {
        base.StartState(startParameter);
        connector?.respawnButton?.OnClick.AddListener(Respawn);
        connector?.restoreHealth?.OnClick.AddListener(Heal);
        vehicle = PlayerWeaponController.Current?.weapon?.GetComponent<VehicleController>();
    }

    /// <summary>Back to fighting or walking, out of the vehicle; for the screen's view, the state's own flow never needs it.</summary>
    public static void DeactivateVehicle() => WeaponChooseState.DeactivateVehicle();

    public void Respawn()
    {
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        CombatHelper.MovePlayerToStart();
        HealthController.HealPlayer();
    }

    /// The screen goes first, so a refused ad leaves neither a screen nor a heal.
    public void Heal()
    {
        Manager.GetIfPresent<StateMachineManager>()?.PopState();
        var fightingFrom = vehicle;
        Manager.GetIfPresent<RewardedAdsManager>()?.ShowRewardedAd(StatsManager.AdReason.KESTRAN_DEATH, watched =>
        {
            if (!watched) return;
            if (fightingFrom == null)
            {
                if (PlayerMovement.instance is { } movement) movement.Transform.Position += Vector3.UnitY * HEAL_LIFT;
            }
            else fightingFrom.GetComponent<HealthController>()?.Heal();
            HealthController.HealPlayer();
        }, null, "Rewarded");
    }

    /// Pushed by the player's death, unless the screen already shows.
    public static void Show()
    {
        var machine = Manager.GetIfPresent<StateMachineManager>();
        if (machine == null || !machine.ContainsState<DeathState>() || machine.IsCurrentStateA<DeathState>()) return;
        machine.PushState<DeathState>();
    }
}
