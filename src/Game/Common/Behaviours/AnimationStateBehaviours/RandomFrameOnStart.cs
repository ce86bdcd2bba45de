using Platform.Animation;

namespace Common.Behaviours.AnimationStateBehaviours;

/// Starts a state at a random point of its clip.
public class RandomFrameOnStart : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        animator.Play(stateInfo.ShortNameHash, layerIndex, GlobalRandom.Value);
}
