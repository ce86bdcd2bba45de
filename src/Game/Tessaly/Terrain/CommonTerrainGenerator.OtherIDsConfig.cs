/*
 * Holds default block ids as one object that CommonTerrainData passes by reference, from which the
 * street code takes its road and rail blocks.
 */
namespace Tessaly;

public partial class CommonTerrainGenerator
{
    /// The special block ids that terrain, meshers and behaviours use.
    [Serializable]
    public class OtherIDsConfig
    {
        public ushort waterBlockID = 12;
        public ushort dirtBlockID = 1;
        public ushort stoneBlockID = 5;
        public ushort grassBlockID = 2;
        public ushort beachBlockID = 101;
        public ushort snowBlockID = 41;
        public ushort roadBlockID = 771;
        /// <summary>
        /// With railsInsteadOfStreets set, LineBlock gives roadBlockID in place of this.
        /// </summary>
        public ushort roadLineBlockID = 772;
        public ushort blueprintID = 1118;
        public ushort iceBlockID = 1555;
        public ushort railsStraight = 474;
        public ushort railCrossroads = 484;
    }
}
