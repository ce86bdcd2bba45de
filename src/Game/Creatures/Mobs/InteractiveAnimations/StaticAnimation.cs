using Platform.Animation;

namespace InteractiveAnimations;

/// An animation played in place: this long, then an idle pause this long, and again. Its place in the list is what
/// saved people remember it by.
public class StaticAnimation : CharacterAnimation
{
    public int animationIndex;
    public float chanceToPlay;
    public float timePlaying = 8f;
    public float timeDelay = 5f;

    public override AnimationClip? GetClip() => throw new NotImplementedException("A static animation gives its clips through its kinds.");
}
