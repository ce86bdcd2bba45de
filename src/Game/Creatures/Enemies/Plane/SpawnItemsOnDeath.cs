/*
 * Hooks Spawn to the plane's onDie and places howMuchToSpawn pooled objects beside it, each at a
 * random rotation.
 */
using Common.Pools;

namespace Falcora;

/// Throws pooled objects out of a plane shot down, on draws at or above its chance.
public class SpawnItemsOnDeath : ObjectPoolSpawnerBase
{
    public float spawnChance = 30f;
    public AIPlaneController? aiPlane;

    protected override void Start() => Init();

    public override void Init()
    {
        aiPlane = GetComponent<AIPlaneController>();
        if (aiPlane == null) return;
        // Removing first keeps a single subscription however often Init runs.
        aiPlane.onDie -= Spawn;
        aiPlane.onDie += Spawn;
    }

    public override void Spawn()
    {
        // At 30, a draw of 29 spawns nothing and a draw of 30 spawns.
        if (aiPlane == null || spawnChance > GlobalRandom.Range(0, 100)) return;
        if (ObjectPoolManager.instance is { } pool)
            for (var i = 0; i < howMuchToSpawn; i++)
            {
                if (!pool.GetObject(idToSpawn, out var item) || item == null) continue;
                item.Transform.LocalPosition = Transform.LocalPosition + new Vector3(0, 0, 5);
                item.Transform.LocalRotation = GlobalRandom.Rotation;
            }
        aiPlane.onDie -= Spawn;
    }
}
