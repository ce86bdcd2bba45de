namespace DragMinigame;

/// Faster recovery from a penalty's friction.
public class DragRaceChangeAccelerationEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.Acceleration += value;
}
