using Gameplay;
using System.Globalization;
using System.Text;
using Common.Connection;
using Common.Managers;
using Platform.Core;
using Platform.Diagnostics;
using Platform.Storage;

namespace Tessaly;

/// The file layer of a world folder: region files, the seed, world prefs and named world texts, and the
/// read-only copies of pregenerated worlds in the build's resources.
public class FilesLoader
{
    public enum Mode
    {
        RESOURCES = 0,
        APP_DATA = 1,
    }

    public const int EMPTY_REGION_LENGTH = RegionSeparatorCount;
    private const int RegionSeparatorCount = ChunkDataFiles.RegionSize - 1;
    public const char RegionSeparator = '\uFFFF';
    private const string RegionSuffix = ",.region";
    private const string RegionFileSuffix = ",.region.txt";
    private const string PregeneratedSegment = "Pregenerated";


    public string directory => Engine.WorldPath + "/";

    public Mode mode
    {
        get
        {
            var worlds = Engine.Folders;
            return worlds != null && !worlds.IsWorldFromResources() ? Mode.APP_DATA : Mode.RESOURCES;
        }
    }

    public bool SeedExists()
    {
        if (mode == Mode.APP_DATA)
        {
            Directory.CreateDirectory(directory);
            return File.Exists(directory + "seed.txt");
        }
        var asset = ResourcePath(directory);
        return asset != null && Resources.Load<TextAsset>(asset + "seed") != null;
    }

    /// The stored seed; a text that is not a decimal 32-bit integer throws <see cref="FormatException"/>.
    public int LoadSeed()
    {
        string? text;
        if (mode == Mode.APP_DATA) text = File.ReadAllText(directory + "seed.txt");
        else
        {
            var asset = ResourcePath(directory);
            text = asset == null ? null : Resources.Load<TextAsset>(asset + "seed")?.Text;
        }
        return int.Parse(text ?? "", NumberStyles.Integer, CultureInfo.InvariantCulture);
    }

    /// False, with an error, while no world folder is set: the folder would otherwise be the file system's root.
    private static bool HasWorldFolder(string what)
    {
        if (!string.IsNullOrEmpty(Engine.WorldPath)) return true;
        Log.Error($"Tessaly: No world folder is set, so the {what} was not written.");
        return false;
    }

    public void SaveSeed(int seed)
    {
        if (!HasWorldFolder("seed")) return;
        Directory.CreateDirectory(directory);
        KeepDamagedSeed(directory + "seed.txt");
        AtomicFile.WriteText(directory + "seed.txt", seed.ToString(CultureInfo.InvariantCulture));
    }

    /// An unreadable seed file is copied aside before a new seed replaces it, so the world can be mended by hand.
    private static void KeepDamagedSeed(string path)
    {
        var aside = path + ".damaged";
        if (!File.Exists(path) || File.Exists(aside)) return;
        var bytes = File.ReadAllBytes(path);
        if (int.TryParse(Encoding.UTF8.GetString(bytes), NumberStyles.Integer, CultureInfo.InvariantCulture, out _)) return;
        AtomicFile.Write(aside, bytes);
        Log.Warning($"Tessaly: The unreadable seed file was kept as {aside}.");
    }

    /// The largest file a region of 1000 chunks can be: per chunk 4096 id runs of one cell (a one-byte count and an
    /// id of up to three bytes) and 4096 rotation runs (a one-byte count and a rotation of up to two bytes), that is
    /// 28,672 bytes; plus the byte order mark and 999 three-byte separators. Anything larger is not a region file.
    public const long MaxRegionFileBytes = 3 + 3L * RegionSeparatorCount + ChunkDataFiles.RegionSize * (4096L * 4 + 4096L * 3);

    public RegionSlots? LoadRegion(string regionIndexString) => LoadRegion(regionIndexString, directory);

    public RegionSlots? LoadRegion(string regionIndexString, string directory)
    {
        var path = directory + regionIndexString + RegionSuffix;
        if (mode == Mode.APP_DATA)
        {
            Directory.CreateDirectory(directory);
            return LoadRegionFromFile(path + ".txt");
        }
        var asset = ResourcePath(path);
        var bytes = asset == null ? null : Resources.Load<TextAsset>(asset)?.Bytes;
        return bytes == null ? null : RegionSlots.FromBytes(bytes);
    }

    /// The region file of a key in the world folder.
    public string RegionFilePath(string regionIndexString) => directory + regionIndexString + RegionFileSuffix;

    /// Null when the file is missing; read failures go to the caller. A file too large to be a region, or one with no
    /// bytes, is not read, and a file that does not hold 1000 chunks is reported; each is kept aside before it is
    /// written again.
    public static RegionSlots? LoadRegionFromFile(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists) return null;
        // A pipe or a device also reports no bytes, and reading one would hold its thread until the game quits.
        if (file.Length == 0) return Refused(path, "no bytes: an empty file, or not a regular file");
        if (file.Length > MaxRegionFileBytes) return Refused(path, $"wrong size: {file.Length} bytes, more than a region can hold ({MaxRegionFileBytes})");
        var region = RegionSlots.FromBytes(File.ReadAllBytes(path));
        if (region.Length != ChunkDataFiles.RegionSize)
        {
            region.MarkDamaged(region.Length < ChunkDataFiles.RegionSize
                ? $"truncated: {region.Length} of {ChunkDataFiles.RegionSize} chunks"
                : $"wrong size: {region.Length} chunks instead of {ChunkDataFiles.RegionSize}");
            Log.Error($"Tessaly: Region file {path} is damaged ({region.Damage}); the chunks it holds are kept.");
        }
        return region;
    }

    private static RegionSlots Refused(string path, string damage)
    {
        var refused = RegionSlots.Empty();
        refused.MarkDamaged(damage, refusedUnread: true);
        Log.Error($"Tessaly: Region file {path} is damaged ({refused.Damage}); it was not read and its chunks start fresh.");
        return refused;
    }

    /// Every region file of the world folder, or null in resources mode (nothing there to preload). Only a name that
    /// is exactly a region key and ",.region.txt" counts: any other file could stand in for a real region.
    public string[]? GetAllPregeneratedFilesPath()
    {
        if (mode != Mode.APP_DATA || !Directory.Exists(directory)) return null;
        var regions = new List<string>();
        foreach (var path in Directory.GetFiles(directory, "*.region.txt"))
        {
            if (IsRegionFileName(Path.GetFileName(path))) regions.Add(path);
            else Log.Warning($"Tessaly: {path} is not named as a region file and is ignored.");
        }
        return [.. regions];
    }

    /// True for "x,y,z,.region.txt" with x, y and z written as the game writes region keys.
    public static bool IsRegionFileName(string name)
    {
        if (!name.EndsWith(RegionFileSuffix, StringComparison.Ordinal)) return false;
        var parts = name[..^RegionFileSuffix.Length].Split(',');
        if (parts.Length != 3) return false;
        var numbers = new int[3];
        for (var i = 0; i < 3; i++)
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i])) return false;
        return name == new Index(numbers[0], numbers[1], numbers[2]) + RegionFileSuffix;
    }

    public void SaveRegion(string regionIndexString, RegionSlots regionData)
    {
        if (HasWorldFolder("region " + regionIndexString)) SaveRegion(regionIndexString, regionData, directory);
    }

    public void SaveRegion(string regionIndexString, string[] regionData, string directory) =>
        SaveRegion(regionIndexString, RegionSlots.FromTexts(regionData), directory);

    public void SaveRegion(string regionIndexString, RegionSlots regionData, string directory)
    {
        Directory.CreateDirectory(directory);
        var path = directory + regionIndexString + RegionFileSuffix;
        if (regionData.Damage != null && !regionData.DamagedFileKept) KeepDamagedRegion(path, regionData);
        AtomicFile.Write(path, regionData.WriteTo);
    }

    /// The damaged file goes aside as "<name>.damaged" (numbered when that is taken) before the first write over it.
    private static void KeepDamagedRegion(string path, RegionSlots region)
    {
        if (File.Exists(path))
        {
            var aside = path + ".damaged";
            for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged.{n}";
            // A file refused for its size was never read, so nothing of it is written back: moving it costs nothing.
            if (region.RefusedUnread) File.Move(path, aside);
            else File.Copy(path, aside);
            Log.Warning($"Tessaly: The damaged region file {path} was kept as {aside} before the region is written again.");
        }
        region.DamagedFileKept = true;
    }

    public static byte[] EncodeRegion(string[] regionData)
    {
        using var memory = new MemoryStream();
        RegionSlots.FromTexts(regionData).WriteTo(memory);
        return memory.ToArray();
    }

    public void CreateRegionFile(string regionIndexString)
    {
        SaveRegion(regionIndexString, RegionSlots.Empty());
    }

    /// The current world's own preferences file; none for a world read from the build's resources.
    public static string? WorldPrefsFilePath()
    {
        var loader = new FilesLoader();
        return loader.mode == Mode.APP_DATA ? loader.directory + "worldprefs.txt" : null;
    }

    /// The world prefs' text of a world read from the build's resources.
    public static string? LoadResourceWorldPrefsJSONText()
    {
        var asset = ResourcePath(new FilesLoader().directory);
        return asset == null ? null : Resources.Load<TextAsset>(asset + "worldprefs")?.Text;
    }

    public static void SaveWorldPrefsJSONText(string jsonText)
    {
        if (!HasWorldFolder("world prefs")) return;
        var folder = new FilesLoader().directory;
        Directory.CreateDirectory(folder);
        AtomicFile.WriteText(folder + "worldprefs.txt", jsonText, withBom: true);
    }

    /// A named text of the world folder; from resources, the pregenerated world's copy of this edition.
    public string? LoadFile(string subPath, string fileName, bool fromResources)
    {
        if (fromResources)
            return Resources.Load<TextAsset>($"PregeneratedWorld_{GameName}/{subPath}/{fileName}")?.Text;
        var path = SafePath.Combine(directory, fileName + ".txt");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    public void SaveFile(string text, string fileName, string subPath, bool toResources)
    {
        if (!toResources && !HasWorldFolder(fileName)) return;
        var folder = toResources
            ? Path.Combine(Application.DataPath, "Resources", $"PregeneratedWorld_{GameName}", subPath)
            : directory;
        Directory.CreateDirectory(folder);
        AtomicFile.WriteText(SafePath.Combine(folder, fileName + ".txt"), text);
    }

    /// The edition's game name; the pregenerated worlds of the build live under it.
    public static string GameName => Common.Managers.Manager.GetIfPresent<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;

    /// The Orvane edition shows every world's content and prices blocks by category.
    public static bool IsOrvaneEdition => GameName.Contains("orvane", StringComparison.OrdinalIgnoreCase);

    /// The resource name of a world path: the path from its segment that begins with "Pregenerated" on, or null.
    private static string? ResourcePath(string path)
    {
        var normalised = path.Replace('\\', '/');
        var start = normalised.StartsWith(PregeneratedSegment, StringComparison.Ordinal)
            ? 0
            : normalised.IndexOf("/" + PregeneratedSegment, StringComparison.Ordinal) + 1;
        return start == 0 && !normalised.StartsWith(PregeneratedSegment, StringComparison.Ordinal) ? null : normalised[start..];
    }
}
