using Platform.Animation;

namespace Gameplay;

/// A creature's animation: its idle clip, its walking clip while "walking" is set, a slot for a static animation, and
/// the triggers its kinds fire.
public static class MobAnimator
{
    public const string Walking = "walking";
    public const string Die = "die";
    public const string Attack = "attack";
    public const string Shoot = "shoot";
    public const string Grenade = "grenade";
    public const string StaticAnimation = "static_animation";
    public const string PlayStatic = "play_static_animation";
    public const string PlayIdle = "play_idle_animation";
    public const string Eat = "Eat";
    public const string Refuse = "refuse";
    private const float RefuseSeconds = 1f;
    private const float HeadShake = 25f;
    private const float EatSeconds = 1.3f;
    private const float HeadDip = 40f;

    public static Animator Attach(GameObject root, AnimationClip? idle, AnimationClip? walk)
    {
        var controller = new AnimatorController(root.Name);
        controller.AddParameter(Walking, AnimatorControllerParameterType.Bool);
        controller.AddParameter(Die, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(Attack, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(Shoot, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(Grenade, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(PlayStatic, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(PlayIdle, AnimatorControllerParameterType.Trigger);
        var machine = controller.StateMachine;
        var standing = machine.AddState("idle", idle);
        var walking = machine.AddState(Walking, walk ?? idle);
        machine.DefaultState = standing;
        standing.AddTransition(walking).AddCondition(AnimatorConditionMode.If, 0f, Walking);
        walking.AddTransition(standing).AddCondition(AnimatorConditionMode.IfNot, 0f, Walking);
        // A slot a person's static animation is put in, played in place until the idle comes back.
        var still = machine.AddState(StaticAnimation, new AnimationClip(StaticAnimation));
        machine.AddAnyStateTransition(still).AddCondition(AnimatorConditionMode.If, 0f, PlayStatic);
        still.AddTransition(standing).AddCondition(AnimatorConditionMode.If, 0f, PlayIdle);
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    /// Eating, the creature dips its head (the part at that path) into the trough twice, then stands as before.
    public static void Eats(Animator animator, string head) => Gesture(animator, Eat, head, AnimatedProperty.RotationX, new AnimationCurve(
        new Keyframe(0f, 0f), new Keyframe(0.3f, HeadDip), new Keyframe(0.6f, HeadDip / 2), new Keyframe(0.9f, HeadDip), new Keyframe(EatSeconds, 0f)));

    /// Refusing, a person shakes its head (the part at that path) twice, then stands as before.
    public static void Refuses(Animator animator, string head) => Gesture(animator, Refuse, head, AnimatedProperty.RotationY, new AnimationCurve(
        new Keyframe(0f, 0f), new Keyframe(0.2f, HeadShake), new Keyframe(0.4f, -HeadShake), new Keyframe(0.6f, HeadShake), new Keyframe(0.8f, -HeadShake), new Keyframe(RefuseSeconds, 0f)));

    // A one-off move of one part on a trigger, from any state, back to the default state when it has played.
    private static void Gesture(Animator animator, string trigger, string part, AnimatedProperty property, AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(animator);
        var controller = (AnimatorController)animator.RuntimeAnimatorController!;
        controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        var clip = new AnimationClip(trigger) { Length = curve.Keys[^1].Time };
        clip.SetCurve(part, property, curve);
        var move = controller.StateMachine.AddState(trigger, clip);
        controller.StateMachine.AddAnyStateTransition(move).AddCondition(AnimatorConditionMode.If, 0f, trigger).Duration = 0f;
        move.AddTransition(controller.StateMachine.DefaultState!, true).Duration = 0.1f;
    }
}
