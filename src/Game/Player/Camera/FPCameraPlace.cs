using Cars;

namespace Tessaly;

/// The first-person seat of a vehicle model: the racing camera takes its place, field of view and near plane.
public class FPCameraPlace : Behaviour
{
    public float FOV = 30f;
    public float NearPlane = 0.3f;

    // Only a controller that already exists hears of the place.
    protected override void Awake()
    {
        if (FPCameraController.Instance) FPCameraController.Instance!.CameraPlace = this;
    }
}
