/*
 * Adds the upgrade's summed level values to the car config's BoostTime.
 */
namespace DragMinigame;

/// A longer nitro burn.
public class DragRaceChangeBoostTimeEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.BoostTime += value;
}
