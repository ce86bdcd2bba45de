namespace Tessaly;

public partial class CommonTerrainGenerator
{
    /// The street grid: roads with painted lines, tunnels through hills, pillars over valleys, or rails instead.
    [Serializable]
    public class StreetsConfig
    {
        public float carProbability = 0.008f;
        public ushort bridgeVoxelId = 74;
        public int streetLevel = 14;
        /// Half the lane's width: the lane spans the chunk's middle minus and plus this.
        public int streetLaneWidth = 5;
        /// Chunks from the origin over which the street chance falls to its least.
        public float cityRange = 100;
        public float maxStreetProbability = 0.1f;
        public float minStreetProbability = 0.02f;
        public int tunnelHeight = 5;
        public bool useTunnelVoxel;
        public bool lineBlocksSplit = true;
        public bool railsInsteadOfStreets;
        public ushort tunnelVoxelId = 5;
        public int verticalRotation = 1;
        public int horizontalRotation = 1;
        public List<RoadBlockVoxel> roadblocks = [];
    }
}
