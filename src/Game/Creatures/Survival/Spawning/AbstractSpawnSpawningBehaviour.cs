namespace SurvivalMobSpawning;

/// Dresses a monster the spawner has just placed.
public abstract class AbstractSpawnSpawningBehaviour : Behaviour
{
    public abstract void AfterSpawn(GameObject spawnedMonster, int wave, int iteration, int index);
}
