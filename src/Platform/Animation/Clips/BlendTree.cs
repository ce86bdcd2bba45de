namespace Platform.Animation;

/// <summary>A motion that mixes its children by the animator's float parameters.</summary>
public sealed class BlendTree : Motion
{
    private readonly List<ChildMotion> children = [];

    public BlendTreeType BlendType { get; set; }

    public string BlendParameter { get; set; } = "Blend";

    /// <summary>The second parameter of a two-parameter tree.</summary>
    public string BlendParameterY { get; set; } = "Blend";

    public IReadOnlyList<ChildMotion> Children => children;

    public override bool IsLooping => children.Count > 0 && children[0].Motion.IsLooping;

    public ChildMotion AddChild(Motion motion, float threshold)
    {
        ArgumentNullException.ThrowIfNull(motion);
        var child = new ChildMotion(motion) { Threshold = threshold };
        // Kept in threshold order, which the one-parameter weighing relies on.
        var at = children.FindIndex(c => c.Threshold > threshold);
        children.Insert(at < 0 ? children.Count : at, child);
        return child;
    }

    public ChildMotion AddChild(Motion motion, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(motion);
        var child = new ChildMotion(motion) { Position = position };
        children.Add(child);
        return child;
    }

    /// <summary>Fills <paramref name="weights"/> (one per child) for the parameter values; they add up to 1.</summary>
    public void ComputeWeights(float x, float y, Span<float> weights)
    {
        weights.Clear();
        if (children.Count == 0)
            return;
        if (BlendType == BlendTreeType.Simple1D)
            Weigh1D(x, weights);
        else
            Weigh2D(new Vector2(x, y), weights);
    }

    private void Weigh1D(float x, Span<float> weights)
    {
        var last = children.Count - 1;
        if (x <= children[0].Threshold)
        {
            weights[0] = 1f;
            return;
        }

        if (x >= children[last].Threshold)
        {
            weights[last] = 1f;
            return;
        }

        for (var i = 0; i < last; i++)
        {
            float a = children[i].Threshold, b = children[i + 1].Threshold;
            if (x > b)
                continue;
            var t = b > a ? (x - a) / (b - a) : 1f;
            weights[i] = 1f - t;
            weights[i + 1] = t;
            return;
        }
    }

    // Inverse square distance: a child at the point takes it all, the rest share by nearness.
    private void Weigh2D(Vector2 point, Span<float> weights)
    {
        var total = 0f;
        for (var i = 0; i < children.Count; i++)
        {
            var distance = Vector2.DistanceSquared(point, children[i].Position);
            if (distance < 1e-8f)
            {
                weights.Clear();
                weights[i] = 1f;
                return;
            }

            weights[i] = 1f / distance;
            total += weights[i];
        }

        for (var i = 0; i < children.Count; i++)
            weights[i] /= total;
    }

    internal override void CollectClips(List<AnimationClip> clips)
    {
        foreach (var child in children)
            child.Motion.CollectClips(clips);
    }
}
