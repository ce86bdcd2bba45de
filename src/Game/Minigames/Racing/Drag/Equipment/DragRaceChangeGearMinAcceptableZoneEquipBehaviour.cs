namespace DragMinigame;

/// Moves the bottom of a shift's acceptable revs.
public class DragRaceChangeGearMinAcceptableZoneEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.changeGearZones.minAcceptableValue += value;
}
