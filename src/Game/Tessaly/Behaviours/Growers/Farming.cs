using Common.Managers;

namespace Tessaly;

/// Holds the game's <see cref="IFarming"/>; without one the farming blocks are ordinary blocks.
public static class Farming
{
    private static IFarming? current;

    public static IFarming? Current
    {
        get
        {
            GameAreas.Join();
            return current;
        }
        set => current = value;
    }
}
