using Platform.Core;
using Tessaly;

namespace Gameplay;

/// The block palette's categories; here only which blocks are unlimited.
public static class BlocksCategories
{
    /// Templates of the blocks offered in the blueprints shop.
    public static readonly HashSet<GameObject> blueprintShopBlocks = [];

    /// Unlimited blocks do not count toward the placed-block progress counters.
    public static bool IsVoxelUnlimited(Voxel voxel) => blueprintShopBlocks.Contains(voxel.GameObject);
}
