/*
 * Tells the Animator found among the player's children which locomotion to play, as a trigger with
 * a number, and feeds it the movement input. ChangeMoveMode lets the base class switch first and
 * then announces the new mode, so enabling the component announces the current mode too. Going
 * into or out of the water sends its own number without a change of mode.
 */
using System.Collections;
using Platform.Animation;

namespace Tessaly;

/// The movement of the parts-based avatar: the same movement, which also drives the avatar's locomotion animations.
public class PlayerBetterMovement : PlayerMovement
{
    public const string ANIMATOR_MODE_CHANGE_KEY = "locomotionChange";
    public const string ANIMATOR_MODE_TYPE_KEY = "locomotionType";
    public const string ANIMATOR_LOCOMOTION_BLEND_VALUE_KEY = "locomotionIdleActiveBlend";
    public const int SwimmingLocomotion = 2;

    private Animator? Avatar => GetComponentInChildren<Animator>(true);

    protected override void OnEnable() => ChangeMoveMode(mode);

    public override void ChangeMoveMode(Mode newMode)
    {
        base.ChangeMoveMode(newMode);
        var animator = Avatar;
        if (animator == null) return;
        Announce(animator, (int)newMode);
        // Again a frame later, so a change made while the animator was in a transition is not lost.
        StartRoutine(AnnounceNextFrame(animator, (int)newMode));
    }

    private static void Announce(Animator animator, int locomotion)
    {
        animator.SetTrigger(ANIMATOR_MODE_CHANGE_KEY);
        animator.SetInteger(ANIMATOR_MODE_TYPE_KEY, locomotion);
    }

    private static IEnumerator AnnounceNextFrame(Animator animator, int locomotion)
    {
        yield return null;
        // The animator may have been destroyed during the frame waited.
        if (animator) Announce(animator, locomotion);
    }

    public override void UnderwaterStatusWillChange()
    {
        var animator = Avatar;
        if (animator == null) return;
        // The flag still holds the old state here: underwater false means the player is about to
        // go under, so 2 is sent. On leaving the water, flying gets its own number and other modes
        // get walking's.
        Announce(animator, !underwater ? SwimmingLocomotion : mode == Mode.FLYING ? (int)Mode.FLYING : (int)Mode.WALKING);
    }

    public override void UpdateAnimatorState()
    {
        var animator = Avatar;
        if (animator == null || !animator.GameObject.ActiveInHierarchy) return;
        animator.SetFloat(ANIMATOR_LOCOMOTION_BLEND_VALUE_KEY, MathF.Max(MathF.Abs(playerInputX), MathF.Abs(playerInputY)));
        animator.SetFloat("testPlayerInputX", playerInputX);
        animator.SetFloat("testPlayerInputY", playerInputY);
    }
}
