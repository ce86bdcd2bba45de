using Common.Managers;
using Platform.Animation;

namespace Gameplay;

/// Removes a daily chest overlay placed to go once its opening animation has ended.
public class DailyChestAnimBehavior : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (stateInfo.IsName(ChestAnimator.EndState)) Manager.GetIfPresent<DailyChestManager>()?.DestroyCurrentInstanceIfShould();
    }
}
