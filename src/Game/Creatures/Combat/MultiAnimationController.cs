using Platform.Animation;
using Platform.Audio;
using Platform.Rendering;

namespace Gameplay;

/// Named bundles of animator triggers, particle bursts and sounds that a weapon plays together ("Shoot", "Reload").
public class MultiAnimationController : Behaviour
{
    /// One bundle: everything played when its name is asked for.
    public sealed class MultiAnimation
    {
        public string name = "";
        public Animator? animator;
        public List<string> triggers = [];
        public List<ParticleEmitter> particles = [];
        public List<AudioClip> clips = [];
    }

    public List<MultiAnimation> animations = [];
    public AudioSource? audioSource;

    public void Play(string name)
    {
        var animation = animations.Find(a => a.name == name);
        if (animation == null) return;
        if (animation.animator != null) foreach (var trigger in animation.triggers) animation.animator.SetTrigger(trigger);
        foreach (var particle in animation.particles) particle.Play();
        audioSource ??= GetComponent<AudioSource>();
        if (audioSource != null) foreach (var clip in animation.clips) audioSource.PlayOneShot(clip);
    }
}
