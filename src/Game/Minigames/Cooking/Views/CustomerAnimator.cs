/*
 * Builds the state machine that animates a restaurant guest and puts it on the guest's model.
 * Attach makes a new controller on each call, declares its parameters, loads the clips, wires the
 * states with the help of Between and returns the Animator. From then on parameters steer the
 * guest: a bool holds its pose for as long as it is set, while the two triggers start a reaction.
 */
using Gameplay;
using Platform.Animation;

namespace Scenes;

/// A guest's animation: standing, walking to and from the table, sitting at it, eating what was served, and a cheer
/// or a shake of the head before leaving. The parameters are the ones `Customer` sets.
public static class CustomerAnimator
{
    public const string Sit = "sit";
    public const string Eat = "eat";
    public const string Happy = "happy";
    public const string Impatient = "impatient";

    /// <summary>
    /// Sitting and eating have state names apart from their parameters; the Happy, Impatient and
    /// MobAnimator.Walking strings each name both a parameter and a state.
    /// </summary>
    public const string Sitting = "sitting";
    public const string Eating = "eating";

    public static Animator Attach(GameObject model)
    {
        var controller = new AnimatorController("Customer");
        controller.AddParameter(MobAnimator.Walking, AnimatorControllerParameterType.Bool);
        controller.AddParameter(Sit, AnimatorControllerParameterType.Bool);
        controller.AddParameter(Eat, AnimatorControllerParameterType.Bool);
        controller.AddParameter(Happy, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(Impatient, AnimatorControllerParameterType.Trigger);
        var machine = controller.StateMachine;
        var standing = machine.AddState("idle", Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/idle"));
        var walking = machine.AddState(MobAnimator.Walking, Resources.Load<AnimationClip>(BlockyAvatarTemplate.MODEL_PATH + "/walk"));
        var sitting = machine.AddState(Sitting, PeopleAnimations.Clip(Sit));
        var eating = machine.AddState(Eating, PeopleAnimations.Clip(Eat));
        var happy = machine.AddState(Happy, PeopleAnimations.Clip(Happy));
        var impatient = machine.AddState(Impatient, PeopleAnimations.Clip(Impatient));
        machine.DefaultState = standing;
        Between(standing, walking, MobAnimator.Walking);
        Between(standing, sitting, Sit);
        Between(sitting, eating, Eat);
        // Covers Sit being cleared while Eat is still set: the way back through sitting needs Eat
        // cleared, so without this the guest would go on eating.
        eating.AddTransition(standing).AddCondition(AnimatorConditionMode.IfNot, 0f, Sit);
        // The reaction is shown where the guest sits, until the walk out begins.
        foreach (var (reaction, trigger) in new[] { (happy, Happy), (impatient, Impatient) })
        {
            machine.AddAnyStateTransition(reaction).AddCondition(AnimatorConditionMode.If, 0f, trigger);
            // Apart from the other trigger, Walking is the one way out of a reaction, so clearing
            // Sit or Eat does not cut it short.
            reaction.AddTransition(walking).AddCondition(AnimatorConditionMode.If, 0f, MobAnimator.Walking);
        }
        var animator = model.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    /// <summary>
    /// Links two states both ways on one bool, so the flag alone decides which of them holds.
    /// </summary>
    private static void Between(AnimatorState from, AnimatorState to, string flag)
    {
        from.AddTransition(to).AddCondition(AnimatorConditionMode.If, 0f, flag);
        to.AddTransition(from).AddCondition(AnimatorConditionMode.IfNot, 0f, flag);
    }
}
