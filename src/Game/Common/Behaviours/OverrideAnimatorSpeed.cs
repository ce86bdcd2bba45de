/*
 * Copies the authored speed to the animator in Awake alone, so later changes to the field do
 * nothing.
 */
using Platform.Animation;

namespace Common.Behaviours;

/// Sets its animator's playback speed once.
public class OverrideAnimatorSpeed : Behaviour
{
    public float speed = 1f;

    protected override void Awake()
    {
        var animator = GetComponent<Animator>();
        if (animator != null) animator.Speed = speed;
    }
}
