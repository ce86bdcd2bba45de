/*
 * Checks the pose an animator produces from fades, clip overrides, blend trees and layers, and how
 * copies, rebinding and memory use behave. Most tests add states whose clips hold the arm at a
 * fixed X, so that the arm's X after a step shows directly how much weight each clip had. Steps go
 * straight to the animator's Update, and the first one shows the state that was added first.
 * Parameters and fades are set between steps and show in the pose only after the next one.
 */
using Platform.Animation;

namespace Platform.Tests.Animation;

public class AnimatorPlaybackTests
{
    [Theory]
    [InlineData(0.0f, 0f)]
    [InlineData(0.1f, 2.5f)]
    [InlineData(0.2f, 5f)]
    [InlineData(0.3f, 7.5f)]
    [InlineData(0.4f, 10f)]
    [InlineData(0.6f, 10f)]
    public void CrossFadeMixesTheTwoStatesByTheTimeFaded(float seconds, float expected)
    {
        using var f = new AnimatorFixture();
        f.State("Low", AnimatorFixture.Hold("low", 0f));
        f.State("High", AnimatorFixture.Hold("high", 10f));
        f.Step(0.1f);

        f.Animator.CrossFadeInFixedTime("High", 0.4f);
        // Runs one frame for each tenth of a second. The small margin stops rounding in the summed
        // t from adding a frame too many, which would shift the expected mix by 2.5.
        for (var t = 0f; t < seconds - 1e-4f; t += 0.1f)
            f.Step(0.1f);
        // A step of no length applies the pose without moving time on. The case of 0 seconds needs
        // it, since no other frame runs after its fade begins.
        f.Step(0f);

        Assert.Equal(expected, f.ArmX, 3);
        Assert.Equal(seconds < 0.4f - 1e-4f, f.Animator.IsInTransition(0));
    }

    [Fact]
    public void CrossFadeByFractionTakesThatShareOfTheCurrentStatesLengthAndTellsTheNextState()
    {
        using var f = new AnimatorFixture();
        f.State("Low", AnimatorFixture.Hold("low", 0f, length: 2f));
        f.State("High", AnimatorFixture.Hold("high", 10f));
        f.Step(0.1f);

        // The fade lasts half of the current state's 2 s, which is 1 s, so 0.5 s later the mix is
        // even. Measured by the 1 s length of the next state, the fade would already be over at
        // that point.
        f.Animator.CrossFade("High", 0.5f);
        f.Step(0.5f);
        Assert.True(f.Animator.IsInTransition(0));
        Assert.True(f.Animator.GetNextAnimatorStateInfo(0).IsName("High"));
        Assert.Equal(5f, f.ArmX, 3);

        f.Step(0.5f);
        Assert.False(f.Animator.IsInTransition(0));
        Assert.Equal(10f, f.ArmX, 3);
        // With the fade over there is no next state, which a name hash of 0 tells the caller.
        Assert.Equal(0, f.Animator.GetNextAnimatorStateInfo(0).ShortNameHash);
    }

    [Fact]
    public void OverrideSetSwapsAClipByNameAndLeavesTheOthers()
    {
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("walk", AnimatorControllerParameterType.Bool);
        var idle = f.State("Idle", AnimatorFixture.Hold("idle", 1f));
        var walk = f.State("Walk", AnimatorFixture.Hold("walk", 2f));
        idle.AddTransition(walk).AddCondition(AnimatorConditionMode.If, 0f, "walk").Duration = 0f;
        var overrides = new AnimatorOverrideController(f.Controller) { Name = "NEW" };
        // The key is the name of the clip being replaced, not of the state "Walk" or of the new
        // clip.
        overrides["walk"] = AnimatorFixture.Hold("swagger", 7f);
        f.Animator.RuntimeAnimatorController = overrides;

        f.Step(0.1f);
        Assert.Equal(1f, f.ArmX, 3);
        f.Animator.SetBool("walk", true);
        f.Step(0.1f, 2);
        Assert.Equal(7f, f.ArmX, 3);
        // The list shows the clips as they will play, with the replacement in the place of the one
        // it stands in for.
        Assert.Equal(["idle", "swagger"], overrides.AnimationClips.Select(c => c.Name));

        // Null takes the replacement away, and the state already playing goes back to its own clip
        // on the next frame.
        overrides["walk"] = null;
        f.Step(0.1f);
        Assert.Equal(2f, f.ArmX, 3);

        // No clip of the controller has this name, so the entry gets a warning that names it.
        overrides["run"] = AnimatorFixture.Hold("sprint", 9f);
        Assert.Contains(f.Warnings, w => w.Contains("\"run\"", StringComparison.Ordinal));
    }

    [Fact]
    public void OverrideSetOverAnotherWinsWhereBothReplaceAClip()
    {
        using var f = new AnimatorFixture();
        var walk = AnimatorFixture.Hold("walk", 2f);
        f.State("Walk", walk);
        var lower = new AnimatorOverrideController(f.Controller);
        lower["walk"] = AnimatorFixture.Hold("limp", 3f);
        var upper = new AnimatorOverrideController(lower);

        // The upper set has no entry of its own yet, so the lookup falls through to the lower set
        // and its 3.
        f.Animator.RuntimeAnimatorController = upper;
        f.Step(0.1f);
        Assert.Equal(3f, f.ArmX, 3);

        // The key is the controller's own clip, not the lower set's replacement for it. The upper
        // entry wins, and takes effect while the state is playing.
        upper[walk] = AnimatorFixture.Hold("dance", 4f);
        f.Step(0.1f);
        Assert.Equal(4f, f.ArmX, 3);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.5f, 5f)]
    [InlineData(0.75f, 7.5f)]
    [InlineData(2f, 10f)]
    public void OneParameterBlendTreeMixesTheTwoNearestChildren(float blend, float expected)
    {
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("speed", AnimatorControllerParameterType.Float);
        var tree = new BlendTree { BlendParameter = "speed" };
        // The children are added with the higher threshold first, so the mix must not depend on
        // their order. A blend of 0.25 gives 0.75 × 0 + 0.25 × 10 = 2.5, and values outside 0 to 1
        // stay at the nearest end.
        tree.AddChild(AnimatorFixture.Hold("fast", 10f), 1f);
        tree.AddChild(AnimatorFixture.Hold("still", 0f), 0f);
        f.State("Move", tree);

        f.Animator.SetFloat("speed", blend);
        f.Step(0.1f);
        Assert.Equal(expected, f.ArmX, 3);
    }

    [Fact]
    public void TwoParameterBlendTreeGivesAChildOnItsPointEverythingAndSharesBetween()
    {
        var tree = new BlendTree { BlendType = BlendTreeType.Freeform2D };
        tree.AddChild(AnimatorFixture.Hold("a", 0f), new Vector2(-1, 0));
        tree.AddChild(AnimatorFixture.Hold("b", 0f), new Vector2(1, 0));
        tree.AddChild(AnimatorFixture.Hold("c", 0f), new Vector2(0, 1));
        Span<float> weights = stackalloc float[3];

        tree.ComputeWeights(1f, 0f, weights);
        // On a child's own point the weights must be exact, with no small share left for the
        // others; hence no tolerance here.
        Assert.Equal([0f, 1f, 0f], weights.ToArray());

        // The origin is equally far from the first two children, so they must share equally. The
        // third lies off their line and must still get a part, with the three adding up to 1.
        tree.ComputeWeights(0f, 0f, weights);
        Assert.Equal(1f, weights[0] + weights[1] + weights[2], 4);
        Assert.Equal(weights[0], weights[1], 4);
        Assert.True(weights[2] > 0f);
    }

    [Fact]
    public void UpperLayerMixesOverTheBaseByItsWeight()
    {
        using var f = new AnimatorFixture();
        f.State("Base", AnimatorFixture.Hold("base", 0f));
        var upper = f.Controller.AddLayer("Upper");
        upper.StateMachine.AddState("Wave", AnimatorFixture.Hold("wave", 10f));

        f.Step(0.1f);
        // The added layer starts at full weight, so it hides the base until the weight is lowered.
        // At 0.25 the arm is at 0.75 × 0 + 0.25 × 10 = 2.5.
        Assert.Equal(10f, f.ArmX, 3);
        f.Animator.SetLayerWeight(f.Animator.GetLayerIndex("Upper"), 0.25f);
        f.Step(0.1f);
        Assert.Equal(2.5f, f.ArmX, 3);
        Assert.Equal(2, f.Animator.LayerCount);
    }

    [Fact]
    public void CopiesOfAnAnimatedObjectPlayOnTheirOwn()
    {
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("up", AnimatorControllerParameterType.Bool);
        var low = f.State("Low", AnimatorFixture.Hold("low", 0f));
        var high = f.State("High", AnimatorFixture.Hold("high", 5f));
        low.AddTransition(high).AddCondition(AnimatorConditionMode.If, 0f, "up").Duration = 0f;
        f.Step(0.1f);

        // The copy is made after the original has started playing. It has its own arm, parameters
        // and current state, so setting "up" on it must move neither the original's arm nor its
        // parameter.
        var copy = EngineObject.Instantiate(f.Model);
        var copyAnimator = copy.GetComponent<Animator>()!;
        copyAnimator.SetBool("up", true);
        copyAnimator.Update(0.1f);
        copyAnimator.Update(0.1f);
        f.Step(0.1f);

        Assert.Equal(5f, copy.Transform.Find("arm")!.LocalPosition.X, 3);
        Assert.Equal(0f, f.ArmX, 3);
        Assert.False(f.Animator.GetBool("up"));
    }

    [Fact]
    public void RebindPutsThePartsBackAndStartsOver()
    {
        using var f = new AnimatorFixture();
        // The arm is moved before the first frame, and this is the pose that Rebind restores. The
        // clip drives X alone, which is why Y stays at 3 while X goes to 1.
        f.Arm.Transform.LocalPosition = new Vector3(0, 3, 0);
        f.State("Slide", AnimatorFixture.Slide("slide", 0f, 10f, 10f));
        f.Step(1f);
        Assert.Equal(new Vector3(1, 3, 0), f.Arm.Transform.LocalPosition);

        f.Animator.Rebind();
        Assert.Equal(new Vector3(0, 3, 0), f.Arm.Transform.LocalPosition);
        f.Step(0.5f);
        // Time counts from the rebind: 0.5 s of a 10 s clip is 0.05. Had the earlier second been
        // kept, it would be 0.15.
        Assert.Equal(0.05f, f.Animator.GetCurrentAnimatorStateInfo(0).NormalizedTime, 4);

        // Another controller starts from the rest pose too, not from where the last one left the parts.
        f.Animator.RuntimeAnimatorController = new AnimatorController("empty");
        Assert.Equal(new Vector3(0, 3, 0), f.Arm.Transform.LocalPosition);
    }

    [Fact]
    public void FramesAfterTheFirstAllocateNothing()
    {
        using var f = new AnimatorFixture();
        f.Controller.AddParameter("speed", AnimatorControllerParameterType.Float);
        f.Controller.AddParameter("jump", AnimatorControllerParameterType.Trigger);
        var tree = new BlendTree { BlendParameter = "speed" };
        tree.AddChild(AnimatorFixture.Slide("walk", 0f, 1f, 1f, loop: true), 0f);
        tree.AddChild(AnimatorFixture.Slide("run", 0f, 3f, 0.5f, loop: true), 1f);
        var move = f.State("Move", tree);
        var jump = f.State("Jump", AnimatorFixture.Slide("jump", 0f, 2f, 0.3f));
        move.AddTransition(jump).AddCondition(AnimatorConditionMode.If, 0f, "jump");
        jump.AddTransition(move, hasExitTime: true);
        f.Animator.SetFloat("speed", 0.5f);
        // Warm-up: whatever the animator sets up on its first frames is allocated before the
        // measurement starts.
        f.Step(1f / 60f, 10);

        // The counter covers this thread alone, so tests running in parallel do not disturb it.
        // Code put between the two readings must not allocate either, or the test fails for the
        // wrong reason.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 600; i++)
        {
            // A jump every 100 frames brings the transitions in both directions into the measured
            // part, the first of them included, since the warm-up sets no trigger.
            if (i % 100 == 0)
                f.Animator.SetTrigger("jump");
            f.Animator.Update(1f / 60f);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
