using Platform.Rendering;

namespace Gameplay;

public partial class PetItem
{
    /// The badge picture of one resource a pet searches for.
    public struct VoxelToIcon
    {
        public PettableFriend.SearchingForVoxel voxel;
        public Sprite? icon;
    }
}
