/*
 * Tests the computer opponent with a seeded random source. Start sets the skill, initialises the
 * opponent with a fresh car and begins the race; Frames then runs either the racing or the finish
 * update at 0.02 s a step. The tests read the shift targets, gear, timer and gauge that those
 * updates leave behind.
 */
using DragMinigame;
using Platform.Hosting;

namespace Game.Tests.Minigames.Racing.Drag;

/// The opponent's shift points by skill, its shifting while racing only, its own race time and its gauge.
public sealed class DragOpponentTests : IDisposable
{
    private const float Dt = 0.02f;
    private readonly HeadlessHost host = new(new HostOptions { LogToFile = false });
    private readonly EnemyController enemy = new GameObject("Opponent").AddComponent<EnemyController>();
    private readonly DragRacingGameConfig game = new() { enemyConfig = new DragRacingEnemyConfig() };

    /// <summary>
    /// A fixed seed makes the drawn shift targets the same in each run, so the count in the
    /// no-skill test cannot fail by chance.
    /// </summary>
    public DragOpponentTests() => enemy.random = new Random(7);

    public void Dispose() => host.Dispose();

    private void Start(float skill)
    {
        // The skill is set before Init, so the opponent starts with it already in its config.
        game.enemyConfig!.enemySkill = skill;
        enemy.Init(game, new DragRacingCarConfig
        {
            Power = 300, MaxSpeed = 400, Acceleration = 1, GearSpeedRetention = 0.5f, shiftValues = [40, 80, 120],
            changeGearZones = new() { minAcceptableValue = 2, minPerfectValue = 4, maxPerfectValue = 5, maxAcceptableValue = 7, maxPenalty = 10 },
        });
        enemy.StartRacing(game);
    }

    private void Frames(int n, Action update)
    {
        for (int i = 0; i < n; i++)
        {
            host.Step(Dt);
            update();
        }
    }

    /// <summary>
    /// Each call overwrites nextGearTacho, so the value is read straight after it. ToList forces
    /// the draws to happen here, once.
    /// </summary>
    private List<float> Targets(int n) => Enumerable.Range(0, n).Select(_ => { enemy.DetermineNextGearTacho(); return enemy.nextGearTacho; }).ToList();

    [Fact]
    public void FullSkillAlwaysAimsInsideThePerfectZone()
    {
        Start(10);
        Assert.All(Targets(200), t => Assert.InRange(t, 4f, 5f));
    }

    [Fact]
    public void NoSkillAimsEarlyOrLateWithinTheAcceptableBands()
    {
        Start(0);
        var targets = Targets(200);
        Assert.All(targets, t => Assert.True(t is >= 2 and <= 4 or >= 5 and <= 7, $"{t}"));
        // About half of the 200 targets should be early; the wide range leaves room for an uneven
        // draw but fails if one side dominates.
        Assert.InRange(targets.Count(t => t < 4), 70, 130);
    }

    [Fact]
    public void ShiftsWhileRacingAndTimesItsRunUntilTheLine()
    {
        Start(10);
        Frames(300, enemy.UpdatePlay);
        Assert.True(enemy.shiftController!.currentTransfer > 1);
        Assert.Equal(DragPlayerController.ShiftRating.PERFECT, enemy.switchRating);
        Assert.Equal(300 * Dt, enemy.enemyTimer, 3);

        enemy.FinishGame();
        // The timer holds 300 * 0.02 = 6 s at the line, and another second of finish updates must
        // not add to it.
        Frames(50, enemy.UpdateFinish);
        Assert.Equal(300 * Dt, enemy.enemyTimer, 3);
    }

    [Fact]
    public void AfterThePlayersFinishItNoLongerShifts()
    {
        Start(10);
        // Twenty seconds of finish updates still accelerate the car, but without shifts it is held
        // at the first gear's top of 40.
        Frames(1000, enemy.UpdateFinish);
        Assert.Equal(1, enemy.shiftController!.currentTransfer);
        Assert.InRange(enemy.currentOverallProgress, 40f, 41f);
    }

    [Fact]
    public void ItsGaugeShowsTheRevsOfEachRaceFrameAgainstTheShiftZones()
    {
        // The gauge is added to the opponent's own object before Start, since nothing hands it
        // over later.
        var gauge = enemy.GameObject.AddComponent<Progressmeter>();
        gauge.sliderImage = new GameObject("Fill").AddComponent<Platform.UI.Image>();
        Start(10);
        var seen = new HashSet<Color>();
        Frames(300, () =>
        {
            // The revs are read before the update, because the gauge shows those the frame began
            // with and the update then changes them.
            float revs = enemy.currentShiftProgress;
            enemy.UpdatePlay();
            Assert.Equal(Progressmeter.ZoneColor(revs, enemy.playerConfig!.changeGearZones), gauge.sliderImage.Color);
            seen.Add(gauge.sliderImage.Color);
        });
        // Makes sure the run reached the perfect zone; without it, the comparison could pass on
        // white alone.
        Assert.Contains(Color.Green, seen);
    }
}
