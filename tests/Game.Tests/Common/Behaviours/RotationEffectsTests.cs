/*
 * Checks how a stack of rotation effects combines into one rotation, and how the constant, shake,
 * lerp and slerp effects behave over time. Effects are added under a whole-number priority, kept
 * in key order, and folded one after another when the stack is asked for its current rotation.
 * Timed effects work from a start call and the clock, so those tests start an effect, step the
 * host by a known time and read the rotation. Stack tests use fixed effects, whose rotation does
 * not depend on time.
 */
using Common.Behaviours.RotationEffects;
using Platform.Diagnostics;
using Platform.Hosting;

namespace Game.Tests.Common.Behaviours;

public sealed class RotationEffectsTests : IDisposable
{
    /// <summary>
    /// The two turns use different axes, so a wrong order or a missing effect changes the result.
    /// </summary>
    private static readonly Quaternion TurnY = Quaternion.AngleAxis(90f, Vector3.UnitY);
    private static readonly Quaternion TurnX = Quaternion.AngleAxis(60f, Vector3.UnitX);

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// A still effect that always answers the same rotation.
    private sealed class Fixed(Quaternion rotation, RotationEffect.OverrideMode mode) : RotationEffect
    {
        public override OverrideMode mode { get; } = mode;

        public override Quaternion GetCurrentRotation() => rotation;

        /// <summary>
        /// Changes and returns the same instance, so the weight can be set inside an AddModifier
        /// call. Effects made without it keep the base class's default intensity.
        /// </summary>
        public Fixed With(float weight)
        {
            this.intensity = weight;
            return this;
        }
    }

    /// <summary>
    /// Compares by angle because a quaternion and its negation describe the same rotation, and
    /// because computed components carry rounding errors.
    /// </summary>
    private static void AssertSame(Quaternion expected, Quaternion actual) =>
        Assert.True(Quaternion.Angle(expected, actual) < 0.01f, $"expected {expected}, got {actual}");

    [Fact]
    public void EmptyStackIsIdentity() =>
        Assert.Equal(Quaternion.Identity, new RotationEffectsController(false).CalculateCurrentRotation());

    /// <summary>
    /// Effects of one priority are keyed 0.1 apart: the first at 0, the second at 0.1. Ten of them
    /// reach 0.9; an eleventh would land on 1, where the next priority begins, so it is refused
    /// with a warning.
    /// </summary>
    [Fact]
    public void EffectsOfOnePriorityTakeSuccessiveSlotsAndAnEleventhIsRefused()
    {
        var stack = new RotationEffectsController(true);
        var effects = Enumerable.Range(0, 11).Select(_ => new Fixed(TurnY, RotationEffect.OverrideMode.RELATIVE)).ToList();
        using var log = new LogCapture();
        foreach (var effect in effects) stack.AddModifier(0, effect);

        Assert.Equal(10, stack.sortedModifiers.Count);
        Assert.Same(effects[0], stack.sortedModifiers[0f]);
        Assert.Same(effects[1], stack.sortedModifiers[0.1f]);
        Assert.DoesNotContain(effects[10], stack.sortedModifiers.Values);
        Assert.Contains(log.Messages, m => m is (LogLevel.Warning, "Cannot have more than 10 modifiers per priority!"));
        // The constructor's true is handed on to the effects as they are added, which is how they
        // learn which clock to use.
        Assert.All(effects.Take(10), e => Assert.True(e.timeScaleIndependent));
    }

    [Fact]
    public void HigherPriorityAppliesAfterEveryLowerOne()
    {
        var stack = new RotationEffectsController(false);
        // The absolute effect at priority 1 overrides the relative ones of priority 0, whatever the order of adding.
        stack.AddModifier(1, new Fixed(TurnX, RotationEffect.OverrideMode.ABSOLUTE));
        // Ten effects fill priority 0 completely, so even its last slot must still sort below
        // priority 1.
        for (var i = 0; i < 10; i++) stack.AddModifier(0, new Fixed(TurnY, RotationEffect.OverrideMode.RELATIVE));
        AssertSame(TurnX, stack.CalculateCurrentRotation());
    }

    [Fact]
    public void RemovingTakesOnlyTheGivenEffectAndAStrangerIsReported()
    {
        var stack = new RotationEffectsController(false);
        var first = new Fixed(TurnY, RotationEffect.OverrideMode.RELATIVE);
        var second = new Fixed(TurnX, RotationEffect.OverrideMode.RELATIVE);
        stack.AddModifier(0, first);
        stack.AddModifier(0, second);
        stack.RemoveModifier(0, second);
        Assert.Equal([0f], stack.sortedModifiers.Keys);

        using var log = new LogCapture();
        // Two ways to miss: a known effect under the wrong priority, then one that was already
        // removed. Both must warn and leave the remaining effect alone.
        stack.RemoveModifier(1, first);
        stack.RemoveModifier(0, second);
        Assert.Equal(2, log.Warnings.Count(w => w == "Couldn't find given modifier with given priority!"));
        Assert.Same(first, stack.sortedModifiers[0f]);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void AbsoluteEffectPullsTheResultSoFarTowardItsRotation(float intensity)
    {
        var stack = new RotationEffectsController(false);
        stack.AddModifier(0, new Fixed(TurnY, RotationEffect.OverrideMode.RELATIVE));
        stack.AddModifier(1, new Fixed(TurnX, RotationEffect.OverrideMode.ABSOLUTE).With(intensity));
        // Intensity is the blend factor from the result so far to the absolute rotation: 1 gives
        // TurnX, 0 leaves TurnY, and 0.5 gives the rotation midway.
        AssertSame(Quaternion.Lerp(TurnY, TurnX, intensity), stack.CalculateCurrentRotation());
    }

    [Fact]
    public void RelativeEffectAtHalfIntensityAddsHalfItsTurnOnTop()
    {
        var stack = new RotationEffectsController(false);
        stack.AddModifier(0, new Fixed(TurnX, RotationEffect.OverrideMode.ABSOLUTE));
        stack.AddModifier(0, new Fixed(TurnY, RotationEffect.OverrideMode.RELATIVE).With(0.5f));
        // Half of the 90 degree turn is 45, multiplied on the right of the earlier result, so it
        // turns about the axes already tilted by TurnX. Swapping the factors would give another
        // rotation.
        AssertSame(TurnX * Quaternion.AngleAxis(45f, Vector3.UnitY), stack.CalculateCurrentRotation());
    }

    [Fact]
    public void DisabledConstantTiltContributesNothing()
    {
        var tilt = new ConstRotationModifier();
        var stack = new RotationEffectsController(false);
        stack.AddModifier(0, new Fixed(TurnY, RotationEffect.OverrideMode.RELATIVE));
        stack.AddModifier(1, tilt);
        tilt.Enable();
        // Enabled, the tilt replaces the lower TurnY instead of adding to it; its default is 30
        // degrees about Z.
        AssertSame(Quaternion.AngleAxis(30f, Vector3.UnitZ), stack.CalculateCurrentRotation());
        tilt.Disable();
        AssertSame(TurnY, stack.CalculateCurrentRotation());
    }

    [Fact]
    public void ShakeIsStillAtItsEndsAndJittersInBetween()
    {
        // Three seconds pass first, so the shake that was never started is read with the clock
        // well away from zero.
        host.StepFrames(60, 0.05f);
        var shake = new ShakeRotationModifier { shakeDuration = 1f };
        Assert.Equal(Quaternion.Identity, shake.GetCurrentRotation());
        shake.StartShake();
        Assert.Equal(Quaternion.Identity, shake.GetCurrentRotation());

        host.StepFrames(10, 0.05f);
        var halfway = Enumerable.Range(0, 20).Select(_ => shake.GetCurrentRotation()).ToList();
        // Ten frames of 0.05 s are half the duration. The limit is half of 180 degrees, the
        // largest angle two rotations can differ by, plus about half a degree of slack.
        Assert.All(halfway, r => Assert.InRange(Quaternion.Angle(Quaternion.Identity, r), 0f, 180.01f * 0.5f + 0.5f));
        // All twenty readings fall in one frame, so the jitter has to change from call to call and
        // not just with time.
        Assert.True(halfway.Distinct().Count() > 1);

        // Brings the total to 21 frames, or 1.05 s, just past the one second duration.
        host.StepFrames(11, 0.05f);
        Assert.Equal(Quaternion.Identity, shake.GetCurrentRotation());
    }

    [Fact]
    public void ShakeOnATimeIndependentStackRunsWhileTheGameIsPaused()
    {
        var stack = new RotationEffectsController(true);
        var shake = new ShakeRotationModifier();
        // Added before StartShake, so the shake already follows the stack's time setting when it
        // notes its start. Its default duration must outlast 0.25 s and be over by 0.55 s for the
        // two checks to hold.
        stack.AddModifier(0, shake);
        host.Step(0.1f);
        shake.StartShake();
        Time.TimeScale = 0f;
        host.StepFrames(5, 0.05f);
        Assert.NotEqual(Quaternion.Identity, shake.GetCurrentRotation());
        host.StepFrames(6, 0.05f);
        Assert.Equal(Quaternion.Identity, shake.GetCurrentRotation());
    }

    [Fact]
    public void LerpRemembersItsLastIntermediateRotationForTheNextTurn()
    {
        var lerp = new LerpRotationEffect { lerpDuration = 1f };
        lerp.StartLerpFromLastTargetTo(TurnY);
        Assert.Equal(Quaternion.Identity, lerp.GetCurrentRotation());
        Assert.False(lerp.HasEnded());

        host.StepFrames(10, 0.05f);
        var halfway = lerp.GetCurrentRotation();
        AssertSame(Quaternion.AngleAxis(45f, Vector3.UnitY), halfway);

        host.StepFrames(12, 0.05f);
        Assert.Equal(TurnY, lerp.GetCurrentRotation());
        Assert.True(lerp.HasEnded());
        // The effect was not read during the last twelve frames, and the final reading returns the
        // target without storing it. The remembered rotation is thus still the 45 degree one, and
        // the next turn starts there, not at TurnY.
        Assert.Equal(halfway, lerp.lastRotation);

        lerp.StartLerpFromLastTargetTo(TurnX);
        Assert.Equal(halfway, lerp.GetCurrentRotation());
    }

    [Fact]
    public void SlerpFollowsTheArcAndZeroDurationLandsAtOnce()
    {
        var slerp = new SlerpRotationEffect { slerpDuration = 1f };
        slerp.StartSlerpFromLastTargetTo(TurnY);
        host.StepFrames(5, 0.05f);
        // A quarter of the time gives a quarter of 90 degrees, 22.5. A normalised linear blend
        // would reach only about 21.6, well outside the tolerance; at the midpoint the two agree.
        AssertSame(Quaternion.AngleAxis(22.5f, Vector3.UnitY), slerp.GetCurrentRotation());

        // No time has passed and the duration is zero, a plain division of which would give NaN,
        // so the effect has to return its target directly.
        var instant = new LerpRotationEffect { lerpDuration = 0f };
        instant.StartLerpFromLastTargetTo(TurnX);
        Assert.Equal(TurnX, instant.GetCurrentRotation());
        Assert.True(instant.HasEnded());
    }
}
