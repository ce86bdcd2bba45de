using Gameplay.Audio;
using Common.Audio.Synth;
using Platform.Audio;

namespace Common.Audio;

/// The build's audio content: the synthesised effect clips under "Audio/" and the mixer.
public static class GameAudioContent
{
    public static void Register()
    {
        Resources.RegisterAsset(MixersManager.MIXER_PATH, AudioMixer.CreateStandard());
        foreach (var clip in GameSoundBank.CreateAll()) Resources.RegisterAsset(ClipsManager.FOLDER + clip.Name, clip);
    }
}
