using Platform.Storage;

namespace Code.DebugWindows;

/// The device's advertiser id as the ad network would answer it: a random id made once and kept in the data folder,
/// never taken from the hardware.
public static class AdvertiserId
{
    public const string FileName = "advertiser-id.txt";

    public static string Get()
    {
        var path = Path.Combine(DataFiles.Root, FileName);
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path).Trim(), out var kept)) return kept.ToString();
        var made = Guid.NewGuid().ToString();
        AtomicFile.WriteText(path, made);
        return made;
    }
}
