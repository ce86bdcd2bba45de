/*
 * Holds one walking clip beside a gender; GetClip returns it, null while unset.
 */
using Gameplay;
using Platform.Animation;

namespace InteractiveAnimations;

/// The walk of one gender.
public class WalkAnimation : CharacterAnimation
{
    public AnimationClip? clip;
    public SkinList.Skin.Gender gender;

    public override AnimationClip? GetClip() => clip;
}
