/*
 * Boots the real game with the intro turned on, clicks the title's start button and steps until
 * the cut scene state is current. From there one test skips the intro and restarts the game, one
 * lets it run out, and one measures the camera's turn in each act. The boot object carries the
 * state machine, so every wait is a condition stepped up to a limit of game time.
 */
using Game.Tests.Game;
using Gameplay;
using States;

namespace Game.Tests.Activities.CutScenes;

/// The first entry into the first world plays its welcome over the world, its camera swinging round the player in
/// each act; the player may skip it, and it never plays again.
public sealed class IntroRoadTests : IDisposable
{
    private readonly GameBoot boot = new(intro: true);

    public void Dispose() => boot.Dispose();

    private CutScenesState EnterTheWorld()
    {
        boot.ToTitle().connector!.startButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is CutScenesState, 30), "The intro did not play on the first visit.");
        return (CutScenesState)boot.Current!;
    }

    [Fact]
    public void TheFirstWorldWelcomesTheFirstVisitOnlyAndASkipReturnsToPlay()
    {
        var scene = EnterTheWorld();
        Assert.Equal("Welcome to Blockwright! Walk, dig and build anything you can dream of.", scene.connector!.caption!.Value);
        Assert.True(CutScenesManager.isCutScenePlaying);

        scene.connector.skipButton!.OnClick.Invoke();
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 2), "Skipping the intro did not return to play.");
        Assert.False(CutScenesManager.isCutScenePlaying);

        // The visit has to be remembered across a restart: after two seconds in the same world the
        // state must still be plain play.
        boot.QuitAndStartAgain();
        boot.Play(boot.ToTitle());
        boot.StepFor(2);
        Assert.IsType<GameplayState>(boot.Current);
    }

    [Fact]
    public void AnIntroLeftAloneEndsByItselfAndGivesTheHudBack()
    {
        EnterTheWorld();
        // Fetched from the machine by type, since the cut scene state is the current one while the
        // HUD is hidden.
        var gameplay = boot.Machine.GetStateInstance<GameplayState>()!;
        Assert.True(gameplay.currentSubstate!.hidden, "The HUD showed over the intro.");
        Assert.True(boot.StepUntil(() => boot.Current is GameplayState, 12), "The intro did not end by itself.");
        Assert.False(gameplay.currentSubstate!.hidden, "The HUD did not come back after the intro.");
    }

    [Fact]
    public void EachActSwingsTheCameraRoundThePlayer()
    {
        EnterTheWorld();
        // The global prefix is needed because Common alone would mean Game.Tests.Common inside
        // this namespace.
        var scenes = global::Common.Managers.Manager.Get<CutScenesManager>()!;
        var scene = scenes.scenes[scenes.currentScene];
        foreach (var act in new[] { 0, 1 })
        {
            // The act number alone is not enough: the angle is read from the cut scene camera, so
            // that must be on as well.
            Assert.True(boot.StepUntil(() => scene.currentAct == act && scenes.cutScenesCam is { IsActiveAndEnabled: true }, 10), $"Act {act} did not start.");
            // The boom takes its pose in the act's first frame.
            boot.StepFor(0.1f);
            var from = scenes.cutScenesCam!.Transform.Rotation.EulerAngles().Y;
            // The result is left unread because reaching the next act here is the failure, and the
            // check below reports it. Stopping at 0.8 of the act keeps the reading inside it.
            boot.StepUntil(() => scene.currentAct != act, 0.8f * scene.GetCurrentActTime());
            Assert.Equal(act, scene.currentAct);
            // DeltaAngle takes the short way round, so going from 350° to 10° counts as 20° and
            // not 340°.
            var turned = MathF.Abs(Platform.Mathematics.Mathf.DeltaAngle(from, scenes.cutScenesCam!.Transform.Rotation.EulerAngles().Y));
            Assert.True(turned > 45f, $"In act {act} the camera turned {turned:0}° over most of the act.");
        }
    }
}
