using System.Runtime.InteropServices;
using Platform.Diagnostics;

namespace Platform.Input;

/// <summary>
/// Adds up every wheel notch between two frames. Raylib keeps only the last scroll event of a frame, so two quick
/// notches count as one; this puts a counting callback in front of raylib's own in the window library it carries.
/// Where that library cannot be found (another build of raylib), raylib's own value is used.
/// </summary>
internal static unsafe class RaylibScrollCounter
{
    private static delegate* unmanaged<nint, double, double, void> raylibCallback;
    private static Vector2 sinceLastPoll;
    private static bool hooked;

    /// <summary>True once the counting callback is in place.</summary>
    public static bool Counting => hooked;

    /// <summary>Puts the counting callback in place for the current window; called once the window is open.</summary>
    public static void Hook()
    {
        if (hooked || !OperatingSystem.IsLinux()) return;
        try
        {
            if (!TryFindWindowFunctions(out var setScrollCallback, out var currentContext)) return;
            var window = ((delegate* unmanaged<nint>)currentContext)();
            if (window == 0) return;
            delegate* unmanaged<nint, double, double, void> counting = &OnScroll;
            raylibCallback = (delegate* unmanaged<nint, double, double, void>)
                ((delegate* unmanaged<nint, nint, nint>)setScrollCallback)(window, (nint)counting);
            hooked = true;
        }
        catch (Exception e) when (e is IOException or BadImageFormatException or DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning("Wheel notches of one frame count as one: " + e.Message);
        }
    }

    /// <summary>The wheel movement since the last call.</summary>
    public static Vector2 Take()
    {
        var moved = sinceLastPoll;
        sinceLastPoll = Vector2.Zero;
        return moved;
    }

    [UnmanagedCallersOnly]
    private static void OnScroll(nint window, double x, double y)
    {
        sinceLastPoll += new Vector2((float)x, (float)y);
        if (raylibCallback != null) raylibCallback(window, x, y);
    }

    // The window library is linked into raylib without exports; its functions are found through the library's
    // symbol table, placed relative to an exported raylib function.
    private static bool TryFindWindowFunctions(out nint setScrollCallback, out nint currentContext)
    {
        setScrollCallback = currentContext = 0;
        var path = File.ReadLines("/proc/self/maps").Select(l => l[(l.IndexOf('/') is var i and >= 0 ? i : l.Length)..])
            .FirstOrDefault(p => Path.GetFileName(p).StartsWith("libraylib.so", StringComparison.Ordinal));
        if (path == null) return false;
        var symbols = ElfSymbols.Read(path, "InitWindow", "glfwSetScrollCallback", "glfwGetCurrentContext");
        if (symbols.Count < 3) return false;
        var library = NativeLibrary.Load(path);
        var initWindow = NativeLibrary.GetExport(library, "InitWindow");
        if (initWindow == 0) return false;
        var loadBase = initWindow - (nint)symbols["InitWindow"];
        setScrollCallback = loadBase + (nint)symbols["glfwSetScrollCallback"];
        currentContext = loadBase + (nint)symbols["glfwGetCurrentContext"];
        return true;
    }
}
