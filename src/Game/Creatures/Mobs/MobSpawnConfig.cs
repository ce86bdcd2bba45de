namespace Gameplay;

/// One kind of creature a spawner may make, with how many and how it starts.
public sealed class MobSpawnConfig
{
    public GameObject? template;
    public int weight = 1;
    public int spawnCountFrom = 1;
    public int spawnCountTo = 1;
    public float spawnTime;
    public int mobType;
    public float desiredYRotation = -1;
    public bool tameOnSpawn;
}
