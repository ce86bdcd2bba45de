using Platform.Core;

namespace Platform.Scripting;

/// <summary>Keeps an object active during its spans and inactive outside them.</summary>
public sealed class ActivationTrack(GameObject target) : SequenceTrack
{
    public GameObject Target { get; } = target;

    /// <summary>Active from each start up to (not at) its end, in seconds.</summary>
    public List<(float Start, float End)> Spans { get; } = new();

    public override float End => Spans.Count == 0 ? 0f : Spans.Max(s => s.End);

    public ActivationTrack Active(float start, float end)
    {
        Spans.Add((start, end));
        return this;
    }

    internal override void Sample(float time)
    {
        if (Target == null) return;
        var active = Spans.Any(s => time >= s.Start && time < s.End);
        if (Target.ActiveSelf != active) Target.SetActive(active);
    }
}
