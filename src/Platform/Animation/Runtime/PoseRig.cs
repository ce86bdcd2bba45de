using Platform.Core;

namespace Platform.Animation;

// The parts below an animated object, their rest pose, and which part each track of a clip moves.
// Everything is sized when bound, so sampling and writing a frame allocate nothing.
internal sealed class PoseRig
{
    private readonly Transform root;
    private readonly List<Transform> parts = [];
    private readonly Dictionary<string, int> slotByPath = new(StringComparer.Ordinal);
    private readonly Dictionary<AnimationClip, int[]> slotsByClip = [];
    private Vector3[] restPosition = [];
    private Quaternion[] restRotation = [];
    private Vector3[] restEuler = [];
    private Vector3[] restScale = [];

    public PoseRig(Transform root) => this.root = root;

    public PoseAccumulator Frame { get; } = new();

    public PoseAccumulator Layer { get; } = new();

    /// <summary>Binds the parts the clips move, reading their current placement as the rest pose.</summary>
    public void Bind(IEnumerable<AnimationClip> clips)
    {
        foreach (var clip in clips)
            SlotsOf(clip);
    }

    /// <summary>Puts every bound part back into its rest pose.</summary>
    public void Restore()
    {
        for (var i = 0; i < parts.Count; i++)
        {
            if (!parts[i])
                continue;
            parts[i].LocalPosition = restPosition[i];
            parts[i].LocalRotation = restRotation[i];
            parts[i].LocalScale = restScale[i];
        }
    }

    /// <summary>Adds the clip's pose at a playback time, times a weight.</summary>
    public void Accumulate(PoseAccumulator into, AnimationClip clip, float time, float weight)
    {
        var slots = SlotsOf(clip);
        var local = clip.ClipTime(time);
        var tracks = clip.Tracks;
        for (var k = 0; k < slots.Length; k++)
        {
            var slot = slots[k];
            if (slot < 0)
                continue;
            var track = tracks[k];
            if (track.HasPosition)
            {
                into.Position[slot] += track.Sample((int)AnimatedProperty.PositionX, restPosition[slot], local) * weight;
                into.PositionWeight[slot] += weight;
            }

            if (track.HasRotation)
            {
                var q = Quaternion.Euler(track.Sample((int)AnimatedProperty.RotationX, restEuler[slot], local));
                // Sums of rotations only mean something on one side of the sphere.
                if (Quaternion.Dot(q, restRotation[slot]) < 0f)
                    q = Quaternion.Negate(q);
                into.Rotation[slot] += q * weight;
                into.RotationWeight[slot] += weight;
            }

            if (track.HasScale)
            {
                into.Scale[slot] += track.Sample((int)AnimatedProperty.ScaleX, restScale[slot], local) * weight;
                into.ScaleWeight[slot] += weight;
            }
        }
    }

    /// <summary>Turns sums into poses; where the weights fall short of 1 the rest pose fills the gap.</summary>
    public void Resolve(PoseAccumulator pose)
    {
        for (var s = 0; s < parts.Count; s++)
        {
            var w = pose.PositionWeight[s];
            if (w > 0f)
                pose.Position[s] = (pose.Position[s] + restPosition[s] * MathF.Max(0f, 1f - w)) / MathF.Max(w, 1f);
            w = pose.RotationWeight[s];
            if (w > 0f)
                pose.Rotation[s] = Quaternion.Normalize(pose.Rotation[s] + restRotation[s] * MathF.Max(0f, 1f - w));
            w = pose.ScaleWeight[s];
            if (w > 0f)
                pose.Scale[s] = (pose.Scale[s] + restScale[s] * MathF.Max(0f, 1f - w)) / MathF.Max(w, 1f);
        }
    }

    /// <summary>Mixes a resolved layer over the resolved frame by the layer's weight, on the parts the layer moves.</summary>
    public void MixOver(PoseAccumulator frame, PoseAccumulator layer, float weight)
    {
        for (var s = 0; s < parts.Count; s++)
        {
            if (layer.PositionWeight[s] > 0f)
            {
                var below = frame.PositionWeight[s] > 0f ? frame.Position[s] : restPosition[s];
                frame.Position[s] = Vector3.Lerp(below, layer.Position[s], weight);
                frame.PositionWeight[s] = 1f;
            }

            if (layer.RotationWeight[s] > 0f)
            {
                var below = frame.RotationWeight[s] > 0f ? frame.Rotation[s] : restRotation[s];
                frame.Rotation[s] = Quaternion.Slerp(below, layer.Rotation[s], weight);
                frame.RotationWeight[s] = 1f;
            }

            if (layer.ScaleWeight[s] > 0f)
            {
                var below = frame.ScaleWeight[s] > 0f ? frame.Scale[s] : restScale[s];
                frame.Scale[s] = Vector3.Lerp(below, layer.Scale[s], weight);
                frame.ScaleWeight[s] = 1f;
            }
        }
    }

    /// <summary>Places the parts the resolved pose moves; the others are left to whoever moves them.</summary>
    public void Write(PoseAccumulator pose)
    {
        for (var s = 0; s < parts.Count; s++)
        {
            var part = parts[s];
            if (part.destroyed)
                continue;
            if (pose.PositionWeight[s] > 0f)
                part.LocalPosition = pose.Position[s];
            if (pose.RotationWeight[s] > 0f)
                part.LocalRotation = pose.Rotation[s];
            if (pose.ScaleWeight[s] > 0f)
                part.LocalScale = pose.Scale[s];
        }
    }

    private int[] SlotsOf(AnimationClip clip)
    {
        if (slotsByClip.TryGetValue(clip, out var slots))
            return slots;
        var tracks = clip.Tracks;
        slots = new int[tracks.Count];
        for (var k = 0; k < tracks.Count; k++)
            slots[k] = SlotOf(tracks[k].Path);
        slotsByClip[clip] = slots;
        return slots;
    }

    private int SlotOf(string path)
    {
        if (slotByPath.TryGetValue(path, out var slot))
            return slot;
        var part = path.Length == 0 ? root : root.Find(path);
        slot = -1;
        if (part is not null)
        {
            slot = parts.Count;
            parts.Add(part);
            Grow(part);
        }

        slotByPath[path] = slot;
        return slot;
    }

    private void Grow(Transform part)
    {
        var count = parts.Count;
        Array.Resize(ref restPosition, count);
        Array.Resize(ref restRotation, count);
        Array.Resize(ref restEuler, count);
        Array.Resize(ref restScale, count);
        restPosition[count - 1] = part.LocalPosition;
        restRotation[count - 1] = part.LocalRotation;
        restEuler[count - 1] = part.LocalEulerAngles;
        restScale[count - 1] = part.LocalScale;
        Frame.Resize(count);
        Layer.Resize(count);
    }
}
