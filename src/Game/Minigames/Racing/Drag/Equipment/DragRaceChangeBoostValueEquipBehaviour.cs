/*
 * Adds the upgrade's summed level values to the car config's BoostValue.
 */
namespace DragMinigame;

/// A stronger nitro.
public class DragRaceChangeBoostValueEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.BoostValue += value;
}
