using Platform.Diagnostics;

namespace Platform.Input;

/// <summary>
/// Remembers every mouse button pressed since the last frame. Raylib only reads whether a button is down when a frame
/// starts, so a click pressed and let go between two frames (a quick click, a slow frame) would never be seen; this
/// puts a callback in front of raylib's own in the window library it carries.
/// </summary>
internal static unsafe class RaylibClickCounter
{
    private const int Press = 1;

    private static delegate* unmanaged<nint, int, int, int, void> raylibCallback;
    private static readonly bool[] pressed = new bool[3];
    private static bool hooked;

    /// <summary>Puts the callback in place for the current window; called once the window is open.</summary>
    public static void Hook()
    {
        if (hooked) return;
        try
        {
            if (!RaylibWindowLibrary.TryFind("glfwSetMouseButtonCallback", out var window, out var setCallback)) return;
            delegate* unmanaged<nint, int, int, int, void> counting = &OnButton;
            raylibCallback = (delegate* unmanaged<nint, int, int, int, void>)((delegate* unmanaged<nint, nint, nint>)setCallback)(window, (nint)counting);
            hooked = true;
        }
        catch (Exception e) when (e is IOException or BadImageFormatException or DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning("Clicks quicker than a frame are not seen: " + e.Message);
        }
    }

    /// <summary>Whether the button went down since the last call.</summary>
    public static bool TakePressed(int button)
    {
        if ((uint)button >= (uint)pressed.Length) return false;
        var was = pressed[button];
        pressed[button] = false;
        return was;
    }

    [System.Runtime.InteropServices.UnmanagedCallersOnly]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action == Press && (uint)button < (uint)pressed.Length) pressed[button] = true;
        if (raylibCallback != null) raylibCallback(window, button, action, mods);
    }
}
