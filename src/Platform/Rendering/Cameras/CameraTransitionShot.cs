namespace Platform.Rendering;

/// <summary>A shot that carries the camera from a start (its own, or wherever the camera is) to another shot over a time, then makes that shot active.</summary>
public sealed class CameraTransitionShot : CameraShot
{
    /// <summary>Where the move starts when it is not asked to start from the active shot.</summary>
    public CameraShot? From;

    public CameraShot? To;

    /// <summary>Seconds the move takes.</summary>
    public float TransitionTime = 1f;
}
