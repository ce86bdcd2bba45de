using Platform.Core;
using Platform.Diagnostics;

namespace Platform.Animation;

/// <summary>Plays named clips on its object one at a time, with an optional cross-fade; no state machine.</summary>
public sealed class Animation : Behaviour, IAnimationPlayer
{
    // Not readonly, so copies of the object carry the clips.
    private List<AnimationClip> clips = [];

    [NonSerialized]
    private PoseRig? rig;

    [NonSerialized]
    private AnimationEventDispatcher? events;

    private readonly List<AnimationEvent> passed = [];

    [NonSerialized]
    private AnimationClip? playing;

    [NonSerialized]
    private AnimationClip? fading;

    [NonSerialized]
    private float time;

    [NonSerialized]
    private float fadingTime;

    [NonSerialized]
    private float fadeElapsed;

    [NonSerialized]
    private float fadeLength;

    /// <summary>The clip <see cref="Play()"/> plays.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Whether the default clip starts when the object starts.</summary>
    public bool PlayAutomatically { get; set; } = true;

    public float Speed { get; set; } = 1f;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>True while a clip plays: looping clips until stopped, others until their end.</summary>
    public bool IsPlaying => playing is not null;

    public bool IsPlayingClip(string name) => playing is not null && playing.Name == name;

    public void AddClip(AnimationClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!clips.Contains(clip))
            clips.Add(clip);
        Clip ??= clip;
        rig = null;
    }

    public AnimationClip? GetClip(string name) => clips.Find(c => c.Name == name);

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play() => Clip is not null && Begin(Clip, 0f);

    /// <summary>Plays the named clip from its start, stopping the one before.</summary>
    public bool Play(string name) => Find(name) is { } clip && Begin(clip, 0f);

    /// <summary>Fades from the clip playing into the named one over seconds.</summary>
    public bool CrossFade(string name, float fadeSeconds = 0.3f) => Find(name) is { } clip && Begin(clip, fadeSeconds);

    public void Stop()
    {
        playing = null;
        fading = null;
    }

    /// <summary>The time in seconds of the clip playing.</summary>
    public float Time => time;

    protected override void Start()
    {
        if (PlayAutomatically && playing is null)
            Play();
    }

    protected override void OnEnable() => AnimationSystem.Add(this);

    protected override void OnDisable() => AnimationSystem.Remove(this);

    void IAnimationPlayer.Tick() => Step(Platform.Core.Time.DeltaTime);

    /// <summary>Moves playback on by seconds and places the parts.</summary>
    public void Step(float deltaTime)
    {
        if (playing is null)
            return;
        rig ??= BindRig();
        var dt = deltaTime * Speed;
        var from = time;
        time += dt;
        if (playing.Length > 0f)
            playing.CollectEvents(from / playing.Length, time / playing.Length, passed);
        var weight = 1f;
        if (fading is not null)
        {
            fadingTime += dt;
            fadeElapsed += dt;
            weight = fadeLength > 0f ? Math.Clamp(fadeElapsed / fadeLength, 0f, 1f) : 1f;
        }

        var frame = rig.Frame;
        frame.Clear();
        if (fading is not null && weight < 1f)
            rig.Accumulate(frame, fading, fadingTime, 1f - weight);
        else
            fading = null;
        rig.Accumulate(frame, playing, time, weight);
        rig.Resolve(frame);
        rig.Write(frame);
        if (!playing.Loop && time >= playing.Length)
            playing = null;
        (events ??= new AnimationEventDispatcher()).Dispatch(GameObject, passed);
    }

    private bool Begin(AnimationClip clip, float fadeSeconds)
    {
        fading = fadeSeconds > 0f ? playing : null;
        fadingTime = time;
        fadeElapsed = 0f;
        fadeLength = fadeSeconds;
        playing = clip;
        time = 0f;
        return true;
    }

    private AnimationClip? Find(string name)
    {
        var clip = GetClip(name);
        if (clip is null)
            Log.Warning($"Animation on {Name} has no clip named \"{name}\".");
        return clip;
    }

    private PoseRig BindRig()
    {
        var bound = new PoseRig(Transform);
        bound.Bind(clips);
        return bound;
    }
}
