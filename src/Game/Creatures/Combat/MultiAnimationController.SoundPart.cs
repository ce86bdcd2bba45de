using Platform.Audio;

namespace Gameplay;

public partial class MultiAnimationController
{
    /// A clip played once on its source, over whatever the source already plays.
    [Serializable]
    public sealed class SoundPart : Part
    {
        public AudioSource? audioSource;
        public AudioClip? clip;

        public override void Play()
        {
            if (audioSource != null && clip != null) audioSource.PlayOneShot(clip);
        }
    }
}
