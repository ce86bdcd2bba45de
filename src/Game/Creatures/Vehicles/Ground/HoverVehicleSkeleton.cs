using Platform.Diagnostics;

namespace Gameplay;

/// The collider a hover vehicle rides on and the points it floats on, in the order the plane relies on.
public class HoverVehicleSkeleton : Behaviour
{
    public GameObject? colliderRide;
    public GameObject[] hoverPoints = [];

    /// A skeleton under the root with one hover point at each of the given spots, all at one height.
    public static HoverVehicleSkeleton Build(GameObject root, float height, params (float X, float Z)[] spots)
    {
        var holder = new GameObject("Skeleton");
        holder.Transform.SetParent(root.Transform, false);
        var skeleton = holder.AddComponent<HoverVehicleSkeleton>();
        skeleton.hoverPoints = [.. spots.Select(spot =>
        {
            var point = new GameObject("HoverPoint");
            point.Transform.SetParent(holder.Transform, false);
            point.Transform.LocalPosition = new Vector3(spot.X, height, spot.Z);
            return point;
        })];
        return skeleton;
    }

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
