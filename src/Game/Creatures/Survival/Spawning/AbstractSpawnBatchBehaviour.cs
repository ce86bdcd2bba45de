namespace SurvivalMobSpawning;

/// Splits a wave into the batches that spawn one at a time over the night.
public abstract partial class AbstractSpawnBatchBehaviour : Behaviour
{
    public abstract MonstersBatch[] GetBatches(int wave, int iteration, AbstractMobSpawner.WavesSettings waves);

    /// The monsters a loop adds: each drawn from a random entry of the wave.
    protected static int[] ExtraEntries(int iteration, AbstractMobSpawner.WaveSettings settings)
    {
        var extras = new int[Math.Max(0, iteration)];
        for (var i = 0; i < extras.Length; i++) extras[i] = Platform.Mathematics.GlobalRandom.Range(0, settings.monstersIndexes.Count);
        return settings.monstersIndexes.Count == 0 ? [] : extras;
    }

    protected static MonstersBatch Single(AbstractMobSpawner.WavesSettings waves, int monsterIndex, int wave, int iteration) => new()
    {
        monsters = [waves.monsters[monsterIndex]],
        monsterCounts = [1],
        monsterIndexes = [monsterIndex],
        wave = wave,
        iteration = iteration,
    };
}
