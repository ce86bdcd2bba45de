namespace DragMinigame;

/// Moves the bottom of the launch's perfect revs.
public class DragRaceChangeStartMinPerfectZoneEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.startZones.minPerfectValue += value;
}
