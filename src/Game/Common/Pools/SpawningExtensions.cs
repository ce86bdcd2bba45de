/*
 * Turns spawning and despawning into calls on the object itself; each method only forwards its
 * arguments to Spawner and holds no state.
 */
namespace Common.Pools;

/// <summary>Spawning from and returning to the named pools of <see cref="Spawner"/>.</summary>
public static class SpawningExtensions
{
    public static GameObject Spawn(this GameObject template, Vector3 position, Quaternion rotation, string poolName) =>
        Spawner.CreateSpawn(template, position, rotation, poolName);

    public static GameObject Spawn(this GameObject template, Vector3 position, Quaternion rotation) =>
        Spawner.CreateSpawn(template, position, rotation);

    public static GameObject Spawn(this GameObject template, Vector3 position, Quaternion rotation, string poolName, Action<GameObject>? spawnedAction) =>
        Spawner.CreateSpawn(template, position, rotation, poolName, spawnedAction);

    /// <summary>
    /// An extension call does not dereference obj, so a null reference reaches Spawner.Despawn
    /// instead of throwing here.
    /// </summary>
    public static void Despawn(this GameObject obj) => Spawner.Despawn(obj);
}
