/*
 * Changes a person's idle clip each time a walk ends. EndMovement stops the body through the base
 * class, then swaps the clip inside an override controller that is built once and kept. Without an
 * animator or the animations manager fetched in Start, the pose is left alone.
 */
using InteractiveAnimations;
using Platform.Animation;

namespace Gameplay;

/// A person's walk: after every stop the idle pose is one of the idle variations, so nobody stands alike.
public class HumanMobNavigator : MobNavigator
{
    public const string IDLE = "idle";

    public bool enableAnimations = true;
    public AnimationClip? defaultClip;
    public AnimatorOverrideController? animatorOverrideController;
    public InteractiveAnimationsManager? interactiveAnimationsManager;

    protected override void Start() => interactiveAnimationsManager = InteractiveAnimationsManager.Current;

    public override void EndMovement()
    {
        base.EndMovement();
        TryToOverrideIdleAnimation();
    }

    public void TryToOverrideIdleAnimation()
    {
        if (mob?.animator is not { } animator || interactiveAnimationsManager == null) return;
        // Looked up before the override goes in, so the clip remembered is the one the controller
        // came with.
        defaultClip ??= animator.RuntimeAnimatorController?.AnimationClips.FirstOrDefault(c => c.Name == IDLE);
        if (animatorOverrideController == null)
        {
            // An override already in place is unwrapped, so the new one rests on its underlying
            // controller.
            animatorOverrideController = new AnimatorOverrideController(animator.RuntimeAnimatorController is AnimatorOverrideController over ? over.RuntimeAnimatorController! : animator.RuntimeAnimatorController!);
            animator.RuntimeAnimatorController = animatorOverrideController;
        }
        if (!enableAnimations && defaultClip != null) animatorOverrideController[IDLE] = defaultClip;
        else animatorOverrideController[IDLE] = interactiveAnimationsManager.GetRandomAnimation()?.GetClip();
    }
}
