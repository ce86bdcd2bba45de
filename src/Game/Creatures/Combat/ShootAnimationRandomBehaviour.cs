using Platform.Animation;

namespace Gameplay;

/// Picks one of a gun's two shot animations each time its shot state is entered, so a burst does not look canned.
public class ShootAnimationRandomBehaviour : StateMachineBehaviour
{
    public const string SHOT_ONE = "shot1";
    public const string SHOT_TWO = "shot2";

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.SetTrigger(GlobalRandom.Value < 0.5f ? SHOT_ONE : SHOT_TWO);
}
