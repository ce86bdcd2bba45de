/*
 * Fits the helicopter into the inherited use flow, with no rest between uses and hit points
 * carried over.
 */
namespace Gameplay;

/// The survival helicopter item.
public class HeliCraftable : WarVehicleCraftable
{
    protected override string Kind => "heli";

    protected override string KindName => "helicopter";

    protected override VehicleController? KindIn(GameObject holder) => holder.GetComponentInParent<HeliController>();
}
