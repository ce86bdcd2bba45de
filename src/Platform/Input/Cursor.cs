namespace Platform.Input;

/// <summary>The mouse pointer's lock and visibility; the window host applies changes each frame.</summary>
public static class Cursor
{
    private static CursorLockMode lockState;
    private static bool visible = true;

    public static CursorLockMode LockState
    {
        get => lockState;
        set { lockState = value; Changed = true; }
    }

    public static bool Visible
    {
        get => visible;
        set { visible = value; Changed = true; }
    }

    internal static bool Changed { get; set; }

    internal static void Reset()
    {
        lockState = CursorLockMode.None;
        visible = true;
        Changed = false;
    }
}
