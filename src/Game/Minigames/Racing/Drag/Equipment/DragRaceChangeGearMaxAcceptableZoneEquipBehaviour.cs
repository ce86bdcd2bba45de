namespace DragMinigame;

/// Moves the top of a shift's acceptable revs.
public class DragRaceChangeGearMaxAcceptableZoneEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.changeGearZones.maxAcceptableValue += value;
}
