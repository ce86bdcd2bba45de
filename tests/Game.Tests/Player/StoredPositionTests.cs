using Common.Managers;
using Game.Tests.Game;
using Gameplay;
using Tessaly;

namespace Game.Tests.Player;

/// The player's place in a world is kept from one run of the game to the next.
public sealed class StoredPositionTests : IDisposable
{
    private readonly GameBoot boot = new();

    public void Dispose() => boot.Dispose();

    [Fact]
    public void EveryRestartBeginsWhereTheLastRunEnded()
    {
        boot.Play(boot.ToTitle());
        for (var run = 1; run <= 3; run++)
        {
            var player = PlayerMovement.instance!;
            Manager.Get<AutoSavingManager>()!.nextFrequentSaveTime = float.MaxValue;
            player.Transform.Position = Engine.EngineInstance!.startPlayerPosition + new Vector3(4 * run, 0, -3 * run);
            boot.StepFor(0.5f);
            var left = player.Transform.Position;

            // No save tick comes between the move and the quit: the quit itself must keep the place.
            boot.QuitAndStartAgain();
            boot.Play(boot.ToTitle());

            var back = PlayerMovement.instance!.Transform.Position;
            Assert.True(MathF.Abs(left.X - back.X) < 0.01f && MathF.Abs(left.Z - back.Z) < 0.01f, $"run {run} left at {left}, came back at {back}");
        }
    }
}
