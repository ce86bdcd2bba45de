/*
 * Picks the opening a step's mask leaves around its target; CUSTOM without a sprite is painted as
 * RECT.
 */
namespace Gameplay;

public partial class GenericTutorial
{
    public enum Shape
    {
        CUSTOM = 0,
        CIRCLE = 1,
        RECT = 2,
        WHOLE_SCREEN_DARK = 3,
        WHOLE_SCREEN_BRIGHT = 4,
    }
}
