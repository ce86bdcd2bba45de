/*
 * The fixture puts a bomb spawner on a player in an arena already set to combat, then moves time
 * on in steps of a tenth of a second. Tests switch the combat flag or the controller's vehicle
 * flag between those steps and count the bombs in the scene. Since a bomb here does not move or
 * burst, the count shows how many were dropped so far.
 */
using Gameplay;
using Tessaly;

namespace Game.Tests.Creatures.Combat;

/// Bombs fall on a player who stays on foot too long in a survival fight; a ride starts the count again.
public sealed class BombSpawnerTests : IDisposable
{
    private readonly CombatArena arena = new();
    private readonly PlayerController controller;

    public BombSpawnerTests()
    {
        var player = new GameObject("Player");
        // The player stays inactive while it is put together, so the spawner has its template
        // before it first wakes.
        player.SetActive(false);
        controller = player.AddComponent<PlayerController>();
        // A bomb that waits in the sky: the count is what matters here.
        player.AddComponent<BombSpawner>().bombTemplate = Templates.Build("Bomb", b => b.AddComponent<Bomb>());
        player.SetActive(true);
        arena.Survival.survivalPhase!.isCombat = true;
        arena.Host.Step();
    }

    public void Dispose() => arena.Dispose();

    private static int Bombs => GameObject.FindObjectsByType<Bomb>().Length;

    private void StepFor(float seconds)
    {
        // The small tolerance keeps rounding in the summed tenths from adding one step too many.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.1f) arena.Host.Step(0.1f);
    }

    [Fact]
    public void TheFirstBombFallsAtTwentySecondsThenOneEveryFive()
    {
        // The checks stand at about 19.5, 20.5 and 25.7 seconds, each a little to one side of the
        // drops at 20 and 25, so the length of a step cannot decide the result.
        StepFor(19.5f);
        Assert.Equal(0, Bombs);
        StepFor(1f);
        Assert.Equal(1, Bombs);
        StepFor(5.2f);
        Assert.Equal(2, Bombs);
    }

    [Fact]
    public void ARideStartsTheCountAgain()
    {
        StepFor(19f);
        controller.isInVehicle = true;
        StepFor(0.3f);
        controller.isInVehicle = false;
        // About 38 seconds have passed by the end of this wait, but only 19 since the ride, so no
        // bomb is due. Another 1.5 seconds bring the count to 20.5.
        StepFor(19f);
        Assert.Equal(0, Bombs);
        StepFor(1.5f);
        Assert.Equal(1, Bombs);
    }

    [Fact]
    public void OutsideAFightNoBombFallsUntilTheNextOne()
    {
        arena.Survival.survivalPhase!.isCombat = false;
        // Time goes on counting outside a fight and only the drop is held back. After 30 seconds
        // the first bomb is overdue, so it falls within 0.2 seconds of the next fight.
        StepFor(30f);
        Assert.Equal(0, Bombs);

        arena.Survival.survivalPhase.isCombat = true;
        StepFor(0.2f);
        Assert.Equal(1, Bombs);
    }
}
