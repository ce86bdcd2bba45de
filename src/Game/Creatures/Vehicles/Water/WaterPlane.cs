using Platform.Rendering;

namespace Gameplay;

/// The sea's surface drawn as one sheet that travels with the camera, so water reaches the fog even where no chunk
/// has been built yet.
public class WaterPlane : Behaviour
{
    public float planePosY = 10.45f;
    public Transform? followCamera;
    public Transform? waterplaneTransform;

    protected override void Awake()
    {
        followCamera = Camera.Main?.Transform;
        waterplaneTransform = Transform;
    }

    protected override void Update()
    {
        if (followCamera == null || waterplaneTransform == null) return;
        var at = followCamera.Position;
        waterplaneTransform.Position = new Vector3(at.X, planePosY, at.Z);
    }
}
