using Common.Managers;
using Common.Managers.Audio;
using Platform.Audio;

namespace Gameplay.Audio;

/// The game's mixer groups ("UI" and "Music") and the main output level.
public class MixersManager : Manager
{
    public AudioMixerGroup? uiMixerGroup;
    public AudioMixerGroup? musicMixerGroup;
    public SoundsManager? manager;

    public override void Init()
    {
        manager = Get<SoundsManager>();
        var mixer = Resources.Load<AudioMixer>(Common.Audio.MixersManager.MIXER_PATH);
        uiMixerGroup = mixer?.FindMatchingGroups("UI").FirstOrDefault();
        musicMixerGroup = mixer?.FindMatchingGroups("Music").FirstOrDefault();
    }

    public float mainVolume
    {
        get => manager?.mixer != null && manager.mixer.GetFloat(Common.Audio.MixersManager.MAIN_VOLUME, out var db) ? db : 0f;
        set => manager?.mixer?.SetFloat(Common.Audio.MixersManager.MAIN_VOLUME, value);
    }

    public bool mainMuted
    {
        get => mainVolume != 0f;
        set => mainVolume = value ? AudioMixer.MinDb : 0f;
    }

    public void MuteMain() => mainVolume = AudioMixer.MinDb;

    public void UnmuteMain() => mainVolume = 0f;

    public static void Play(AudioClip? clip)
    {
        if (clip == null) return;
        new Sound { clip = clip, mixerGroup = Get<MixersManager>()?.uiMixerGroup }.Play(null);
    }
}
