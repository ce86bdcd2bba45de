using Platform.Core;

namespace Platform.Rendering;

/// <summary>One way of placing the rig's camera relative to an anchor: an offset in the anchor's frame, for the presets it serves.</summary>
public class CameraMotor : Behaviour
{
    public Transform? Anchor;

    /// <summary>Where the camera sits in the anchor's frame; behind and above it for a third-person view.</summary>
    public Vector3 Offset;

    /// <summary>The presets this motor places the camera for.</summary>
    public List<CameraPreset> Presets = [];

    /// <summary>Obstacles on these layers between the anchor and the camera pull the camera in front of them.</summary>
    public int ObstacleMask;

    /// <summary>How far a ball of some radius (a plain ray at 0) moves along a direction, within a length, before it
    /// meets an obstacle on some layers, or null; the physics world answers once it exists, and without one nothing
    /// stands in the way.</summary>
    internal static Func<Vector3, float, Vector3, float, int, float?>? ObstacleDistance { get; set; }

    /// <summary>Places the camera for the view turned by <paramref name="rotation"/>: at its place round the anchor, looking that way.</summary>
    public virtual void Place(Transform camera, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(camera);
        camera.Position = CameraPosition(rotation);
        camera.Rotation = rotation;
    }

    /// <summary>The camera's place around the anchor when the view is turned by <paramref name="rotation"/>.</summary>
    public Vector3 CameraPosition(Quaternion rotation)
    {
        if (Anchor == null) return Transform.Position;
        var origin = Anchor.Position;
        var desired = origin + rotation.Rotate(Offset);
        if (ObstacleMask == 0 || Offset == Vector3.Zero || GetComponentInParent<CameraRig>() is { CollisionAvoidance: false }) return desired;
        var toCamera = desired - origin;
        var length = toCamera.Length();
        if (length < 1e-4f) return desired;
        var direction = toCamera / length;
        // A ball round the camera, wider than its near plane, is moved out: a plain ray lets the camera stop a hair
        // above ground it skims, or beside a wall it passes, and the near plane then cuts into the blocks.
        const float clearance = 0.2f;
        return ObstacleDistance?.Invoke(origin, clearance, direction, length, ObstacleMask) is { } distance
            ? origin + direction * distance
            : desired;
    }
}
