using Common.Model;
using Common.Utils;
using Platform.Diagnostics;
using Platform.Storage;

namespace Gameplay;

public partial class SavedWorldManager
{
    /// The world's name in its own prefs, so a lost worlds list can be rebuilt from the folders.
    public const string WorldNameKey = "world.name";

    /// Keeps a stored list that could not be read beside the preferences file, where it can be mended by hand.
    private static void KeepDamagedList(string text)
    {
        var path = DamagedCopy.PathFor(Path.Combine(Application.DataPath, prefsWorldKey), ".txt");
        AtomicFile.WriteText(path, text);
        Log.Error($"The worlds list could not be read; its text was kept in {path}.");
    }

    /// One record for every folder under the worlds folder that holds a "seed.txt", named from its world prefs or
    /// else its folder. The folder name stands for the id, which the folder name may have lost.
    internal static List<WorldData> RecoverWorldsFromFolders()
    {
        var recovered = new List<WorldData>();
        if (!Directory.Exists(WorldFolders.WorldsRoot)) return recovered;
        foreach (var folder in Directory.GetDirectories(WorldFolders.WorldsRoot).Order(StringComparer.Ordinal))
        {
            if (!File.Exists(Path.Combine(folder, "seed.txt"))) continue;
            var folderName = Path.GetFileName(folder);
            var stamp = (Directory.GetFiles(folder).Select(File.GetLastWriteTimeUtc).Append(Directory.GetLastWriteTimeUtc(folder)).Max()
                - DateTime.UnixEpoch).TotalSeconds;
            recovered.Add(new WorldData(folderName, StoredName(folder) ?? folderName, "", false, false, stamp, false, false, "")
            {
                folderName = folderName,
                savedAtStart = true,
            });
        }
        return recovered;
    }

    private static string? StoredName(string folder)
    {
        var path = Path.Combine(folder, "worldprefs.txt");
        if (!File.Exists(path)) return null;
        try
        {
            var prefs = JSONHelper.Deserialize<Settings.SerializableSettings>(File.ReadAllText(path));
            return prefs?.strings.TryGetValue(WorldNameKey, out var name) == true && name.Length > 0 ? name : null;
        }
        catch (Exception exception) when (exception is DeserializationException or IOException)
        {
            return null;
        }
    }

    /// Gives every record a folder of its own. A folder that two records name stays with the one whose id it comes
    /// from, else with the first in the list; the other moves to a fresh folder, made at once, so it never plays or
    /// saves in another world's files. A moved record is stored, so the next start finds it where it went.
    private static List<WorldData> AssignFolders(List<WorldData> list)
    {
        var taken = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        var moved = false;
        foreach (var world in list.OrderBy(w => FolderFromItsId(w) ? 0 : 1))
        {
            if (world.folderName.Length == 0 && !taken.Contains(WorldFolders.FolderName(world.uniqueId)))
                world.folderName = WorldFolders.FolderName(world.uniqueId);
            if (WhyNotItsOwn(world.folderName, taken) is { } why)
            {
                MoveToAFreshFolder(world, taken, why);
                moved = true;
            }
            taken.Add(world.folderName);
        }
        if (moved) ThreadedSaver.SerializeAndSetString(new WorldsList(list), prefsWorldKey, SerializationType.EngineJson);
        return list;
    }

    private static bool FolderFromItsId(WorldData world) =>
        world.folderName.Length == 0 || string.Equals(world.folderName, WorldFolders.FolderName(world.uniqueId), StringComparison.OrdinalIgnoreCase);

    /// What keeps a world out of the folder it names, or null when the folder can be its own.
    private static string? WhyNotItsOwn(string folderName, HashSet<string> taken) =>
        folderName.Length == 0 || taken.Contains(folderName) ? "is another world's"
        : !SafePath.IsSafeName(folderName) ? "cannot be a folder"
        : WorldFolders.LeadsOutside(folderName) ? "is a link that leads out of the worlds folder"
        : null;

    private static void MoveToAFreshFolder(WorldData world, HashSet<string> taken, string why)
    {
        var named = world.folderName.Length > 0 ? world.folderName : WorldFolders.FolderName(world.uniqueId);
        world.folderName = WorldFolders.UniqueFolderName(world.uniqueId, taken, freeOnDisk: true);
        Directory.CreateDirectory($"{WorldFolders.WorldsRoot}/{world.folderName}");
        Log.Warning($"The folder \"{named}\" of the world \"{world.name}\" {why}; the world moves to a folder of its own, \"{world.folderName}\".");
    }

    private string NewFolderName(string id, bool freeOnDisk)
    {
        var taken = new HashSet<string>((worlds ?? []).Select(w => w.folderName), StringComparer.OrdinalIgnoreCase);
        return WorldFolders.UniqueFolderName(id, taken, freeOnDisk);
    }
}
