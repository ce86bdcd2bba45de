namespace Platform.Scripting;

/// <summary>One line of a sequence: what it does to its target over the sequence's time.</summary>
public abstract class SequenceTrack
{
    /// <summary>The time of its last key, in seconds.</summary>
    public abstract float End { get; }

    // The span just played: one-off keys in it have their moment, in time order, through the list.
    internal virtual void Collect(float from, float to, bool fromIncluded, List<(float Time, Action Fire)> due) { }

    // The state at a moment, for tracks that hold one.
    internal virtual void Sample(float time) { }
}
