/*
 * Gives the inherited use flow its plane texts and a parent search that refuses a seated pilot a
 * second plane.
 */
namespace Gameplay;

/// The survival plane item.
public class PlaneCraftable : WarVehicleCraftable
{
    protected override string Kind => "plane";

    protected override string KindName => "plane";

    protected override VehicleController? KindIn(GameObject holder) => holder.GetComponentInParent<PlaneController>();
}
