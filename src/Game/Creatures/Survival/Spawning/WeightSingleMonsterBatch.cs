using Platform.Mathematics;

namespace SurvivalMobSpawning;

/// The wave's monster total (plus a loop's extras), one per batch, each drawn with its entry's count as weight.
public class WeightSingleMonsterBatch : AbstractSpawnBatchBehaviour
{
    public override MonstersBatch[] GetBatches(int wave, int iteration, AbstractMobSpawner.WavesSettings waves)
    {
        var settings = waves.waves[wave];
        var sum = settings.monstersCount.Sum();
        if (sum <= 0) return [];
        var batches = new MonstersBatch[Math.Max(0, settings.allMonstersCount + iteration)];
        for (var i = 0; i < batches.Length; i++)
            batches[i] = Single(waves, settings.monstersIndexes[PickEntry(settings.monstersCount, GlobalRandom.Range(0, sum))], wave, iteration);
        return batches;
    }

    /// The entry a draw falls on: the first whose running sum passes the draw, so each entry wins as often as its
    /// count and an entry of count 0 never does.
    public static int PickEntry(IReadOnlyList<int> counts, int draw)
    {
        var running = 0;
        for (var i = 0; i < counts.Count; i++)
        {
            running += counts[i];
            if (running > draw) return i;
        }
        return counts.Count - 1;
    }
}
