using Common.Audio;
using Common.Managers;
using Common.Managers.Audio;
using Gameplay.Audio;
using Platform.Audio;

namespace Gameplay.RhythmicMinigame;

/// The one-shot sounds of the rhythm scenes and the pitch a beat type plays at.
public static class RhythmSceneSound
{
    public static float BeatTypeToPitch(int beatType) => 0.85f + 0.1f * beatType;

    /// The dance move of a beat type: 1, 4 and 7 the first, 2, 5 and 8 the second, 3, 6 and 9 the third.
    public static string CorrectTrigger(string[] triggers, int beatType) => triggers[((beatType - 1) % triggers.Length + triggers.Length) % triggers.Length];

    public static void Play(GameSound sound, float pitch, bool onInterfaceGroup = false, float volume = 1f)
    {
        if (Manager.GetIfPresent<ClipsManager>()?.GetClipFor(sound) is not { } clip) return;
        var mixers = Manager.GetIfPresent<MixersManager>();
        AudioMixerGroup? group = onInterfaceGroup ? mixers?.uiMixerGroup : mixers?.musicMixerGroup;
        new Sound { clip = clip, volume = volume, pitch = pitch, mixerGroup = group }.Play(null);
    }
}
