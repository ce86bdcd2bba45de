namespace Tessaly;

public partial class CommonTerrainGenerator
{
    /// An obstacle that may stand on a rail line, named by its block id so a world file can list it.
    [Serializable]
    public class RoadBlockVoxel
    {
        public ushort voxelId;
        public float probability;
        public bool spawnOnLinesOnly;
        public int verticalRotation;
        public int horizontalRotation;
    }
}
