namespace Gameplay;

public partial class StaticPlaceManager
{
    /// The root object of the block spots' progress file.
    public sealed class SaveVoxelStats
    {
        public List<VoxelsStatsSave> save = [];
    }
}
