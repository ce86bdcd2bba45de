namespace DragMinigame;

/// Moves the top of the launch's acceptable revs.
public class DragRaceChangeStartMaxAcceptableZoneEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.startZones.maxAcceptableValue += value;
}
