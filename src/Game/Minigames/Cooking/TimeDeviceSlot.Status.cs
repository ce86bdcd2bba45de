/*
 * Phases that decide how a slot's clock, sound and taps behave.
 */
namespace Cooking;

public partial class TimeDeviceSlot
{
    public enum Status
    {
        IDLE = 0,
        COOKING = 1,
        BURNING = 2,
        ANIMATING = 3,
    }
}
