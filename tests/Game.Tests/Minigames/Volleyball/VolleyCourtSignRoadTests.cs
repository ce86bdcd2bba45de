using Game.Tests.World;
using Gameplay;
using Gameplay.Volleyball;

namespace Game.Tests.Minigames.Volleyball;

/// The court's sign in the whole game, from one world to the next.
public sealed class VolleyCourtSignRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public VolleyCourtSignRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    // The sign stood on in the next world at the first one's spot, and that world's map carried its badge.
    [Fact]
    public void AnotherWorldPlayedGetsASignOfItsOwnAndTheLastWorldsIsGone()
    {
        var spawner = GameObject.FindFirstObjectByType<VolleyballCourtSpawner>()!;
        Assert.True(run.StepUntil(() => spawner.sign != null, 10), "The world got no sign.");
        var first = spawner.sign!;

        Assert.True(run.Worlds.TryToSelectWorldById(run.Worlds.AddNewUserWorld("Second")));
        SavedWorldManager.ResetCurrentWorld(false);

        Assert.True(run.StepUntil(() => spawner.sign != null && spawner.sign != first, 20), "The second world got no sign of its own.");
        Assert.True(first == null, "The first world's sign still stands in the second.");
    }
}
