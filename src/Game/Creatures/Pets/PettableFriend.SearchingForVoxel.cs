/*
 * Any kind but NONE lets the companion's timed search for grass run.
 */
namespace Gameplay;

public partial class PettableFriend
{
    /// The resource a companion looks for.
    public enum SearchingForVoxel
    {
        COAL = 0,
        IRON = 1,
        COPPER = 2,
        GOLD = 3,
        SILVER = 4,
        DIAMOND = 5,
        SAND = 6,
        CLAY = 7,
        WOOD = 8,
        COLORANT = 9,
        EGG = 10,
        /// <summary>
        /// Awake also sets this when the pet manager is absent or its resources are off.
        /// </summary>
        NONE = 9999,
    }
}
