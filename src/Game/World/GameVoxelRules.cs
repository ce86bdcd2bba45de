/*
 * Connects the voxel engine's callbacks to the game's own systems. Chunk events go to the limited
 * world, chest questions to ChestInteractiveObject and spawned objects to SavedObjects, while
 * placed blocks raise a progress counter chosen by rarity.
 */
using LimitWorld;
using Tessaly;

namespace Gameplay;

/// The game's rules for the voxel engine: the world's limits, where chests may stand, and the progress counters of placed blocks.
public sealed class GameVoxelRules : IVoxelGameRules
{
    /// <summary>
    /// Without a limited world the answer is yes; with one, the result of the SpawningChunk event
    /// decides.
    /// </summary>
    public bool MaySpawnChunk(Tessaly.Index chunkIndex) =>
        LimitedWorld.get is not { } limited || limited.RaiseEventForResult(new DataLW(chunkIndex), EventTypeLW.SpawningChunk);

    public void OnChunkGenerated(ChunkData chunk)
    {
        if (LimitedWorld.get is { active: true } limited) limited.RaiseEvent(new DataLW(chunk), EventTypeLW.ChunkSpawned);
    }

    public bool CanPutChestThere(string globalVoxelId) => ChestInteractiveObject.CanPutChestThere(globalVoxelId);

    public void LoadOpenedChests() => ChestInteractiveObject.LoadOpenedChestLocation();

    public void OnObjectSpawned(GameObject spawned) => SavedObjects.Adopt(spawned);

    /// <summary>
    /// Unlimited blocks return before counting. A RARE block raises RARE_BLOCK_PLACED and leaves
    /// BLOCK_PLACED alone, since one counter is picked per block.
    /// </summary>
    public void CountPlacedBlock(Voxel type)
    {
        if (BlocksCategories.IsVoxelUnlimited(type)) return;
        ProgressCounter.Increment(type.rarityCategory switch
        {
            Voxel.RarityCategory.RARE => ProgressCounter.Countables.RARE_BLOCK_PLACED,
            Voxel.RarityCategory.LEGENDARY => ProgressCounter.Countables.LEGENDARY_BLOCK_PLACED,
            _ => ProgressCounter.Countables.BLOCK_PLACED,
        });
    }
}
