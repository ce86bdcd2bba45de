namespace Gameplay;

/// The survival tank item: it rests after each use, even when no tank could be made, and a tank put away keeps no
/// hit points for the next.
public class TankCraftable : WarVehicleCraftable
{
    public float spawnCd = 150f;

    protected override string Kind => "tank";

    protected override string KindName => "tank";

    protected override float SpawnCooldown => spawnCd;

    protected override bool CarriesHitPoints => false;

    protected override VehicleController? KindIn(GameObject holder) => holder.GetComponentInParent<Tank>();

    protected override void OnNothingSpawned(int craftableId) => StartRest(craftableId);
}
