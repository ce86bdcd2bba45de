using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.World;

/// Going from world to world as a player does keeps one world in memory, not one more for each world left.
public sealed class WorldSwitchMemoryTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public void Dispose() => run.Dispose();

    private readonly record struct Held(int Chunks, long Bytes, int Suns);

    private static Held Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return new Held(GameObject.FindObjectsByType<Chunk>(true).Length, GC.GetTotalMemory(true),
            GameObject.FindObjectsByType<Transform>(true).Count(t => t.GameObject.Name == "FakeSun"));
    }

    private void Enter(string world)
    {
        run.Worlds.TryToSelectWorldById(world);
        SavedWorldManager.ResetCurrentWorld(false);
        run.Step(2);
        // A new world asks which side the player joins.
        if (run.Machine.currentState is ChooseFactionState side)
        {
            side.connector!.westButton!.OnClick.Invoke();
            run.Step(0.5f);
        }
        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.True(run.StepUntil(() => Engine.ChunkManagerInstance is { RingComplete: true }, 60));
        run.Step(1);
    }

    [Fact]
    public void EachVisitBackToAWorldHoldsWhatTheFirstVisitHeld()
    {
        run.ToGameplay();
        var first = run.Worlds.GetCurrentWorld().uniqueId;
        var spare = run.Worlds.AddNewUserWorld("Spare");
        // Back from another world, so what every world shares from then on is already made.
        Enter(spare);
        Enter(first);
        var once = Measure();
        for (var visit = 2; visit <= 3; visit++)
        {
            Enter(spare);
            Enter(first);
            var now = Measure();
            Assert.True(now.Chunks <= once.Chunks, $"visit {visit}: {now.Chunks} chunk objects against {once.Chunks} at the first");
            Assert.True(now.Bytes <= once.Bytes * 1.1, $"visit {visit}: {now.Bytes >> 20} MiB against {once.Bytes >> 20} MiB at the first");
            Assert.Equal(1, now.Suns);
        }
    }
}
