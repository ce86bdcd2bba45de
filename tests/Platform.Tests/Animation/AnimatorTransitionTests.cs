/*
 * Checks when an animator changes state: by conditions, triggers, exit times, any-state
 * transitions and direct calls to Play. Each test builds its states and transitions on the
 * fixture's controller, sets parameters, steps time and reads the name of the current state. Most
 * transitions get a duration of 0, so that the change is complete within the frame that takes it
 * and the name can be checked straight away. The last test lets the host's frame clock drive the
 * animator instead of stepping it directly.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

public class AnimatorTransitionTests
{
    [Theory]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, false)]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 0f, true)]
    [InlineData(AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 1f, false)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.6f, true)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.5f, false)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.4f, true)]
    [InlineData(AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.5f, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.EqualTo, 3f, 3f, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.EqualTo, 3f, 2f, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqualTo, 3f, 2f, true)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqualTo, 3f, 3f, false)]
    [InlineData(AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 3f, 4f, true)]
    [InlineData(AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0f, 1f, true)]
    [InlineData(AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0f, 0f, false)]
    public void ConditionDecidesWhetherTheTransitionFires(AnimatorControllerParameterType type, AnimatorConditionMode mode, float threshold, float value, bool fires)
    {
        // The comparisons are strict: a value of 0.5 against a threshold of 0.5 passes neither
        // Greater nor Less. The threshold is 0 in the If and IfNot rows, where only the
        // parameter's own state counts.
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("p", type);
        var idle = f.State("Idle", AnimatorFixture.Hold("idle", 0f));
        f.State("Walk", AnimatorFixture.Hold("walk", 1f));
        idle.AddTransition(f.Controller.StateMachine.States[1]).AddCondition(mode, threshold, "p").Duration = 0f;

        switch (type)
        {
            case AnimatorControllerParameterType.Bool:
                f.Animator.SetBool("p", value != 0f);
                break;
            case AnimatorControllerParameterType.Float:
                f.Animator.SetFloat("p", value);
                break;
            case AnimatorControllerParameterType.Int:
                f.Animator.SetInteger("p", (int)value);
                break;
            // This branch is for triggers, which can only be set. A row value of 0 therefore means
            // leaving the trigger alone.
            default:
                if (value != 0f)
                    f.Animator.SetTrigger("p");
                break;
        }

        f.Step(0.1f);
        Assert.Equal(fires ? "Walk" : "Idle", f.CurrentState);
    }

    [Fact]
    public void TriggerIsUsedUpByTheFirstTransitionThatTestsIt()
    {
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("jump", AnimatorControllerParameterType.Trigger);
        var a = f.State("A", AnimatorFixture.Hold("a", 0f));
        var b = f.State("B", AnimatorFixture.Hold("b", 1f));
        var c = f.State("C", AnimatorFixture.Hold("c", 2f));
        // Both transitions wait for the same trigger, so a trigger that outlived the first one
        // would carry the animator on to C.
        a.AddTransition(b).AddCondition(AnimatorConditionMode.If, 0f, "jump").Duration = 0f;
        b.AddTransition(c).AddCondition(AnimatorConditionMode.If, 0f, "jump").Duration = 0f;

        f.Animator.SetTrigger("jump");
        f.Step(0.1f);
        Assert.Equal("B", f.CurrentState);
        Assert.False(f.Animator.GetBool("jump"));

        // Five more frames give the second transition every chance to fire, in case the trigger
        // was only hidden for one frame.
        f.Step(0.1f, 5);
        Assert.Equal("B", f.CurrentState);
    }

    [Fact]
    public void TriggerStaysSetUntilATransitionCanUseItOrItIsReset()
    {
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("go", AnimatorControllerParameterType.Trigger);
        var a = f.State("A", AnimatorFixture.Hold("a", 0f, 1f));
        var b = f.State("B", AnimatorFixture.Hold("b", 1f));
        var waiting = a.AddTransition(b, hasExitTime: true);
        waiting.ExitTime = 0.5f;
        waiting.Duration = 0f;
        waiting.AddCondition(AnimatorConditionMode.If, 0f, "go");

        f.Animator.SetTrigger("go");
        // The condition holds but 0.2 is short of the exit time 0.5. A transition that cannot fire
        // yet must not use up the trigger, or the later frames would find it gone.
        f.Step(0.2f);
        Assert.Equal("A", f.CurrentState);
        Assert.True(f.Animator.GetBool("go"));
        // Time reaches 0.6, past the exit time, and the trigger that was kept now lets the
        // transition fire.
        f.Step(0.2f, 2);
        Assert.Equal("B", f.CurrentState);

        f.Animator.Play("A");
        f.Animator.SetTrigger("go");
        f.Animator.ResetTrigger("go");
        // Again 0.6 s pass the exit time, so the reset trigger is the one thing that keeps the
        // animator in A.
        f.Step(0.2f, 3);
        Assert.Equal("A", f.CurrentState);
    }

    [Theory]
    [InlineData(false, 0.75f, 0.7f, false)]
    [InlineData(false, 0.75f, 0.8f, true)]
    [InlineData(true, 1.5f, 1.4f, false)]
    [InlineData(true, 1.5f, 1.6f, true)]
    [InlineData(false, 2f, 1.9f, false)]
    [InlineData(false, 2f, 2.1f, true)]
    public void ExitTimeWaitsForTheSourceStatesNormalisedTime(bool looping, float exitTime, float seconds, bool left)
    {
        // The clip is 1 s long, so seconds and normalised time are the same number. The rows with
        // exit time 2 on a clip that does not loop show that its time goes on counting past the
        // end. The tested times stay 0.05 or more away from the exit time, so summed rounding
        // errors cannot decide the result.
        using var f = new AnimatorFixture();
        var a = f.State("A", AnimatorFixture.Hold("a", 0f, 1f, looping));
        var b = f.State("B", AnimatorFixture.Hold("b", 1f));
        var t = a.AddTransition(b, hasExitTime: true);
        t.ExitTime = exitTime;
        t.Duration = 0f;

        // Rounding, not cutting off, keeps a product just under a whole number from costing a
        // frame.
        f.Step(0.1f, (int)MathF.Round(seconds * 10f));
        Assert.Equal(left ? "B" : "A", f.CurrentState);
    }

    [Fact]
    public void ExitTimeBelowOneOnALoopIsReachedInALaterPassWhenTheConditionComesLate()
    {
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("tired", AnimatorControllerParameterType.Bool);
        var run = f.State("Run", AnimatorFixture.Hold("run", 0f, 1f, loop: true));
        var stop = f.State("Stop", AnimatorFixture.Hold("stop", 1f));
        var t = run.AddTransition(stop, hasExitTime: true);
        t.ExitTime = 0.9f;
        t.Duration = 0f;
        t.AddCondition(AnimatorConditionMode.If, 0f, "tired");

        // The first pass goes by 0.9 while the condition is still false, so that chance is missed.
        f.Step(0.1f, 10);
        f.Animator.SetBool("tired", true);
        // This reaches about 1.5. The transition must not fire just because 1.5 is more than 0.9:
        // an exit time below one is tested anew in each pass, and the next chance is at 1.9.
        f.Step(0.1f, 5);
        Assert.Equal("Run", f.CurrentState);
        // These frames run to about 2.0 and pass 1.9 with the condition true.
        f.Step(0.1f, 5);
        Assert.Equal("Stop", f.CurrentState);
    }

    [Fact]
    public void AnyStateTransitionsComeFirstAndMayBeKeptFromRestartingTheirState()
    {
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("hit", AnimatorControllerParameterType.Bool);
        f.Controller.AddParameter("walk", AnimatorControllerParameterType.Bool);
        var idle = f.State("Idle", AnimatorFixture.Hold("idle", 0f));
        var walk = f.State("Walk", AnimatorFixture.Hold("walk", 1f));
        var hurt = f.State("Hurt", AnimatorFixture.Slide("hurt", 0f, 10f, 1f));
        idle.AddTransition(walk).AddCondition(AnimatorConditionMode.If, 0f, "walk").Duration = 0f;
        var any = f.Controller.StateMachine.AddAnyStateTransition(hurt);
        any.AddCondition(AnimatorConditionMode.If, 0f, "hit");
        any.Duration = 0f;
        // "hit" stays true for the whole test, so without this the transition could fire again on
        // later frames and restart the state.
        any.CanTransitionToSelf = false;

        // Both transitions could fire in the same frame. The any-state one wins although it was
        // added after the one from Idle.
        f.Animator.SetBool("walk", true);
        f.Animator.SetBool("hit", true);
        f.Step(0.1f);
        Assert.Equal("Hurt", f.CurrentState);

        f.Step(0.1f, 4);
        Assert.Equal("Hurt", f.CurrentState);
        // The four frames after the change add up to 0.4 of the 1 s clip. A restart on each frame
        // would have kept the time near 0.
        Assert.Equal(0.4f, f.Animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void StartsInTheDefaultStateAndPlayJumpsAtOnce()
    {
        using var f = new AnimatorFixture();
        f.State("A", AnimatorFixture.Hold("a", 0f));
        var b = f.State("B", AnimatorFixture.Slide("b", 0f, 4f, 2f));
        // Without this the animator would start in A, the state added first.
        f.Controller.StateMachine.DefaultState = b;

        f.Step(0.5f);
        var info = f.Animator.GetCurrentAnimatorStateInfo(0);
        // A state answers to its short name and to the name with its layer in front.
        Assert.True(info.IsName("B"));
        Assert.True(info.IsName("Base Layer.B"));
        // After 0.5 s of a 2 s clip the normalised time is 0.25, and the slide from 0 to 4 has
        // brought the arm to 1.
        Assert.Equal(0.25f, info.NormalizedTime, 3);
        Assert.Equal(2f, info.Length);
        Assert.False(info.Loop);
        Assert.Equal(1f, f.ArmX, 3);

        f.Animator.Play("A");
        // No step comes between, so Play changes the current state during the call itself.
        Assert.Equal("A", f.CurrentState);
        // The last argument is a normalised time, not seconds: 0.5 starts the 2 s clip at its
        // middle. The step of no length then applies that pose, which puts the arm at 2.
        f.Animator.Play("B", 0, 0.5f);
        f.Step(0f);
        Assert.Equal(2f, f.ArmX, 3);
    }

    [Fact]
    public void UnknownParametersAndStatesAreReportedOnceAndChangeNothing()
    {
        using var f = new AnimatorFixture();
        f.State("A", AnimatorFixture.Hold("a", 0f));
        f.Controller.AddParameter("speed", AnimatorControllerParameterType.Float);

        f.Animator.SetBool("nothing", true);
        f.Animator.SetBool("nothing", true);
        f.Animator.SetBool("speed", true);
        f.Animator.Play("Missing");

        Assert.False(f.Animator.HasParameter("nothing"));
        Assert.True(f.Animator.HasParameter("speed"));
        Assert.True(f.Animator.HasParameter(Animator.StringToHash("speed")));
        Assert.Equal(0f, f.Animator.GetFloat("speed"));
        // One warning each for the unknown parameter, the wrong type and the missing state; the
        // second call with "nothing" adds none.
        Assert.Equal(3, f.Warnings.Count);
        Assert.Contains(f.Warnings, w => w.Contains("\"nothing\" does not exist", StringComparison.Ordinal));
        Assert.Contains(f.Warnings, w => w.Contains("\"speed\" is a Float", StringComparison.Ordinal));
        Assert.Equal("A", f.CurrentState);
    }

    [Fact]
    public void RunsOnTheFrameClockScaledOrNotAndByItsSpeed()
    {
        using var f = new AnimatorFixture();
        f.State("Slide", AnimatorFixture.Slide("slide", 0f, 10f, 10f));
        f.Animator.Speed = 2f;
        // With the time scale at 0 the scaled clock stands still, so the first host step must
        // leave the arm at 0.
        Time.TimeScale = 0f;

        f.Host.Step(0.25f);
        Assert.Equal(0f, f.ArmX, 3);

        f.Animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        f.Host.Step(0.25f);
        // Unscaled, 0.25 s at speed 2 plays 0.5 s of a clip that moves one unit a second. The
        // paused frame is not made up for, or the arm would be at 1.
        Assert.Equal(0.5f, f.ArmX, 3);
    }
}
