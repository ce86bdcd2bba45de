/*
 * Fades one AudioSource between silence and maxVolume. Play and Stop only record a target and a
 * start time; Update moves the volume and starts or stops the source.
 */
using Common.Managers;
using Platform.Audio;

namespace Common.Audio;

/// <summary>A music source that fades in and out on request, in real time.</summary>
public class MusicManager : Manager
{
    public float maxVolume = 0.234f;
    public float volumeChangeDuration = 2.5f;
    public AudioSource? source;
    public float volumeChangeStartTime;
    public float lastTargetVolume;
    public float targetVolume;

    public override void Init()
    {
        source = GetComponent<AudioSource>();
        // Without an AudioSource on the object, requests still set the target but nothing is
        // heard.
        if (source == null) return;
        source.OutputAudioMixerGroup ??= Get<global::Gameplay.Audio.MixersManager>()?.musicMixerGroup;
        source.Volume = 0f;
        lastTargetVolume = 0f;
        targetVolume = 0f;
    }

    public void Play() => FadeTo(maxVolume);

    public void Stop() => FadeTo(0f);

    public bool IsPlaying() => source != null && source.IsPlaying;

    protected override void Update()
    {
        if (source == null || source.Volume == targetVolume) return;
        var t = Mathf.Clamp01((Time.RealtimeSinceStartup - volumeChangeStartTime) / volumeChangeDuration);
        // Goes in a straight line over volumeChangeDuration: from 0 to 0.234 in 2.5 seconds, it
        // stands at 0.117 after 1.25. At t = 1 it reaches the target, and the check above then
        // ends the work.
        source.Volume = lastTargetVolume + (targetVolume - lastTargetVolume) * t;
        if (source.Volume > 0f && !source.IsPlaying) source.Play();
        else if (source.Volume == 0f && source.IsPlaying) source.Stop();
    }

    private void FadeTo(float volume)
    {
        lastTargetVolume = targetVolume;
        targetVolume = volume;
        volumeChangeStartTime = Time.RealtimeSinceStartup;
    }
}
