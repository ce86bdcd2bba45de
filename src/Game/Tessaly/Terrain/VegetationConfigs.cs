/*
 * Holds the tunable values for what grows or spawns on the landscape, as plain mutable fields
 * grouped by kind. CommonTerrainGenerator creates its own instance of each group with these
 * defaults, so generators can be tuned separately. Nothing is validated here, so a wrong id or
 * chance first shows in generated chunks.
 */
namespace Tessaly;

public partial class CommonTerrainGenerator
{
    /// Tall grass and flowers on the cell above grass.
    public sealed class FlowersConfig
    {
        public ushort tallGrassBlockID = 159;
        public float placeTallGrassProbability = 0.3f;
        public float placeFlowerProbability = 0.1f;
        public List<ushort> flowersIDs = [150, 151, 152, 153, 154, 155, 156, 157, 158];
    }

    /// Algae on the first cell above shallow ground.
    public sealed class AlgaeConfig
    {
        /// <summary>
        /// Off by default with an empty id list, so switching it on also calls for filling
        /// algaeIDs.
        /// </summary>
        public bool spawnAlgaeEnable;
        public int maxAlgaeSpawnHeight = 10;
        public float placeProbability = 0.1f;
        public List<ushort> algaeIDs = [];
    }

    /// Rare flowers.
    public sealed class SpecialFlowersConfig
    {
        public float placeProbability;
        public List<ushort> flowersIDs = [140, 141, 153];
    }

    public enum TreeType
    {
        /// <summary>
        /// The numbers are written out, so reordering members does not change the value behind a
        /// kind.
        /// </summary>
        OAK = 0,
        JUNGLE = 1,
        SPRUCE = 2,
        PALM = 3,
        CACTUS = 4,
        COCONUT_PALM = 5,
        SAVANNAH_TREE = 6,
        PALM_BLOCK = 7,
    }

    /// Trees on plantable grass, with weighted kinds.
    public sealed class TreesConfig
    {
        public sealed class Tree
        {
            public TreeType type;
            /// <summary>
            /// Relative, not a percentage: the default weights 8, 1 and 1 add up to 10, giving oak
            /// eight shares of ten.
            /// </summary>
            public int probabilityWeight = 1;
            public ushort trunkBlockID, leavesBlockID, fruitsBlockID;
        }

        public float placeProbability = 0.05f;
        public int treeHeightMin = 4;
        public int treeHeightMax = 13;
        public float desiredTreeY = 13;
        public float treeToDesiredMaxDiff = 20;
        public List<Tree> treeConfigs =
        [
            new() { type = TreeType.OAK, probabilityWeight = 8, trunkBlockID = 6, leavesBlockID = 9 },
            new() { type = TreeType.JUNGLE, probabilityWeight = 1, trunkBlockID = 69, leavesBlockID = 67 },
            new() { type = TreeType.SPRUCE, probabilityWeight = 1, trunkBlockID = 72, leavesBlockID = 68 },
        ];
    }

    /// Single-block decorative trees.
    public sealed class MirralTrees
    {
        public bool enable;
        public float placeProbability = 0.05f;
        public ushort[] treesIds = [];
    }

    /// Animal spawner blocks on land and, optionally, under water.
    public sealed class AnimalsSpawnerConfig
    {
        public float placeProbability = 0.00055f;
        public ushort animalSpawnerBlockID = 262;
        /// <summary>
        /// Compared with a fresh random value for each cell below the top water layer, even where
        /// ground then replaces the result. The default 0 places none; 0.01 would pick about one
        /// cell in a hundred.
        /// </summary>
        public float waterPlaceProbability;
    }

    /// Chest blocks.
    public sealed class ChestSpawnConfig
    {
        public float placeProbability = 0.0005f;
        public ushort chestBlockId = 1277;
        public bool spawnUnderwater;
    }

    /// Random extra blocks.
    public sealed class VoxelSpawnConfig
    {
        public float placeProbability = 0.0005f;
        public bool spawnUnderwater;
        public List<Voxel> voxels = [];
    }
}
