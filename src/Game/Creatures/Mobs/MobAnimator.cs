using Platform.Animation;

namespace Gameplay;

/// A creature's animation: its idle clip, its walking clip while "walking" is set, and the triggers its kinds fire.
public static class MobAnimator
{
    public const string Walking = "walking";
    public const string Die = "die";
    public const string Attack = "attack";
    public const string Shoot = "shoot";
    public const string Grenade = "grenade";

    public static Animator Attach(GameObject root, AnimationClip? idle, AnimationClip? walk)
    {
        var controller = new AnimatorController(root.Name);
        controller.AddParameter(Walking, AnimatorControllerParameterType.Bool);
        controller.AddParameter(Die, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(Attack, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(Shoot, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(Grenade, AnimatorControllerParameterType.Trigger);
        var machine = controller.StateMachine;
        var standing = machine.AddState("idle", idle);
        var walking = machine.AddState(Walking, walk ?? idle);
        machine.DefaultState = standing;
        standing.AddTransition(walking).AddCondition(AnimatorConditionMode.If, 0f, Walking);
        walking.AddTransition(standing).AddCondition(AnimatorConditionMode.IfNot, 0f, Walking);
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }
}
