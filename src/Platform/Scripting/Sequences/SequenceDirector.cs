using Platform.Core;

namespace Platform.Scripting;

/// <summary>Plays authored tracks from time 0 to their last key, on scaled time or real time. Every one-off key in the
/// time a frame covers is done once, in time order, however long the frame.</summary>
public sealed class SequenceDirector : Behaviour
{
    [NonSerialized] private bool fresh = true;

    public List<SequenceTrack> Tracks { get; } = new();

    /// <summary>Runs on real time, so a paused game does not hold it.</summary>
    public bool UseRealTime;

    /// <summary>Seconds into the sequence.</summary>
    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The time of the last key of any track.</summary>
    public float Duration => Tracks.Count == 0 ? 0f : Tracks.Max(t => t.End);

    /// <summary>Plays on from the current time; a sequence at its end starts again from 0. Keys at the start are done at once.</summary>
    public void Play()
    {
        if (!IsActiveAndEnabled || IsPlaying) return;
        if (Time >= Duration && !fresh) Rewind();
        IsPlaying = true;
        if (fresh) Advance(0f);
    }

    /// <summary>Back to time 0: every key will be done again.</summary>
    public void Rewind()
    {
        Time = 0f;
        fresh = true;
        foreach (var track in Tracks) track.Sample(0f);
    }

    public void Pause() => IsPlaying = false;

    protected override void Update()
    {
        if (IsPlaying) Advance(UseRealTime ? Platform.Core.Time.UnscaledDeltaTime : Platform.Core.Time.DeltaTime);
    }

    protected override void OnDisable() => IsPlaying = false;

    private void Advance(float dt)
    {
        var from = Time;
        var to = MathF.Min(from + dt, Duration);
        var due = new List<(float Time, Action Fire)>();
        foreach (var track in Tracks) track.Collect(from, to, fresh, due);
        fresh = false;
        Time = to;
        foreach (var track in Tracks) track.Sample(to);
        // Stable: keys at one moment keep their tracks' order.
        foreach (var (_, fire) in due.OrderBy(d => d.Time)) fire();
        if (Time >= Duration) IsPlaying = false;
    }
}
