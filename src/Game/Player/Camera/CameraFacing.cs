using Platform.Rendering;

namespace Tessaly;

/// Turns its object once, when made, to face the way the camera looks, or to face the camera.
public partial class CameraFacing : Behaviour
{
    public Camera? _referenceCamera;
    public bool reverseFace;
    public Axis axis = Axis.Up;

    public static Vector3 GetAxis(Axis refAxis) => refAxis switch
    {
        Axis.Down => -Vector3.UnitY,
        Axis.Left => -Vector3.UnitX,
        Axis.Right => Vector3.UnitX,
        Axis.Forward => Vector3.UnitZ,
        Axis.Back => -Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    protected override void Awake()
    {
        _referenceCamera ??= Camera.Main;
        if (_referenceCamera == null) return;
        var rotation = _referenceCamera.Transform.Rotation;
        var direction = rotation.Rotate(reverseFace ? Vector3.UnitZ : -Vector3.UnitZ);
        Transform.LookAt(Transform.Position + direction, rotation.Rotate(GetAxis(axis)));
    }
}
