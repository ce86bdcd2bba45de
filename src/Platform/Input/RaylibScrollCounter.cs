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
        if (hooked) return;
        try
        {
            if (!RaylibWindowLibrary.TryFind("glfwSetScrollCallback", out var window, out var setCallback)) return;
            delegate* unmanaged<nint, double, double, void> counting = &OnScroll;
            raylibCallback = (delegate* unmanaged<nint, double, double, void>)((delegate* unmanaged<nint, nint, nint>)setCallback)(window, (nint)counting);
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

    [System.Runtime.InteropServices.UnmanagedCallersOnly]
    private static void OnScroll(nint window, double x, double y)
    {
        sinceLastPoll += new Vector2((float)x, (float)y);
        if (raylibCallback != null) raylibCallback(window, x, y);
    }
}
