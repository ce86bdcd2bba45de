namespace DragMinigame;

/// Moves the top of the launch's perfect revs.
public class DragRaceChangeStartMaxPerfectZoneEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.startZones.maxPerfectValue += value;
}
