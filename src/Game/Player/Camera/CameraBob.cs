using Platform.Animation;
using Platform.Rendering;

namespace Tessaly;

/// The walking bob of the player's view: an animator on the main camera whose bool "bob" dips a pivot under the
/// camera twice a stride; the rig lays the pivot's offset over wherever it places the camera.
public static class CameraBob
{
    public const string BOB = "bob";
    public const string PIVOT = "Bob";

    /// How far the view dips at each step, in metres: felt, but too little to move the aim off a block.
    public const float DEPTH = 0.03f;

    /// One stride of two steps at walking pace, in seconds.
    public const float STRIDE = 0.7f;

    public static Animator AddTo(CameraRig rig, GameObject camera)
    {
        var pivot = new GameObject(PIVOT);
        pivot.Transform.SetParent(camera.Transform, false);
        rig.ViewOffset = pivot.Transform;
        var controller = new AnimatorController("CameraBob");
        controller.AddParameter(BOB, AnimatorControllerParameterType.Bool);
        var machine = controller.StateMachine;
        var still = machine.AddState("still", Height("Still", 0.1f, new Keyframe(0f, 0f)));
        var step = STRIDE / 2;
        var walking = machine.AddState("walking", Height("Bob", STRIDE,
            new Keyframe(0f, 0f), new Keyframe(step / 2, -DEPTH), new Keyframe(step, 0f), new Keyframe(step * 1.5f, -DEPTH), new Keyframe(STRIDE, 0f)));
        machine.DefaultState = still;
        still.AddTransition(walking).AddCondition(AnimatorConditionMode.If, 0f, BOB);
        walking.AddTransition(still).AddCondition(AnimatorConditionMode.IfNot, 0f, BOB);
        var animator = camera.AddComponent<Animator>();
        // The camera has nothing of its own to be seen by.
        animator.CullingMode = AnimatorCullingMode.AlwaysAnimate;
        animator.RuntimeAnimatorController = controller;
        return animator;
    }

    // A state without a clip leaves the pivot wherever the fade out of the bob stopped; standing holds it at rest.
    private static AnimationClip Height(string name, float length, params Keyframe[] keys)
    {
        var clip = new AnimationClip(name) { Length = length, Loop = true };
        clip.SetCurve(PIVOT, AnimatedProperty.PositionY, new AnimationCurve(keys));
        return clip;
    }
}
