namespace Platform.Scripting;

/// <summary>A track of one-off keys, each done once whenever the sequence's time passes it.</summary>
public abstract class KeyedTrack<T> : SequenceTrack
{
    public List<(float Time, T Value)> Keys { get; } = new();

    public override float End => Keys.Count == 0 ? 0f : Keys.Max(k => k.Time);

    public KeyedTrack<T> At(float time, T value)
    {
        Keys.Add((time, value));
        return this;
    }

    protected abstract void Fire(T value);

    internal override void Collect(float from, float to, bool fromIncluded, List<(float Time, Action Fire)> due)
    {
        foreach (var (time, value) in Keys)
        {
            if ((time > from || (fromIncluded && time == from)) && time <= to) due.Add((time, () => Fire(value)));
        }
    }
}
