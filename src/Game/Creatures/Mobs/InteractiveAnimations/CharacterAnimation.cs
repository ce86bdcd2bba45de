using Platform.Animation;

namespace InteractiveAnimations;

/// An animation people of the world can play, by its description.
public abstract class CharacterAnimation : DataAsset
{
    public string description = "";

    public abstract AnimationClip? GetClip();
}
