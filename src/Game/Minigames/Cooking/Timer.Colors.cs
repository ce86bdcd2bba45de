/*
 * Chooses a dial layer's sprite; NONE has none and hides the background.
 */
namespace Cooking;

public partial class Timer
{
    public enum Colors
    {
        RED = 0,
        ORANGE = 1,
        GREEN = 2,
        NONE = 999,
    }
}
