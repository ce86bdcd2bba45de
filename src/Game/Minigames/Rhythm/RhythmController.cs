using Platform.Audio;

namespace Gameplay.RhythmicMinigame;

/// The beat clock: turns the music loop's playback position into beat ticks and a running count of beats. One play of
/// the loop counts as 8 beats. Without a loop the beats follow real time, so a silent difficulty keeps its tempo.
public class RhythmController
{
    public delegate void OnBeat();

    public delegate void OnBeatsPassed(float beats);

    public const int BEATS_PER_LOOP = 8;

    public readonly List<OnBeat> onBeatListeners = [];
    public readonly List<OnBeat> onBeatListenersToRemove = [];
    public readonly Dictionary<OnBeatsPassed, float> beatsPassedListeners = [];
    public readonly List<OnBeatsPassed> beatsPassedListenersToRemove = [];
    public bool started;
    public float beatLength = 1f;
    public int beatsPassedRound;
    public readonly AudioSource musicSource;
    public int musicPassedCount;
    public float nextBeatLength;
    public AudioClip? nextClip;
    public bool newTempoClipConfig;

    private readonly GameObject musicObject;
    // The loop position kept by hand while no clip plays.
    private float silentPosition;
    private float silentSince;

    public RhythmController()
    {
        musicObject = new GameObject("rhythmMusic");
        musicSource = musicObject.AddComponent<AudioSource>();
        musicSource.PlayOnAwake = false;
    }

    public bool paused { get; private set; }

    private bool Silent => musicSource.Clip == null;

    private float LoopSeconds => BEATS_PER_LOOP * beatLength;

    /// Seconds into the loop that plays now.
    public float PlaybackTime => Silent ? silentPosition + (paused || !started ? 0f : Time.RealtimeSinceStartup - silentSince) : musicSource.Time;

    public void AddOnBeatListener(OnBeat onBeat) => onBeatListeners.Add(onBeat);

    public void RemoveOnBeatListener(OnBeat onBeat) => onBeatListenersToRemove.Add(onBeat);

    public void AddBeatsPassedListener(OnBeatsPassed onBeatsPassed) => beatsPassedListeners[onBeatsPassed] = CalculateBeatsPassed();

    public void RemoveBeatsPassedListener(OnBeatsPassed onBeat) => beatsPassedListenersToRemove.Add(onBeat);

    public float CalculateBeatsPassed() => PlaybackTime / beatLength + BEATS_PER_LOOP * musicPassedCount;

    public void SetTempoAndClip(float tempo, AudioClip? clip)
    {
        nextClip = clip;
        nextBeatLength = 1f / Math.Max(0.01f, tempo);
        newTempoClipConfig = true;
    }

    public void ApplyNewTempoClipConfig()
    {
        beatLength = nextBeatLength;
        musicSource.Clip = nextClip;
        newTempoClipConfig = false;
    }

    public void Play()
    {
        if (!started)
        {
            if (newTempoClipConfig) ApplyNewTempoClipConfig();
            started = true;
            StartLoop();
            return;
        }
        if (!paused) return;
        paused = false;
        silentSince = Time.RealtimeSinceStartup;
        musicSource.UnPause();
    }

    public void Pause()
    {
        if (paused) return;
        silentPosition = PlaybackTime;
        paused = true;
        musicSource.Pause();
    }

    public void Update()
    {
        if (paused || !started) return;
        if (LoopEnded())
        {
            // A silent loop carries its overshoot into the next, as real time does.
            var overshoot = Silent ? PlaybackTime - LoopSeconds : 0f;
            musicPassedCount++;
            if (newTempoClipConfig) ApplyNewTempoClipConfig();
            StartLoop(overshoot);
        }
        var beats = CalculateBeatsPassed();
        // A listener may pause the clock in a tick (the tutorial's wait, a run's end): the beats left wait for Play.
        while (!paused && beats > beatsPassedRound)
        {
            beatsPassedRound++;
            foreach (var listener in onBeatListeners.ToArray()) listener();
        }
        foreach (var (listener, zero) in beatsPassedListeners.ToArray()) listener(beats - zero);
        foreach (var listener in onBeatListenersToRemove) onBeatListeners.Remove(listener);
        onBeatListenersToRemove.Clear();
        foreach (var listener in beatsPassedListenersToRemove) beatsPassedListeners.Remove(listener);
        beatsPassedListenersToRemove.Clear();
    }

    public void Dispose()
    {
        musicSource.Stop();
        EngineObject.Destroy(musicObject);
    }

    private bool LoopEnded() => Silent ? PlaybackTime >= LoopSeconds : !musicSource.IsPlaying;

    private void StartLoop(float from = 0f)
    {
        silentPosition = from;
        silentSince = Time.RealtimeSinceStartup;
        if (!Silent) musicSource.Play();
    }
}
