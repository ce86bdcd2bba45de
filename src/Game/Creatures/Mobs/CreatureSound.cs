using Common.Audio;
using Common.Managers;
using Common.Managers.Audio;
using Gameplay.Audio;
using Platform.Audio;

namespace Gameplay;

/// A creature's own sound at its place: its clip when it has one, else the game sound of its kind.
public static class CreatureSound
{
    public static void Play(Transform at, AudioClip? clip, GameSound fallback, float volume = 1f)
    {
        var chosen = clip ?? Manager.GetIfPresent<ClipsManager>()?.GetClipFor(fallback);
        if (chosen == null) return;
        var sound = new Sound { clip = chosen, mixerGroup = Manager.GetIfPresent<MixersManager>()?.uiMixerGroup, volumeFrom = Sound.EVolumeFrom.POSITION, volume = volume };
        sound.Play(at);
    }
}
