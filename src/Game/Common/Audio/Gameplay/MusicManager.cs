using Common.Audio;
using Common.Managers;
using Platform.Audio;

namespace Gameplay.Audio;

/// <summary>
/// Background music from a weighted clip list with random pauses between clips, only while the player is in the
/// world or in a few screens over it; or, for a source without a list, a fade in and out on request.
/// </summary>
public class MusicManager : Manager
{
    public float maxVolume = 0.234f;
    public float volumeChangeDuration = 2.5f;
    public float volumeChangeStartTime;
    public float lastTargetVolume;
    public float targetVolume;

    public ClipsList? availableClips;
    public float maxPitchChange;
    public float minPauseBetweenClips;
    public float maxPauseBetweenClips;

    public AudioClip? currentClip;
    public bool shouldPlay;
    public float startPauseTime;
    public float pauseBetweenClips;
    public bool pausing;
    public AudioSource? source;
    public float defaultPitch = 1f;
    /// <summary>The rule of the game's screens over which music plays; without one, none.</summary>
    public static Func<StateMachineManager, bool> playsOver = _ => false;

    private StateMachineManager? stateMachine;
    private bool fading;

    public override void Init()
    {
        source = GetComponent<AudioSource>();
        if (source == null) return;
        source.OutputAudioMixerGroup ??= Get<MixersManager>()?.musicMixerGroup;
        defaultPitch = source.Pitch;
    }

    public void SetStatus(bool activate) => shouldPlay = activate;

    /// Fades the source in to <see cref="maxVolume"/> in real time.
    public void Play() => FadeTo(maxVolume);

    public void Stop() => FadeTo(0f);

    public bool IsPlaying() => source != null && source.IsPlaying;

    protected override void Update()
    {
        if (fading) StepFade();
        if (!shouldPlay || availableClips == null || source == null) return;
        if (!CanPlay())
        {
            if (source.IsPlaying) source.Stop();
            else pausing = false;
            return;
        }
        if (source.IsPlaying) return;
        var now = Time.RealtimeSinceStartup;
        if (!pausing)
        {
            pausing = true;
            startPauseTime = now;
            pauseBetweenClips = GlobalRandom.Range(minPauseBetweenClips, maxPauseBetweenClips);
            return;
        }
        if (now - startPauseTime > pauseBetweenClips) PlayNextClip();
    }

    public void PlayNextClip()
    {
        pausing = false;
        var entries = availableClips!.audioClips;
        var candidates = entries.Count == 1 ? entries : entries.FindAll(e => e.clip != currentClip);
        var total = 0;
        foreach (var candidate in candidates) total += candidate.weight;
        var n = GlobalRandom.Range(1, total + 1);
        foreach (var candidate in candidates)
        {
            n -= candidate.weight;
            if (n > 0) continue;
            currentClip = candidate.clip;
            break;
        }
        source!.Clip = currentClip;
        source.Pitch = defaultPitch + GlobalRandom.Range(-maxPitchChange, maxPitchChange);
        source.Play();
    }

    /// <summary>Whether the screens now open let the background music play; the game's states decide (see <see cref="playsOver"/>).</summary>
    public bool CanPlay()
    {
        stateMachine ??= Get<StateMachineManager>();
        var machine = stateMachine;
        GameAreas.Join();
        return machine != null && playsOver(machine);
    }
    private void FadeTo(float volume)
    {
        fading = true;
        lastTargetVolume = targetVolume;
        targetVolume = volume;
        volumeChangeStartTime = Time.RealtimeSinceStartup;
    }

    private void StepFade()
    {
        if (source == null || source.Volume == targetVolume) return;
        var t = Mathf.Clamp01((Time.RealtimeSinceStartup - volumeChangeStartTime) / volumeChangeDuration);
        source.Volume = lastTargetVolume + (targetVolume - lastTargetVolume) * t;
        if (source.Volume > 0f && !source.IsPlaying) source.Play();
        else if (source.Volume == 0f && source.IsPlaying) source.Stop();
    }
}
