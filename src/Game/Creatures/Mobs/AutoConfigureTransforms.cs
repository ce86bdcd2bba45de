using Common.Utils;
using Gameplay;
using Platform.Physics;

namespace Mobs;

/// Derives a creature's physical set-up from its model: a box collider round the renderers, the ground sensor under
/// its feet, the obstacle sensor in front and its ground point.
public static class AutoConfigureTransforms
{
    public const float GROUND_INDICATOR_LENGTH = 0.3f;
    public const float OBSTACLE_INDICATOR_LENGTH = 0.6f;
    public const float STEP = 0.01f;

    // The physics lets a body sink a centimetre into the floor it rests on, and several when it lands from a jump;
    // an obstacle sensor nearer the feet than that feels the floor as a wall, and the creature hops without end.
    public const float OBSTACLE_FLOOR_CLEARANCE = 0.1f;

    public static void AutoconfigureTransforms(Mob mob)
    {
        var ground = FindOrCreateIndicator(mob, "GroundedIndicator");
        var obstacle = FindOrCreateIndicator(mob, "ObstacleForwardIndicator");
        var box = FindMaxBoundsWithoutIndicators(mob);

        var groundBox = Bounds.FromSize(box.Center - new Vector3(0, box.Extents.Y, 0), new Vector3(box.Size.X, GROUND_INDICATOR_LENGTH, box.Size.Z));
        SetBoxColliderSizeWithWorldBounds(ground.GameObject, groundBox);
        mob.groundOffset = mob.Transform.InverseTransformPoint(groundBox.Center);

        var obstacleBox = Bounds.FromSize(box.Center + new Vector3(0, OBSTACLE_FLOOR_CLEARANCE, box.Extents.Z), new Vector3(box.Size.X, box.Size.Y, OBSTACLE_INDICATOR_LENGTH));
        SetBoxColliderSizeWithWorldBounds(obstacle.GameObject, obstacleBox);

        mob.groundIndicator = ground;
        mob.forwardObstacleIndicator = obstacle;
    }

    public static TriggerIndicator FindOrCreateIndicator(Mob mob, string name)
    {
        if (mob.Transform.Find(name)?.GetComponent<TriggerIndicator>() is { } found) return found;
        var child = new GameObject(name);
        child.Transform.SetParent(mob.Transform, false);
        child.Layer = Layers.IgnoreRaycast;
        return child.AddComponent<TriggerIndicator>();
    }

    /// The world box round every solid collider but the sensors, grown from the first on the 0.01 grid.
    public static Bounds FindMaxBoundsWithoutIndicators(Mob mob)
    {
        Vector3? min = null, max = null;
        foreach (var collider in mob.GetComponentsInChildren<Collider>())
        {
            if (collider.IsTrigger || collider.GetComponent<TriggerIndicator>() != null) continue;
            var box = collider.Bounds;
            if (min == null)
            {
                min = box.Min;
                max = box.Max;
                continue;
            }
            min = new Vector3(Lower(min.Value.X, box.Min.X), Lower(min.Value.Y, box.Min.Y), Lower(min.Value.Z, box.Min.Z));
            max = new Vector3(Raise(max!.Value.X, box.Max.X), Raise(max.Value.Y, box.Max.Y), Raise(max.Value.Z, box.Max.Z));
        }
        return min == null ? default : Bounds.MinMax(min.Value, max!.Value);
    }

    public static void SetBoxColliderSizeWithWorldBounds(GameObject sceneObject, Bounds box)
    {
        var collider = sceneObject.GetComponent<BoxCollider>() ?? sceneObject.AddComponent<BoxCollider>();
        collider.IsTrigger = true;
        collider.Center = sceneObject.Transform.InverseTransformPoint(box.Center);
        collider.Size = sceneObject.Transform.InverseTransformVector(box.Size);
    }

    public static void AutoconfigureBoxCollider(Mob mob)
    {
        var collider = mob.GetComponent<BoxCollider>() ?? mob.GameObject.AddComponent<BoxCollider>();
        var box = RenderersBounds.MaximumBounds(mob.GameObject);
        collider.Center = box.Center;
        collider.Size = box.Size;
    }

    // Whole steps of the grid toward the other bound; a bound that is not finite is not followed.
    private static float Lower(float current, float target) =>
        float.IsFinite(target) && target < current ? current - MathF.Ceiling((current - target) / STEP - 1e-4f) * STEP : current;

    private static float Raise(float current, float target) =>
        float.IsFinite(target) && target > current ? current + MathF.Ceiling((target - current) / STEP - 1e-4f) * STEP : current;
}
