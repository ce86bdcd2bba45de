using System.Text;

namespace Platform.Storage;

/// <summary>Files and folders under the app's data folder; paths are relative to it ('/'-separated) and never leave it.</summary>
public static class DataFiles
{
    /// <summary>The data folder; the host sets it when it starts.</summary>
    public static string Root { get; internal set; } = "";

    /// <summary>The full path of a relative path inside the data folder; refuses paths that climb out.</summary>
    public static string PathOf(string relativePath)
    {
        if (string.IsNullOrEmpty(Root)) throw new InvalidOperationException("No data folder is set; start a host first.");
        if (Path.IsPathRooted(relativePath))
        {
            // A full path is accepted only when it already lies inside the data folder.
            var full = Path.GetFullPath(relativePath);
            var root = Path.GetFullPath(Root);
            var relative = Path.GetRelativePath(root, full);
            if (relative == ".." || relative.StartsWith(".." + Path.DirectorySeparatorChar, StringComparison.Ordinal) || Path.IsPathRooted(relative))
                throw new ArgumentException($"The path \"{relativePath}\" is outside the data folder.", nameof(relativePath));
            return full;
        }
        return SafePath.Resolve(Root, relativePath);
    }

    public static bool Exists(string relativePath) => File.Exists(PathOf(relativePath));

    public static bool FolderExists(string relativePath) => Directory.Exists(PathOf(relativePath));

    /// <summary>Reads text, dropping a UTF-8 byte order mark if there is one.</summary>
    public static string ReadText(string relativePath) => File.ReadAllText(PathOf(relativePath), Encoding.UTF8);

    public static byte[] ReadBytes(string relativePath) => File.ReadAllBytes(PathOf(relativePath));

    /// <summary>A stream for reading a file, set up for asynchronous reads; writes go through the atomic helper instead.</summary>
    public static FileStream OpenRead(string relativePath) =>
        new(PathOf(relativePath), FileMode.Open, FileAccess.Read, FileShare.Read, 4096, FileOptions.Asynchronous | FileOptions.SequentialScan);

    public static void WriteText(string relativePath, string text, bool withBom = false) =>
        AtomicFile.WriteText(PathOf(relativePath), text, withBom);

    public static void WriteBytes(string relativePath, ReadOnlySpan<byte> bytes) => AtomicFile.Write(PathOf(relativePath), bytes);

    public static void CreateFolder(string relativePath) => Directory.CreateDirectory(PathOf(relativePath));

    /// <summary>The names of the files in a folder, sorted; none when the folder is missing.</summary>
    public static string[] ListFiles(string relativePath = "", string pattern = "*") => List(relativePath, pattern, files: true);

    /// <summary>The names of the sub-folders of a folder, sorted; none when the folder is missing.</summary>
    public static string[] ListFolders(string relativePath = "", string pattern = "*") => List(relativePath, pattern, files: false);

    static string[] List(string relativePath, string pattern, bool files)
    {
        var folder = PathOf(relativePath);
        if (!Directory.Exists(folder)) return [];
        var entries = files ? Directory.GetFiles(folder, pattern) : Directory.GetDirectories(folder, pattern);
        var names = new string[entries.Length];
        for (int i = 0; i < entries.Length; i++) names[i] = Path.GetFileName(entries[i]);
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    /// <summary>Moves a file or folder, replacing a file already at the destination.</summary>
    public static void Move(string fromRelative, string toRelative)
    {
        var from = PathOf(fromRelative);
        var to = PathOf(toRelative);
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to, overwrite: true);
    }

    public static void Delete(string relativePath)
    {
        var path = PathOf(relativePath);
        if (File.Exists(path)) File.Delete(path);
    }

    /// <summary>Deletes a folder with everything in it; the data folder itself cannot be deleted this way.</summary>
    public static void DeleteFolder(string relativePath)
    {
        var path = PathOf(relativePath);
        if (Path.GetFullPath(path) == Path.GetFullPath(Root)) throw new ArgumentException("The data folder itself cannot be deleted.", nameof(relativePath));
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }
}
