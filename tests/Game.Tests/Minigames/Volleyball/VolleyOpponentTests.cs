/*
 * Checks how the computer opponent runs, misjudges the ball and chooses between chasing, jumping
 * and waiting. Some tests call its methods directly on the bare body that Opponent builds; others
 * put a match and a ball beside it and let the host's frames drive it. Each test has a
 * HeadlessHost running before it creates any object. Chasing makes that host itself and hands it
 * back, so its caller must dispose it.
 */
using Gameplay;
using Gameplay.Volleyball;
using Platform.Hosting;
using Platform.Physics;

namespace Game.Tests.Minigames.Volleyball;

/// How the computer opponent runs to the ball and judges it.
public sealed class VolleyOpponentTests
{
    /// <summary>
    /// Builds an opponent whose hit place is half a unit to its left. ResetOffset comes last
    /// because it takes the exact aim, an xOffset of -0.5, from that place.
    /// </summary>
    private static VolleyballEnemy Opponent(float x)
    {
        var enemy = new GameObject("Opponent").AddComponent<VolleyballEnemy>();
        enemy.GameObject.AddComponent<Rigidbody>();
        enemy.Transform.Position = new Vector3(x, 0f, 0f);
        enemy.desiredHitPlace = new GameObject("Hit place").Transform;
        enemy.desiredHitPlace.SetParent(enemy.Transform, false);
        enemy.desiredHitPlace.LocalPosition = new Vector3(-0.5f, 1f, 0f);
        enemy.ResetOffset();
        return enemy;
    }

    /// <summary>
    /// The opponent stands at 5, so its hit place is at 4.5 and the ball lies 0.05, -2.5, 0.5 and
    /// 2.5 away. With a slow radius of 1 and a speed of 3 that gives 0, -3, 0.5 * 3 = 1.5, and 3.
    /// </summary>
    [Theory]
    [InlineData(4.55f, 0f)]     // its hit place within 0.1 of the ball: it stands
    [InlineData(2f, -3f)]       // far to its left: full speed
    [InlineData(5f, 1.5f)]      // half the slow radius away on the right: half speed
    [InlineData(7f, 3f)]
    public void ItRunsAtFullSpeedAndSlowsDownWithinTheSlowRadius(float ballX, float speed)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var enemy = Opponent(5f);
        (enemy.movementSpeed, enemy.slowRadius) = (3f, 1f);
        // The old X must be replaced even when the answer is to stand still, and the Y must
        // survive, or running would cut a jump short.
        enemy.Body!.Velocity = new Vector3(9f, 2f, 0f);

        enemy.MoveTowards(ballX);

        Assert.Equal(speed, enemy.Body.Velocity.X, 3);
        Assert.Equal(2f, enemy.Body.Velocity.Y);
    }

    [Theory]
    [InlineData(1f, false)]
    [InlineData(0f, true)]
    public void AfterATouchItJudgesTheBallExactlyOnlyByChance(float chance, bool misjudges)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        GlobalRandom.InitState(3);
        var enemy = Opponent(5f);
        enemy.interceptBallChance = chance;
        var offsets = new List<float>();
        // One reroll could land near the exact aim by luck; twenty from a fixed seed give a
        // repeatable answer.
        for (var i = 0; i < 20; i++)
        {
            enemy.OnPlayerHitBall(null);
            offsets.Add(enemy.xOffset);
        }

        // The exact aim of -0.5 with an error of at most 2 either way.
        Assert.All(offsets, offset => Assert.InRange(offset, -2.5f, 1.5f));
        Assert.Equal(misjudges, offsets.Any(offset => MathF.Abs(offset + 0.5f) > 1e-3f));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnceTheMatchIsOverItStopsChasingTheBall(bool ended, bool runs)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var match = new GameObject("Match").AddComponent<VolleyballMinigameManager>();
        match.ball = new GameObject("Ball");
        match.ball.AddComponent<Rigidbody>();
        match.ball.Transform.Position = new Vector3(9f, 1f, 0f);
        var enemy = Opponent(5f);
        // Lets the components start while the match is still on; the velocity gained in that frame
        // is cleared below.
        host.Step();
        match.gameEnded = ended;
        enemy.Body!.Velocity = Vector3.Zero;

        host.StepFrames(3);

        // The ball is at 9, to the right of the opponent at 5, so chasing shows as a positive X.
        Assert.Equal(runs, enemy.Body.Velocity.X > 0f);
    }

    // The ball where it is put, without gravity; the opponent at 2 with the middle of its half at 6.
    private static (VolleyballEnemy Enemy, HeadlessHost Host) Chasing(float ballX, float ballY, bool grounded, float wait)
    {
        var host = new HeadlessHost(new HostOptions { LogToFile = false });
        var match = new GameObject("Match").AddComponent<VolleyballMinigameManager>();
        match.aiXLimit = 0.1f;
        match.ball = new GameObject("Ball");
        // The ball has to keep its height through the frames, since 5 and 5.01 lie on either side
        // of the jump threshold.
        match.ball.AddComponent<Rigidbody>().UseGravity = false;
        match.ball.Transform.Position = new Vector3(ballX, ballY, 0f);
        var enemy = Opponent(2f);
        enemy.groundIndicator = new GameObject("Feet").AddComponent<TriggerIndicator>();
        // Any collider held by the indicator counts as ground under the feet.
        if (grounded) enemy.groundIndicator.activeCollider = new GameObject("Sand").AddComponent<BoxCollider>();
        enemy.jumpForce = 6f;
        host.Step();
        // Set after the first frame, so that nothing done at start-up can replace these values.
        enemy.midX = 6f;
        enemy.timeLeftToMove = wait;
        enemy.Body!.Velocity = Vector3.Zero;
        host.StepFrames(3);
        return (enemy, host);
    }

    /// <summary>
    /// The opponent starts at 2 with its hit place at 1.5, so a ball at 0.3 draws it left. A ball
    /// at -3 is also to the left, yet it runs right towards 6, which tells returning from chasing.
    /// </summary>
    [Theory]
    [InlineData(-3f, 1f, true, 0f, 1f, false)]      // over the player's half: back to the middle of its own, no jump
    [InlineData(0.3f, 5f, true, 0f, -1f, true)]     // over its half at the jump threshold: after it and up
    [InlineData(0.3f, 5.01f, true, 0f, -1f, false)] // too high to jump for
    [InlineData(0.3f, 1f, false, 0f, -1f, false)]   // not from the air
    [InlineData(0.3f, 1f, true, 1f, 0f, false)]     // waiting to serve
    public void ItChasesTheBallOnlyOverItsHalfAndJumpsOnlyFromTheGroundForALowBall(float ballX, float ballY, bool grounded, float wait, float way, bool jumps)
    {
        var (enemy, host) = Chasing(ballX, ballY, grounded, wait);
        using var _ = host;

        Assert.Equal(way, MathF.Sign(enemy.Body!.Velocity.X));
        // A jump starts at 6 and is still above 3 after three frames; without one the body is not
        // rising.
        Assert.Equal(jumps, enemy.Body.Velocity.Y > 3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EitherSidesTouchRerollsItsAimAndTheNextServePutsItRight(bool ownTouch)
    {
        using var host = new HeadlessHost(new HostOptions { LogToFile = false });
        GlobalRandom.InitState(3);
        var enemy = Opponent(5f);
        enemy.interceptBallChance = 0f;
        // The opponent must have started before it can hear the events. They are handled within
        // Raise, so no step is needed before each check.
        host.Step();

        if (ownTouch) VolleyEvents.Raise(new EnemyHitVolleyballEvent(), null);
        else VolleyEvents.Raise(new PlayerHitVolleyballEvent(), null);
        Assert.True(MathF.Abs(enemy.xOffset + 0.5f) > 1e-3f, "The touch left its aim exact.");

        VolleyEvents.Raise(new VolleyBallGameRestartedEvent(true), null);
        Assert.Equal(-0.5f, enemy.xOffset, 4);
    }
}
