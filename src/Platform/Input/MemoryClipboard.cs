namespace Platform.Input;

/// <summary>The clipboard of a run without a window: the text stays in this process.</summary>
internal sealed class MemoryClipboard : IClipboardBackend
{
    public string? Text { get; set; }
}
