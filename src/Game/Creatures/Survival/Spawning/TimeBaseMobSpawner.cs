/*
 * Maps the current day to a wave, queues that wave's batches and releases them one per interval
 * while the time window is open. PreStartSpawning has to run before SpawningRoutine, because it
 * fills the queue and sets the interval the routine reads. CanStartSpawning and CanStopSpawning
 * test the same window from opposite states of isSpawning. StartSpawning takes the combat
 * semaphore and PostStopSpawning releases it, so the two must stay paired.
 */
using System.Collections;
using Common.Managers;
using Common.Utils;
using Gameplay;
using Platform.Diagnostics;
using States;
using Tessaly;

namespace SurvivalMobSpawning;

/// Spawns the day's wave while its time window is open (normally the night), spread evenly over the window, and holds
/// combat for as long.
public class TimeBaseMobSpawner : AbstractMobSpawner
{
    public bool fixedSpawnTime;
    public bool spawnAtNight = true;
    public float startSpawnTime;
    public float endSpawnTime;
    public float spawnTimeFill = 1f;
    public readonly Queue<AbstractSpawnBatchBehaviour.MonstersBatch> toSpawnMonsters = new();
    public float spawnInterval;

    private DayTimeContext? _context;
    private bool loggedNoLoop;

    protected override List<Type> contextTypes => [typeof(DayTimeContext)];

    /// <summary>
    /// Looked up again on each access until a context is found, then kept.
    /// </summary>
    private DayTimeContext? context => _context ??= SurvivalContextsBroadcaster.instance.GetContext<DayTimeContext>();

    public override void OnContextsUpdated()
    {
        if (context == null || !GameplayIsCurrent()) return;
        base.OnContextsUpdated();
    }

    public override bool CanStartSpawning() => context != null && !isSpawning && WindowOpen(context);

    public override bool CanStopSpawning() => context != null && isSpawning && !WindowOpen(context);

    public bool WindowOpen(DayTimeContext day) => fixedSpawnTime ? FixedTimeReq(day) : FlexTimeReq(day);

    /// Between the two set times; a window whose start is after its end runs over midnight.
    public bool FixedTimeReq(DayTimeContext day)
    {
        var t = day.time;
        // Both ends are exclusive. With start 0.8 and end 0.2, times 0.9 and 0.1 are inside and
        // 0.5 is outside.
        return startSpawnTime < endSpawnTime ? startSpawnTime < t && t < endSpawnTime : t > startSpawnTime || t < endSpawnTime;
    }

    public bool FlexTimeReq(DayTimeContext day) => day.dayTime == (spawnAtNight ? DayTimeContext.DayTime.NIGHT : DayTimeContext.DayTime.MIDDAY);

    /// The share of a day the window lasts.
    public float WindowLength(SunController? sun)
    {
        // Across midnight the two pieces add up: start 0.8 and end 0.2 give 1 - 0.8 + 0.2 = 0.4 of
        // a day.
        if (fixedSpawnTime) return startSpawnTime < endSpawnTime ? endSpawnTime - startSpawnTime : 1f - startSpawnTime + endSpawnTime;
        if (sun == null) return 0f;
        return spawnAtNight ? 1f - sun.nightStartTime + sun.dayStartTime : sun.nightStartTime - sun.dayStartTime;
    }

    /// The wave of a day and the extra monsters its loop adds; no wave when the table cannot loop past its end.
    public bool TryGetWave(int day, out int wave, out int iteration)
    {
        var n = waves.waves.Count;
        var s = startLoopingFrom;
        wave = day;
        iteration = 0;
        if (day < n) return true;
        // Rejecting these values also keeps n - s above zero for the modulo and divisions below.
        // On false, wave still holds the day, which is no valid index into the table.
        if (s >= n || s < 0)
        {
            if (!loggedNoLoop) Log.Error($"Survival waves cannot loop from wave {s} of {n}: no wave from day {n} on.");
            loggedNoLoop = true;
            return false;
        }
        // With n = 10 and s = 6, day 11 gives wave 6 + 5 % 4 = 7 and one monsterCountProgression;
        // day 15 gives wave 7 again and two.
        wave = s + (day - s) % (n - s);
        iteration = ((day - n + 1) / (n - s) + 1) * monsterCountProgression;
        return true;
    }

    public override void PreStartSpawning()
    {
        toSpawnMonsters.Clear();
        if (context != null && spawnBatchBehaviour != null && TryGetWave(context.day, out var wave, out var iteration))
            toSpawnMonsters.EnqueueRange(spawnBatchBehaviour.GetBatches(wave, iteration, waves));
        var sun = SunController.instance;
        // At least 1, so an empty queue does not divide by zero. Half a day of 600 seconds with 10
        // batches and a fill of 1 gives 30 seconds between batches; a smaller fill ends the wave
        // earlier in the window.
        var batches = Math.Max(1, toSpawnMonsters.Count);
        spawnInterval = WindowLength(sun) / batches * (sun?.secondsInFullDay ?? 0f) * spawnTimeFill;
    }

    public override void StartSpawning()
    {
        base.StartSpawning();
        survivalManager?.TakeCombatSemaphore();
    }

    public override void PostStopSpawning() => survivalManager?.ReleaseCombatSemaphore();

    protected override IEnumerator SpawningRoutine()
    {
        // The interval is read once here, so changing it later does not affect a running routine.
        // The first batch spawns without waiting, and batches left when isSpawning turns false
        // stay queued until PreStartSpawning clears them.
        var wait = new WaitForSeconds(spawnInterval);
        while (toSpawnMonsters.Count > 0 && isSpawning)
        {
            toSpawnMonsters.Dequeue().SpawnBatch(SpawnMonsterAt);
            yield return wait;
        }
    }

    private void SpawnMonsterAt(GameObject template, int wave, int iteration, int index) => SpawnMonster(template, wave, iteration, index);

    private static bool GameplayIsCurrent() => Manager.GetIfPresent<StateMachineManager>()?.IsCurrentStateA<GameplayState>() ?? false;
}
