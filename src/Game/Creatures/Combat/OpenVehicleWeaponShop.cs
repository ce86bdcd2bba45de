namespace Gameplay;

/// A built vehicle yard: walking onto its marker opens the shop of armed vehicles. It has no place of its own to
/// put a bought vehicle, so the vehicle stands in front of the player.
public class OpenVehicleWeaponShop : BlueprintJob
{
    public override BlueprintJobType jobType => BlueprintJobType.OnTriggerEnter;

    public override void MakeAction(BlueprintStaticPlace place) => States.WeaponChooseState.Open(WeaponType.Vehicle);
}
