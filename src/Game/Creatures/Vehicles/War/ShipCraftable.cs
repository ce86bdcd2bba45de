using Common.Facts;
using Common.Managers;

namespace Gameplay;

/// The survival ship item: launched only on water, resting after each launch.
public class ShipCraftable : WarVehicleCraftable
{
    public const float SPAWN_CD = 150f;

    protected override string Kind => "ship";

    protected override string KindName => "ship";

    protected override float SpawnCooldown => SPAWN_CD;

    protected override VehicleController? KindIn(GameObject holder) => holder.GetComponentInParent<Ship>();

    protected override void OnNothingSpawned(int craftableId) =>
        ToastManager.ShowToast(TranslationsManager.Translate("ship.spawn.on.land", "You must be in water to use ship").ToUpperInvariant());

    /// The player sits on the ship now, no longer swims.
    protected override void OnSpawned(int craftableId)
    {
        GameplayFacts.get?.SetFact(Fact.UNDERWATER, false);
        base.OnSpawned(craftableId);
    }
}
