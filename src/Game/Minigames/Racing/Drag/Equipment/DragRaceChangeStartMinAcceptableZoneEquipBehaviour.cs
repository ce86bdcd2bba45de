namespace DragMinigame;

/// Moves the bottom of the launch's acceptable revs.
public class DragRaceChangeStartMinAcceptableZoneEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.startZones.minAcceptableValue += value;
}
