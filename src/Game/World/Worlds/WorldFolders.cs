using System.Security.Cryptography;
using System.Text;
using Platform.Diagnostics;

namespace Gameplay;

/// Where world folders live, how a world id becomes a folder name, and the guard that keeps deletes inside them.
public static class WorldFolders
{
    private const int MaxNameLength = 120;

    /// Every user world's folder sits directly in here.
    public static string WorldsRoot => $"{Application.DataPath}/Worlds";

    /// A world id as a single folder name. Ids carry the name the player typed or a server sent, so anything that
    /// could leave the folder or trip the file system (separators, "..", control and reserved characters) is replaced.
    public static string FolderName(string id)
    {
        var safe = new StringBuilder(id.Length);
        foreach (var c in id)
            safe.Append(char.IsLetterOrDigit(c) || c is '_' or '-' or '.' or ' ' or '+' or ',' ? c : '_');
        var name = safe.ToString().Trim(' ', '.');
        if (name.Length > MaxNameLength) name = name[..MaxNameLength].TrimEnd(' ', '.');
        return name.Length == 0 ? "_" : name;
    }

    /// The folder name of a world id that no name in <paramref name="taken"/> and, when <paramref name="freeOnDisk"/>,
    /// no folder on disk already has: two ids the safe-name rule makes equal must never share their files.
    public static string UniqueFolderName(string id, ICollection<string> taken, bool freeOnDisk)
    {
        var plain = FolderName(id);
        var name = plain;
        for (var attempt = 0; IsTaken(name, taken, freeOnDisk); attempt++)
            name = WithSuffix(plain, $"-{ShortHash(id + "#" + attempt)}");
        return name;
    }

    private static bool IsTaken(string name, ICollection<string> taken, bool freeOnDisk) =>
        taken.Contains(name) || (freeOnDisk && Directory.Exists($"{WorldsRoot}/{name}"));

    private static string WithSuffix(string name, string suffix) =>
        (name.Length + suffix.Length > MaxNameLength ? name[..(MaxNameLength - suffix.Length)] : name) + suffix;

    private static string ShortHash(string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(0, 3));

    /// True when the path lies strictly inside the data folder's worlds folder or is one of its screenshots.
    public static bool IsInsideGameData(string path, bool folder)
    {
        var full = Path.GetFullPath(path);
        var root = Path.GetFullPath(folder ? WorldsRoot : Application.DataPath).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        return full.StartsWith(root, StringComparison.Ordinal) && full.Length > root.Length;
    }

    /// True when the world folder of that name is a link that ends outside the worlds folder: saving the world
    /// there would write through it into files that are not the game's.
    public static bool LeadsOutside(string name)
    {
        var path = $"{WorldsRoot}/{name}";
        if (!Directory.Exists(path) || new DirectoryInfo(path).LinkTarget == null) return false;
        var target = Directory.ResolveLinkTarget(path, returnFinalTarget: true);
        return target == null || !IsInsideGameData(target.FullName, folder: true);
    }

    /// Deletes a world folder with everything in it, but only one inside the worlds folder.
    public static void DeleteWorldFolder(string path)
    {
        if (!IsInsideGameData(path, folder: true))
        {
            Log.Error("Refused to delete a folder outside the game's worlds folder: " + path);
            return;
        }
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }
}
