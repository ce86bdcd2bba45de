namespace DragMinigame;

/// Moves the top of a shift's perfect revs.
public class DragRaceChangeGearMaxPerfectZoneEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.changeGearZones.maxPerfectValue += value;
}
