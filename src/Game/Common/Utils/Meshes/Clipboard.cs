using Platform.Input;

namespace Common.Utils;

/// <summary>The device's clipboard text.</summary>
public static class Clipboard
{
    /// <summary>The text on the clipboard (null when it holds none); setting it replaces that text.</summary>
    public static string? clipBoard
    {
        get => SystemClipboard.Text;
        set => SystemClipboard.Text = value;
    }
}
