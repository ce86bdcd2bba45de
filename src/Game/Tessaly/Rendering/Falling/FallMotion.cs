using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// What the two falling copies share: showing the old object's mesh, the push, the constant speed and the timed removal.
public static class FallMotion
{
    public static void ShowMeshOf(GameObject oldTree, MeshFilter? filter, MeshRenderer? renderer)
    {
        var sourceFilter = oldTree.GetComponentInChildren<MeshFilter>();
        var sourceRenderer = oldTree.GetComponentInChildren<MeshRenderer>();
        if (filter != null && sourceFilter != null) filter.SharedMesh = sourceFilter.SharedMesh;
        if (renderer != null && sourceRenderer != null) renderer.SharedMaterial = sourceRenderer.SharedMaterial;
    }

    public static void Push(Rigidbody? rig, Vector3 direction, float force, Vector3 at) =>
        rig?.AddForceAtPosition(direction * force, at, ForceMode.Impulse);

    /// Keeps the body moving at the given speed in its own direction, whatever gravity adds.
    public static void KeepSpeed(Rigidbody? rig, float force)
    {
        if (rig == null || !rig) return;
        var velocity = rig.Velocity;
        if (velocity.LengthSquared() > 0) rig.Velocity = Vector3.Normalize(velocity) * force;
    }
}
