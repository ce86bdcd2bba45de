namespace Gameplay;

public partial class StaticPlaceManager
{
    /// The progress of one block spot: whether it is built and which block stands on it (0: none).
    public sealed class VoxelsStatsSave
    {
        public bool build;
        public ushort id;
        public int key;
    }
}
