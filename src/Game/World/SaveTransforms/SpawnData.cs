namespace Gameplay;

/// An object waiting in the activation queue, with the game time after which it needs its chunk to wake.
public sealed class SpawnData
{
    public const float DEFAULT_SPAWN_WAIT_TIME = 5.0f;

    public GameObject spawnedObject;
    public float maxSpawnTime;

    public SpawnData(GameObject spawnedObject, float maxSpawnTime)
    {
        this.spawnedObject = spawnedObject;
        this.maxSpawnTime = maxSpawnTime;
    }

    public static implicit operator SpawnData(GameObject spawned) => new(spawned, Time.Elapsed + DEFAULT_SPAWN_WAIT_TIME);

    public static implicit operator GameObject(SpawnData data) => data.spawnedObject;
}
