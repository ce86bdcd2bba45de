/*
 * Finds the mixer groups other audio code routes its sources to, and reads and writes the main
 * level in decibels. The groups come from the mixer asset at MIXER_PATH, but the level goes
 * through the mixer held by SoundsManager.
 */
using Common.Managers;
using Common.Managers.Audio;
using Platform.Audio;

namespace Gameplay.Audio;

/// The game's mixer groups ("UI" and "Music") and the main output level.
public class MixersManager : Manager
{
    public const string MIXER_PATH = "Audio/Mixers/Mixer";
    public const string MAIN_VOLUME = "mainVolume";

    public AudioMixerGroup? uiMixerGroup;
    public AudioMixerGroup? musicMixerGroup;
    public SoundsManager? manager;

    public override void Init()
    {
        manager = Get<SoundsManager>();
        var mixer = Resources.Load<AudioMixer>(MIXER_PATH);
        uiMixerGroup = mixer?.FindMatchingGroups("UI").FirstOrDefault();
        musicMixerGroup = mixer?.FindMatchingGroups("Music").FirstOrDefault();
    }

    public float mainVolume
    {
        // Falls back to 0 dB, which mainMuted reads as not muted, when there is no manager, no
        // mixer or no such parameter.
        get => manager?.mixer != null && manager.mixer.GetFloat(MAIN_VOLUME, out var db) ? db : 0f;
        set => manager?.mixer?.SetFloat(MAIN_VOLUME, value);
    }

    /// Reads true whenever the level is not exactly 0 dB.
    public bool mainMuted
    {
        get => mainVolume != 0f;
        // Unmuting goes to 0 dB and does not bring back an earlier level.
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
