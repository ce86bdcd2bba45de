using Platform.Animation;

namespace InteractiveAnimations;

/// A static animation of one clip.
public class SingleAnimation : StaticAnimation
{
    public AnimationClip? clip;

    public override AnimationClip? GetClip() => clip;
}
