/*
 * Holds the drop data that CraftableList.Init groups by spawnById and GetResourceToSpawn draws
 * from, adding up the probabilities of rows with the same spawner. The id getters turn block
 * references into cached numbers, and the image getters turn those into pictures.
 */
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

public partial class CraftableList
{
    /// One row of the resource table: a resource, the block whose destruction may yield it, and the chance of that.
    public partial class ResourceSpawn
    {
        public int _spawnById = -1;
        public int _resourceToSpawnId = -1;
        public int id;
        public Sprite? image;
        public Voxel? spawnBy;
        public Voxel? resourceToSpawn;
        public float probability;
        public bool isSpawnByMob;
        public bool disableRandomSpawning;
        public bool disableShowInResourcesPanel;
        public int timeLimit = 30;

        public ResourceSpawn() { }

        public ResourceSpawn(int id) => this.id = id;

        public int spawnById
        {
            get
            {
                if (spawnBy != null) _spawnById = spawnBy.index;
                return _spawnById;
            }
        }

        public int resourceToSpawnId
        {
            get
            {
                // A row with its own image and no block reports its resource id here, not a block
                // index; GetImage returns that image before it would use the number.
                if (resourceToSpawn != null) _resourceToSpawnId = resourceToSpawn.index;
                else if (image != null) _resourceToSpawnId = id;
                return _resourceToSpawnId;
            }
        }

        public Sprite? GetImage()
        {
            if (image != null) return image;
            var blockId = resourceToSpawnId;
            // A row with neither image nor block gets -1, which skips the lookup by index and
            // leaves the icon for its resource id as the last resort.
            return (blockId >= 0 ? VoxelSprite.GetVoxelSprite((ushort)blockId) : null) ?? VoxelSprite.GetVoxelSprite(resourceToSpawn) ?? ResourceIcons.For(id);
        }

        /// <summary>
        /// The sign check keeps -1 from being cast to a large block index.
        /// </summary>
        public Sprite? GetSpawnerImage() =>
            spawnById < 0 ? null : VoxelSprite.GetVoxelSprite((ushort)spawnById) ?? VoxelSprite.GetVoxelSprite(spawnBy);
    }
}
