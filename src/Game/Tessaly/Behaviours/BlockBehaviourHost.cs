using Common.Managers;

namespace Tessaly;

/// Holds the game's <see cref="IBlockBehaviourHost"/>; none in a bare engine, where behaviours skip what needs the game.
public static class BlockBehaviourHost
{
    private static IBlockBehaviourHost? current;

    public static IBlockBehaviourHost? Current
    {
        get
        {
            GameAreas.Join();
            return current;
        }
        set => current = value;
    }
}
