using Common.Managers.Audio;
using Platform.Animation;
using Platform.Audio;

namespace Gameplay.Audio;

/// Plays the sound clip an animation event hands it.
public class AnimationSoundPlayer : Behaviour
{
    public Sound soundConfig = new();

    public void Play(AnimationEvent animationEvent)
    {
        if (animationEvent.ObjectReferenceParameter is not AudioClip clip) return;
        soundConfig.clip = clip;
        soundConfig.Play(null);
    }
}
