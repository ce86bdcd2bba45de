using Platform.Animation;

namespace StorySystem;

/// Sets animator parameters when the gesture is done.
public partial class AnimatorEffector : BaseEffector
{
    public Animator? animator;
    public List<AnimatorParameter> parameters = [];

    public override void DoEffect(TouchInfo touch)
    {
        if (animator == null) return;
        foreach (var parameter in parameters) parameter.SetOn(animator);
    }
}
