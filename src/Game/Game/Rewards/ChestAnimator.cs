using Platform.Animation;

namespace Gameplay;

/// The chests' animation: closed, a lid that swings open on "Open", already open on "InstantOpen", and "End" once open.
public static class ChestAnimator
{
    public const string Open = "Open";
    public const string InstantOpen = "InstantOpen";
    public const string CollectGold = "CollectGold";
    public const string EndState = "End";
    public const float OpenSeconds = 0.5f;

    /// Animates one number of the part at the path from its closed to its open value; behaviours of the "End" state come with it.
    public static Animator Attach(GameObject root, string path, AnimatedProperty property, float closed, float open, params StateMachineBehaviour[] onEnd)
    {
        var controller = new AnimatorController("Chest");
        controller.AddParameter(Open, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(InstantOpen, AnimatorControllerParameterType.Trigger);
        controller.AddParameter(CollectGold, AnimatorControllerParameterType.Trigger);
        var machine = controller.StateMachine;
        var idle = machine.AddState("Closed", Clip("closed", path, property, AnimationCurve.Constant(0f, 1f, closed)));
        var opening = machine.AddState("Opening", Clip("open", path, property, AnimationCurve.EaseInOut(0f, closed, OpenSeconds, open)));
        var end = machine.AddState(EndState, Clip("opened", path, property, AnimationCurve.Constant(0f, 1f, open)));
        foreach (var behaviour in onEnd) end.AddStateMachineBehaviour(behaviour);
        machine.DefaultState = idle;
        idle.AddTransition(opening).AddCondition(AnimatorConditionMode.If, 0f, Open).Duration = 0f;
        opening.AddTransition(end, true).Duration = 0f;
        machine.AddAnyStateTransition(end).AddCondition(AnimatorConditionMode.If, 0f, InstantOpen).Duration = 0f;
        var animator = root.AddComponent<Animator>();
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    private static AnimationClip Clip(string name, string path, AnimatedProperty property, AnimationCurve curve)
    {
        var clip = new AnimationClip(name) { Length = curve.Length == 0 ? 1f : Math.Max(curve[curve.Length - 1].Time, 0.01f) };
        clip.SetCurve(path, property, curve);
        return clip;
    }
}
