using Common.Managers.Audio;
using Platform.Audio;
using Platform.Diagnostics;
using Platform.Storage;

namespace Common.Managers;

/// Plays every sound effect on a free audio source of its own.
public class SoundsManager : Manager
{
    public const string KEY_SOUND_ENABLED = "settings.sounds.enabled";

    public AudioMixer? mixer;
    public AudioMixerGroup? masterMixerGroup;
    public readonly SoundsQueue soundsQueue = new();

    public bool soundEnabled
    {
        get => AudioListener.Volume > 0f;
        set
        {
            AudioListener.Volume = value ? 1f : 0f;
            Prefs.SetInt(KEY_SOUND_ENABLED, value ? 1 : 0);
            Prefs.Save();
        }
    }

    public override void Init()
    {
        if (mixer == null || masterMixerGroup == null) Log.Error("No mixer or master mixer group set in SoundsManagerBehaviour!");
        soundsQueue.InitializeWith(GameObject);
        soundEnabled = Prefs.GetInt(KEY_SOUND_ENABLED, 1) == 1;
    }

    public void PlaySound(Sound config)
    {
        if (config.clip == null) return;
        var source = soundsQueue.RegisterNewSourceToPlay();
        config.ApplyConfigToSource(source);
        source.Play();
    }

    public bool IsPlayingClip(AudioClip clip) => soundsQueue.IsPlayingClip(clip);

    // Collected every frame, not only on fixed steps: screens stop the game's clock and there are no fixed steps then.
    protected override void Update() => soundsQueue.UnregisterNonPlayingSources();
}
