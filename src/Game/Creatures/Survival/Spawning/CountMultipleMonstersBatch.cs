namespace SurvivalMobSpawning;

/// One batch per entry of the wave, each with the entry's count; a loop's extras join the batch of their monster.
public class CountMultipleMonstersBatch : AbstractSpawnBatchBehaviour
{
    public override MonstersBatch[] GetBatches(int wave, int iteration, AbstractMobSpawner.WavesSettings waves)
    {
        var settings = waves.waves[wave];
        var batches = settings.monstersIndexes.Select((index, i) => new MonstersBatch
        {
            monsters = [waves.monsters[index]],
            monsterCounts = [settings.monstersCount[i]],
            monsterIndexes = [index],
            wave = wave,
            iteration = iteration,
        }).ToArray();
        foreach (var entry in ExtraEntries(iteration, settings))
        {
            var template = waves.monsters[settings.monstersIndexes[entry]];
            batches.First(b => b.monsters[0] == template).monsterCounts[0]++;
        }
        return batches;
    }
}
