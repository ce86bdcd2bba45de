namespace Platform.Input;

/// <summary>Where the clipboard text lives: the window's system clipboard, or memory when headless.</summary>
internal interface IClipboardBackend
{
    string? Text { get; set; }
}
