/*
 * Creates the folder part of a path, so "a/b.txt" creates "a"; a path with no separator, or only a
 * leading one, creates nothing.
 */
namespace Common.Utils;

public static class FileExtensions
{
    public static void CreateDirectoryIfNotExists(string? path)
    {
        if (string.IsNullOrEmpty(path)) return;
        var cut = path.LastIndexOfAny(new[] { '/', '\\' });
        if (cut <= 0) return;
        var directory = path[..cut];
        if (!Directory.Exists(directory)) Directory.CreateDirectory(directory);
    }
}
