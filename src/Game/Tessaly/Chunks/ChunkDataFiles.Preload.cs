using Platform.Diagnostics;

namespace Tessaly;

public static partial class ChunkDataFiles
{
    /// Resets the store for the current world and reads every region file of its folder on the workers.
    public static void Init()
    {
        LoadedRegions ??= new ConcurrentMiniDictionary<string, RegionSlots>();
        LoadedRegions.Clear();
        ChangedRegions.Clear();
        StartMultithreadedLoading();
    }

    public static void StartMultithreadedLoading()
    {
        var paths = new FilesLoader().GetAllPregeneratedFilesPath();
        if (paths == null) return;
        // Taken now: a preload still running when the next world starts must not land in that world.
        var generation = LoadedRegions.Generation;
        foreach (var path in paths) Workers.Run(() => LoadRegionFromThread(path, generation));
    }

    /// Runs on a worker: reads one region file and adds it unless the main thread already has that region.
    public static void LoadRegionFromThread(string path) => LoadRegionFromThread(path, LoadedRegions.Generation);

    private static void LoadRegionFromThread(string path, int generation)
    {
        RegionSlots region;
        try
        {
            region = FilesLoader.LoadRegionFromFile(path) ?? RegionSlots.Empty();
        }
        catch (Exception exception)
        {
            // The main thread reads this region itself when it first needs it.
            Log.Warning($"Tessaly: Could not preload region file {path}: {exception.Message}");
            return;
        }
        LoadedRegions.SetIfAbsent(GetIndexFromPath(path), region, generation);
    }

    /// "…/0,-1,2,.region.txt" gives "0,-1,2".
    public static string GetIndexFromPath(string path)
    {
        var name = path.Replace('\\', '/');
        name = name[(name.LastIndexOf('/') + 1)..];
        var dot = name.IndexOf('.');
        if (dot >= 0) name = name[..dot];
        return name.TrimEnd(',');
    }

    /// Waits until every queued preload has finished (tests and benchmarks read a settled table).
    internal static void WaitForPreload() => Workers.Finish(TimeSpan.FromSeconds(10));
}
