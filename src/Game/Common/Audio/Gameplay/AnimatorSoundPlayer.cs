/*
 * Turns an animation state's enter and exit into a GameSound, each behind its own switch, and
 * plays it through one shared Sound.
 */
using Common.Audio;
using Common.Managers;
using Common.Managers.Audio;
using Platform.Animation;

namespace Gameplay.Audio;

/// Plays a game sound when its animation state is entered or left, from the animated object.
public class AnimatorSoundPlayer : StateMachineBehaviour
{
    public bool playSoundOnEnter;
    public GameSound soundOnEnter;
    public bool playSoundOnExit;
    public GameSound soundOnExit;
    public Sound? soundConfig;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (playSoundOnEnter) Play(soundOnEnter, animator.Transform);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (playSoundOnExit) Play(soundOnExit, animator.Transform);
    }

    private void Play(GameSound sound, Transform from)
    {
        if (soundConfig == null) return;
        // The shared configuration gets a new clip before each play; without a ClipsManager or a
        // matching clip it is set to null, so no earlier sound is repeated.
        soundConfig.clip = Manager.GetIfPresent<ClipsManager>()?.GetClipFor(sound);
        soundConfig.Play(from);
    }
}
