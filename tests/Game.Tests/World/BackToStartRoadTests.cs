/*
 * Plays the main scene to the point where the start's chunk is gone, then presses the reset button
 * through the pause menu. The player has to be held until the ground exists again, so the test
 * checks the landing component and the character controller both right after the press and after
 * landing.
 */
using Gameplay;
using Platform.Physics;
using States;
using Tessaly;

namespace Game.Tests.World;

/// Back to start from the pause menu, after the player went far enough that the start's chunks were let go.
public sealed class BackToStartRoadTests : IDisposable
{
    private readonly MainSceneRun run = new();

    public BackToStartRoadTests() => run.ToGameplay();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ThePlayerWaitsInTheAirUntilTheStartsGroundIsBuiltAgain()
    {
        var player = PlayerMovement.instance!;
        var landing = player.GetComponent<WaitForWorldLoad>()!;
        var controller = player.GetComponent<CharacterController>()!;
        Assert.True(run.StepUntil(() => landing.Landed, 30));
        var start = Engine.PositionToIndex(Engine.EngineInstance!.startPlayerPosition);
        GlobalSettings.mode = GlobalSettings.MovingMode.FLYING;
        player.Transform.Position += new Vector3(400, 0, 0);
        // Without this wait the start's ground could still be there, and the reset would have
        // nothing to wait for.
        Assert.True(run.StepUntil(() => ChunkManager.GetChunkComponent(start) == null, 30));

        run.Machine.GetStateInstance<GameplayState>()!.OnPause();
        run.Step(0.3f);
        Assert.IsType<PauseState>(run.Machine.currentState).fragments.Find(f => f.fragmentName == "Modes")!.button!.OnClick.Invoke();
        run.Step(0.1f);
        GameObject.FindFirstObjectByType<ModesFragment>()!.resetPosition!.OnClick.Invoke();

        // No step runs between the press and these checks, so the hold must begin within the click
        // itself.
        Assert.False(controller.Enabled);
        Assert.False(landing.Landed);
        Assert.True(run.StepUntil(() => landing.Landed, 30));
        Assert.True(controller.Enabled);
        Assert.True(landing.IsGrounded());
    }
}
