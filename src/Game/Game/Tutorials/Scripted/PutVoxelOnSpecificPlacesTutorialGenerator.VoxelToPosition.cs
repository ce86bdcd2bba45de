using Tessaly;

namespace Gameplay;

public partial class PutVoxelOnSpecificPlacesTutorialGenerator
{
    /// A block to put and the cell it goes in.
    public class VoxelToPosition
    {
        public Voxel voxel = null!;
        public Vector3 position;
    }
}
