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
}
