using Platform.Diagnostics;

namespace Gameplay;

/// The collider a hover vehicle rides on and the points it floats on, in the order the plane relies on.
public class HoverVehicleSkeleton : Behaviour
{
    public GameObject? colliderRide;
    public GameObject[] hoverPoints = [];

    /// A copy of the skeleton template under the root; null, and an error logged, when either is missing.
    public static HoverVehicleSkeleton? Spawn(GameObject? template, Transform? root)
    {
        if (template == null || root == null)
        {
            Log.Error("Missing vehicle skeleton references!");
            return null;
        }
        return EngineObject.Instantiate(template, root, false).GetComponent<HoverVehicleSkeleton>();
    }
}
