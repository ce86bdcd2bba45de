/*
 * Drives the character through the same two values the screen controls set, the stick's Value and
 * the jump button's pressed flag, then steps the court's host and reads position or body velocity
 * back. Each test makes its own VolleyCourt and disposes it, so nothing carries over between
 * tests. Input has to be written before the steps that should feel it. The last test differs: it
 * pushes the stick control itself and checks the value and knob it yields.
 */
using Gameplay.Volleyball;
using Scenes;

namespace Game.Tests.Minigames.Volleyball;

/// The player's stick, jump button and character on the court.
public sealed class VolleyPlayerTests
{
    /// <summary>
    /// Half a second is stepped after placing the character, so that it has settled before a test
    /// gives input. The caller owns the court and disposes it.
    /// </summary>
    private static VolleyCourt Court(float x)
    {
        var court = new VolleyCourt();
        court.Player.Transform.Position = new Vector3(x, 0.05f, VolleyballScene.Plane);
        court.StepFor(0.5f);
        return court;
    }

    /// <summary>
    /// Returns the peak height over two seconds of play, with the button down only while t is below
    /// the given seconds.
    /// </summary>
    private static float HighestWithJumpHeld(float seconds)
    {
        using var court = Court(-7f);
        var jump = court.Match.connector!.jumpButton!;
        var top = float.MinValue;
        for (var t = 0f; t < 2f; t += VolleyCourt.Step)
        {
            jump.pressed = t < seconds;
            court.Host.Step(VolleyCourt.Step);
            top = MathF.Max(top, court.Player.Transform.Position.Y);
        }
        return top;
    }

    [Fact]
    public void AJumpHeldForHalfASecondRisesHigherThanATap() =>
        Assert.True(HighestWithJumpHeld(0.5f) > HighestWithJumpHeld(0.05f) + 0.3f);

    [Fact]
    public void AJumpHeldOnTheGroundGoesAtOnceAndAgainOnEachLanding()
    {
        using var court = Court(-7f);
        court.Match.connector!.jumpButton!.pressed = true;
        court.StepFor(0.04f);
        Assert.True(court.Player.Body!.Velocity.Y > 1f, "The held button did not jump at once.");

        // Jumps, not the bounces of a landing on the sand, which stay low.
        var jumps = 0;
        // Remembers whether the last frame was above 1.5, so only the upward crossing counts: a
        // jump that stays high for many frames adds one, not one per frame.
        var high = false;
        for (var t = 0f; t < 3f; t += VolleyCourt.Step)
        {
            court.Host.Step(VolleyCourt.Step);
            var now = court.Player.Transform.Position.Y > 1.5f;
            if (now && !high) jumps++;
            high = now;
        }

        Assert.InRange(jumps, 2, 4);
    }

    /// <summary>
    /// Only the sign of x matters: 0.2 already gives the full maxSpeed, and a push straight up
    /// gives no speed.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0f, 1f)]
    [InlineData(-1f, 0.5f, -1f)]
    [InlineData(0f, 1f, 0f)]
    public void TheStickGivesTheWayOnlyAndTheCharacterRunsAtFullSpeed(float x, float y, float way)
    {
        using var court = Court(-5f);
        court.Match.connector!.movementArrows!.Value!.Value = new Vector2(x, y);
        court.StepFor(0.1f);

        Assert.Equal(way * court.Player.maxSpeed, court.Player.Body!.Velocity.X, 3);
    }

    [Fact]
    public void RunningRightStopsAtTheNet()
    {
        using var court = Court(-2f);
        court.Match.connector!.movementArrows!.Value!.Value = Vector2.UnitX;
        court.StepFor(1.5f);

        Assert.InRange(court.Player.RightBound, court.Match.playerXLimit - 0.3f, court.Match.playerXLimit + 0.2f);
        Assert.Equal(0f, court.Player.Body!.Velocity.X);
    }

    /// <summary>
    /// With a limit of 25, a push of 10 gives 10 / 25 = 0.4, while 30 and -500 are cut to 1 and -1.
    /// </summary>
    [Theory]
    [InlineData(30f, 0f, 1f, 0f)]
    [InlineData(0f, -500f, 0f, -1f)]
    [InlineData(10f, 0f, 0.4f, 0f)]
    public void TheKnobStaysWithinTheStickAndLettingGoCentresIt(float dx, float dy, float valueX, float valueY)
    {
        using var court = new VolleyCourt();
        var stick = court.Match.connector!.movementArrows!;
        stick.limit = 25f;
        stick.Push(new Vector2(stick.screenPos.X + dx, stick.screenPos.Y + dy));

        Assert.Equal(new Vector2(valueX, valueY), stick.Value!.Value);
        // The limit is in screen units and the knob's position in canvas units, hence the division
        // by the canvas scale; 1e-3 allows for rounding.
        Assert.True(stick.knob!.AnchoredPosition.Length() <= 25f / court.Match.connector.GetComponentInParent<Platform.UI.Canvas>()!.ScaleFactor + 1e-3f);
        stick.OnPointerUp(null!);
        Assert.Equal(Vector2.Zero, stick.Value.Value);
        Assert.Equal(Vector2.Zero, stick.knob.AnchoredPosition);
    }
}
