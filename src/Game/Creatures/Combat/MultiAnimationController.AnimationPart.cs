using Platform.Animation;

namespace Gameplay;

public partial class MultiAnimationController
{
    /// An animator trigger, looked up by its name's hash, worked out once.
    [Serializable]
    public sealed class AnimationPart : Part
    {
        public Animator? animator;
        public string animationName = "";
        private int? hash;

        public override void Play() => animator?.SetTrigger(hash ??= Animator.StringToHash(animationName));
    }
}
