namespace Platform.Rendering;

/// <summary>A shot that carries the camera from a start (its own, or wherever the camera is) to another shot over a time, then makes that shot active.</summary>
public sealed class CameraTransitionShot : CameraShot
{
    /// <summary>Where the move starts when it is not asked to start from the active shot.</summary>
    public CameraShot? From;

    public CameraShot? To;

    /// <summary>Seconds the move takes.</summary>
    public float TransitionTime = 1f;

    /// <summary>Where <see cref="From"/> stands among the rig's shots, or -1 without one; setting it picks the rig's shot
    /// at that place (-1 clears it).</summary>
    public int FromIndex
    {
        get => From != null && Rig is { } rig ? Array.IndexOf(rig.Shots, From) : -1;
        set
        {
            var shots = Rig?.Shots ?? [];
            if (value < -1 || value >= shots.Length)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"The rig has {shots.Length} shots.");
            From = value < 0 ? null : shots[value];
        }
    }

    private CameraRig? Rig => GetComponentInParent<CameraRig>();
}
