namespace StorySystem;

/// A touch point whose gesture takes a while: it reports how far along it is, and when it fails.
public abstract class ProgessivePoint : TouchPoint
{
    /// Progress from 0 to 1.
    public Action<TouchInfo, float>? onProgress;
    public Action? onError;
}
