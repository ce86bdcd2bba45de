namespace Gameplay;

/// A built gun shop: walking onto its marker opens the shop of hand guns.
public class OpenRangeWeaponShop : BlueprintJob
{
    public override BlueprintJobType jobType => BlueprintJobType.OnTriggerEnter;

    public override void MakeAction(BlueprintStaticPlace place) => States.WeaponChooseState.Open(WeaponType.RangeWeapon);
}
