using System.Runtime.InteropServices;

namespace Platform.Input;

/// <summary>
/// The window library linked into raylib without exports: its functions are found through raylib's symbol table,
/// placed relative to an exported raylib function. Lets the input put its own callbacks in front of raylib's.
/// </summary>
internal static class RaylibWindowLibrary
{
    private static Dictionary<string, nint>? functions;

    /// <summary>The open window and the address of the named window-library function, when both are found.</summary>
    public static bool TryFind(string name, out nint window, out nint function)
    {
        window = function = 0;
        if (!OperatingSystem.IsLinux()) return false;
        functions ??= Load();
        if (!functions.TryGetValue(name, out function) || !functions.TryGetValue("glfwGetCurrentContext", out var context)) return false;
        unsafe { window = ((delegate* unmanaged<nint>)context)(); }
        return window != 0;
    }

    private static readonly string[] Wanted = ["InitWindow", "glfwGetCurrentContext", "glfwSetScrollCallback", "glfwSetMouseButtonCallback"];

    private static Dictionary<string, nint> Load()
    {
        var found = new Dictionary<string, nint>(StringComparer.Ordinal);
        var path = File.ReadLines("/proc/self/maps").Select(l => l[(l.IndexOf('/') is var i and >= 0 ? i : l.Length)..])
            .FirstOrDefault(p => Path.GetFileName(p).StartsWith("libraylib.so", StringComparison.Ordinal));
        if (path == null) return found;
        var symbols = ElfSymbols.Read(path, Wanted);
        if (!symbols.TryGetValue("InitWindow", out var initOffset)) return found;
        var initWindow = NativeLibrary.GetExport(NativeLibrary.Load(path), "InitWindow");
        if (initWindow == 0) return found;
        var loadBase = initWindow - (nint)initOffset;
        foreach (var (name, offset) in symbols) found[name] = loadBase + (nint)offset;
        return found;
    }
}
