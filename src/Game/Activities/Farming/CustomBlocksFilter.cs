using Tessaly;

namespace States;

/// Which block types a custom blocks page lists.
public class CustomBlocksFilter : Behaviour
{
    public virtual List<Voxel> GetCustomBlocks() => [];
}
