using Common.ImageEffects;
using Platform.Physics;

namespace Tessaly;

/// Tints the picture while water lies just above this object (the camera under a water volume's surface).
public class WaterBlock : Behaviour
{
    public const string WaterTriggerTag = "waterTrigger";
    public const float UnderwaterIntensity = 0.7f;

    public ScreenOverlay? mainCameraOverlay;

    protected override void FixedUpdate()
    {
        if (mainCameraOverlay == null) return;
        if (!Physics.Raycast(Transform.Position, Vector3.UnitY, out var hit, 1f, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Collide))
            mainCameraOverlay.Intensity = 0f;
        else if (hit.Collider.GameObject.CompareTag(WaterTriggerTag))
            mainCameraOverlay.Intensity = UnderwaterIntensity;
    }
}
