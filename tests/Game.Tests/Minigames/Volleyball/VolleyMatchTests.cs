/*
 * Checks the rules of a match on a full court: who serves, how a ball on a half scores, when the
 * match ends and what the screen shows. Each test builds its own VolleyCourt, whose constructor
 * has already stepped half a second past the first serve, so the ball hangs at its mark when the
 * test begins. The tests then drop the ball, call AddScore or set fields, step the host by hand
 * and read the scores and the recorded Serves. DropBallAt releases the ball before moving it,
 * while setting only its position leaves it hanging.
 */
using Gameplay;
using Gameplay.Volleyball;
using Platform.Animation;
using Platform.Input;
using Scenes;

namespace Game.Tests.Minigames.Volleyball;

/// Serves, points and the end of a match, played on the real court.
public sealed class VolleyMatchTests
{
    [Fact]
    public void ThePlayerServesFirstAndTheBallHangsAtTheServeUntilTouched()
    {
        using var court = new VolleyCourt();
        var hanging = court.Ball.Transform.Position;
        court.StepFor(1f);

        // The whole list is compared, so a second serve during the waiting second would fail as
        // well.
        Assert.Equal([new VolleyBallGameRestartedEvent(true)], court.Serves);
        Assert.Equal(hanging, court.Ball.Transform.Position);
        Assert.InRange(Vector3.Distance(court.Match.playerBallStartPos!.Position, hanging), 0f, 0.05f);
        Assert.Equal(Vector3.Zero, court.BallBody.Velocity);
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void TheNextServeHangsAtItsMarkWhateverTheBallWasDoingOnSlowFrames(float frame)
    {
        using var court = new VolleyCourt();
        // The point ends with the ball on its way up: it would leave the serve mark before it is frozen.
        court.DropBallAt(5f, 0.6f);
        // Must follow DropBallAt, which sets the velocity to zero.
        court.BallBody.Velocity = new Vector3(0f, -2f, 0f);
        // Steps the host directly because the court's StepFor uses 0.02 frames only. A frame of
        // 0.1 holds about five physics steps, so the ball can move several times within one frame.
        for (var t = 0f; t < 1.5f; t += frame) court.Host.Step(frame);

        // The ball came down at x = 5, the opponent's half, so the point and the next serve are
        // the player's.
        Assert.Equal(new VolleyBallGameRestartedEvent(true), court.Serves[^1]);
        Assert.InRange(Vector3.Distance(court.Match.playerBallStartPos!.Position, court.Ball.Transform.Position), 0f, 0.05f);
    }

    [Theory]
    [InlineData(-5f, false)]
    [InlineData(5f, true)]
    public void ABallOnAHalfScoresOnceForTheOtherSideWhichServesNext(float x, bool playerScores)
    {
        using var court = new VolleyCourt();
        court.DropBallAt(x);
        // Long enough for the ball to bounce on the half again before the next serve is ready.
        court.StepFor(1.5f);

        // At x = -5 the ball lies on the player's half and the score becomes 0 to 1; at x = 5 it
        // becomes 1 to 0. A second bounce that counted would show as a 2.
        Assert.Equal((playerScores ? 1 : 0, playerScores ? 0 : 1), (court.Match.playerScore, court.Match.enemyScore));
        Assert.Equal(new VolleyBallGameRestartedEvent(playerScores), court.Serves[^1]);
        Assert.Equal(playerScores ? "1" : "0", court.Match.connector!.PlayerScore!.Value);
    }

    [Fact]
    public void TheHalvesAreArmedAgainAfterTheNextServe()
    {
        using var court = new VolleyCourt();
        court.DropBallAt(5f);
        court.StepFor(1.5f);
        court.DropBallAt(5f);
        court.StepFor(1.5f);

        // Had the halves stayed disarmed after the first point, the second drop would pass
        // unnoticed and leave the score at 1.
        Assert.Equal(2, court.Match.playerScore);
    }

    [Fact]
    public void ABallThatGoesOnToTheOtherHalfBeforeTheNextServeScoresNoMore()
    {
        using var court = new VolleyCourt();
        // Low enough to be on the half at once.
        court.DropBallAt(-5f, 0.6f);
        court.StepFor(0.1f);
        // This drop falls between the point and the next serve, while the halves are not armed; if
        // it counted, the score would be 1 to 1.
        court.DropBallAt(5f, 0.6f);
        court.StepFor(0.1f);

        Assert.Equal((0, 1), (court.Match.playerScore, court.Match.enemyScore));
    }

    [Fact]
    public void TwoAllAndOnePointMoreEndsTheMatchThreeTwoWithNoFurtherServe()
    {
        using var court = new VolleyCourt();
        (court.Match.playerScore, court.Match.enemyScore) = (2, 2);
        var serves = court.Serves.Count;

        // The point is given directly, without a ball, so only the end rule is at work: the third
        // point wins, and a lead of one is enough.
        court.Match.AddScore(true);
        court.StepFor(1f);

        Assert.True(court.Match.gameEnded);
        Assert.Equal((3, 2), (court.Match.playerScore, court.Match.enemyScore));
        // Compared with the count taken before the point, so the opening serve does not matter.
        Assert.Equal(serves, court.Serves.Count);
    }

    // A winning smash lands while its hitter is still in the air: the landing must not cut the cheer short.
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0f)]
    [InlineData(true, 1.5f)]
    [InlineData(false, 1.5f)]
    public void TheWinnerCheersWhileTheCourtStillShowsTheFinalScore(bool playerWins, float inTheAir)
    {
        using var court = new VolleyCourt();
        (court.Match.playerScore, court.Match.enemyScore) = (2, 2);
        var winner = playerWins ? court.Match.player! : court.Match.enemy!;
        // Lifted before the point is given, so with 1.5 the winner is off the ground when the
        // cheer begins and comes down during it.
        winner.Transform.Position += new Vector3(0f, inTheAir, 0f);

        court.Match.AddScore(playerWins);
        court.StepFor(1f);

        var animator = winner.GetComponentInChildren<Animator>()!;
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName(VolleyballMinigameManager.VICTORY));
    }

    [Theory]
    [InlineData(KeyCode.KeypadEnter)]
    [InlineData(KeyCode.Keypad0)]
    public void TheKeypadEndsNoMatchOutsideDeveloperMode(KeyCode key)
    {
        using var court = new VolleyCourt();
        Input.Virtual!.PressKey(key);
        // Five steps of 0.02, so the key press is there for the match's updates to see.
        court.StepFor(0.1f);

        Assert.False(court.Match.gameEnded);
    }

    [Fact]
    public void TheWallsStandAtTheScreenEdgesAndTheNetSplitsTheCourt()
    {
        using var court = new VolleyCourt();

        // The net stands at x = 0 and each side is kept 0.1 away from it, the player below and the
        // opponent above.
        Assert.Equal(-0.1f, court.Match.playerXLimit, 3);
        Assert.Equal(0.1f, court.Match.aiXLimit, 3);
        Assert.Equal(6, court.Match.physicsObjectsToReplicate.Count);
        var camera = court.Match.minigameCam!;
        // Relies on the right wall being the last entry of the list. A viewport X of 1 is the
        // right edge of the screen.
        var right = court.Match.physicsObjectsToReplicate[^1].Transform.Position;
        Assert.Equal(1f, camera.WorldToViewportPoint(right).X, 2);
        Assert.Equal(VolleyballScene.Plane, right.Z, 3);
    }

    [Fact]
    public void ALevelNamingAConfigOfAnotherKindIsRefused()
    {
        using var court = new VolleyCourt();
        var minigame = DataAsset.Create<CustomSceneMinigame>();
        var other = DataAsset.Create<MinigameSingleConfig>();
        other.Name = "other";
        minigame.gameSpecificConfigs.Add(other);

        // The name does match an entry in the list, so the refusal comes from the entry's kind and
        // not from a failed search.
        Assert.Throws<InvalidOperationException>(() => court.Match.ProcessParameter(new MinigameStartParameter { minigame = minigame, gameConfig = "other" }));
    }

    [Theory]
    [InlineData(-0.3f, 1.1f, 1f)]
    [InlineData(0.6f, 1f, 1.1f)]
    [InlineData(0f, 1f, 1f)]
    public void TheArrowOnTheSideOfThePushGrows(float push, float left, float right)
    {
        using var court = new VolleyCourt();
        // Only the sign of X matters: -0.3 grows the left arrow and 0.6 the right, both to 1.1,
        // and the Y of 0.5 grows neither.
        court.Match.connector!.movementArrows!.Value!.Value = new Vector2(push, 0.5f);
        court.StepFor(0.04f);

        Assert.Equal((left, right), (court.Match.connector.leftArrow!.Transform.LocalScale.X, court.Match.connector.rightArrow!.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData(3f, false)]
    [InlineData(30f, true)]
    public void AMarkAtTheTopShowsWhereABallAboveTheScreenIs(float height, bool shown)
    {
        using var court = new VolleyCourt();
        // The ball hangs at the serve, so it stays where it is put.
        court.Ball.Transform.Position = new Vector3(-2f, height, VolleyballScene.Plane);
        court.StepFor(0.04f);

        var mark = court.Match.connector!.ballIndicator!;
        Assert.Equal(shown, mark.GameObject.ActiveSelf);
        // A hidden mark has no place to check.
        if (!shown) return;
        var x = court.Match.minigameCam!.WorldToViewportPoint(court.Ball.Transform.Position).X;
        // Both anchors share one point, the ball's viewport X on the top edge: a ball at 0.4 of
        // the width puts them at (0.4, 1).
        Assert.Equal(new Vector2(x, 1f), mark.AnchorMin);
        Assert.Equal(new Vector2(x, 1f), mark.AnchorMax);
    }
}
