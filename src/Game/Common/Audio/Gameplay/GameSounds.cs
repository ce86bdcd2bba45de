/*
 * Looks a GameSound up through ClipsManager and plays it with a new Sound for each call; a missing
 * manager or clip means silence, not an error.
 */
using Common.Audio;
using Common.Managers;
using Common.Managers.Audio;
using Platform.Audio;

namespace Gameplay.Audio;

/// Plays one of the game's effect sounds once, flat, on the interface group.
public static class GameSounds
{
    public static void Play(GameSound sound)
    {
        var clips = Manager.GetIfPresent<ClipsManager>();
        if (clips == null) return;
        Play(clips.GetClipFor(sound));
    }

    public static void Play(AudioClip? clip, float pitch = 1f, float volume = 1f)
    {
        if (clip == null) return;
        // Without a MixersManager the sound still plays, with no mixer group set.
        new Sound { clip = clip, mixerGroup = Manager.GetIfPresent<MixersManager>()?.uiMixerGroup, pitch = pitch, volume = volume }.Play(null);
    }

    public static void Play(GameSound sound, float pitch, float volume) => Play(Manager.GetIfPresent<ClipsManager>()?.GetClipFor(sound), pitch, volume);
}
