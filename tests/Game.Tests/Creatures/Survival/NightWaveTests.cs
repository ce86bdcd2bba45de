/*
 * Checks the night's monsters from the choice of wave to the list of batches. TimeBaseMobSpawner
 * picks a wave for the day and says when its window is open, and the batch components turn a wave
 * plus a number of extra monsters into batches. Two helpers build the input: Spawner makes a table
 * of empty waves for tests of the choice, and Table makes one filled wave for tests of the split.
 * Draws are seeded or checked only by totals, so the order of batches is left open.
 */
using Gameplay;
using Platform.Mathematics;
using SurvivalMobSpawning;
using Tessaly;

namespace Game.Tests.Creatures.Survival;

/// Which wave a night brings, when its window is open, and how a wave splits into batches.
public sealed class NightWaveTests : IDisposable
{
    private readonly Platform.Hosting.HeadlessHost host = new(new Platform.Hosting.HostOptions { LogToFile = false });
    private readonly GameObject a = new("A");
    private readonly GameObject b = new("B");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The waves stay empty, since choosing one depends only on how many there are and where the
    /// loop begins.
    /// </summary>
    private TimeBaseMobSpawner Spawner(int waves, int loopFrom, int progression)
    {
        var spawner = new GameObject("Spawner").AddComponent<TimeBaseMobSpawner>();
        for (var i = 0; i < waves; i++) spawner.waves.AddNewWave();
        spawner.startLoopingFrom = loopFrom;
        spawner.monsterCountProgression = progression;
        return spawner;
    }

    /// <summary>
    /// Each entry names a monster by its index, 0 for a and 1 for b, and the wave's total is kept
    /// equal to the sum of the counts.
    /// </summary>
    private AbstractMobSpawner.WavesSettings Table(params (int Monster, int Count)[] entries) => new()
    {
        monsters = [a, b],
        waves = [new AbstractMobSpawner.WaveSettings
        {
            allMonstersCount = entries.Sum(e => e.Count),
            monstersIndexes = [.. entries.Select(e => e.Monster)],
            monstersCount = [.. entries.Select(e => e.Count)],
        }],
    };

    /// <summary>
    /// Three waves looping from index 1 repeat waves 1 and 2, so day 5 brings wave 1 again. The
    /// extra count is a multiple of the progression of 2 and goes 2, 4, 4, 6 over days 3 to 6: it
    /// rises between wave 1 and wave 2, not where the loop starts over.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 0)]
    [InlineData(3, 1, 2)]
    [InlineData(4, 2, 4)]
    [InlineData(5, 1, 4)]
    [InlineData(6, 2, 6)]
    public void PastTheTableTheWavesLoopWithMoreMonsters(int day, int wave, int iteration)
    {
        var spawner = Spawner(3, 1, 2);

        Assert.True(spawner.TryGetWave(day, out var w, out var i));
        Assert.Equal((wave, iteration), (w, i));
    }

    /// <summary>
    /// A loop starting at index 3 of three waves has nothing to repeat, and neither has an empty
    /// table. Days inside the table still get their wave.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void ATableThatCannotLoopBringsNoWavePastItsEnd(int waves, int loopFrom)
    {
        var spawner = Spawner(waves, loopFrom, 2);

        Assert.False(spawner.TryGetWave(waves + 1, out _, out _));
        if (waves > 0) Assert.True(spawner.TryGetWave(waves - 1, out _, out _));
    }

    /// <summary>
    /// The start, 0.9, lies after the end, 0.1, so the window covers both sides of midnight and its
    /// length is 0.1 less 0.9 plus 1, or 0.2. A fixed window needs no day context, hence the null.
    /// </summary>
    [Theory]
    [InlineData(0.95f, true)]
    [InlineData(0.05f, true)]
    [InlineData(0.5f, false)]
    public void AFixedWindowMayWrapPastMidnight(float time, bool open)
    {
        var spawner = Spawner(1, 0, 0);
        spawner.fixedSpawnTime = true;
        spawner.startSpawnTime = 0.9f;
        spawner.endSpawnTime = 0.1f;

        Assert.Equal(open, spawner.WindowOpen(new DayTimeContext { time = time }));
        Assert.Equal(0.2f, spawner.WindowLength(null), 4);
    }

    [Fact]
    public void TheWaveIsSpreadEvenlyOverTheNight()
    {
        var sun = new GameObject("Sun").AddComponent<SunController>();
        sun.nightStartTime = 0.75f;
        sun.dayStartTime = 0.25f;
        sun.secondsInFullDay = 600f;
        var spawner = Spawner(0, 0, 0);
        spawner.waves = Table((0, 10));
        spawner.GameObject.AddComponent<CountSingleMonsterBatch>();
        spawner.Init(new GameObject("Survival").AddComponent<SurvivalManager>());
        SurvivalContextsBroadcaster.instance.UpdateContext(new DayTimeContext { day = 0, dayTime = DayTimeContext.DayTime.NIGHT });

        // The batch component, Init and the night's context must all be in place by now, because
        // this call chooses the wave, splits it and sets the interval.
        spawner.PreStartSpawning();

        Assert.Equal(10, spawner.toSpawnMonsters.Count);
        // Night from 0.75 to 0.25 is half of 600 seconds, and 300 seconds shared by ten batches of
        // one give 30.
        Assert.Equal(30f, spawner.spawnInterval, 3);
    }

    /// <summary>
    /// Counts act as widths laid end to end: with 2 and 3, draws 0 and 1 fall in the first entry
    /// and draws 2 to 4 in the second.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(4, 1)]
    public void EachEntryIsDrawnAsOftenAsItsCount(int draw, int entry) => Assert.Equal(entry, WeightSingleMonsterBatch.PickEntry([2, 3], draw));

    /// <summary>
    /// An entry of count zero has no width, so even draw 0 goes on to the next one.
    /// </summary>
    [Fact]
    public void AnEntryOfCountZeroIsNeverDrawn() =>
        Assert.All(Enumerable.Range(0, 3), draw => Assert.NotEqual(0, WeightSingleMonsterBatch.PickEntry([0, 3], draw)));

    [Fact]
    public void SingleMonsterBatchesHoldEveryMonsterOnce()
    {
        GlobalRandom.InitState(7);
        var batches = new GameObject("Batches").AddComponent<CountSingleMonsterBatch>().GetBatches(0, 0, Table((0, 2), (1, 1)));

        Assert.All(batches, batch => Assert.Equal(1, batch.Total));
        Assert.Equal(2, batches.Count(x => x.monsters[0] == a));
        Assert.Equal(1, batches.Count(x => x.monsters[0] == b));
    }

    [Fact]
    public void ALoopsExtrasJoinTheBatchOfTheirMonster()
    {
        GlobalRandom.InitState(11);
        var batches = new GameObject("Batches").AddComponent<CountMultipleMonstersBatch>().GetBatches(0, 4, Table((0, 2), (1, 1)));

        Assert.Equal(2, batches.Length);
        // The table holds three monsters and the loop adds four. They are shared out without a new
        // batch, so there is still one for each kind, and the single-batch form below puts all
        // seven together.
        Assert.Equal(3 + 4, batches.Sum(x => x.Total));
        var single = new GameObject("Single").AddComponent<CountMultipleMonstersSingleBatch>().GetBatches(0, 4, Table((0, 2), (1, 1)));
        Assert.Equal(7, Assert.Single(single).Total);
    }

    [Fact]
    public void AWeightedWaveDrawsItsTotalPlusTheLoopsExtras()
    {
        var batches = new GameObject("Weighted").AddComponent<WeightSingleMonsterBatch>().GetBatches(0, 2, Table((0, 2), (1, 3)));

        // Each batch is one draw, five from the table and two extra. Only the number is checked,
        // so no seed is set.
        Assert.Equal(5 + 2, batches.Length);
    }

    [Fact]
    public void RemovingAMonsterKeepsTheOthersEntries()
    {
        var table = Table((0, 2), (1, 3));
        // Taking out index 0 moves b from 1 to 0, so the wave's remaining index has to follow it
        // down while its count of 3 stays.
        table.RemoveMonster(0);

        Assert.Equal([b], table.monsters);
        Assert.Equal([0], table.waves[0].monstersIndexes);
        Assert.Equal([3], table.waves[0].monstersCount);
    }
}
