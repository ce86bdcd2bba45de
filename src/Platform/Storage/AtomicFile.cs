using System.Text;
using Platform.Diagnostics;

namespace Platform.Storage;

/// <summary>Writes a whole file so that a crash leaves the old contents or the new, never half of one.</summary>
public static class AtomicFile
{
    const string TempSuffix = ".tmp";
    const int IdLength = 32;
    static readonly System.Buffers.SearchValues<char> HexDigits = System.Buffers.SearchValues.Create("0123456789abcdef");

    /// <summary>Writes through a temporary file in the same folder, flushed to disk, then renamed over the target.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full)!;
        Directory.CreateDirectory(folder);
        var temp = Path.Combine(folder, $".{Path.GetFileName(full)}.{Guid.NewGuid():N}{TempSuffix}");
        try
        {
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Write(path, stream => stream.Write(copy));
    }

    /// <summary>Writes text in UTF-8, with a byte order mark only when asked.</summary>
    public static void WriteText(string path, string text, bool withBom = false)
    {
        var encoding = new UTF8Encoding(withBom);
        Write(path, stream =>
        {
            stream.Write(encoding.GetPreamble());
            stream.Write(encoding.GetBytes(text));
        });
    }

    /// <summary>Removes the temporary files that interrupted writes left under a folder, each only once the file it
    /// was written for is there; a temporary file without its real file may be the only copy and is kept.</summary>
    public static int RemoveLeftovers(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        var removed = 0;
        foreach (var temp in Directory.EnumerateFiles(folder, "." + "*" + TempSuffix, SearchOption.AllDirectories))
        {
            var target = TargetOf(temp);
            if (target is null) continue;
            if (!File.Exists(target))
            {
                Log.Warning($"An interrupted write left {temp} but no {Path.GetFileName(target)}; it is kept.");
                continue;
            }
            TryDelete(temp);
            removed++;
        }
        return removed;
    }

    // ".name.<32 hex digits>.tmp" names "name" in the same folder; any other file is not ours.
    static string? TargetOf(string temp)
    {
        var name = Path.GetFileName(temp);
        var idStart = name.Length - TempSuffix.Length - IdLength;
        if (idStart < 3 || name[idStart - 1] != '.' || name.AsSpan(idStart, IdLength).IndexOfAnyExcept(HexDigits) >= 0) return null;
        return Path.Combine(Path.GetDirectoryName(temp)!, name[1..(idStart - 1)]);
    }

    static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
