using System.Collections;
using Platform.Diagnostics;

namespace Tessaly;

public static partial class ChunkDataFiles
{
    /// The background save, run as a routine on the engine: at most MaxChunkSaves non-empty chunks a frame,
    /// then every changed region is written back whole.
    public static IEnumerator SaveAllChunks()
    {
        if (!Engine.SaveVoxelData)
        {
            Log.Warning("Tessaly: Saving is disabled. You can enable it in the Engine Settings.");
            yield break;
        }
        while (SavingChunks) yield return new WaitForEndOfFrame();
        SavingChunks = true;
        try
        {
            var snapshot = ChunkManager.ChunkDatas.Values.ToList();
            var count = 0;
            foreach (var chunkData in snapshot)
            {
                // A chunk recycled while the save waited a frame no longer holds the chunk it was listed for.
                if (!chunkData.inited) continue;
                SaveData(chunkData, force: false);
                if (!chunkData.Empty) count++;
                if (count <= Engine.MaxChunkSaves) continue;
                yield return new WaitForEndOfFrame();
                count = 0;
            }
            WriteLoadedChunks();
        }
        finally
        {
            // Also when the routine is stopped half-way, so later saves are not locked out.
            SavingChunks = false;
        }
        Log.Info("Tessaly: World saved successfully.");
    }

    public static void SaveAllChunksInstant(bool force)
    {
        if (!Engine.SaveVoxelData)
        {
            Log.Warning("Tessaly: Saving is disabled. You can enable it in the Engine Settings.");
            return;
        }
        foreach (var chunkData in ChunkManager.ChunkDatas.Values) SaveData(chunkData, force);
        WriteLoadedChunks();
        Log.Info("Tessaly: World saved successfully. (Instant)");
    }

    public static void WriteLoadedChunks()
    {
        foreach (var key in ChangedRegions) WriteRegionFile(key);
        ChangedRegions.Clear();
    }

    public static void WriteRegionFile(string regionIndex)
    {
        var region = LoadedRegions.Get(regionIndex);
        if (region != null) new FilesLoader().SaveRegion(regionIndex, region);
    }
}
