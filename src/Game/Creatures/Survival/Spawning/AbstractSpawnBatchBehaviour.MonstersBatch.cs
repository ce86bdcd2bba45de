namespace SurvivalMobSpawning;

public abstract partial class AbstractSpawnBatchBehaviour
{
    /// What spawns at one moment: monsters with their counts and their places in the table.
    public class MonstersBatch
    {
        public GameObject[] monsters = [];
        public int[] monsterCounts = [];
        public int[] monsterIndexes = [];
        public int wave;
        public int iteration;

        public void SpawnBatch(Action<GameObject, int, int, int> spawnMethod)
        {
            for (var i = 0; i < monsters.Length; i++)
                for (var n = 0; n < monsterCounts[i]; n++) spawnMethod(monsters[i], wave, iteration, monsterIndexes[i]);
        }

        public int Total => monsterCounts.Sum();
    }
}
