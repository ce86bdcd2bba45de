/*
 * Adds the upgrade's summed level values to the car config's Power.
 */
namespace DragMinigame;

/// More engine power.
public class DragRaceChangePowerEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.Power += value;
}
