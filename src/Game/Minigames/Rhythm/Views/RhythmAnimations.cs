/*
 * Builds animator controllers from pairs of trigger and peak scale, and attaches them to objects.
 * Pulses makes the state machine and Attach puts it on a target, running on unscaled time so that
 * the pulses still play while game time is stopped.
 */
using Platform.Animation;

namespace Scenes;

/// Small controllers for the rhythm HUD: each trigger plays a short pulse of its object's scale, then it rests.
public static class RhythmAnimations
{
    public static AnimatorController Pulses(string name, params (string trigger, float peak)[] pulses)
    {
        var controller = new AnimatorController(name);
        var machine = controller.StateMachine;
        var rest = machine.AddState("Idle", new AnimationClip("Idle") { Length = 1f });
        machine.DefaultState = rest;
        foreach (var (trigger, peak) in pulses)
        {
            controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
            var clip = new AnimationClip(trigger) { Length = 0.25f };
            // A peak of 1.3 grows the object to 1.3 at 0.08 s and brings it back to 1 at 0.25 s; a
            // peak below 1, such as 0.8, shrinks it instead. Starting and ending at 1 lets the
            // zero-length transitions to and from rest pass without a jump.
            var curve = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.08f, peak), new Keyframe(0.25f, 1f));
            // The empty path means the object that carries the animator.
            foreach (var axis in new[] { AnimatedProperty.ScaleX, AnimatedProperty.ScaleY }) clip.SetCurve("", axis, curve);
            var state = machine.AddState(trigger, clip);
            var into = machine.AddAnyStateTransition(state);
            into.Duration = 0f;
            into.AddCondition(AnimatorConditionMode.If, 0f, trigger);
            var back = state.AddTransition(rest, hasExitTime: true);
            back.Duration = 0f;
        }
        return controller;
    }

    public static Animator Attach(GameObject target, AnimatorController controller)
    {
        var animator = target.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        return animator;
    }
}
