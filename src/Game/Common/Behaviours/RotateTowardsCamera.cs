/*
 * Turns the object from Update on a real-time interval, or from FixedUpdate when realtime is off;
 * both paths end in Face. The camera is looked up once in Awake, so a later change of main camera
 * is not followed.
 */
using Platform.Rendering;

namespace Common.Behaviours;

/// Keeps its object facing the main camera, optionally holding some of its angles.
public class RotateTowardsCamera : Behaviour
{
    public const float checkInterval = 0.02f;

    public bool realtime = true;
    public bool fixRotationX;
    public bool fixRotationY;
    public bool fixRotationZ;

    private Transform? cameraTransform;
    private float nextCheck;

    protected override void Awake() => cameraTransform = Camera.Main?.Transform;

    protected override void Update()
    {
        if (!realtime || Time.RealtimeSinceStartup <= nextCheck) return;
        // A turn at 1.00 s sets the next check to 1.02 s, and frames up to that moment are
        // skipped.
        nextCheck = Time.RealtimeSinceStartup + checkInterval;
        Face();
    }

    protected override void FixedUpdate()
    {
        if (!realtime) Face();
    }

    private void Face()
    {
        if (cameraTransform == null) return;
        // Read before LookAt overwrites the rotation, so that the held angles can be put back.
        var before = Transform.EulerAngles;
        Transform.LookAt(cameraTransform);
        var after = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(fixRotationX ? before.X : after.X, fixRotationY ? before.Y : after.Y, fixRotationZ ? before.Z : after.Z);
    }
}
