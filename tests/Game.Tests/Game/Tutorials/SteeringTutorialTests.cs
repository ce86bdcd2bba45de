/*
 * Runs TavoSteeringTutorialGenerator against a live PlayWorld, built anew for each case and
 * disposed after it. One test sets the engine's start point and turn, calls PlacePlayer and reads
 * where the movement object ended up. The other hides the jump button and asks the generator for
 * its jump target.
 */
using States;
using Game.Tests.Player;
using Gameplay;
using Tessaly;

namespace Game.Tests.Game.Tutorials;

/// Where the alternative steering tutorial puts the player before its lessons.
public sealed class SteeringTutorialTests : IDisposable
{
    private readonly PlayWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(59f, true)]
    [InlineData(60f, false)]
    public void APlayerNearTheStartGoesBackToItAndOneFartherIsLiftedWhereItStands(float away, bool toStart)
    {
        var engine = Engine.EngineInstance!;
        var avatar = PlayerGraphic.controlledPlayerInstance!.Transform.Position;
        // The start lies 5 up as well as to the side, so the straight-line distances are about
        // 59.2 and 60.2; the two cases bracket the limit.
        engine.startPlayerPosition = avatar + new Vector3(away, 5, 0);
        engine.startPlayerYRotation = 90;

        TavoSteeringTutorialGenerator.PlacePlayer();

        var expected = toStart ? engine.startPlayerPosition : avatar + new Vector3(0, TavoSteeringTutorialGenerator.LIFT, 0);
        Assert.True(Vector3.Distance(expected, world.Movement.Transform.Position) < 0.01f, $"{world.Movement.Transform.Position} is not {expected}");
        // Both cases expect the start's turn, so a lifted player is rotated too.
        Assert.Equal(90f, world.Movement.Transform.EulerAngles.Y, 2);
    }

    [Fact]
    public void TheJumpStepShowsTheJumpButtonTheLessonHid()
    {
        var module = TutorialGenerator.GetModule<VerticalMovementModule>()!;
        // ActiveInHierarchy also needs active parents, so button and module are both switched off
        // here to show that the call wakes the whole chain.
        module.jumpButton!.GameObject.SetActive(false);
        module.GameObject.SetActive(false);
        var lesson = new GameObject("Lesson");
        lesson.SetActive(false);

        var target = lesson.AddComponent<TavoSteeringTutorialGenerator>().GetJumpController();

        Assert.Same(module.jumpButton.GameObject, target);
        Assert.True(target!.ActiveInHierarchy);
    }
}
