namespace DragMinigame;

/// Changes how much each higher gear slows the gain.
public class DragRaceChangeGearSpeedRetentionEquipBehaviour : DragRaceAbstractEquipBehaviour
{
    protected override void Apply(DragRacingCarConfig car, float value) => car.GearSpeedRetention += value;
}
