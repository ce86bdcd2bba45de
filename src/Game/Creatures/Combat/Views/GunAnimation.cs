using Gameplay;
using Platform.Animation;

namespace Scenes;

/// The firearms' animator: a kick back with a climb to one side or the other on "shot", a roll to the side on "reload".
/// The kick's speed follows the handler's "VariableAnimSpeed", so one kick fills one fire interval.
public static class GunAnimation
{
    public const string SHOT = "shot";
    public const string RELOAD = "reload";
    public const string SPEED = "VariableAnimSpeed";
    public const string SHOOT_STATE = "GunShot";
    public const float KickSeconds = 0.25f;
    public const float ReloadSeconds = 1f;

    private const string Body = "body";

    public static Animator Attach(GameObject gun, string shootStateName)
    {
        ArgumentNullException.ThrowIfNull(gun);
        var controller = new AnimatorController("Gun");
        foreach (var trigger in new[] { SHOT, RELOAD, ShootAnimationRandomBehaviour.SHOT_ONE, ShootAnimationRandomBehaviour.SHOT_TWO })
            controller.AddParameter(trigger, AnimatorControllerParameterType.Trigger);
        // At its own pace until a handler sets it to its fire rate.
        controller.AddParameter(SPEED, AnimatorControllerParameterType.Float).DefaultFloat = 1f;
        var machine = controller.StateMachine;
        var idle = machine.AddState("Idle", Still("Idle", 1f));
        machine.DefaultState = idle;
        // A state of no length that only draws which kick follows.
        var aim = machine.AddState("Aim", Still("Aim", 0.01f));
        aim.AddStateMachineBehaviour(new ShootAnimationRandomBehaviour());
        machine.AddAnyStateTransition(aim).AddCondition(AnimatorConditionMode.If, 0f, SHOT).Duration = 0f;
        foreach (var (trigger, side, state) in new[] { (ShootAnimationRandomBehaviour.SHOT_ONE, 1f, "KickLeft"), (ShootAnimationRandomBehaviour.SHOT_TWO, -1f, "KickRight") })
        {
            var kick = machine.AddState(state, Kick(shootStateName, side));
            kick.SpeedParameter = SPEED;
            aim.AddTransition(kick).AddCondition(AnimatorConditionMode.If, 0f, trigger).Duration = 0f;
            kick.AddTransition(idle, true).Duration = 0f;
        }
        var reload = machine.AddState("Reload", Pose("Reload", ReloadSeconds,
            AnimationCurve.Constant(0f, ReloadSeconds, 0f),
            Swing(ReloadSeconds, 20f),
            Swing(ReloadSeconds, 45f)));
        machine.AddAnyStateTransition(reload).AddCondition(AnimatorConditionMode.If, 0f, RELOAD).Duration = 0f;
        reload.AddTransition(idle, true).Duration = 0f;
        var animator = gun.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    // Back along the barrel and the muzzle up, with a little roll to one side.
    private static AnimationClip Kick(string name, float side) => Pose(name, KickSeconds,
        new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(KickSeconds * 0.2f, -0.03f), new Keyframe(KickSeconds, 0f)),
        new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(KickSeconds * 0.2f, -8f), new Keyframe(KickSeconds, 0f)),
        new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(KickSeconds * 0.2f, 4f * side), new Keyframe(KickSeconds, 0f)));

    private static AnimationClip Still(string name, float seconds) =>
        Pose(name, seconds, AnimationCurve.Constant(0f, seconds, 0f), AnimationCurve.Constant(0f, seconds, 0f), AnimationCurve.Constant(0f, seconds, 0f));

    private static AnimationCurve Swing(float seconds, float degrees) =>
        new(new Keyframe(0f, 0f), new Keyframe(seconds * 0.3f, degrees), new Keyframe(seconds * 0.7f, degrees), new Keyframe(seconds, 0f));

    private static AnimationClip Pose(string name, float seconds, AnimationCurve back, AnimationCurve pitch, AnimationCurve roll)
    {
        var clip = new AnimationClip(name) { Length = seconds };
        clip.SetCurve(Body, AnimatedProperty.PositionZ, back);
        clip.SetCurve(Body, AnimatedProperty.RotationX, pitch);
        clip.SetCurve(Body, AnimatedProperty.RotationZ, roll);
        return clip;
    }
}
