using Platform.Mathematics;

namespace SurvivalMobSpawning;

/// One monster per batch, every monster of the wave and its extras, in a shuffled order.
public class CountSingleMonsterBatch : AbstractSpawnBatchBehaviour
{
    public override MonstersBatch[] GetBatches(int wave, int iteration, AbstractMobSpawner.WavesSettings waves)
    {
        var settings = waves.waves[wave];
        var batches = new List<MonstersBatch>();
        for (var i = 0; i < settings.monstersIndexes.Count; i++)
            for (var n = 0; n < settings.monstersCount[i]; n++) batches.Add(Single(waves, settings.monstersIndexes[i], wave, iteration));
        foreach (var entry in ExtraEntries(iteration, settings)) batches.Add(Single(waves, settings.monstersIndexes[entry], wave, iteration));
        // Seeded through the game's random source, so a seed replays a night.
        return [.. batches.OrderBy(_ => GlobalRandom.NextUInt())];
    }
}
