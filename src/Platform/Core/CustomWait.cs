namespace Platform.Core;

/// <summary>A routine wait that lasts while <see cref="KeepWaiting"/> is true, checked once a frame.</summary>
public abstract class CustomWait
{
    public abstract bool KeepWaiting { get; }
}
