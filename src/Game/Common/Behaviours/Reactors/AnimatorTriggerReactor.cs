/*
 * Awake settles on the assigned animator, or else the one on this object, and React sets the named
 * trigger there.
 */
using Platform.Animation;

namespace Common.Behaviours.Reactors;

/// Fires an animation trigger.
public class AnimatorTriggerReactor : AbstractReactor
{
    public string triggerName = "";
    public Animator? triggerIn;

    private Animator? animator;

    protected override void Awake() => animator = triggerIn != null ? triggerIn : GetComponent<Animator>();

    public override void React() => animator?.SetTrigger(triggerName);
}
