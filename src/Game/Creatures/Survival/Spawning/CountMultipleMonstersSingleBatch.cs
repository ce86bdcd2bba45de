/*
 * Builds one batch whose three arrays stay paired by position, then raises a count for each extra
 * drawn.
 */
namespace SurvivalMobSpawning;

/// The whole wave in one batch; a loop's extras add to their monster's count.
public class CountMultipleMonstersSingleBatch : AbstractSpawnBatchBehaviour
{
    public override MonstersBatch[] GetBatches(int wave, int iteration, AbstractMobSpawner.WavesSettings waves)
    {
        var settings = waves.waves[wave];
        // The counts are spread into a new array, so the increments below leave the wave's
        // settings unchanged for later calls.
        var batch = new MonstersBatch
        {
            monsters = [.. settings.monstersIndexes.Select(i => waves.monsters[i])],
            monsterCounts = [.. settings.monstersCount],
            monsterIndexes = [.. settings.monstersIndexes],
            wave = wave,
            iteration = iteration,
        };
        foreach (var entry in ExtraEntries(iteration, settings))
        {
            var template = waves.monsters[settings.monstersIndexes[entry]];
            // A template listed twice gets its extras at its first position.
            batch.monsterCounts[Array.IndexOf(batch.monsters, template)]++;
        }
        return [batch];
    }
}
