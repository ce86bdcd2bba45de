using Platform.Animation;

namespace Common.Behaviours.AnimationStateBehaviours;

/// Varies the animator's speed along a curve over each loop of a state; the last speed stays when it is left.
public class AnimatorSpeedCurve : StateMachineBehaviour
{
    public AnimationCurve speedCurve = AnimationCurve.Linear(0f, 2f, 1f, 1f);

    private float baseSpeed;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        baseSpeed = animator.Speed;
        Apply(animator, stateInfo);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Apply(animator, stateInfo);

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Apply(animator, stateInfo);

    private void Apply(Animator animator, AnimatorStateInfo stateInfo) => animator.Speed = baseSpeed * speedCurve.Evaluate(stateInfo.NormalizedTime % 1f);
}
