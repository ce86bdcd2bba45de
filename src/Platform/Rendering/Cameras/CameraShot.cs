using Platform.Core;

namespace Platform.Rendering;

/// <summary>
/// A named camera placement under a <see cref="CameraRig"/>: while active, the rig's camera sits at this object's
/// position and rotation; after <see cref="Duration"/> seconds the rig moves on to <see cref="Next"/>, if any.
/// </summary>
public class CameraShot : Behaviour
{
    /// <summary>Seconds the shot holds before the next one; 0 holds until another shot or a preset is chosen.</summary>
    public float Duration;

    public CameraShot? Next;

    /// <summary>The camera's field of view during the shot; 0 leaves it as it is.</summary>
    public float FieldOfView;
}
