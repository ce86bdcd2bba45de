using Common.Managers;

namespace Tessaly;

/// Holds the game's <see cref="IBlockBehaviourHost"/>; none in a bare engine, where behaviours skip what needs the game.
public static class BlockBehaviourHost
{
    public static IBlockBehaviourHost? Current
    {
        get => AreaService<IBlockBehaviourHost>.Current;
        set => AreaService<IBlockBehaviourHost>.Current = value;
    }
}
