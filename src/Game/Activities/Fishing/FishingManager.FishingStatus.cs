/*
 * Names the fishing loop's phases, which decide what taps do.
 */
namespace Gameplay;

public partial class FishingManager
{
    public enum FishingStatus
    {
        IDLE = 0,
        WAIT = 1,
        FIGHT = 2,
        SUCCESS = 3,
    }
}
