using Common.Behaviours;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace Gameplay;

/// A bomb from the sky: on its first contact it hurts everything with hit points around it (not the walking
/// player), blasts the blocks around and shows its explosion.
public class Bomb : Behaviour, ICollisionHandler
{
    public GameObject? explosionAnimation;
    public float baseDamage = 1f;
    public float explosionRange = 5f;
    private bool exploded;

    public void OnCollisionEnter(Collision collision)
    {
        if (exploded) return;
        exploded = true;
        var centre = Transform.Position;
        // A health with several colliders in range is hit once for each of them.
        foreach (var collider in GetSceneObjectsInRange(centre))
            if (collider is not CharacterController && collider.GetComponentInParent<Health>() is { } health) health.OnHit(baseDamage, Vector3.UnitY, 1f);
        var blast = new GameObject("Explosion");
        blast.Transform.Position = centre;
        var explosion = blast.AddComponent<VoxelExplosion>();
        explosion.radius = explosionRange;
        explosion.maxDamage = 0f;
        explosion.baseDamage = 0f;
        explosion.ExplodeArea(digDown: true, canDestroyAllBlocks: true);
        DestroyImmediate(blast);
        ShowExplosion(centre);
        Destroy(GameObject);
    }

    public Collider[] GetSceneObjectsInRange(Vector3 centre) => Physics.OverlapSphere(centre, explosionRange);

    private void ShowExplosion(Vector3 centre)
    {
        if (explosionAnimation == null) return;
        var shown = Instantiate(explosionAnimation, centre, Quaternion.Identity);
        shown.Name = "Explosion animation";
        var particles = shown.GetComponentInChildren<ParticleEmitter>();
        if (particles == null) return;
        particles.PlayOnAwake = true;
        particles.Play();
        var timer = shown.AddComponent<DestroyAfter>();
        timer.delay = particles.Duration;
        timer.CalculateDestroyTime();
    }
}
