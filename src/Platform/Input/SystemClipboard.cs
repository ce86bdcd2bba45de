namespace Platform.Input;

/// <summary>The device's clipboard text; the desktop's own once the window is open, else one kept in memory.</summary>
public static class SystemClipboard
{
    internal static IClipboardBackend Backend { get; set; } = new MemoryClipboard();

    /// <summary>The text on the clipboard, or null when it holds none.</summary>
    public static string? Text
    {
        get => Backend.Text;
        set => Backend.Text = value;
    }

    // A test's clipboard text must not reach the next one.
    internal static void Reset() => Backend = new MemoryClipboard();
}
