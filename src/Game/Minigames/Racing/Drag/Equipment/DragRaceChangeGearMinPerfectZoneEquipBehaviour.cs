namespace DragMinigame;

/// Moves the bottom of a shift's perfect revs.
public class DragRaceChangeGearMinPerfectZoneEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.changeGearZones.minPerfectValue += value;
}
