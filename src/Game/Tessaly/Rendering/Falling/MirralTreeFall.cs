/*
 * Init dresses this object as the destroyed one, pushes it and starts its removal timer; from then
 * on the physics callbacks drive it. FixedUpdate holds its speed, while trigger and collision
 * contacts go to KnockDown, except that a trigger contact with terrain ends the fall early with a
 * camera shake.
 */
using Common.Utils;
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// A falling tree: a physics copy pushed over that knocks down the interactive objects it meets and goes when it hits the ground.
public class MirralTreeFall : Fall, ITriggerHandler, ICollisionHandler
{
    public MeshFilter? filter;
    public MeshRenderer? renderer;
    public SphereCollider? sphereTrigger;
    public Rigidbody? rig;
    /// <summary>
    /// Serves twice: as the impulse of the first push and as the speed that FixedUpdate holds.
    /// </summary>
    public float force = 5f;
    public float fallShakeStrenght = 0.075f;
    public float fallShakeDuration = 0.075f;
    public float distroyTime = 1f;

    public override void Init(GameObject toDestroy, Vector3 direction)
    {
        FallMotion.ShowMeshOf(toDestroy, filter, renderer);
        var source = toDestroy.GetComponentInChildren<CapsuleCollider>();
        // The capsule must exist before the next steps, which take the push height and the
        // trigger's size and place from it.
        var capsule = source == null ? GameObject.AddComponent<CapsuleCollider>() : CopyComponents.AddComponent(GameObject, source)!;
        FallMotion.Push(rig, direction, force, Transform.Position + new Vector3(0, capsule.Height / 2f, 0));
        if (sphereTrigger != null)
        {
            // Reaches one unit beyond the trunk's radius, so neighbours are met slightly before
            // contact.
            sphereTrigger.Radius = capsule.Radius + 1f;
            sphereTrigger.Transform.LocalPosition = new Vector3(0, capsule.Height / 2f, 0);
        }
        Destroy(GameObject, distroyTime);
    }

    protected override void FixedUpdate() => FallMotion.KeepSpeed(rig, force);

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Layer == Engine.TerrainLayer)
        {
            Destroy(GameObject);
            CameraRig.Instance?.Shake(fallShakeStrenght, fallShakeDuration);
            return;
        }
        KnockDown(other.GameObject);
    }

    public void OnCollisionEnter(Collision collision) => KnockDown(collision.GameObject);

    private static void KnockDown(GameObject other)
    {
        // Searches downwards first, then up through the parents, since the collider hit may sit on
        // either side of the component.
        var interactive = other.GetComponentInChildren<InteractiveObject>() ?? other.GetComponentInParent<InteractiveObject>();
        interactive?.Destroy();
    }
}
