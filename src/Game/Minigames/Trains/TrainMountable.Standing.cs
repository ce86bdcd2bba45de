using Platform.Physics;

namespace Gameplay;

public partial class TrainMountable
{
    /// Whether a car stands on the block centred here: a ray of one unit down from the cell above meets one. Every
    /// hit counts, so a rider in the way hides no car.
    public static bool StandsOn(Vector3 blockCentre, int layerMask = Physics.DefaultRaycastLayers) =>
        Physics.RaycastAll(blockCentre + Vector3.UnitY, -Vector3.UnitY, 1f, layerMask)
            .Any(hit => hit.Collider != null && hit.Collider.GetComponentInParent<TrainMountable>() != null);
}
