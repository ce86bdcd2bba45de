using Platform.Animation;

namespace Tessaly;

/// Plays an animation on use while the player is held in a cut scene and no other object can be used.
public class UsableAnimation : InteractiveObject
{
    public RuntimeAnimatorController? runtimeAnimator;
    public GameObject? animationParent;
    public float duration = 3f;
    public bool destroyAnimatorOnEnd = true;

    /// Run at the end instead of <see cref="End"/> when set.
    public Action? endAction { get; set; }

    private bool playing;

    public override void OnUse()
    {
        base.OnUse();
        StartAnimation();
    }

    public void StartAnimation()
    {
        var animator = GetComponentInChildren<Animator>();
        if (animator == null)
        {
            animator = GameObject.AddComponent<Animator>();
            animator.RuntimeAnimatorController = runtimeAnimator;
        }
        var host = BlockBehaviourHost.Current;
        host?.StartCustomCutscene(animationParent ? animationParent!.Transform : Transform);
        animator.SetTrigger("play");
        host?.SetGameplayInterfaceVisible(false);
        isLocked = true;
        playing = true;
        StartRoutine(EndAfterDuration(endAction ?? End));
    }

    private IEnumerator EndAfterDuration(Action end)
    {
        yield return new WaitForSecondsRealtime(duration);
        // The end waits for the gameplay screen: a menu opened meanwhile stays on top until it closes.
        while (BlockBehaviourHost.Current is { IsGameplayCurrent: false }) yield return null;
        end();
    }

    public virtual void End()
    {
        playing = false;
        if (destroyAnimatorOnEnd && GetComponent<Animator>() is { } animator && animator) Destroy(animator, 0.1f);
        isLocked = false;
        var host = BlockBehaviourHost.Current;
        host?.EndCustomCutscene();
        host?.SetGameplayInterfaceVisible(true);
        host?.CountMinigamePlayed();
    }

    /// An object removed mid-animation must not leave every other object locked.
    protected override void OnDestroy()
    {
        if (playing) isLocked = false;
    }
}
