using Platform.Rendering;

namespace Gameplay;

/// The view of the guidance: starts from the camera unless a feature gives its own start point.
public abstract class GPSRenderer : Behaviour
{
    public Func<Vector3> posFunction = CameraPosition;
    public bool isActive;

    private static Vector3 CameraPosition() => Camera.Main?.Transform.Position ?? Vector3.Zero;

    public abstract void StartGPS(Vector3 target);

    public abstract void StopGPS();

    public virtual void SetPlayerPositionFunc(Func<Vector3>? callback) => posFunction = callback ?? CameraPosition;
}
