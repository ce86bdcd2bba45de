using Game.Tests.World;
using Gameplay;
using States;
using Tessaly;

namespace Game.Tests.Creatures.DinoPark;

/// A park screen opened without what it shows closes at once, and closing it undoes nothing that never began: the
/// player keeps their camera, their control and the world its HUD.
public sealed class DinoScreensWithoutDinosaurTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public DinoScreensWithoutDinosaurTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(typeof(HabitatState))]
    [InlineData(typeof(DinoWashState))]
    [InlineData(typeof(DinoFeedingState))]
    [InlineData(typeof(DinoFeedingTamingState))]
    public void WithoutItsParameterTheScreenPopsAndThePlayerIsLeftAsTheyWere(Type screen)
    {
        var player = PlayerMovement.instance!;
        var camera = global::Platform.Rendering.Camera.Main!.Transform.Parent;

        run.Machine.PushState(screen, null);
        run.Step(0.5f);

        Assert.IsType<GameplayState>(run.Machine.currentState);
        Assert.True(player.Enabled);
        Assert.False(player.inCutscene);
        Assert.Same(camera, global::Platform.Rendering.Camera.Main!.Transform.Parent);
    }
}
