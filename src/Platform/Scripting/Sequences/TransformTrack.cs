using Platform.Core;

namespace Platform.Scripting;

/// <summary>Moves an object between keys, evenly; before the first and after the last it holds them.</summary>
public sealed class TransformTrack(Transform target) : SequenceTrack
{
    public Transform Target { get; } = target;

    public List<TransformKey> Keys { get; } = new();

    public override float End => Keys.Count == 0 ? 0f : Keys.Max(k => k.Time);

    public TransformTrack At(float time, Vector3 position, Quaternion rotation)
    {
        Keys.Add(new TransformKey(time, position, rotation));
        Keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    internal override void Sample(float time)
    {
        if (Target == null || Keys.Count == 0) return;
        var after = Keys.FindIndex(k => k.Time > time);
        TransformKey a, b;
        if (after < 0) a = b = Keys[^1];
        else if (after == 0) a = b = Keys[0];
        else (a, b) = (Keys[after - 1], Keys[after]);
        var t = b.Time > a.Time ? (time - a.Time) / (b.Time - a.Time) : 0f;
        Target.LocalPosition = Vector3.Lerp(a.Position, b.Position, t);
        Target.LocalRotation = Quaternion.Slerp(a.Rotation, b.Rotation, t);
    }
}
