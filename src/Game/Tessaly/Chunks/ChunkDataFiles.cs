using Platform.Diagnostics;

namespace Tessaly;

/// The world's stored chunks: regions of 10×10×10 chunks kept in memory as 1000 run-length chunk strings each
/// (left as the file's bytes until a chunk is used), read from and written back to the region files of the world folder.
/// <remarks>Main thread only, except the preload work items, which only add regions to <see cref="LoadedRegions"/>.</remarks>
public static partial class ChunkDataFiles
{
    public const int RegionSide = 10;
    public const int RegionSize = 1000;

    public static ConcurrentMiniDictionary<string, RegionSlots> LoadedRegions
    {
        get => VoxelWorld.Current.LoadedRegions;
        set => VoxelWorld.Current.LoadedRegions = value;
    }

    public static HashSet<string> ChangedRegions
    {
        get => VoxelWorld.Current.ChangedRegions;
        set => VoxelWorld.Current.ChangedRegions = value;
    }

    /// A background save of the world's region store is running.
    public static bool SavingChunks
    {
        get => VoxelWorld.Current.SavingChunks;
        set => VoxelWorld.Current.SavingChunks = value;
    }

    /// Fills the chunk from its stored string; false when the chunk is not stored and must be generated.
    public static bool LoadData(ChunkData chunkData)
    {
        var text = GetChunkData(chunkData.ChunkIndex);
        if (string.IsNullOrEmpty(text)) return false;
        DecompressData(chunkData, text);
        if (chunkData.storedDataUnreadable) ReportDamagedSlot(chunkData.ChunkIndex);
        chunkData.ChunkComputerWaterCollider();
        chunkData.VoxelsDone = true;
        return true;
    }

    private static void ReportDamagedSlot(Index chunkIndex)
    {
        var regionIndex = GetParentRegion(chunkIndex);
        var slot = GetChunkRegionIndex(chunkIndex);
        var region = GetRegionData(regionIndex);
        if (region.Damage != null) return;
        region.MarkDamaged($"undecodable chunk string in slot {slot}");
        Log.Error($"Tessaly: Region file {new FilesLoader().RegionFilePath(regionIndex.ToString())} is damaged: undecodable chunk string in slot {slot} (chunk {chunkIndex}).");
    }

    /// Encodes a dirty (or forced) chunk into its slot. A chunk whose stored text did not decode keeps that text.
    public static void SaveData(ChunkData chunkData, bool force)
    {
        if (!chunkData.isDirty && !force) return;
        if (chunkData.storedDataUnreadable)
        {
            Log.Warning($"Tessaly: Chunk {chunkData.ChunkIndex} was not saved: its stored data could not be read, and it is kept as it was.");
            return;
        }
        WriteChunkData(chunkData.ChunkIndex, CompressData(chunkData));
    }

    public static string GetChunkData(Index chunkIndex)
    {
        var slot = GetChunkRegionIndex(chunkIndex);
        var regionIndex = GetParentRegion(chunkIndex);
        var region = GetRegionData(regionIndex);
        if (region.Length != RegionSize || slot >= RegionSize)
            Log.Error($"Region: {regionIndex}; Chunk: {chunkIndex}({slot}); Data l: {region.Length};");
        return slot < region.Length ? region[slot] : "";
    }

    public static void WriteChunkData(Index chunkIndex, string text)
    {
        var regionIndex = GetParentRegion(chunkIndex);
        var key = regionIndex.ToString();
        var region = GetRegionData(regionIndex);
        if (region.Length != RegionSize)
        {
            // A malformed region file: bring it to 1000 slots so the write lands and the file is whole again.
            Log.Warning($"Tessaly: Region {key} had {region.Length} chunks instead of {RegionSize}; it is repaired on the next save.");
            region.Repair();
        }
        region[GetChunkRegionIndex(chunkIndex)] = text;
        ChangedRegions.Add(key);
    }

    /// The slot of a chunk inside its region, from the chunk index itself (negatives by their complement).
    public static int GetChunkRegionIndex(Index chunkIndex)
    {
        long cx = chunkIndex.x >= 0 ? chunkIndex.x : ~chunkIndex.x;
        long cy = chunkIndex.y >= 0 ? chunkIndex.y : ~chunkIndex.y;
        long cz = chunkIndex.z >= 0 ? chunkIndex.z : ~chunkIndex.z;
        return (int)((cx + RegionSide * cy + RegionSide * RegionSide * cz) % RegionSize);
    }

    public static Index GetParentRegion(Index chunkIndex) =>
        new(FloorRegion(chunkIndex.x), FloorRegion(chunkIndex.y), FloorRegion(chunkIndex.z));

    private static int FloorRegion(int c) => c >= 0 ? c / RegionSide : (int)(((long)c - (RegionSide - 1)) / RegionSide);

    public static RegionSlots GetRegionData(Index regionIndex)
    {
        var key = regionIndex.ToString();
        var region = LoadedRegions.Get(key);
        if (region != null) return region;
        LoadRegionData(regionIndex);
        return LoadedRegions.Get(key)!;
    }

    public static bool LoadRegionData(Index regionIndex)
    {
        var key = regionIndex.ToString();
        if (LoadedRegions.Contains(key)) return true;
        var generation = LoadedRegions.Generation;
        var region = new FilesLoader().LoadRegion(key) ?? RegionSlots.Empty();
        // A preload may have stored this region meanwhile; then that copy is the one in use.
        LoadedRegions.SetIfAbsent(key, region, generation);
        return true;
    }

    public static string[] InitStringArray()
    {
        var region = new string[RegionSize];
        Array.Fill(region, "");
        return region;
    }
}
