using Gameplay;
using Platform.Physics;
using Platform.Rendering;
using Tessaly;

namespace SurvivalMobSpawning;

/// Some of the night's monsters leave a bundle of arrows where they fall, for the bow; walking over it puts the
/// arrows in the bag.
public class DropArrowsSpawning : AbstractSpawnSpawningBehaviour
{
    /// How far the bundle reaches for the player walking over it.
    public const float PICKUP_RADIUS = 0.8f;

    public ushort arrowsId;
    public int arrows = 3;

    /// The share of monsters that carry a bundle.
    public float chance = 0.35f;
    public Sprite? sprite;

    public override void AfterSpawn(GameObject spawnedMonster, int wave, int iteration, int index)
    {
        ArgumentNullException.ThrowIfNull(spawnedMonster);
        if (GlobalRandom.Value > chance || spawnedMonster.GetComponentInChildren<Health>() is not { } health) return;
        var monster = spawnedMonster.Transform;
        health.onDieAction += () => Drop(monster.Position);
    }

    /// A bundle lying at the point, lifted a little so it does not sink into the ground it was dropped on.
    public CollectibleVoxel Drop(Vector3 at)
    {
        var bundle = CollectibleVoxel.Drop(arrowsId, at + Vector3.UnitY * 0.5f);
        bundle.type = CollectibleVoxel.Type.INVENTORY_ITEM;
        bundle.quantity = arrows;
        if (sprite != null) bundle.voxelSprite = sprite;
        var reach = bundle.GameObject.AddComponent<SphereCollider>();
        reach.Radius = PICKUP_RADIUS;
        reach.IsTrigger = true;
        return bundle;
    }
}
