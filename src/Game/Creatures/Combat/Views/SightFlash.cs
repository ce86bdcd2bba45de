using Platform.Animation;
using Platform.UI;

namespace Scenes;

/// The sight's hit mark: it shows at once on a hit and fades out while the swell plays.
public class SightFlash : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => SetAlpha(animator, 1f);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
        SetAlpha(animator, 1f - Math.Clamp(stateInfo.NormalizedTime, 0f, 1f));

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => SetAlpha(animator, 0f);

    private static void SetAlpha(Animator animator, float alpha)
    {
        if (animator.GetComponentInChildren<CanvasGroup>(true) is { } group) group.Alpha = alpha;
    }
}
