using Platform.Animation;

namespace Common.Behaviours;

/// Puts identical idle animations out of step.
public class IdleAnimationRandomOffset : Behaviour
{
    protected override void Start() => GetComponent<Animator>()?.SetFloat("Offset", GlobalRandom.Value);
}
