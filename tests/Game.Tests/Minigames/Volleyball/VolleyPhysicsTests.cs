/*
 * Checks how the match advances its physics by hand and how it forecasts flights and jumps.
 * StepMain spends the time gathered in timer1, while GetBallPathNext and GetMaxYForJump play ahead
 * on copied bodies, leaving the real ones where they are. The copies are found through
 * mainToReplicated and replicatedBodies, so a body has to be in those maps before its jump can be
 * forecast.
 */
using Game.Tests.Common;
using Gameplay.Volleyball;
using Platform.Physics;
using Scenes;

namespace Game.Tests.Minigames.Volleyball;

/// The match's hand-stepped physics and the flight and jump queries on the court's invisible copy.
public sealed class VolleyPhysicsTests
{
    /// <summary>
    /// With a fixed step of 0.02, a frame of 0.05 gives two steps and leaves 0.01, while 0.019
    /// gives none and is kept whole for the next frame.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 2, 0.01f)]
    [InlineData(0.019f, 0, 0.019f)]
    [InlineData(0.04f, 2, 0f)]
    public void TheMatchStepsInWholeFixedStepsAndCarriesTheRest(float frame, int steps, float left)
    {
        using var court = new VolleyCourt();
        var simulator = court.Simulator;
        simulator.timer1 = frame;

        Assert.Equal(steps, simulator.StepMain());
        Assert.Equal(left, simulator.timer1, 4);
        // The engine must not step by itself, or bodies would move twice.
        Assert.False(Physics.AutoSimulation);
    }

    [Fact]
    public void AFlightWithoutContactEndsAtTheTimeLimitAndLeavesTheMatchUntouched()
    {
        using var court = new VolleyCourt();
        court.Ball.GetComponent<VolleyBall>()!.Unfreeze();
        // Fast enough upwards that the ball meets nothing before the limit of about five seconds.
        court.BallBody.Velocity = new Vector3(0f, 80f, 0f);
        var before = (court.Ball.Transform.Position, court.BallBody.Velocity, court.Player.Transform.Position);

        var path = court.Simulator.GetBallPathNext(false, 0f);

        Assert.InRange(path[^1].time, 4.98f, 5.02f);
        // About 85 samples over five seconds is one every 0.06, so not every 0.02 step is
        // recorded.
        Assert.InRange(path.Count, 80, 90);
        Assert.All(path, sample => Assert.Equal(VolleyBallPhysicsSimulator.REPLICA_Z, sample.position.Z, 3));
        Assert.True(path[^1].position.Y > path[0].position.Y);
        Assert.Equal(before, (court.Ball.Transform.Position, court.BallBody.Velocity, court.Player.Transform.Position));
    }

    [Fact]
    public void AFlightEndsOnAPlayer()
    {
        using var court = new VolleyCourt();
        var player = court.Player.Transform.Position;
        court.Ball.GetComponent<VolleyBall>()!.Unfreeze();
        court.Ball.Transform.Position = player + new Vector3(0f, 4f, 0f);
        court.BallBody.Velocity = new Vector3(0f, -2f, 0f);

        var path = court.Simulator.GetBallPathNext(false, 0f);

        Assert.InRange(path[^1].time, 0.1f, 1f);
        // The path stops at least 2 above the player's position, so it ended on the body and not
        // on the sand.
        Assert.InRange(path[^1].position.Y, player.Y + 2f, player.Y + 4f);
    }

    [Fact]
    public void AJumpRisesToItsApexAndABodyThatNeverFallsStopsAtTheTimeLimit()
    {
        using var court = new VolleyCourt();
        // Away from the ball hanging at the serve, which a jump under it would meet.
        court.Player.Transform.Position = new Vector3(-7f, 0.05f, VolleyballScene.Plane);
        // Lets the moved player settle before its height is read.
        court.StepFor(0.3f);
        var body = court.Player.Body!;
        var y = body.Transform.Position.Y;

        var jump = court.Simulator.GetMaxYForJump(body, 7f);
        // maxY is a height in the world, so the starting height is taken off to get the rise.
        Assert.InRange(jump.maxY - y, 1.5f, 2.6f);
        Assert.InRange(jump.time, 0.3f, 0.8f);

        // Gravity is switched off on the copy only. The body then rises without reaching an apex,
        // and only the time limit ends the search.
        court.Simulator.replicatedBodies[body].UseGravity = false;
        var floating = court.Simulator.GetMaxYForJump(body, 1f);
        Assert.InRange(floating.time, 4.98f, 5.02f);
    }

    [Fact]
    public void AJumpOfABodyNotCopiedIsReportedAndGivesTheForceBack()
    {
        using var court = new VolleyCourt();
        using var log = new LogCapture();
        var stranger = new GameObject("Stranger").AddComponent<Rigidbody>();

        // Both fields carry the force of 6 here, so neither is a real height or time.
        Assert.Equal(new JumpApex(6f, 6f), court.Simulator.GetMaxYForJump(stranger, 6f));
        Assert.Contains("Body not found in dictionary", log.Errors);
    }

    [Fact]
    public void TheCopyOfTheCourtHoldsTheWallsDrawsNothingAndGoesWhenTheMatchEnds()
    {
        using var court = new VolleyCourt();
        var simulator = court.Simulator;

        Assert.All(court.Match.physicsObjectsToReplicate.Append(court.Ball), original => Assert.True(simulator.mainToReplicated.ContainsKey(original), original.Name));
        var player = simulator.mainToReplicated[court.Match.player!];
        // The copy must not act on input; passing true searches inactive children too.
        Assert.Empty(player.GetComponentsInChildren<VolleyballPlayerController>(true));
        Assert.Empty(player.GetComponentsInChildren<Platform.Rendering.MeshRenderer>(true));
        Assert.NotNull(simulator.ball);
        // Kept before the exit, so the scene can still be asked about afterwards.
        var replica = simulator.scene2!;

        court.Match.ExitGame(null);
        court.StepFor(0.1f);

        Assert.False(replica.IsLoaded);
    }
}
