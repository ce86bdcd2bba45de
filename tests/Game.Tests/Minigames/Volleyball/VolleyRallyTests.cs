using Gameplay.Volleyball;
using Platform.Physics;
using Scenes;

namespace Game.Tests.Minigames.Volleyball;

/// Long play on frames of uneven length, as a busy machine gives them: the player's side runs under the ball and
/// holds the jump, as the demo plays it, serve after serve.
public sealed class VolleyRallyTests
{
    private static bool Finite(Rigidbody body) =>
        float.IsFinite(body.Velocity.LengthSquared()) && float.IsFinite(body.Transform.Position.LengthSquared());

    // Each seed once landed a character standing still on the sand after a jump with a velocity that was not a number.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void ThePlayersStayInTheCourtsPlaneAndTheirBodiesFiniteServeAfterServe(int seed)
    {
        using var court = new VolleyCourt(seed);
        var match = court.Match;
        match.pointsToWin = int.MaxValue;
        var stick = match.connector!.movementArrows!.Value!;
        var jump = match.connector.jumpButton!;
        var frames = new Random(seed);
        var bodies = new[] { court.Player.Body!, match.Enemy!.Body!, court.BallBody };
        for (var i = 0; i < 5000; i++)
        {
            var ball = court.Ball.Transform.Position;
            var gap = ball.X - 0.4f - court.Player.Transform.Position.X;
            var ours = ball.X < match.playerXLimit;
            stick.Value = ours && MathF.Abs(gap) > 0.15f ? new Vector2(MathF.Sign(gap), 0f) : Vector2.Zero;
            jump.pressed = ours && MathF.Abs(gap) < 0.8f && ball.Y < 5.2f;
            court.Host.Step(0.005f + (float)frames.NextDouble() * 0.08f);
            Assert.All(bodies, body => Assert.True(Finite(body), $"{body.GameObject.Name} at frame {i}: {body.Transform.Position}, {body.Velocity}"));
        }

        Assert.True(match.playerScore + match.enemyScore > 10);
        Assert.All(bodies[..2], body => Assert.Equal(VolleyballScene.Plane, body.Transform.Position.Z, 3));
    }
}
