using Platform.Animation;

namespace Common.Behaviours.AnimationStateBehaviours;

/// Plays one animation state at its own speed and gives the animator its speed back afterwards.
public class AnimatorSpeed : StateMachineBehaviour
{
    public float speed = 1f;

    private float before;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        before = animator.Speed;
        animator.Speed = speed;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => animator.Speed = speed;

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => animator.Speed = before;
}
