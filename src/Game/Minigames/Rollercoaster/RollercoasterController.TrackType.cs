/*
 * Tells flat, corner and sloped nodes apart for hazards and rotation.
 */
namespace Gameplay.Minigames;

public partial class RollercoasterController
{
    public enum TrackType
    {
        Flat = 0,
        Turn = 1,
        Elevation = 2,
    }
}
