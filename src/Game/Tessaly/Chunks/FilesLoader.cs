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

    private static readonly UTF8Encoding Utf8WithBom = new(encoderShouldEmitUTF8Identifier: true);
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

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
        AtomicFile.WriteText(directory + "seed.txt", seed.ToString(CultureInfo.InvariantCulture));
    }

    public string[]? LoadRegion(string regionIndexString) => LoadRegion(regionIndexString, directory);

    public string[]? LoadRegion(string regionIndexString, string directory)
    {
        var path = directory + regionIndexString + RegionSuffix;
        if (mode == Mode.APP_DATA)
        {
            Directory.CreateDirectory(directory);
            return LoadRegionFromFile(path + ".txt");
        }
        var asset = ResourcePath(path);
        var bytes = asset == null ? null : Resources.Load<TextAsset>(asset)?.Bytes;
        return bytes == null ? null : SplitRegion(bytes);
    }

    /// Null when the file is missing; read failures go to the caller.
    public static string[]? LoadRegionFromFile(string path) => File.Exists(path) ? SplitRegion(File.ReadAllBytes(path)) : null;

    /// Decodes the UTF-8 text into one pooled buffer and cuts it at every U+FFFF, making only the chunk strings.
    /// Broken bytes decode as U+FFFD, which no chunk string may hold, so a damaged file shows up as corrupt chunks.
    private static string[] SplitRegion(ReadOnlySpan<byte> bytes)
    {
        var preamble = Utf8WithBom.Preamble;
        if (bytes.StartsWith(preamble)) bytes = bytes[preamble.Length..];
        var buffer = System.Buffers.ArrayPool<char>.Shared.Rent(Math.Max(1, bytes.Length));
        System.Text.Unicode.Utf8.ToUtf16(bytes, buffer, out _, out var written);
        var text = buffer.AsSpan(0, written);
        var region = new List<string>(ChunkDataFiles.RegionSize);
        while (true)
        {
            var end = text.IndexOf(RegionSeparator);
            var slot = end < 0 ? text : text[..end];
            region.Add(slot.IsEmpty ? "" : new string(slot));
            if (end < 0) break;
            text = text[(end + 1)..];
        }
        System.Buffers.ArrayPool<char>.Shared.Return(buffer);
        return [.. region];
    }

    /// Every region file of the world folder, or null in resources mode (nothing there to preload).
    public string[]? GetAllPregeneratedFilesPath()
    {
        if (mode != Mode.APP_DATA || !Directory.Exists(directory)) return null;
        return Directory.GetFiles(directory, "*.region.txt");
    }

    public void SaveRegion(string regionIndexString, string[] regionData)
    {
        if (HasWorldFolder("region " + regionIndexString)) SaveRegion(regionIndexString, regionData, directory);
    }

    public void SaveRegion(string regionIndexString, string[] regionData, string directory)
    {
        Directory.CreateDirectory(directory);
        AtomicFile.Write(directory + regionIndexString + RegionFileSuffix, stream => WriteRegion(stream, regionData));
    }

    /// The chunk strings joined by U+FFFF, as UTF-8 after a byte-order mark, encoded slot by slot.
    public static void WriteRegion(Stream stream, string[] regionData)
    {
        Span<byte> separator = stackalloc byte[3];
        Utf8NoBom.GetBytes([RegionSeparator], separator);
        stream.Write(Utf8WithBom.Preamble);
        var buffer = new byte[Utf8NoBom.GetMaxByteCount(4 * ChunkData.SideLength * ChunkData.SquaredSideLength)];
        for (var i = 0; i < regionData.Length; i++)
        {
            if (i > 0) stream.Write(separator);
            var text = regionData[i] ?? "";
            if (Utf8NoBom.GetMaxByteCount(text.Length) > buffer.Length) buffer = new byte[Utf8NoBom.GetMaxByteCount(text.Length)];
            stream.Write(buffer, 0, Utf8NoBom.GetBytes(text, buffer));
        }
    }

    public static byte[] EncodeRegion(string[] regionData)
    {
        using var memory = new MemoryStream();
        WriteRegion(memory, regionData);
        return memory.ToArray();
    }

    public void CreateRegionFile(string regionIndexString)
    {
        SaveRegion(regionIndexString, ChunkDataFiles.InitStringArray());
    }

    public static string? LoadWorldPrefsJSONText()
    {
        var loader = new FilesLoader();
        if (loader.mode == Mode.APP_DATA)
        {
            var path = loader.directory + "worldprefs.txt";
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        var asset = ResourcePath(loader.directory);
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
    public static string GameName => GameObject.FindFirstObjectByType<ConnectionInfoManager>()?.gameName ?? BackendConfig.Current.GameName;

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
