using Platform.Rendering;

namespace DragMinigame;

/// A car of the drag garage: the player config plus its top speed, how fast a penalty wears off and how gears hold speed.
public class DragRacingCarConfig : DragPlayerConfig
{
    public float MaxSpeed;
    public float Acceleration;
    public float GearSpeedRetention;
    public Minigames.Racing.CarCategory? carCategory;
    public int baseCarLevel;
    public Sprite? carSprite;

    /// The same car with values of its own, for a race to change without touching the garage's.
    public DragRacingCarConfig Copy()
    {
        var copy = Create<DragRacingCarConfig>();
        copy.Name = Name;
        copy.Power = Power;
        copy.BoostValue = BoostValue;
        copy.BoostTime = BoostTime;
        copy.shiftValues = [.. shiftValues];
        copy.startZones = startZones.Copy();
        copy.changeGearZones = changeGearZones.Copy();
        copy.VisualRepresentation = VisualRepresentation;
        copy.MaxSpeed = MaxSpeed;
        copy.Acceleration = Acceleration;
        copy.GearSpeedRetention = GearSpeedRetention;
        copy.carCategory = carCategory;
        copy.baseCarLevel = baseCarLevel;
        copy.carSprite = carSprite;
        return copy;
    }
}
