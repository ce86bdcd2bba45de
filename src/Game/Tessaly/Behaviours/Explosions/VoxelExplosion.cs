/*
 * Applies an explosion in up to three parts: damage to health components, removal of a box of
 * cells, and effects. ExplodeArea hurts each matching target in the sphere, while
 * ExplodeAtCollider hurts only the given one; the static ExplodeTerrain deals no damage. All of
 * them collect cells with CreateDestroyableVoxelInfo and pass the list to DestroyVoxels, then
 * finish the blocks with ExplodeEffects. That last step detaches the emitter from its parent, so
 * it can outlive the exploding object.
 */
using Gameplay.Audio;
using Common.Behaviours;
using Platform.Physics;
using Platform.Rendering;

namespace Tessaly;

/// An explosion: hurts what has health in range, the harder the closer, blows a box of blocks out of the world and plays its sound and particles.
public class VoxelExplosion : Behaviour
{
    private const float KnockBack = 2f;

    public ParticleEmitter? explosionSystem;
    public float radius = 5f;
    public float maxDamage = 3f;
    public float baseDamage;

    /// <summary>
    /// Falls with the square of the distance. With radius 5, maxDamage 3 and baseDamage 0 it gives
    /// 3 at the centre, 2.25 at 2.5 and 0 at 5; farther out only baseDamage is left. The radius
    /// must not be zero.
    /// </summary>
    public float Damage(float r) => baseDamage + MathF.Max(0f, maxDamage - maxDamage / (radius * radius) * r * r);

    public void ExplodeArea(bool digDown, bool canDestroyAllBlocks) => ExplodeArea(IsEnemyDefault, digDown, canDestroyAllBlocks);

    public void ExplodeArea(Func<GameObject, bool> isEnemyFunction, bool digDown, bool canDestroyAllBlocks)
    {
        foreach (var target in Targets(isEnemyFunction)) DealDamage(target);
        // Blocks break in a smaller range than creatures are hurt: a radius of 5 passes 2.5 here,
        // which rounds to 2 and gives a box 4 cells wide.
        DestroyVoxels(CreateDestroyableVoxelInfo(Transform, radius / 2f, digDown, canDestroyAllBlocks));
        ExplodeEffects(explosionSystem);
    }

    public void ExplodeAtCollider(Collider collider)
    {
        // Uses the whole radius, unlike ExplodeArea: 5 gives a box 10 cells wide.
        DestroyVoxels(CreateDestroyableVoxelInfo(Transform, radius, digDown: true, canDestroyAllBlocks: false));
        ExplodeEffects(explosionSystem);
        DealDamage(collider.GameObject);
    }

    public void DealDamage(GameObject targetObject)
    {
        var health = targetObject.GetComponentInParent<IExplosionDamageable>();
        if (health == null) return;
        var offset = targetObject.Transform.Position - Transform.Position;
        // A target exactly at the centre has no direction, and normalizing a zero offset would
        // give NaN.
        var direction = offset.LengthSquared() > 0 ? Vector3.Normalize(offset) : Vector3.Zero;
        health.OnHit(Damage(offset.Length()), direction, KnockBack);
    }

    public static bool IsEnemyDefault(GameObject go) => go.GetComponentInParent<IExplosionDamageable>() is { IsEnemy: true };

    // One object per distinct health in the trigger range.
    private List<GameObject> Targets(Func<GameObject, bool> isEnemyFunction)
    {
        var seen = new HashSet<IExplosionDamageable>();
        var targets = new List<GameObject>();
        foreach (var collider in Physics.OverlapSphere(Transform.Position, radius))
        {
            var health = collider.GameObject.GetComponentInParent<IExplosionDamageable>();
            // The filter runs before the health is marked as seen, so a refused collider does not
            // keep another collider of the same creature from counting.
            if (health == null || !isEnemyFunction(collider.GameObject) || !seen.Add(health)) continue;
            targets.Add(collider.GameObject);
        }
        return targets;
    }

    public static void ExplodeTerrain(ParticleEmitter? particles, Transform transform, float range, bool digDown, bool canDestroyAllBlocks) =>
        ExplodeTerrain(particles, transform, range, digDown, out _, canDestroyAllBlocks);

    public static void ExplodeTerrain(ParticleEmitter? particles, Transform transform, float range, bool digDown, out bool somethingDestroyed, bool canDestroyAllBlocks)
    {
        var cells = CreateDestroyableVoxelInfo(transform, range, digDown, canDestroyAllBlocks);
        // A null list, returned when the centre has no cell, counts as nothing destroyed.
        somethingDestroyed = cells is { Count: > 0 };
        DestroyVoxels(cells);
        ExplodeEffects(particles);
    }

    /// The cells of a box 2d wide and deep around the centre, from one level below (digging down) or the centre's level up to d − 1 above.
    public static List<VoxelInfo?>? CreateDestroyableVoxelInfo(Transform transform, float radius, bool digDown, bool canDestroyAllBlocks)
    {
        var centre = Engine.PositionToVoxelInfo(digDown ? transform.Position : transform.Position + new Vector3(0, 0.1f, 0));
        if (centre == null) return null;
        // Halves round to the even number: 2.5 gives 2 and 3.5 gives 4.
        var d = (int)MathF.Round(radius, MidpointRounding.ToEven);
        var c = centre.index;
        var cells = new List<VoxelInfo?>();
        // With d = 2 and digging down, y runs from c.y - 1 to c.y + 1, three levels; without
        // digging it starts at c.y and covers two.
        for (var y = digDown ? c.y - 1 : c.y; y <= c.y + d - 1; y++)
        for (var x = c.x - d; x <= c.x + d - 1; x++)
        for (var z = c.z - d; z <= c.z + d - 1; z++)
        {
            var cell = centre.chunk.GetVoxelInfo(x, y, z);
            // Cells go in unchecked here, null ones included, so users of the list must skip nulls
            // as DestroyVoxels does.
            if (canDestroyAllBlocks) cells.Add(cell);
            else if (cell != null && cell.GetVoxel() != ChunkData.MissingVoxel && CanDestroyVoxel(cell.GetVoxel())) cells.Add(cell);
        }
        return cells;
    }

    public static bool CanDestroyVoxel(ushort id) => id != Engine.usefulIDs.stoneBlockID && id != Engine.usefulIDs.waterBlockID;

    public static void DestroyVoxels(List<VoxelInfo?>? cells)
    {
        if (cells == null) return;
        foreach (var cell in cells)
            if (cell != null) Voxel.DestroyBlock(cell);
    }

    public static void ExplodeEffects(ParticleEmitter? particles)
    {
        BlockBehaviourHost.Current?.PlaySound(GameSound.CREEPER_EXPLODE);
        if (particles == null || !particles) return;
        // A child emitter would vanish with its parent, as when a mine destroys itself right after
        // exploding.
        particles.Transform.SetParent(null, worldPositionStays: true);
        particles.Play();
        var remover = particles.GameObject.AddComponent<DestroyAfter>();
        remover.delay = particles.Duration;
    }
}
