namespace Platform.Rendering;

/// <summary>
/// Places the rig's camera at an offset from the anchor (or from the target) and turns it to look at the target
/// plus a target offset; it can also keep the camera where it is and only turn it.
/// </summary>
public sealed class LookAtMotor : CameraMotor
{
    public Core.Transform? Target;

    /// <summary>Added to the target's position to give the point looked at.</summary>
    public Vector3 TargetOffset;

    /// <summary>Keep the camera's current position and only turn it.</summary>
    public bool UseCurrentPosition;

    /// <summary>Place the camera from the rig's anchor; otherwise from the target.</summary>
    public bool UseAnchor = true;

    /// <summary>Turn the offset with the transform the camera is placed from rather than with the view, so the camera
    /// keeps one place around it however the player was looking.</summary>
    public bool OffsetInPlaceFrame;

    public override void Place(Core.Transform camera, Quaternion rotation)
    {
        ArgumentNullException.ThrowIfNull(camera);
        var from = UseAnchor && Anchor != null ? Anchor : Target;
        if (!UseCurrentPosition && from != null)
            camera.Position = from.Position + (OffsetInPlaceFrame ? from.Rotation : rotation).Rotate(Offset);
        if (Target == null)
        {
            camera.Rotation = rotation;
            return;
        }

        var look = Target.Position + TargetOffset - camera.Position;
        if (look.LengthSquared() > 1e-8f)
            camera.Rotation = Quaternion.LookRotation(look);
    }
}
