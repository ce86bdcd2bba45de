namespace Platform.Core;

/// <summary>A load of content that completes at the start of the next frame, so a caller can start it ahead of need.</summary>
public sealed class ResourceRequest : AsyncOperation
{
    /// <summary>The loaded content once done; null when the path names nothing of the asked type.</summary>
    public object? Asset { get; private set; }

    internal void Complete(object? asset)
    {
        Asset = asset;
        Finish();
    }
}
